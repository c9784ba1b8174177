/*
 * Draws a whole hero into a MeshBuilder, with Draw as the entry that Hero.ModelOf passes to
 * Model.Of. Draw first declares the joints through Physique.Rig, because the part methods then
 * open them by name with On. Hips, chest, back and head are drawn once, while the arm and leg
 * methods describe the right side and run inside Mirror. The character supplies the colours and
 * three delegates, which Head, Arm and Back call with the right joint and frame open. On leaves
 * coordinates measured from the ground, and only At moves the origin.
 */
namespace Cogshift.Content.Models;

/// <summary>The body that all heroes share: a car's bonnet for a chest, its tail for a back and its wheels on the calves.</summary>
internal static class HeroBody
{
    /// <summary>
    /// The shapes below repeat these heights as plain numbers, such as 0.67 at the knee and 1.41 at
    /// the elbow, so a change here moves the joints but not the shapes around them. HasPads must
    /// stay true, because Arm draws on "Pad" and Rig declares that joint only when it is set.
    /// </summary>
    public static readonly Physique Physique =
        new(
            Hip: new(0.17f, 1.12f), Knee: 0.67f, Ankle: 0.17f, Waist: 1.25f, Shoulder: new(0.5f, 1.75f), Elbow: 1.41f, Wrist: 1.04f,
            Neck: 1.88f)
        {
            HasPads = true,
        };

    /// <summary>
    /// Shared with the back pieces, the helmets and HeroGear, so a new colour here also shows on
    /// the jet pack and the plane.
    /// </summary>
    public static readonly Paint Frame = new(Color.Hex(0x30364A), Shine: 0.35f);
    public static readonly Paint Joints = new(Color.Hex(0x8792AB), Shine: 0.6f);

    private static readonly Vector3 Rear = new(0, 180, 0);
    private static readonly Vector3 Outward = new(0, 90, 0);

    public static void Draw(MeshBuilder m, HeroCharacter hero)
    {
        Physique.Rig(m);
        m.FootShade = 0.14f;
        m.LeastGlow = 0.22f;
        Hips(m, hero);
        Chest(m, hero);
        Back(m, hero);
        Head(m, hero);
        // Joints and sockets named inside Mirror get a side at the end of their names: "Gun"
        // becomes "GunR" and "GunL", which Hero.Create looks up.
        m.Mirror(() =>
        {
            Arm(m, hero);
            Forearm(m, hero);
            Thigh(m, hero);
            Shin(m, hero);
            Foot(m, hero);
        });
    }

    /// <summary>A wheel with its axle along X and its hub cap on the right.</summary>
    public static void Wheel(MeshBuilder m, HeroCharacter hero, Vector3 center, float radius, float width)
    {
        // The layers on this face are 0.003 apart, because surfaces in the same plane would
        // flicker. With the centre at x = 0.155 and a width of 0.11, the tyre ends at 0.21, the
        // cap is at 0.213, the star at 0.216 and the light at 0.219.
        var face = center + Vector3.Right * (width / 2f);
        m.Paint(Palette.Rubber).Cylinder(center - Vector3.Right * (width / 2f), face, radius, sides: 12, bevel: radius * 0.16f);
        m.Paint(Palette.Chrome).Disc(face + Vector3.Right * 0.003f, radius * 0.66f, 10, Outward);
        m.Paint(Frame).Decal(face + Vector3.Right * 0.006f, Outlines.Star(5, radius * 0.6f, radius * 0.26f), Outward);
        m.Glow(hero.Light).Disc(face + Vector3.Right * 0.009f, radius * 0.2f, 6, Outward);
    }

