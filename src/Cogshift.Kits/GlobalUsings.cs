global using Cogshift.Kits;
