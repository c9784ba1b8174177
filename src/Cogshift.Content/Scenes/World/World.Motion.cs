/*
 * Adds the parts of the world that move, each called once from World.Build. Most are driven by a
 * Clockwork that works out the pose or texture offset from the time in seconds, so no error builds
 * up from step to step. The traffic lights instead ask RoadMap for the current signals. Meshes are
 * static and shared by every world that is built, while the water's material is made anew for
 * each.
 */
namespace Cogshift.Content.Scenes;

// What moves by itself: lights, water, boats, flags and balloons.
public sealed partial record World
{
    private const float WaveLength = 22f;

    /// <summary>
    /// One mesh for each pair of signals, made in advance so that a change of lights only swaps a
    /// reference. The signals' numeric values serve as indices, so they must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Mesh[][] SignalLamps =
        [.. Enum.GetValues<Signal>().Select(one =>
            Enum.GetValues<Signal>().Select(other => Streets.SignalLamps(one, other)).ToArray())];

    private static readonly Mesh SeaSurface = Countryside.Sea();
    private static readonly Mesh PondSurface = Sketch.Part(sketch =>
        sketch.Disc(Vector3.Up * 0.06f, 18, Fairground.PondRadius + 0.3f, Color.White));
    private static readonly Texture Waves = Countryside.Waves();
    private static readonly Mesh Emblem = Sketch.Part(sketch =>
        sketch.Cog(Vector3.Zero, 3f, new Finish(Palette.Yellow, Glow: 0.2f, Shine: 0.6f)));
    private static readonly Mesh Buoy = Waterfront.Buoy();
    private static readonly Mesh[] Sailboats = [Waterfront.Sailboat(Palette.Red), Waterfront.Sailboat(Palette.Yellow)];
    private static readonly Mesh[] Flags = [Fairground.Flag(Palette.Red), Fairground.Flag(Palette.Blue)];
    private static readonly Mesh[] Balloons =
        [Fairground.HotAirBalloon(Palette.Red, Palette.Yellow), Fairground.HotAirBalloon(Palette.Purple, Palette.White)];

    /// <summary>
    /// Speed, gravity and life belong together: a drop thrown straight up at 6 is back at its
    /// starting height after 2 * 6 / 9.8 = 1.22 s, about when its life ends.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 60f,
        Life = (1.2f, 1.35f),
        Speed = (5.6f, 6f),
        Size = (0.2f, 0.38f),
        Colors = [Color.White, Palette.Water.Lighter(0.6f)],
        Spread = 42f,
        Hollow = true,
        Gravity = 9.8f,
    };

    private static void AddTrafficLights(Entity lights)
    {
        MeshRenderer[] lamps =
        [
            .. WorldPlan.Crossroads.Select(junction =>
                lights.Child("Lamps", junction.Position)
                    .Add(new MeshRenderer(SignalLamps[0][0]) { CastsShadow = false, DrawDistance = 130f })),
        ];
        lights.Add(new Clockwork(_ =>
        {
            // Forward comes first and right second, as in the table's two parameters. One pair
            // serves the whole city, so all crossroads change together.
            var showing = SignalLamps[(int)RoadMap.SignalFor(Vector3.Forward)][(int)RoadMap.SignalFor(Vector3.Right)];
            foreach (var lamp in lamps)
            {
                lamp.Mesh = showing;
            }
        }));
    }

    private static void AddFountain(Entity fountain)
    {
        fountain.Child("Emblem", Vector3.Up * 8.1f).With(new MeshRenderer(Emblem), new rotate { speedX = 0f, speedY = 0f, speedZ = 14f });
        fountain.Child("Spray", Vector3.Up * 3.4f).Add(new ParticleEmitter(Spray) { DrawDistance = 90f });
    }

    private static Entity AddWater(Entity root)
    {
        var water = new Material { Texture = Waves, TextureScale = Vector2.One / WaveLength };
        root.Child("Pond", Places.Pond.Position).Add(new MeshRenderer(PondSurface, water) { CastsShadow = false });
        // The pond shares this material, so the sea's clockwork moves the waves of both. The
        // remainder keeps the offset between -1 and 0, which stays precise over a long run: 50 s
        // gives -1.25, which becomes -0.25. It wraps every 40 s by one whole repeat, so no jump
        // shows.
        return root.Child("Sea").With(
            new MeshRenderer(SeaSurface, water) { CastsShadow = false },
            new Clockwork(seconds => water.TextureOffset = new Vector2(MathF.Sin(seconds * 0.6f) * 0.02f, seconds * -0.025f % 1f)));
    }

    private static void AddDrifters(Entity drifters)
    {
        void Add(Mesh mesh, Vector3 home, Func<float, Placement> sway)
        {
            var drifter = drifters.Child("Drifter").With(new MeshRenderer(mesh) { CastsShadow = false });
            // A head start in seconds taken from the home's whole-number x and z, so that
            // neighbours don't move in step.
            var head = Scalar.Hash((int)home.X, (int)home.Z) * 100f;
            drifter.Add(new Clockwork(seconds =>
            {
                var (offset, rotation) = sway(seconds + head);
                drifter.Transform.Place(home + offset, rotation);
            }));
        }

        for (var i = 0; i < 12; i++)
        {
            Add(Buoy, new(i * 40f - 220f, WorldPlan.SeaLevel, WorldPlan.SeaEdge), Bob);
        }

        // The remainder spreads the boats over three rows: z is -266, -277, -288, then -266 and
        // -277 again.
        for (var i = 0; i < 5; i++)
        {
            Add(Sailboats[i % 2], new(i * 52f - 185f, WorldPlan.SeaLevel, -266f - i % 3 * 11f), Bob);
        }

        foreach (var (i, pole) in Fairground.FlagPoles.Index())
        {
            Add(Flags[i % 2], pole + Vector3.Up * 8.8f, Flutter);
        }

        AddBalloon(drifters.Child("Thermal", new(45f, 52f, 372f)), Balloons[0]);
        AddBalloon(drifters.Child("Thermal", new(-60f, 44f, 250f)), Balloons[1]);
        AddBalloon(drifters.Child("Thermal", new(-110f, 60f, -70f)), Balloons[0]);
    }

    /// <summary>
    /// The thermal is an empty point that the balloon has as its target and parent, 14 away, so a
    /// balloon is moved by moving its thermal.
    /// </summary>
    private static void AddBalloon(Entity thermal, Mesh mesh) => thermal.Child("Balloon", Vector3.Forward * 14f)
        .With(new MeshRenderer(mesh) { CastsShadow = false }, new CameraRotate { target = thermal.Transform, speed = 3f });

    /// <summary>
    /// An offset from home, not a position. The heading swings between 45 and 95 degrees in about
    /// 90 s, and the unequal rates keep the rocking from repeating soon.
    /// </summary>
    private static Placement Bob(float seconds) =>
        new(
            Vector3.Up * 0.15f * MathF.Sin(seconds * 1.3f),
            Quaternion.FromEuler(3f * MathF.Sin(seconds), 70f + 25f * MathF.Sin(seconds * 0.07f), 5f * MathF.Sin(seconds * 1.2f)));

    /// <summary>
    /// The two swings add up to at most 20 degrees, so the flag stays between 50 and 90.
    /// </summary>
    private static Placement Flutter(float seconds) =>
        new(Vector3.Zero, 70f + 14f * MathF.Sin(seconds * 3f) + 6f * MathF.Sin(seconds * 7.3f));
}
