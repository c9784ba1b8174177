/*
 * Shows the hero characters as posed models and as strips of movements. `HeroBodyPage.Posed`
 * creates a character and freezes it in a movement, and the characters page uses it as well.
 * `MovementsPage` is the base for pages of strips: it sets their grid and offers `Strips`, which
 * finds the movements of a class by reflection.
 */
using System.Reflection;

namespace Cogshift.Playtest;

/// <summary>The first hero from all sides, and with its flying gear.</summary>
internal sealed class HeroBodyPage : GalleryPage
{
    protected override (int Width, int Height) Cell => (480, 600);

    public static Entity Posed(Movement movement, int character = 0, float share = 0f)
    {
        var hero = Hero.Create(character);
        // The share is a fraction of the movement's length: 0.35 of one that lasts 2 s samples it
        // at 0.7 s, and the default 0 gives the opening pose.
        HeroAnimation.Clip(movement).Sample(hero, share * movement.Length);
        return hero;
    }

    protected override void Fill()
    {
        Turnaround("Hero", () => Posed(HeroMoves.Idle));
        Model("Face", () => Posed(HeroMoves.Showcase), yaw: 195f, pitch: 4f, zoom: 2.4f, focus: new(0f, 1.75f, 0f));
        Model("Running", () => Posed(HeroMoves.Run, share: 0.35f), yaw: 10f, pitch: 16f);
        Model("Jet pack", () => WithGear(Posed(HeroMoves.Fly), HeroGear.JetPack, "Back"), yaw: 25f, pitch: 20f);
        Model("Plane", () => WithGear(Posed(HeroMoves.Surf), HeroGear.Plane, null), yaw: 25f, pitch: 20f);
    }

    private static Entity WithGear(Entity hero, Model gear, string? socket)
    {
        // Without a socket the gear hangs from the hero itself, as the plane does, and otherwise
        // from the named child, as the jet pack does.
        var holder = socket is null ? hero : hero.GetChild(socket);
        holder.Adopt(gear.Create(material: new Material { Texture = HeroGear.Skin(Palette.Hero) }));
        return hero;
    }
}

/// <summary>Every character, from the front and from behind.</summary>
internal sealed class HeroCharactersPage : GalleryPage
{
    protected override int Columns => 6;

    protected override (int Width, int Height) Cell => (330, 400);

    protected override void Fill()
    {
        foreach (var (index, character) in HeroCharacter.All.Index())
        {
            // The index is what picks the character in `Posed`, so the order of
            // `HeroCharacter.All` has to match the numbers that `Hero.Create` takes.
            Model(character.Name, () => HeroBodyPage.Posed(HeroMoves.Showcase, index), yaw: 200f, pitch: 8f);
            Model("back", () => HeroBodyPage.Posed(HeroMoves.Idle, index), yaw: 12f);
        }
    }
}

/// <summary>A strip for each movement that a class lists.</summary>
internal abstract class MovementsPage : GalleryPage
{
    protected override int Columns => 10;

    protected override (int Width, int Height) Cell => (170, 165);

    protected void Strips(Type library, Physique physique, Func<Entity> build)
    {
        // Takes public static fields only, and `OfType` then drops null values and those that are
        // not a `Movement`. Properties are passed over.
        var fields = library.GetFields(BindingFlags.Public | BindingFlags.Static);
        foreach (var movement in fields.Select(field => field.GetValue(null)).OfType<Movement>())
        {
            Strip(movement.Name, build, movement.For(physique));
        }
    }
}

internal sealed class HeroClipsPage : MovementsPage
{
    protected override void Fill()
    {
        Strips(typeof(HeroMoves), Hero.Physique, () => Hero.Create());
        Strips(typeof(Moves), Hero.Physique, () => Hero.Create());
    }
}
