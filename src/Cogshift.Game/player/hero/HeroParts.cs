namespace Cogshift.Game.Player;

/// <summary>What the acrobatic hero is busy with. <see cref="PhysX"/> is its fall as a ragdoll.</summary>
public enum BaseState
{
    Base,
    Climb,
    Swim,
    Fly,
    Combat,
    PhysX,
}

/// <summary>The hero's chosen weapon, in the order of cycling.</summary>
public enum WeaponState
{
    None,
    Sword,
    Bow,
    Rifle,
    Pistol,
    Unarmed,
    Throw,
}

/// <summary>The stage of a climb.</summary>
public enum ClimbState
{
    Climb,
    Top,
    Corner,
    Wall,
    Area,
    Edge,
    None,
}

/// <summary>Each weapon's model in the hand and put away. A weapon without the second cannot be chosen.</summary>
public sealed class Weapons
{
    public Entity? sword_Hand;
    public Entity? sword_Holster;
    public Entity? bow_Hand;
    public Entity? bow_Holster;
    public Entity? bow_Quiver;
    public Entity? rifle_Hand;
    public Entity? rifle_Holster;
    public Entity? pistol_Hand;
    public Entity? pistol_Holster;

    public (Entity? Hand, Entity? Holster) Of(WeaponState weapon) => weapon switch
    {
        WeaponState.Sword => (sword_Hand, sword_Holster),
        WeaponState.Bow => (bow_Hand, bow_Holster),
        WeaponState.Rifle => (rifle_Hand, rifle_Holster),
        WeaponState.Pistol => (pistol_Hand, pistol_Holster),
        _ => default,
    };
}

/// <summary>The controllers that the hero swaps between. It cannot enter a state whose controller is missing.</summary>
public sealed class AnimControllers
{
    public AnimationController? baseC;
    public AnimationController? climb;
    public AnimationController? swim;
    public AnimationController? fly;
}

/// <summary>The joints of one leg, for placing its foot on uneven ground.</summary>
public sealed record LegBones(Transform Thigh, Transform Shin, Transform Foot);

/// <summary>
/// The names by which the hero knows what it may climb or swim in. Each climb object is a scaled unit cube whose forward
/// points into the wall.
/// </summary>
public static class Holds
{
    public const string Water = "WaterTrigger";
    public const string Wall = "climbWall";
    public const string Area = "climbArea";
    public const string Ledge = "climbObject";
    public const string Overhang = "climbObjectOh";
    public const string Top = "climbObjectTop";
    public const string TopOverhang = "climbObjectTopOh";
}