    private static void Hips(MeshBuilder m, HeroCharacter hero)
    {
        using var hips = m.On("Hips");
        m.Paint(Frame).Loft([new(0, 1f, 0, 0.16f, 0.2f), new(0, 1.14f, 0, 0.4f, 0.29f), new(0, 1.25f, 0, 0.36f, 0.27f)]);
        m.Metal(hero.Armour).Front(Outlines.Symmetric([new(0.05f, 1f), new(0.11f, 1.15f), new(0.1f, 1.23f)]), 0.07f, 0.145f, 0.02f);
        // No paint is set here, so this rear plate keeps the armour metal of the line above. Its
        // back is at -0.15 - 0.035 = -0.185, and the two panels below follow at -0.188 and -0.191.
        m.Front(Outlines.Symmetric([new(0.09f, 1.03f), new(0.17f, 1.14f), new(0.15f, 1.23f)]), 0.07f, -0.15f, 0.02f);
        m.Paint(Palette.White).Panel(new(0, 1.16f, -0.188f), 0.17f, 0.065f, Rear);
        m.Paint(Frame).Panel(new(0, 1.16f, -0.191f), 0.12f, 0.02f, Rear);
        m.Glow(hero.Light).Decal(new(0, 1.16f, 0.183f), [new(-0.04f, 0.03f), new(0.04f, 0.03f), new(0, -0.04f)]);
        m.Mirror(
            () => m.Metal(hero.Armour).Box(
                new(0.245f, 1.15f, 0), new(0.06f, 0.19f, 0.24f), 0.02f, new(1, 0.8f), turn: new(0, 0, 22)));
    }

    private static void Chest(MeshBuilder m, HeroCharacter hero)
    {
        using var chest = m.On("Chest");
        // A ring that names a paint switches to it from there up, which gives the waist its bands:
        // joints, then frame from 1.3, joints from 1.33 and frame from 1.37.
        m.Paint(Joints).Loft(
        [
            new(0, 1.2f, 0, 0.26f, 0.21f), new(0, 1.3f, 0, 0.29f, 0.23f, Frame), new(0, 1.33f, 0, 0.3f, 0.24f, Joints),
            new(0, 1.37f, 0, 0.33f, 0.26f, Frame), new(0, 1.56f, 0, 0.56f, 0.36f),
        ]);
        m.Metal(hero.Armour).Loft(
            [
                new(0, 1.46f, 0.01f, 0.44f, 0.36f), new(0, 1.6f, 0.02f, 0.72f, 0.5f), new(0, 1.77f, 0.02f, 0.78f, 0.5f),
                new(0, 1.88f, -0.02f, 0.58f, 0.34f),
            ],
            corner: 0.32f);
        m.Paint(Frame).Front(Outlines.Symmetric([new(0.06f, 1.42f), new(0.15f, 1.58f), new(0.14f, 1.76f)]), 0.13f, 0.225f, 0.025f);
        m.Paint(Palette.Chrome).Cylinder(new(0, 1.64f, 0.28f), new(0, 1.64f, 0.315f), 0.108f, 0.092f, sides: 10);
        m.Glow(hero.Light).Disc(new(0, 1.64f, 0.318f), 0.076f);
        m.Glow(hero.Light.Lighter(0.8f)).Disc(new(0, 1.64f, 0.321f), 0.042f, 6);
        m.Paint(Frame).Loft([new(0, 1.86f, -0.02f, 0.34f, 0.28f), new(0, 1.92f, -0.04f, 0.3f, 0.24f)], corner: 0.5f);
        // Level with the chest lamp and just in front of its last layer at 0.321, so move it
        // whenever the lamp moves.
        m.Socket("Core", new(0, 1.64f, 0.34f));
        m.Mirror(() =>
        {
            // The chest armour is 0.5 deep around z = 0.02, so its front is at 0.27. The surround
            // lies at 0.273 and the lamp on it at 0.276.
            m.Paint(Frame).Decal(new(0, 0, 0.273f), [new(0.15f, 1.63f), new(0.27f, 1.65f), new(0.305f, 1.755f), new(0.15f, 1.72f)]);
            m.Paint(Palette.Headlight).Decal(
                new(0, 0, 0.276f), [new(0.17f, 1.652f), new(0.257f, 1.667f), new(0.279f, 1.73f), new(0.17f, 1.705f)]);
            // The stripe follows the slope of the bonnet, which runs from z = 0.27 at height 1.77
            // back to 0.15 at 1.88, and floats just off it. If those two rings of the armour
            // change, these corners must too.
            m.Metal(hero.Trim).Quad(
                new(0.04f, 1.773f, 0.272f), new(0.12f, 1.773f, 0.272f), new(0.11f, 1.883f, 0.152f), new(0.04f, 1.883f, 0.152f));
        });
    }

