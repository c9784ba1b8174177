/*
 * Defines the enemy line-up as ready-made figures: robots assembled from WarMachine parts, and one
 * ape drawn by GorillaBody. An entry fixes parts, proportions and manner of moving but draws
 * nothing yet, since the drawing waits in the function that Figure.Create calls. Static properties
 * are initialised from top to bottom, so each list must stay below the figures it names or it
 * would hold nulls.
 */
namespace Cogshift.Content.Models;

/// <summary>The rank and file of the enemy.</summary>
public static class EnemyRobots
{
    /// <summary>Shoots from "MuzzleR".</summary>
    public static Figure Trooper { get; } =
        new WarMachine(WarTrunks.Keel, WarHeads.Horned, WarArms.Pauldron, WarArms.Cannon) { OffHand = WarArms.Claw }
            .AsFigure("Trooper", Manner.Blaster);

    /// <summary>
    /// A Bulk of 0.75 brings the shoulder joints in to 0.18 + 0.38 * 0.75 = 0.465 m from the
    /// middle, against 0.56 m at 1. With no OffHand it has a blade on both arms.
    /// </summary>
    public static Figure Stalker { get; } =
        new WarMachine(
            WarTrunks.Spined, WarHeads.Snout, WarArms.Pauldron, WarArms.Blade)
        { Bulk = 0.75f }.AsFigure("Stalker", Manner.Slasher);

    /// <summary>Shoots from "MuzzleR" and "MuzzleL".</summary>
    public static Figure Bombardier { get; } =
        new WarMachine(WarTrunks.Turret, WarHeads.Cyclops, WarArms.MissilePod, WarArms.Cannon) { Bulk = 1.05f }
            .AsFigure("Bombardier", Manner.Artillery);

    /// <summary>
    /// Bulk 1.3 is the value at which the Boiler trunk keeps the width it is drawn with.
    /// </summary>
    public static Figure Brute { get; } =
        new WarMachine(WarTrunks.Boiler, WarHeads.Underbite, WarArms.Pauldron, WarArms.Fist) { Bulk = 1.3f, Scale = 1.1f }
            .AsFigure("Brute", Manner.Crusher);

    public static IReadOnlyList<Figure> All { get; } = [Trooper, Stalker, Bombardier, Brute];
}

/// <summary>The five giants of the career, in the order in which they are met.</summary>
public static class Bosses
{
    /// <summary>
    /// Scale 1.9 takes the common frame from 2.3 m to about 4.4 m.
    /// </summary>
    public static Figure Wrecker { get; } = new WarMachine(WarTrunks.Boiler, WarHeads.Underbite, WarArms.Pauldron, WarArms.Hammer)
    {
        OffHand = WarArms.Mace,
        Armour = Color.Hex(0xC2451E),
        Bulk = 1.6f,
        Scale = 1.9f,
    }.AsFigure("Wrecker", Manner.Crusher);

    /// <summary>Shoots from "MuzzleR" and "MuzzleL".</summary>
    public static Figure Bastion { get; } = new WarMachine(WarTrunks.Turret, WarHeads.Cyclops, WarArms.MissilePod, WarArms.Gatling)
    {
        Armour = Color.Hex(0x9C1C38),
        Bulk = 1.55f,
        Scale = 1.9f,
    }.AsFigure("Bastion", Manner.Artillery);

    public static Figure Reaper { get; } = new WarMachine(WarTrunks.Winged, WarHeads.Snout, WarArms.Pauldron, WarArms.Saw)
    {
        Armour = Color.Hex(0xB0206E),
        Bulk = 0.9f,
        Scale = 2f,
    }.AsFigure("Reaper", Manner.Slasher);

    /// <summary>
    /// Not a WarMachine: its physique is written at full size, so no Scale is applied.
    /// </summary>
    public static Figure Gorilla { get; } =
        new("Gorilla", GorillaBody.Physique, Manner.Ape, () => Model.Of(GorillaBody.Draw, far: 0.25f));

    /// <summary>Shoots from "MuzzleR".</summary>
    public static Figure Overlord { get; } = new WarMachine(WarTrunks.Caped, WarHeads.Crowned, WarArms.Thorns, WarArms.Cannon)
    {
        OffHand = WarArms.Blade,
        Armour = Color.Hex(0x5B2A86),
        Bulk = 1.25f,
        Scale = 2.2f,
    }.AsFigure("Overlord", Manner.Blaster);

    public static IReadOnlyList<Figure> All { get; } = [Wrecker, Bastion, Reaper, Gorilla, Overlord];
}
