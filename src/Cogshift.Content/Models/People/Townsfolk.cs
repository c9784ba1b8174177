/*
 * Lists the people as outfits and turns each into a Figure with a name, a physique, a manner and a
 * way to draw it. Groups go through Cast, which numbers them, and single people go straight to
 * Person; Biker, Thug and Armed fill in what the members of a group have in common. The lists are
 * made once, when the class is initialised, but a body is drawn only when the function inside its
 * Figure is called. That function hands the outfit to PersonBody.Draw, which calls back the
 * headwear, garment and held thing named here.
 */
namespace Cogshift.Content.Models;

/// <summary>The people of the city, good and bad.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the lists that
    /// use them. Moved below, they would still hold their default value when the outfits are made.
    /// The first four are skin colours.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFFD2B0);
    private static readonly Color Tan = Color.Hex(0xE8AE7E);
    private static readonly Color Brown = Color.Hex(0xB97A4E);
    private static readonly Color Deep = Color.Hex(0x80523A);
    /// <summary>
    /// From here to Grey the colours are for hair. They matter even under a hat, since the eyebrows
    /// use the hair colour too.
    /// </summary>
    private static readonly Color Raven = Color.Hex(0x2A2230);
    private static readonly Color Chestnut = Color.Hex(0x6B4028);
    private static readonly Color Blond = Color.Hex(0xF0C552);
    private static readonly Color Ginger = Color.Hex(0xD2622A);
    private static readonly Color Grey = Color.Hex(0xD5D8E0);
    /// <summary>
    /// Cloth for the lower half of an outfit, shared by several citizens and by the riders.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3F66A8);

    /// <summary>None of them wears the enemies' red and black.</summary>
    public static IReadOnlyList<Figure> Citizens { get; } = Cast("Citizen", Manner.Citizen,
    [
        new(Fair, Chestnut, Palette.Teal, Denim, Headwear.Quiff) { Garment = Garments.Star, Shoes = Palette.White },
        new(Tan, Raven, Palette.Yellow, Palette.Yellow, Headwear.Long)
        {
            HasSkirt = true, Legs = Cut.Bare, Sleeves = Cut.Bare, Shoes = Palette.Pink,
        },
        new(Deep, Raven, Palette.Navy, Palette.Navy, Headwear.Short)
            { Sleeves = Cut.Long, Garment = Garments.Tie, Accent = Palette.Orange, Held = Garments.Briefcase },
        new(Fair, Blond, Palette.Pink, Palette.Iron, Headwear.Ponytail)
        {
            Legs = Cut.Short, Sleeves = Cut.Bare, Shoes = Palette.White,
        },
        new(Brown, Raven, Palette.Lime, Palette.Sand, Headwear.Cap)
        {
            Legs = Cut.Short, Garment = Garments.Backpack, Accent = Palette.Blue,
        },
        new(Fair, Grey, Palette.Lilac, Palette.Purple, Headwear.Bun)
            { HasSkirt = true, Legs = Cut.Bare, Sleeves = Cut.Long, Held = Garments.ShoppingBag, Accent = Palette.Mint },
        new(Deep, Raven, Palette.Orange, Palette.White, Headwear.Curls)
        {
            Sleeves = Cut.Long, Garment = Garments.Jacket, Accent = Palette.Purple,
        },
        new(Tan, Chestnut, Palette.Orange, Denim, Headwear.HardHat)
        {
            Garment = Garments.Reflectors, Accent = Palette.Yellow, Shoes = Palette.Wood,
        },
        new(Fair, Ginger, Palette.Green, Palette.Wood, Headwear.Beard)
        {
            Sleeves = Cut.Long, Garment = Garments.Jacket, Accent = Palette.Cream,
        },
        new(Brown, Chestnut, Palette.White, Palette.Sky, Headwear.SunHat)
        {
            HasSkirt = true, Legs = Cut.Bare, Accent = Palette.Sand, Shoes = Palette.Wood,
        },
        new(Tan, Raven, Palette.White, Denim, Headwear.Beanie)
        {
            Sleeves = Cut.Long, Garment = Garments.Stripes, Accent = Palette.Blue,
        },
        new(Fair, Ginger, Palette.Purple, Denim, Headwear.Long)
        {
            Held = Garments.ShoppingBag, Accent = Palette.Yellow, Shoes = Palette.White,
        },
    ]);

    /// <summary>
    /// Made by Person rather than Cast, so the name has no number.
    /// </summary>
    public static Figure Caller { get; } =
        Person("Caller", Manner.Citizen, new(Tan, Chestnut, Palette.Sky, Palette.Navy, Headwear.Ponytail) { Held = Garments.Phone });

    /// <summary>
    /// The peaked cap takes the colour of the lower half, so both wear navy caps whatever the
    /// shirt. The first officer keeps the default short sleeves, which cover the upper arm and
    /// leave the forearm bare.
    /// </summary>
    public static IReadOnlyList<Figure> Police { get; } = Cast("Officer", Manner.Citizen,
    [
        new(Fair, Chestnut, Color.Hex(0x7FB2F0), Palette.Navy, Headwear.PeakedCap) { Garment = Garments.Badge },
        new(Deep, Raven, Palette.Navy, Palette.Navy, Headwear.PeakedCap)
        {
            Garment = Garments.Badge, Sleeves = Cut.Long, Gloves = Palette.White,
        },
    ]);

    public static IReadOnlyList<Figure> Medics { get; } = Cast("Medic", Manner.Citizen,
    [
        new(Brown, Raven, Palette.White, Palette.Teal, Headwear.MedicCap)
        {
            // The accent colours the cross on the cap. Left at its default of white, the cross
            // would vanish against the white cap.
            Garment = Garments.FirstAid, Accent = Palette.Green, Shoes = Palette.White,
        },
        new(Fair, Blond, Palette.White, Palette.White, Headwear.MedicCap)
        {
            Garment = Garments.FirstAid, Accent = Palette.Green, Sleeves = Cut.Long,
        },
    ]);

    /// <summary>
    /// Has the manner of a citizen, in spite of the scowl. The accent is ink so that the beanie
    /// matches the mask, which Headwear.Robber paints in ink regardless of the outfit.
    /// </summary>
    public static Figure Thief { get; } = Person(
        "Thief", Manner.Citizen, new(Fair, Raven, Palette.White, Palette.Ink, Headwear.Robber)
        {
            Garment = Garments.Loot,
            Accent = Palette.Ink,
            Sleeves = Cut.Long,
            Gloves = Palette.Ink,
            Scowls = true,
        });

    /// <summary>
    /// The first colour is the jacket and the second the helmet. Both are of the same type, so
    /// swapping them compiles and merely looks different.
    /// </summary>
    public static IReadOnlyList<Figure> Riders { get; } = Cast("Rider", Manner.Citizen,
        [Biker(Palette.Blue, Palette.White), Biker(Palette.Ink, Palette.Yellow), Biker(Palette.Green, Palette.Orange)]);

    /// <summary>Twice as broad as anyone else, in red, with great fists.</summary>
    public static IReadOnlyList<Figure> Brawlers { get; } = Cast("Brawler", Manner.Brawler,
        [
            Thug(Tan, Headwear.Mohawk), Thug(Deep, Headwear.HockeyMask), Thug(Fair, Headwear.HornedHelmet),
            Thug(Brown, Headwear.Bandana),
        ]);

    /// <summary>Each holds a rifle with the socket "Muzzle", as the soldiers do.</summary>
    public static IReadOnlyList<Figure> Gunners { get; } = Cast("Gunner", Manner.Rifleman,
    [
        Armed(Tan, Palette.Enemy, Palette.EnemyDark, Headwear.Visor, Palette.EnemyGlow),
        Armed(Fair, Palette.Enemy, Palette.Iron, Headwear.Robber, Palette.Enemy),
        Armed(Brown, Palette.EnemyDark, Palette.Enemy, Headwear.HockeyMask, Palette.Enemy),
    ]);

    /// <summary>An ally in green, an ally in blue, and an enemy in red.</summary>
    public static IReadOnlyList<Figure> Soldiers { get; } = Cast("Soldier", Manner.Rifleman,
    [
        Armed(Tan, Palette.Olive.Lighter(0.15f), Palette.Olive, Headwear.CombatHelmet, Palette.Sand),
        Armed(Deep, Palette.Blue, Palette.Navy, Headwear.CombatHelmet, Palette.Sky),
        Armed(Fair, Palette.Enemy, Palette.EnemyDark, Headwear.CombatHelmet, Palette.EnemyGlow),
    ]);

    /// <summary>
    /// Makes a new list at each read, though the figures in it are the ones made at the start, 31
    /// in all. A new group is not picked up by itself: it has to be added here. Callers that read
    /// this often should keep the result.
    /// </summary>
    public static IEnumerable<Figure> All =>
        [.. Citizens, Caller, .. Police, .. Medics, Thief, .. Riders, .. Brawlers, .. Gunners, .. Soldiers];

    /// <summary>
    /// The helmet encloses the head, so riders are told apart only by the two colours passed in;
    /// skin, hair and trousers are the same for all three.
    /// </summary>
    private static Outfit Biker(Color jacket, Color helmet) => new(Tan, Raven, jacket, Denim, Headwear.CrashHelmet)
    {
        Accent = helmet,
        Sleeves = Cut.Long,
        Gloves = Palette.Ink,
        Garment = Garments.Jacket,
    };

    /// <summary>
    /// IsBurly does the most here: it selects the broad physique, widens the chest along with the
    /// vest, and enlarges the fists, which the gloves then colour red. Bare sleeves leave the whole
    /// arm in the skin colour. The accent shows on the mohawk, the mask and the bandana, while the
    /// horned helmet uses fixed colours.
    /// </summary>
    private static Outfit Thug(Color skin, Action<MeshBuilder, Outfit> headwear) => new(
        skin, Raven, Palette.Enemy, Palette.EnemyDark, headwear)
    {
        IsBurly = true,
        Scowls = true,
        Sleeves = Cut.Bare,
        Gloves = Palette.Enemy,
        Garment = Garments.GangVest,
        Accent = Palette.EnemyGlow,
    };

    /// <summary>
    /// Shared by the gunners and the soldiers, who differ only in what is passed in. Where the
    /// colours land depends on the headwear: a combat helmet takes its shell from bottom and its
    /// front band from accent, whereas the visor takes its crest from top.
    /// </summary>
    private static Outfit Armed(Color skin, Color top, Color bottom, Action<MeshBuilder, Outfit> headwear, Color accent) =>
        new(skin, Raven, top, bottom, headwear)
        {
            Accent = accent,
            Scowls = true,
            Sleeves = Cut.Long,
            Gloves = Palette.Ink,
            Garment = Garments.BodyArmour,
            Held = Garments.Rifle,
        };

    /// <summary>
    /// Names count from one, so the first citizen is "Citizen 1" and the twelfth "Citizen 12". The
    /// number is the place in the list: inserting an outfit anywhere but the end renames all that
    /// follow.
    /// </summary>
    private static Figure[] Cast(string role, Manner manner, Outfit[] outfits) =>
        [.. outfits.Select((outfit, index) => Person($"{role} {index + 1}", manner, outfit))];

    /// <summary>
    /// The physique is chosen by the same test as in PersonBody.Draw, so that the Figure's
    /// proportions agree with the body that is drawn. The lambda puts off the drawing and keeps
    /// hold of the outfit until then.
    /// </summary>
    private static Figure Person(string name, Manner manner, Outfit outfit) =>
        new(name, outfit.IsBurly ? PersonBody.Burly : PersonBody.Slim, manner, () => Model.Of(outfit, PersonBody.Draw, far: 0.125f));
}