    private static void Back(MeshBuilder m, HeroCharacter hero)
    {
        using var chest = m.On("Chest");
        m.Paint(Frame).Loft(
            [new(0, 1.38f, -0.17f, 0.16f, 0.1f), new(0, 1.52f, -0.24f, 0.38f, 0.2f), new(0, 1.7f, -0.24f, 0.44f, 0.2f)],
            corner: 0.4f);
        m.Metal(hero.Armour).Side(
            [new(-0.14f, 1.9f), new(-0.27f, 1.88f), new(-0.375f, 1.75f), new(-0.375f, 1.66f), new(-0.14f, 1.66f)], 0.5f,
            bevel: 0.025f, topWidth: 0.38f);
        // The glass lies about 0.005 outside the sloping edge of the tail, between its outline
        // points at heights 1.88 and 1.75.
        m.Paint(Palette.Glass).Quad(
            new(0.14f, 1.868f, -0.284f), new(0.18f, 1.766f, -0.367f), new(-0.18f, 1.766f, -0.367f), new(-0.14f, 1.868f, -0.284f));
        m.Paint(Palette.Chrome).Cylinder(new(0, 1.57f, -0.33f), new(0, 1.57f, -0.365f), 0.078f, 0.068f);
        m.Glow(hero.Light).Disc(new(0, 1.57f, -0.368f), 0.054f, 8, Rear);
        m.Socket("Back", new(0, 1.6f, -0.36f));
        m.Mirror(() =>
        {
            // This strip is 0.21 wide and centred at 0.105, so it starts exactly at the middle and
            // meets its mirror image there. The tail ends at -0.375, just in front of it.
            m.Paint(Frame).Panel(new(0.105f, 1.705f, -0.377f), 0.21f, 0.062f, Rear);
            m.Paint(Palette.TailLight).Panel(new(0.135f, 1.705f, -0.38f), 0.12f, 0.036f, Rear);
            m.Glow(hero.Light).Panel(new(0.125f, 1.61f, -0.343f), 0.06f, 0.018f, Rear)
                .Panel(new(0.12f, 1.57f, -0.343f), 0.05f, 0.018f, Rear);
            m.Paint(Palette.Chrome).Cylinder(new(0.13f, 1.53f, -0.24f), new(0.16f, 1.39f, -0.31f), 0.042f, 0.058f, sides: 6);
            m.Glow(hero.Light).Cone(new(0.16f, 1.39f, -0.31f), new(0.167f, 1.36f, -0.325f), 0.042f, sides: 6);
        });

        // Rig does not declare this joint. It is made while "Chest" is open, so it becomes a child
        // of the chest, and the character's gear hangs on it apart from the chest's own shapes.
        using var gear = m.Joint("BackGear", new(0, 1.7f, -0.26f));
        hero.Back(m, hero);
    }

