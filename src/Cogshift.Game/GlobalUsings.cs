global using Cogshift.Game.Ads;
global using Cogshift.Game.Combat;
global using Cogshift.Game.Level;
global using Cogshift.Game.Menus;
global using Cogshift.Game.Missions;
global using Cogshift.Game.Player;
global using Cogshift.Game.Services;
