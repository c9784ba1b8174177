global using Cogshift.Desktop.Rendering;
global using SDL;
global using Silk.NET.OpenGL;
global using static SDL.SDL3;
global using Texture = Cogshift.Engine.Graphics.Texture;
