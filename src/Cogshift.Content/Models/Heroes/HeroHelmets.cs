/*
 * Builds the headgear that HeroCharacter.All hands out as Helmet delegates. HeroBody.Head calls
 * the chosen one with the "Head" joint open and its frame enlarged by 1.12, so sizes here come out
 * larger on the figure. Pieces start below the top of the shell, which sinks their lower edges
 * into it and leaves no gap. Those on the centre line are drawn once, and pairs go through Mirror.
 */
namespace Cogshift.Content.Models;

/// <summary>What each hero wears on its helmet. The origin is under the chin, and the top of the helmet is 0.275 above it.</summary>
internal static class HeroHelmets
{
    public static void Crest(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Trim).Side(
            [new(0.16f, 0.17f), new(0.13f, 0.29f), new(-0.2f, 0.37f), new(-0.14f, 0.15f)], 0.06f, topWidth: 0.03f);
        // Side outlines are (forward, up) and the last number is the place along X. The shell is
        // at most 0.27 wide, so fins at 0.15 stand just outside its half width of 0.135.
        m.Metal(hero.Armour).Mirror(() => m.Side([new(0.03f, 0.16f), new(-0.13f, 0.39f), new(-0.09f, 0.12f)], 0.025f, 0.15f));
    }

    public static void Wings(MeshBuilder m, HeroCharacter hero) => m.Metal(hero.Trim).Mirror(() =>
    {
        // The frame sits at the root of the ear and carries the tilt, so the outline can stay flat
        // and start at the origin.
        using var ear = m.At(new(0.15f, 0.14f, 0), new(0, -22, -18));
        m.Side([new(0.05f, 0), new(0, 0.15f), new(-0.18f, 0.3f), new(-0.12f, 0.16f), new(-0.22f, 0.17f), new(-0.08f, 0)], 0.025f);
    });

    public static void Siren(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Trim).Lathe(new(0, 0.22f, 0), [new(0.14f, 0), new(0.185f, 0.07f), new(0.1f, 0.1f)], 8, new(-8, 0, 0));
        m.Paint(HeroBody.Frame).Box(new(0, 0.215f, 0.17f), new(0.2f, 0.02f, 0.12f), turn: new(14, 0, 0));
        // The two lamps differ in colour, so they are placed by hand and not mirrored. Each is
        // 0.09 wide around 0.05, which leaves a gap of 0.01 between them.
        m.Glow(Palette.Red).Block(new(0.05f, 0.31f, -0.01f), new(0.09f, 0.06f, 0.08f));
        m.Glow(hero.Light).Block(new(-0.05f, 0.31f, -0.01f), new(0.09f, 0.06f, 0.08f));
    }

    /// <summary>
    /// The outline climbs and dips between its tips, the highest at 0.47, while the width shrinks
    /// from 0.11 to 0.02 to make the flames sharp.
    /// </summary>
    public static void Flame(MeshBuilder m, HeroCharacter hero) => m.Metal(hero.Trim).Side(
        [
            new(0.15f, 0.19f), new(0.12f, 0.38f), new(0.05f, 0.32f), new(-0.04f, 0.47f), new(-0.08f, 0.34f), new(-0.25f, 0.42f),
            new(-0.19f, 0.26f), new(-0.29f, 0.24f), new(-0.12f, 0.13f),
        ],
        0.11f, topWidth: 0.02f);

    public static void Scout(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Armour).Lathe(new(0, 0.19f, -0.01f), [new(0.2f, 0), new(0.16f, 0.04f), new(0.13f, 0.11f), new(0, 0.14f)], 8);
        m.Paint(HeroBody.Frame).Cylinder(new(0.06f, 0.27f, 0.05f), new(0.06f, 0.27f, 0.19f), 0.045f, sides: 6);
        // The aerial is on one side only and still uses the frame paint. Its tip is repeated as
        // the centre of the glowing box below, so change both together.
        m.Beam(new(-0.16f, 0.12f, -0.03f), new(-0.2f, 0.52f, -0.1f), 0.018f);
        m.Glow(hero.Light).Disc(new(0.06f, 0.27f, 0.193f), 0.032f, 6).Box(new(-0.2f, 0.52f, -0.1f), new(0.04f));
    }

    public static void Crescent(MeshBuilder m, HeroCharacter hero)
    {
        // Only the right half is listed, from the centre line out to the horn's tip at 0.48 and
        // back. Symmetric adds the left half.
        m.Metal(hero.Trim).Front(
            Outlines.Symmetric([new(0, 0.17f), new(0.17f, 0.27f), new(0.21f, 0.48f), new(0.11f, 0.32f), new(0, 0.26f)]), 0.025f,
            0.165f);
        m.Metal(hero.Armour).Loft([new(0, 0.03f, -0.08f, 0.42f, 0.3f), new(0, 0.2f, -0.04f, 0.28f, 0.22f)], corner: 0.5f);
    }

    public static void Horns(MeshBuilder m, HeroCharacter hero)
    {
        // The radius runs from 0.06 down to 0, which brings the horn to a point.
        m.Paint(Palette.Chrome).Mirror(
            () => m.Tube([new(0.11f, 0.2f, 0), new(0.26f, 0.24f, 0.02f), new(0.28f, 0.42f, 0.09f)], 0.06f, 0f, 5, steps: 2));
        m.Metal(hero.Trim).Box(new(0, 0.26f, 0), new(0.09f, 0.08f, 0.3f), 0.02f);
    }

    public static void Icicles(MeshBuilder m, HeroCharacter hero)
    {
        m.Metal(hero.Trim).Cone(new(0, 0.2f, 0.08f), new(0, 0.55f, 0.02f), 0.065f, 4, smooth: false);
        // The side spikes keep the trim metal set for the middle one.
        m.Mirror(() => m.Cone(new(0.08f, 0.2f, 0.02f), new(0.19f, 0.45f, -0.08f), 0.06f, 4, smooth: false));
    }

    public static void Ears(MeshBuilder m, HeroCharacter hero) => m.Mirror(() =>
    {
        m.Metal(hero.Armour).Front([new(0.03f, 0.26f), new(0.14f, 0.19f), new(0.18f, 0.44f)], 0.07f);
        // The ear is 0.07 thick, so its front is at 0.035 and the glow lies 0.003 before it.
        m.Glow(hero.Light).Decal(new(0, 0, 0.038f), [new(0.075f, 0.275f), new(0.13f, 0.25f), new(0.155f, 0.38f)]);
    });

    public static void Hood(MeshBuilder m, HeroCharacter hero)
    {
        // At 0.28 the hood is slightly wider than the shell, so it covers the sides before it
        // narrows to a ridge.
        m.Metal(hero.Armour).Side(
            [new(0.22f, 0.19f), new(0.05f, 0.32f), new(-0.3f, 0.36f), new(-0.14f, 0.16f)], 0.28f, topWidth: 0.04f);
        m.Metal(hero.Trim).Mirror(() => m.Beam(new(0.02f, 0.13f, -0.14f), new(0.16f, 0.04f, -0.45f), 0.02f, 0.07f, taper: 0.4f));
    }

    public static void Crown(MeshBuilder m, HeroCharacter hero)
    {
        using var top = m.At(new Vector3(0, 0.23f, -0.01f));
        m.Paint(Palette.Gold).Lathe(default, [new(0.145f, 0), new(0.16f, 0.07f)], 8);
        // Five points stand 72 degrees apart. Each goes from 0.115 to 0.17 away from the axis as
        // it rises, so the crown opens outwards.
        m.Around(5, _ => m.Cone(new(0, 0.05f, 0.115f), new(0, 0.22f, 0.17f), 0.055f, 4, smooth: false));
        m.Glow(Palette.Red).Disc(new(0, 0.05f, 0.165f), 0.032f, 4, new(0, 0, 45));
    }
}
