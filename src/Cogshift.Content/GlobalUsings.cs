global using Cogshift.Content.Clips;
global using Cogshift.Content.Models;
global using Cogshift.Content.Scenes;
global using Cogshift.Content.Screens;
global using Cogshift.Content.Sounds;
