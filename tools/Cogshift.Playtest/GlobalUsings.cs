global using System.IO;
global using Cogshift.Desktop;
global using Cogshift.Desktop.Rendering;
