/*
 * Describes a playable robot as data, which HeroBody.Draw turns into a mesh by reading the colours
 * and calling the three delegates. The delegates have the same type, so swapped arguments would
 * still compile, yet each is called in a different frame: Helmet from the chin, Shoulder from the
 * shoulder joint and Back from the ground. At finds a character by its place in All and falls back
 * to the first when ElementAtOrDefault gives null, as for -1 or 11.
 */
namespace Cogshift.Content.Models;

/// <summary>One of the robots that the player can choose: its colours, and the parts that make its outline its own.</summary>
public sealed record HeroCharacter(
    string Name,
    Color Armour,
    Color Trim,
    Color Light,
    Action<MeshBuilder, HeroCharacter> Helmet,
    Action<MeshBuilder, HeroCharacter> Shoulder,
    Action<MeshBuilder, HeroCharacter> Back)
{
    /// <summary>
    /// The place in this list is the number that Hero.Create and Hero.ModelOf take, from 0 to 10.
    /// Add new characters at the end, since one put in between would shift the numbers after it,
    /// and keep the list from being empty, because At falls back on its first entry.
    /// </summary>
    public static IReadOnlyList<HeroCharacter> All { get; } =
    [
        new("Volt", Palette.Hero, Palette.HeroDark, Palette.HeroGlow, HeroHelmets.Crest, HeroShoulders.Fender, HeroBacks.Doors),
        new(
            "Zephyr", Color.Hex(0x5CC8FF), Palette.White, Color.Hex(0xFFE45C), HeroHelmets.Wings, HeroShoulders.Blade,
            HeroBacks.Wings),
        new(
            "Marshal", Color.Hex(0x2A62E0), Palette.White, Palette.HeroGlow, HeroHelmets.Siren, HeroShoulders.Shield,
            HeroBacks.Spoiler),
        new(
            "Blaze", Color.Hex(0xF0452D), Palette.Yellow, Color.Hex(0x8CF4FF), HeroHelmets.Flame, HeroShoulders.Fender,
            HeroBacks.Stacks),
        new(
            "Ranger", Color.Hex(0x48B04A), Palette.Sand, Color.Hex(0xF4FF61), HeroHelmets.Scout, HeroShoulders.Rockets,
            HeroBacks.Cannons),
        new(
            "Ronin", Color.Hex(0x8A4FDB), Palette.Yellow, Color.Hex(0x6CFFD2), HeroHelmets.Crescent, HeroShoulders.Plates,
            HeroBacks.Swords),
        new(
            "Dozer", Color.Hex(0xFF8424), Palette.HeroDark, Color.Hex(0xFFF2A8), HeroHelmets.Horns, HeroShoulders.Spikes,
            HeroBacks.Tanks),
        new("Frost", Color.Hex(0xEEF4FC), Palette.Sky, Palette.HeroGlow, HeroHelmets.Icicles, HeroShoulders.Spikes, HeroBacks.Shards),
        new(
            "Nova", Color.Hex(0xFF62AE), Palette.White, Color.Hex(0x7DF9FF), HeroHelmets.Ears, HeroShoulders.Dome,
            HeroBacks.Turbines),
        new(
            "Shade", Color.Hex(0x434A63), Palette.Lime, Color.Hex(0xB6FF3C), HeroHelmets.Hood, HeroShoulders.Blade,
            HeroBacks.Scythes),
        new("Regent", Color.Hex(0x17B3A3), Palette.Hero, Color.Hex(0xFFF4C9), HeroHelmets.Crown, HeroShoulders.Plates, HeroBacks.Cog),
    ];

    /// <summary>The character at an index, or the first for an index that has none.</summary>
    public static HeroCharacter At(int index) => All.ElementAtOrDefault(index) ?? All[0];
}