    private static void Head(MeshBuilder m, HeroCharacter hero)
    {
        using var head = m.On("Head");
        // The head is drawn from the chin and enlarged, and the helmet delegate depends on both.
        // The top of the shell, at 0.275, ends up at 1.91 + 0.275 * 1.12 = 2.218.
        using var neck = m.At(new(0, 1.91f, 0.02f), scale: 1.12f);
        m.Metal(hero.Armour).Loft(
            [
                new(0, 0.02f, -0.02f, 0.25f, 0.22f), new(0, 0.17f, -0.01f, 0.27f, 0.27f), new(0, 0.23f, -0.01f, 0.24f, 0.26f),
                new(0, 0.275f, -0.02f, 0.14f, 0.16f),
            ],
            corner: 0.5f);
        m.Paint(Frame).Plan(Outlines.Symmetric([new(0, 0.142f), new(0.085f, 0.122f), new(0.125f, 0.04f)]), 0.11f, 0.135f);
        // This strip is thinner than the visor but reaches 0.008 further forward, so it shows as a
        // lit band with dark edges above and below.
        m.Glow(hero.Light).Plan(Outlines.Symmetric([new(0, 0.15f), new(0.088f, 0.128f), new(0.118f, 0.07f)]), 0.042f, 0.138f);
        m.Paint(Palette.Chrome).Skin([Mask(-0.01f, 0.05f, 0.125f), Mask(0.04f, 0.09f, 0.16f), Mask(0.1f, 0.1f, 0.162f)]);
        m.Paint(Frame).Box(new(0, 0.07f, -0.135f), new(0.17f, 0.11f, 0.04f), top: new(0.8f, 1));
        m.Glow(hero.Light).Panel(new(0, 0.085f, -0.157f), 0.1f, 0.02f, Rear);
        m.Mirror(() =>
        {
            m.Metal(hero.Armour).Beam(new(0, 0.18f, 0.145f), new(0.125f, 0.205f, 0.1f), 0.05f, 0.04f);
            m.Paint(Frame).Cylinder(new(0.12f, 0.12f, -0.01f), new(0.16f, 0.12f, -0.01f), 0.068f, 0.055f);
            m.Glow(hero.Light).Disc(new(0.162f, 0.12f, -0.01f), 0.028f, 6, Outward);
        });
        hero.Helmet(m, hero);

        // One ring of the face mask at height y, with half width x and its nose at z. The cheeks
        // sit 0.045 behind the nose, and the ring closes at z = 0 inside the head. The rings must
        // keep the same points in the same order for Skin to join them.
        static Vector3[] Mask(float y, float x, float z) =>
            [new(0, y, z), new(x, y, z - 0.045f), new(x, y, 0), new(-x, y, 0), new(-x, y, z - 0.045f)];
    }

    private static void Arm(MeshBuilder m, HeroCharacter hero)
    {
        using (m.On("Arm"))
        {
            m.Paint(Frame).Cylinder(new(0.35f, 1.74f, 0), new(0.58f, 1.74f, 0), 0.11f, sides: 6);
            m.Paint(Joints).Loft([new(0.5f, 1.42f, 0, 0.14f, 0.15f), new(0.5f, 1.68f, 0, 0.18f, 0.19f)], corner: 0.5f);
        }

        using var pad = m.On("Pad");
        // Shoulder delegates draw around the joint itself, at (0.5, 1.75), whereas the upper arm
        // above is placed from the ground.
        using var shoulder = m.At(new Vector3(Physique.Shoulder, 0));
        hero.Shoulder(m, hero);
    }

    private static void Forearm(MeshBuilder m, HeroCharacter hero)
    {
        // Only X moves, so the forearm and the hand are drawn around x = 0 while their heights
        // still count from the ground.
        using var centred = m.At(new Vector3(Physique.Shoulder.X, 0, 0));
        using (m.On("Forearm"))
        {
            m.Paint(Frame).Cylinder(new(-0.09f, 1.41f, 0), new(0.09f, 1.41f, 0), 0.085f, sides: 6);
            // The first ring's trim lasts only to the second, at 1.1, where the armour takes over.
            // That makes the cuff.
            m.Metal(hero.Armour).Loft(
                [
                    new(0, 1.04f, 0, 0.18f, 0.19f, Paint.Metal(hero.Trim)), new(0, 1.1f, 0, 0.2f, 0.21f, Paint.Metal(hero.Armour)),
                    new(0, 1.29f, -0.01f, 0.24f, 0.26f), new(0, 1.39f, -0.03f, 0.18f, 0.2f),
                ]);
            m.Side([new(-0.1f, 1.25f), new(-0.16f, 1.3f), new(-0.16f, 1.5f), new(-0.08f, 1.38f)], 0.09f);
            m.Paint(Frame).Box(new(0.155f, 1.26f, 0), new(0.13f, 0.2f, 0.15f), 0.025f, new(0.7f, 0.8f), new(-0.02f, 0));
            m.Glow(hero.Light).Panel(new(0.155f, 1.25f, -0.073f), 0.03f, 0.11f, new(-4, 180, 0));
            // The gun's barrels reach 0.25 below its origin, so from 1.16 they end at 0.91, and
            // the muzzle lies just past them at 0.9. A longer gun needs a lower muzzle.
            m.Socket("Gun", new(0.165f, 1.16f, 0)).Socket("Muzzle", new(0.165f, 0.9f, 0));
        }

        using var hand = m.On("Hand");
        m.Paint(Frame).Box(new(0, 0.955f, 0), new(0.16f, 0.18f, 0.18f), 0.035f, new(0.85f, 0.85f));
        m.Paint(Joints).Box(new(0.012f, 0.885f, 0), new(0.15f, 0.05f, 0.15f))
            .Box(new(-0.045f, 0.96f, 0.095f), new(0.06f, 0.11f, 0.05f));
        m.Socket("Grip", new(0, 0.84f, 0));
    }

