global using Cogshift.Kits;
global using Cogshift.Kits.People;
global using Cogshift.Kits.Weapons;
global using Cogshift.Kits.Character;
global using Cogshift.Kits.Creatures;
global using Cogshift.Kits.Vehicles;
global using Cogshift.Kits.Traffic;
global using Cogshift.Kits.Shapeshifting;
