/*
 * Creates seven materials that begin with the same hero texture, and gives them to two components
 * on the holder together with one texture for each hero character. Parts that wear one of these
 * materials change colour together when its texture is replaced. Textures come from a static cache
 * keyed by colour, so they are shared between builds.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The materials whose painted parts take the chosen character's colour.</summary>
public sealed class Skins
{
    /// <summary>
    /// Entries are added on first use and never removed.
    /// </summary>
    private static readonly Dictionary<Color, Texture> Paints = [];

    public Material Robot { get; } = Painted();
    public Material Parrot { get; } = Painted();
    public Material Dino { get; } = Painted();
    public Material Bike { get; } = Painted();
    public Material Truck { get; } = Painted();
    public Material Car { get; } = Painted();
    public Material Bus { get; } = Painted();

    /// <summary>
    /// Equal colours return the same texture object, so altering that texture would alter each
    /// material that uses it.
    /// </summary>
    public static Texture Paint(Color color) => Paints.TryGetValue(color, out var paint) ? paint : Paints[color] = HeroGear.Skin(color);

    public static Skins Build(Entity holder)
    {
        var skins = new Skins();
        // Follows the order of HeroCharacter.All, so an index into any of the texture lists below
        // is that character's index.
        Texture[] paints = [.. HeroCharacter.All.Select(character => Paint(character.Armour))];
        holder.Add(new PlayerTextures
        {
            ParrotMaterial = [skins.Parrot],
            RobotMaterial = [skins.Robot],
            DinoMaterial = [skins.Dino],
            BikeMaterial = skins.Bike,
            Colours = [.. paints.Select(paint => new PlayerTextures.ColourSet([paint], [paint], [paint], paint))],
        });
        holder.Add(new PlayerTextures1
        {
            Robotmat = skins.Robot,
            TruckMat = skins.Truck,
            NewCarMat = skins.Car,
            BusMat = skins.Bus,
            BikeMat = skins.Bike,
            RobotTextures = paints,
            TruckTextures = paints,
            NewCarTextures = paints,
            BusTextures = paints,
            BikeTextures = paints,
        });
        return skins;
    }

    private static Material Painted() => new() { Texture = Paint(Palette.Hero) };
}
