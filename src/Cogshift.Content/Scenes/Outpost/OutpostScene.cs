/*
 * Puts together the whole outpost: scenery, things to climb, a pool, the hero, the soldiers, the
 * gate and the alarm. Build keeps an order that its parts depend on: the mountains need the hero's
 * camera, the garrison needs the hero, the alarm needs the garrison's waves, and the display needs
 * hero, garrison and stations. Gate and alarm are Stations, one-time actions that an event in the
 * hero's animation sets off. Soldiers can open the gate too, through SoldiersPass, and IsUsed
 * keeps whoever comes second from opening it again.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Content.Scenes;

/// <summary>The secret mode: an acrobatic hero in a compound full of soldiers.</summary>
public static class OutpostScene
{
    private const float LedgeDepth = 0.3f;
    private const float LedgeThickness = 0.25f;

    /// <summary>
    /// Made on the first visit and kept for later ones, when Build only places the pieces again.
    /// </summary>
    private static readonly Lazy<SceneryPiece[]> Pieces = new(() =>
    [
        SceneryPiece.Of("Ground", Compound.DrawGround, castsShadow: false),
        SceneryPiece.Of("Walls", Compound.DrawWalls),
        SceneryPiece.Of("Woods", Compound.DrawWoods),
        SceneryPiece.Of("Court", Compound.DrawCourt),
        SceneryPiece.Of("Yard", Compound.DrawYard),
    ]);

    public static void Build(Scene scene)
    {
        AddCompound(scene.Add("Compound"));
        AddHolds(scene.Add("Holds"));
        AddPool(scene);
        var hero = AcrobatRig.Build(scene);
        Highlands.Build(scene, hero.Camera.Entity.Get<Camera>());
        var garrison = Garrison.Build(scene, hero);
        Station[] stations = [AddGate(scene), AddAlarm(scene, garrison.Waves)];
        // The station is sought when the animation event fires, so the hero must still be in reach
        // at that moment. The first one on offer is worked, and with none nothing happens.
        hero.Animator.On(AcrobatMoves.Works, () => Array.Find(stations, station => station.IsOffered(hero.Control))?.Work());
        OutpostHud.Build(scene, hero, garrison, stations);
        scene.Add("Music").Add(new SoundSource(Music.Drive) { Loop = true, PlayOnEnable = true, Volume = 0.35f });
    }

    private static void AddCompound(Entity root)
    {
        root.Add(new Atmosphere { LeastViewDistance = 280f, FogStart = 0.4f });
        root.Add(new NavSurface("Outpost", new(-HalfWidth, -1f, -HalfLength), new(HalfWidth, 4f, HalfLength))
        {
            FloorMask = 1 << Layers.Ground,
            ObstacleMask = Layers.SolidMask,
        });
        Array.ForEach(Pieces.Value, piece => piece.Place(root));
    }

    private static void AddHolds(Entity root)
    {
        // 7 + 0.6 - 0.02 = 7.58, so ledges on neighbouring faces meet round the corner. The 0.02
        // keeps the end of one from lying in the same plane as the outer face of the other.
        const float Length = TowerWidth + 2f * LedgeDepth - 0.02f;
        string[] ledges = [Holds.Ledge, Holds.Overhang, Holds.Ledge, Holds.Top];
        foreach (var yaw in (float[])[0f, -90f])
        {
            foreach (var (i, name) in ledges.Index())
            {
                // Counts down from the roof in steps of 2, which puts the four tops at 3.3, 5.3,
                // 7.3 and 9.3.
                var top = TowerHeight - 2f * (ledges.Length - 1 - i);
                // Half the tower and half the ledge make 3.65, which sets the ledge's back flush
                // with the wall. The yaw of -90 carries the same offset round to the eastern face.
                var middle = new Placement(LedgeTower, yaw)
                    .ToWorld(new(0f, top - LedgeThickness / 2f, -(TowerWidth + LedgeDepth) / 2f));
                AddHold(root, name, new(middle, yaw), new(Length, LedgeThickness, LedgeDepth))
                    .Add(new MeshRenderer(Compound.Ledge));
            }
        }

        var ladder = LadderTower + new Vector3(0f, TowerHeight / 2f, -(TowerWidth + LedgeDepth) / 2f);
        AddHold(root, Holds.Wall, new(ladder), new(4f, TowerHeight, LedgeDepth));
        // The towers' middles are 14 apart and each tower takes up 3.5 of that, so the beam is 7
        // long. It is 0.4 thick and centred 0.2 below the roofs, which makes its top level with
        // them.
        var beam = (LedgeTower + LadderTower) / 2f + Vector3.Up * (TowerHeight - 0.2f);
        AddHold(root, "Beam", new(beam), new(Vector3.Distance(LedgeTower, LadderTower) - TowerWidth, 0.4f, 0.9f))
            .Add(new MeshRenderer(Compound.Ledge));
    }

    private static Entity AddHold(Entity root, string name, Placement place, Vector3 size)
    {
        var hold = root.Child(name);
        (hold.Transform.Placement, hold.Transform.LocalScale, hold.Layer) = (place, size, Layers.Holds);
        // A unit cube, which the entity's scale stretches to the wanted size. A mesh added to the
        // hold is stretched in the same way.
        return hold.With(Collider.Box(Vector3.One));
    }

    private static void AddPool(Scene scene)
    {
        var ripples = new Material
        {
            Texture = Countryside.Waves(),
            TextureScale = Vector2.One / 9f,
            Color = Color.White.WithAlpha(0.72f),
            Blend = BlendMode.Alpha,
            DoubleSided = true,
        };
        // The entity's origin is the water's surface, and the trigger hangs below it, from -0.3
        // down to -3.9.
        var water = scene.Add(Holds.Water, Pool with { Y = WaterLevel });
        water.Layer = Layers.Triggers;
        water.With(
            Collider.Box(new(PoolSize.X, PoolDepth, PoolSize.Y), Vector3.Down * PoolDepth / 2f).AsTrigger(),
            new MeshRenderer(Compound.Water, ripples) { CastsShadow = false },
            new Clockwork(seconds => ripples.TextureOffset = new(MathF.Sin(seconds * 0.6f) * 0.03f, seconds * 0.02f % 1f)));
    }

    private static Station AddGate(Scene scene)
    {
        var leaves = Array.ConvertAll([-1f, 1f], side =>
        {
            var leaf = scene.Add("Gate", Gate + Vector3.Right * side * GateWidth / 4f);
            leaf.Layer = Layers.Obstacles;
            return leaf.With(new MeshRenderer(Compound.GateLeaf), Collider.Box(new(GateWidth / 2f, 4.6f, 0.4f), Vector3.Up * 2.3f))
                .Transform;
        });
        var station = new Station("Open the gate", GateButton, HeroCommand.PushButton, () =>
        {
            Sound.Play(Sfx.Transformation);
            // Tripling X takes the leaves' middles from 2 to 6 on either side. Each is 4 wide, so
            // the opening of 8 is then clear. This relies on the gate standing at x = 0.
            Array.ForEach(leaves, leaf => Tween.Move(leaf, leaf.Position with { X = leaf.Position.X * 3f }, 1.4f, Ease.Smooth));
        });

        // The soldiers' paths lead through the gateway, so it opens for them.
        var gateway = scene.Add("Gateway", Gate + new Vector3(0f, 1f, 2f));
        gateway.Layer = Layers.Triggers;
        gateway.With(Collider.Box(new(GateWidth, 2f, 6f)).AsTrigger(), new SoldiersPass(station));
        return station;
    }

    private static Station AddAlarm(Scene scene, WaveManager waves)
    {
        var lever = scene.Add("Lever", AlarmLever + Vector3.Up * 1.3f).With(new MeshRenderer(Compound.LeverArm));
        return new Station("Sound the alarm", AlarmLever, HeroCommand.PullLever, () =>
        {
            Sound.Play(Sfx.Clank);
            Tween.Value(lever, 0f, -75f, 0.2f, pitch => lever.Transform.LocalEuler = new(pitch, 0f, 0f));
            waves.Enabled = true;
        });
    }
}

/// <summary>A button or lever that the hero can work once.</summary>
internal sealed record Station(string Offer, Vector3 Position, HeroCommand Command, Action Effect)
{
    // From the middle of the post, so that the hero may stand at any side of it.
    private const float Reach = 3.2f;

    public bool IsUsed { get; private set; }

    /// <summary>
    /// The "or" belongs to the pattern, so the station must be unused, the hero in one of the two
    /// states, and the distance below Reach.
    /// </summary>
    public bool IsOffered(HeroCtrl hero) =>
        !IsUsed && hero.baseState is BaseState.Base or BaseState.Combat
            && Vector3.Distance(hero.Transform.Position, Position) < Reach;

    public void Work()
    {
        // Set before the effect runs, so that anything asking during it finds the station used.
        // Work does not check this itself, so callers must ask first.
        IsUsed = true;
        Effect();
    }
}

/// <summary>Works a station when a soldier comes into its trigger, unless the hero has done so already.</summary>
internal sealed class SoldiersPass(Station station) : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (!station.IsUsed && other.Find<AI>() is not null)
        {
            station.Work();
        }
    }
}