    private static void Thigh(MeshBuilder m, HeroCharacter hero)
    {
        using var centred = m.At(new Vector3(Physique.Hip.X, 0, 0));
        using var thigh = m.On("Thigh");
        m.Paint(Joints).Loft(
            [new(0, 0.68f, 0, 0.16f, 0.18f), new(0, 0.98f, 0, 0.22f, 0.25f, Frame), new(-0.01f, 1.14f, 0, 0.17f, 0.2f)],
            corner: 0.45f);
        m.Metal(hero.Armour).Box(new(0.015f, 0.9f, 0.095f), new(0.14f, 0.26f, 0.08f), 0.02f, new(1.3f, 1), new(0, 0.025f));
    }

    private static void Shin(MeshBuilder m, HeroCharacter hero)
    {
        using var centred = m.At(new Vector3(Physique.Hip.X, 0, 0));
        using var shin = m.On("Shin");
        m.Paint(Frame).Cylinder(new(-0.1f, 0.67f, 0), new(0.1f, 0.67f, 0), 0.095f, sides: 6);
        m.Metal(hero.Armour).Loft(
            [
                new(0, 0.16f, 0, 0.27f, 0.3f), new(0, 0.26f, 0, 0.24f, 0.27f), new(0, 0.5f, -0.025f, 0.27f, 0.34f),
                new(0, 0.63f, 0.01f, 0.2f, 0.22f),
            ]);
        // The knee guard rises above the knee at 0.67 but belongs to the shin, so it swings with
        // the lower leg.
        m.Metal(hero.Trim).Side([new(0.09f, 0.48f), new(0.19f, 0.6f), new(0.18f, 0.78f), new(0.08f, 0.7f)], 0.16f, bevel: 0.025f);
        m.Glow(hero.Light).Panel(new(0, 0.38f, 0.144f), 0.03f, 0.16f, new(2, 0, 0));
        // The vents share this tilted frame, which must close before the wheel is drawn or the
        // wheel would tilt too.
        using (m.At(new(0, 0.38f, -0.168f), new(-14, 0, 0)))
        {
            m.Paint(Frame).Box(default, new(0.15f, 0.22f, 0.03f));
            m.Glow(hero.Light).Panel(new(0, 0.06f, -0.018f), 0.1f, 0.025f, Rear).Panel(new(0, 0, -0.018f), 0.1f, 0.025f, Rear);
            m.Panel(new(0, -0.06f, -0.018f), 0.1f, 0.025f, Rear);
        }

        // Wheel puts its hub cap on the right, which is the outer side of this leg, and Mirror
        // turns it outwards on the other.
        Wheel(m, hero, new(0.155f, 0.38f, -0.03f), 0.155f, 0.11f);
    }

    private static void Foot(MeshBuilder m, HeroCharacter hero)
    {
        using var centred = m.At(new Vector3(Physique.Hip.X, 0, 0));
        using var foot = m.On("Foot");
        // The sole is at height 0, which keeps the feet on the ground. The toe cap below starts at
        // 0.04, and is wider and longer so that it wraps the front.
        m.Paint(Frame).Side(
            [new(-0.18f, 0), new(0.3f, 0), new(0.3f, 0.05f), new(0.06f, 0.2f), new(-0.12f, 0.2f)], 0.25f, bevel: 0.02f,
            topWidth: 0.18f);
        m.Metal(hero.Armour).Side(
            [new(0.1f, 0.04f), new(0.325f, 0.04f), new(0.3f, 0.1f), new(0.12f, 0.18f)], 0.27f, bevel: 0.025f, topWidth: 0.21f);
    }
}
