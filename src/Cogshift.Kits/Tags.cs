/*
 * Holds the tag strings as compile-time constants, so they can stand in patterns and attributes,
 * but an assembly that uses one keeps the old value until it is rebuilt.
 */
namespace Cogshift.Kits;

/// <summary>The tags by which contacts and searches tell entities apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    /// <summary>
    /// Name and value differ here and in several constants below, so compare with the constant:
    /// "WaterJet" typed out by hand would not equal "Fire".
    /// </summary>
    public const string WaterJet = "Fire";
    /// <summary>
    /// C# string equality heeds case, so the lower case of this value matters as much as the
    /// capital in "Player".
    /// </summary>
    public const string Coin = "coin";
    public const string Health = "health";
    public const string GunPickup = "gunpick";
    public const string Diamond = "diamond";
    public const string Mines = "mines";
    public const string Horn = "horn";
    public const string Football = "football";
    public const string Proof = "Proof";
    public const string MainCanvas = "MainCanvas";
    public const string Civilian = "Civilian";
    public const string FirePoint = "FirePoint";
    public const string Spaceship = "spaceship";
    /// <summary>
    /// Begins with the whole value of Spaceship, so the two are told apart only by comparing
    /// complete strings, not prefixes.
    /// </summary>
    public const string Saucer = "spaceship1";
    public const string PlayerLookPoint = "PlayerLookPoint";
    public const string SoundManager = "SoundManager";
    public const string LastLevelCard = "LevelCard50";
    public const string Companion = "Companion";
    public const string Enemy = "Enemy";
    public const string StreetEnemy = "Ai_enemy";
    public const string Drum = "Drum";
    public const string Flesh = "Flesh";
    public const string Usable = "Usable";
    public const string Breakable = "Breakmesh";
    public const string Police = "Police";
    public const string PlayerPoint = "PlayerPoint";
    public const string Particle = "Particle";
    public const string SpecialCar1 = "specialcar1";
    public const string SpecialCar2 = "specialcar2";
    public const string Untagged = "Untagged";
    public const string TrafficCar = "Ai_Vehicle";
    public const string Vehicle = "Vehicle";
    public const string MainCamera = "MainCamera";
    public const string CinematicCam = "CinematicCam";
    public const string JumpPad = "InfiJumping";
    public const string NitroPickup = "Nitor";
    public const string AutoNitroPickup = "AutoNitro";
}
