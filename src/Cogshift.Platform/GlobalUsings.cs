global using Cogshift.Platform;
