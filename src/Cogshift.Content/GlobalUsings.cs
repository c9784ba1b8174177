global using Cogshift.Content.Scenes;
