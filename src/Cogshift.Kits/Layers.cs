namespace Cogshift.Kits;

/// <summary>The layers that collisions, queries and cameras filter by.</summary>
public static class Layers
{
    /// <summary>Ground, roads, kerbs and ramps.</summary>
    public const int Ground = 0;

    /// <summary>Buildings, walls and other solid scenery.</summary>
    public const int Obstacles = 1;

    /// <summary>Fences, trunks, parked vehicles and the like. A camera keeps out of them, but looks past the slight ones.</summary>
    public const int Props = 2;

    public const int Player = 3;
    public const int Enemies = 4;
    public const int People = 5;
    public const int Traffic = 6;
    public const int Projectiles = 7;
    public const int Debris = 8;
    public const int Triggers = 9;

    /// <summary>Lamp posts, benches and the like: solid to a walker, but too slight to stop a vehicle.</summary>
    public const int Furniture = 10;

    /// <summary>The bodies of ragdolls and the pieces of wrecks, which stop nobody.</summary>
    public const int Limbs = 14;

    /// <summary>What touches nothing and is only searched for, such as the nodes of the roads.</summary>
    public const int Markers = 15;

    /// <summary>The robot's blows, which feel only for enemies.</summary>
    public const int Fists = 16;

    /// <summary>The crowns of trees and the bulk of giants: they touch nothing, and only cameras look for them, among the triggers.</summary>
    public const int CameraVeils = 17;

    /// <summary>Jets of water and the fires that they put out. They feel each other and people, and so take no pickups.</summary>
    public const int Water = 23;

    /// <summary>What the acrobatic hero climbs and balances on.</summary>
    public const int Holds = 27;

    public const int HeroLimbs = 28;
    public const int SoldierLimbs = 29;

    /// <summary>What moves about and can be hit.</summary>
    public const int ActorMask = 1 << Player | 1 << Enemies | 1 << People | 1 << Traffic | 1 << Debris;

    public const int SceneryMask = 1 << Ground | 1 << Obstacles;
    public const int SolidMask = SceneryMask | 1 << Props | 1 << Furniture;

    /// <summary>What a camera keeps out of, besides <see cref="CameraVeils"/>.</summary>
    public const int CameraMask = SolidMask | 1 << Traffic;

    /// <summary>Says which layers pass through each other.</summary>
    public static void SeparateLayers()
    {
        Separate(Markers, ~0);
        Separate(CameraVeils, ~0);
        Separate(Water, ~(1 << Water | 1 << People));
        Separate(Fists, ~(1 << Enemies));
        Separate(Limbs, ~(SolidMask | 1 << Traffic));
        Separate(Projectiles, 1 << Projectiles | 1 << Triggers);

        // Traffic floats at road height, and cars that meet crash: their drivers know how to get out of a jam.
        Separate(Traffic, 1 << Ground);
    }

    private static void Separate(int layer, int mask)
    {
        for (var other = 0; other < 32; other++)
        {
            if ((mask >> other & 1) != 0)
            {
                Space.SetCollision(layer, other, collide: false);
            }
        }
    }
}
