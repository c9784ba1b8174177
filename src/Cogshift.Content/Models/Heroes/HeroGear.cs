namespace Cogshift.Content.Models;

/// <summary>What a hero shoots and flies with. Its painted parts take their colour from a <see cref="Skin"/> texture.</summary>
public static class HeroGear
{
    private static readonly Paint Painted = new(Color.White, Shine: 0.55f, Uv: new(0.75f, 0.5f));
    private static readonly Vector3 Rear = new(0, 180, 0);

    /// <summary>A cluster of barrels that points down its Y axis and may spin about it.</summary>
    public static Model Gun => Model.Of(DrawGun);

    /// <summary>Hangs on the "Back" socket. Its flames start at "NozzleR" and "NozzleL" and point down.</summary>
    public static Model JetPack => Model.Of(DrawJetPack);

    /// <summary>
    /// A small jet at the hero's feet, ridden standing. Its flames start at "NozzleR" and "NozzleL" and point back.
    /// </summary>
    public static Model Plane => Model.Of(DrawPlane);

    /// <summary>A texture that gives the painted parts a colour and leaves the others as they are.</summary>
    public static Texture Skin(Color paint) => Texture.Paint(2, 1, (u, _) => u < 0.5f ? Color.White : paint, smooth: false);

    private static void DrawGun(MeshBuilder m)
    {
        m.Paint(Palette.Chrome).Around(3, _ => m.Cylinder(new(0, 0, 0.033f), new(0, -0.25f, 0.033f), 0.024f, sides: 4));
        m.Paint(Painted with { Glow = 0.5f }).Cylinder(new(0, -0.16f, 0), new(0, -0.21f, 0), 0.066f, sides: 6);
    }

    private static void DrawJetPack(MeshBuilder m)
    {
        m.Paint(HeroBody.Frame).Box(new(0, 0, -0.07f), new(0.34f, 0.44f, 0.2f), 0.04f);
        m.Glow(Palette.HeroGlow).Panel(new(0, 0.02f, -0.173f), 0.06f, 0.26f, Rear);
        m.Mirror(() =>
        {
            using var rocket = m.At(new Vector3(0.24f, 0, -0.12f));
            m.Metal(Palette.White).Lathe(default, [new(0.1f, -0.26f), new(0.135f, -0.18f), new(0.135f, 0.2f)]);
            m.Paint(Painted).Lathe(default, [new(0.14f, 0.14f), new(0.13f, 0.26f), new(0.08f, 0.38f), new(0, 0.45f)]);
            m.Front([new(0.1f, 0.14f), new(0.72f, -0.08f), new(0.8f, -0.32f), new(0.1f, -0.16f)], 0.05f, bevel: 0.018f);
            m.Paint(HeroBody.Frame).Lathe(default, [new(0.08f, -0.25f), new(0.125f, -0.4f)]);
            m.Side([new(0.04f, -0.04f), new(-0.16f, -0.3f), new(0.04f, -0.36f)], 0.03f, 0.77f);
            m.Glow(Palette.HeroGlow).Cone(new(0, -0.4f, 0), new(0, -0.5f, 0), 0.1f).Socket("Nozzle", new(0, -0.42f, 0));
        });
    }

    private static void DrawPlane(MeshBuilder m)
    {
        m.Paint(Painted).Loft(
            [
                new(0, 0.28f, -1.3f, 0.5f, 0.22f), new(0, 0.25f, -0.6f, 0.9f, 0.38f), new(0, 0.25f, 0.8f, 0.8f, 0.38f),
                new(0, 0.22f, 1.6f, 0.4f, 0.26f, HeroBody.Frame), new(0, 0.18f, 2.2f, 0.04f, 0.04f),
            ],
            corner: 0.6f);
        m.Paint(HeroBody.Frame).Floor(new(0, 0.445f, 0), 0.56f, 1.2f);
        m.Paint(Palette.Glass).Dome(new(0, 0.37f, 1.12f), new(0.22f, 0.2f, 0.48f), turn: new(6, 0, 0));
        m.Mirror(() =>
        {
            m.Metal(Palette.White).Plan(
                [new(0.3f, 1f), new(0.8f, 0.2f), new(1.9f, -0.6f), new(1.9f, -1.05f), new(0.3f, -0.8f)], 0.08f, 0.26f, 0.03f);
            m.Paint(Painted).Plan([new(1.3f, -0.15f), new(1.6f, -0.37f), new(1.6f, -1.01f), new(1.3f, -0.96f)], 0.09f, 0.26f);
            m.Side([new(-0.55f, 0.24f), new(-1.05f, 0.68f), new(-1.25f, 0.68f), new(-1.08f, 0.2f)], 0.05f, 1.9f);
            m.Paint(HeroBody.Frame).Cylinder(new(0.6f, 0.28f, -0.2f), new(0.6f, 0.28f, -1.35f), 0.21f, 0.18f, bevel: 0.04f);
            m.Glow(Palette.HeroGlow).Disc(new(0.6f, 0.28f, -1.355f), 0.13f, 8, Rear).Socket("Nozzle", new(0.6f, 0.28f, -1.38f));
            using var fin = m.At(new(0.6f, 0.42f, -0.7f), new(0, 0, -22));
            m.Paint(Painted).Side([new(0, 0), new(-0.55f, 0.55f), new(-0.78f, 0.55f), new(-0.6f, 0)], 0.05f);
        });
    }
}
