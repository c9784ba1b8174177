global using Cogshift.Content.Models;
global using Cogshift.Content.Scenes;
global using Cogshift.Content.Sounds;
global using Cogshift.Content.Clips;
