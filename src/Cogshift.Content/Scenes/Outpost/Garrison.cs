/*
 * Sets up everyone who fights in the outpost, both those in place from the start and those who
 * arrive later. Build makes one root entity and fills it step by step: Post places a ready-made
 * soldier, Zone makes a trigger that stands on the floor, and the other helpers combine these into
 * guards, patrols, an ambush and the guide's walk. Positions are scene coordinates, which works
 * because the root is added without a placement of its own. The record hands back what is used
 * afterwards: the waves, which start disabled, the squad's orders and the companion.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The outpost's soldiers: who stands where, their cover, their waves and the hero's two friends.</summary>
internal sealed record Garrison(WaveManager Waves, SquadOrders Orders, AI Companion)
{
    /// <summary>
    /// A yaw of 180 degrees turns a soldier towards falling z, to the gate and the hero's start at
    /// z = -40. A yaw of 0 looks north.
    /// </summary>
    private const float South = 180f;

    public static Garrison Build(Scene scene, AcrobatRig hero)
    {
        var root = scene.Add("Garrison");
        // The hit zones overlap the soldiers' own capsules, so they must not push on those, on the
        // hero or on one another. Things on the HeroLimbs layer, such as shells and grenades, pass
        // through them as well.
        foreach (var layer in (int[])[Layers.Player, Layers.Enemies, Layers.HeroLimbs, Layers.SoldierLimbs])
        {
            Space.SetCollision(Layers.SoldierLimbs, layer, false);
        }

        // The hero's components are read here once, so the rig must be complete before Build is
        // called.
        root.Add(new NPCRegistry
        {
            playerTransform = hero.Entity.Transform,
            FPSWalker = hero.Entity.Get<Collider>(),
            FPSPlayerComponent = hero.Entity.Get<FPSPlayer_ForAI>(),
            WeaponBehaviorComponent = hero.Entity.Get<WeaponBehavior_ForAI>(),
        });
        root.Add(new AIPlayerMover());
        AddCover(root);
        AddGuards(root);
        AddGuide(root);
        var orders = root.Add(new SquadOrders
        {
            cam = hero.Camera,
            groundLayers = Layers.SceneryMask,
            marker = RobotEffects.Once("Order", BattleEffects.Ring(Palette.HeroGlow, 2f)),
        });
        // The companion starts at (2.6, 0, -39), beside the hero's spawn point, and faces north to
        // the gate.
        return new Garrison(
            AddWaves(root), orders, Post(root, SoldierRig.Companion, OutpostPlan.Spawn + new Vector3(2.6f, 0f, 1f), 0f));
    }

    /// <summary>
    /// The template must carry an AI, which is returned so that callers can change its settings
    /// after placing it.
    /// </summary>
    private static AI Post(Entity root, Template kind, Vector3 position, float yaw = South)
    {
        var soldier = root.Adopt(kind.Build());
        soldier.Transform.Placement = new(position, yaw);
        return soldier.Get<AI>();
    }

    /// <summary>
    /// The box is lifted by half its height, so the position is a point on the floor: a zone 6 high
    /// reaches from 0 to 6.
    /// </summary>
    private static Entity Zone(Entity root, string name, Vector3 position, Vector3 size)
    {
        var zone = root.Child(name, position);
        zone.Layer = Layers.Triggers;
        return zone.With(Collider.Box(size, Vector3.Up * size.Y / 2f).AsTrigger());
    }

    private static void AddCover(Entity root)
    {
        foreach (var barricade in OutpostPlan.Barricades)
        {
            // A barricade's front is to the gate, so its forward side is the sheltered one: the
            // unturned barricade at z = 14 gets its cover at z = 15.3.
            var spot = Zone(root, "Cover", barricade.ToWorld(Vector3.Forward * 1.3f), new(3.4f, 2f, 1f));
            spot.Transform.Rotation = barricade.Rotation;
            spot.Add(new CoverNode
            {
                coverPosition_1 = spot.Child("Left", Vector3.Left).Transform,
                coverPosition_2 = spot.Child("Right", Vector3.Right).Transform,
            });
        }
    }

    private static void AddGuards(Entity root)
    {
        Post(root, SoldierRig.Guard, new(-4f, 0f, 21f));
        Post(root, SoldierRig.Guard, new(4f, 0f, 21f));
        Patrol(root, new(-22f, 0f, 22f), new(-11f, 0f, 20f), new(-12f, 0f, 34f));
        Patrol(root, new(22f, 0f, 23f), new(12f, 0f, 21f), new(10f, 0f, 34f));

        // Two deserters come out from behind the containers once the hero is well into the yard.
        Zone(root, "Ambush", new(0f, 0f, 16f), new(2f * OutpostPlan.HalfWidth, 6f, 2f)).Add(new MonsterTrigger
        {
            npcsToTrigger =
            [
                Post(root, SoldierRig.Deserter, new(-22f, 0f, 11f), 90f).Entity,
                Post(root, SoldierRig.Deserter, new(22f, 0f, 11f), -90f).Entity,
            ],
        });
    }

    /// <summary>
    /// The first point is both the soldier's post and the first waypoint, so a route needs at least
    /// one. Soldiers stand watch by default, which is turned off here for the walk.
    /// </summary>
    private static void Patrol(Entity root, params Vector3[] route)
    {
        var group = root.Child("Route").Add(new WaypointGroup());
        Array.ForEach(route, point => group.Entity.Child("Waypoint", point));
        var soldier = Post(root, SoldierRig.Guard, route[0]);
        (soldier.standWatch, soldier.waypointGroup) = (false, group);
    }

    /// <summary>A guide walks ahead to the gate, and waits for the hero at each stop.</summary>
    private static void AddGuide(Entity root)
    {
        Vector3[] stops = [new(-2.6f, 0f, -33f), new(-2f, 0f, -21f), new(9f, 0f, -8.5f)];
        var guide = Post(root, SoldierRig.Guide, stops[0]);
        guide.attackRange = 10f;
        MoveTrigger? next = null;
        // Goes backwards because each trigger refers to the one after it. With three stops, i = 1
        // makes the trigger at the second stop, which leads to the third and has no successor; i =
        // 0 then makes the starting trigger, which leads to the second stop and links to the
        // trigger made before.
        for (var i = stops.Length - 2; i >= 0; i--)
        {
            next = Zone(root, "Guide's stop", stops[i], new(14f, 3f, 9f)).Add(new MoveTrigger
            {
                npcToMove = guide,
                movePosition = root.Child("Guide's goal", stops[i + 1]).Transform,
                nextMoveTrigger = next,
                isStartingTrigger = i == 0,
                runToGoal = true,
                followSnds = Sfx.RobotVoices,
            });
        }
    }

    private static WaveManager AddWaves(Entity root)
    {
        var (guard, heavy) = (SoldierRig.Guard, SoldierRig.Heavy);
        // Stays off until the alarm lever enables it. Each of a wave's arrays has two entries, as
        // many as there are doors with spawners.
        var waves = root.Child("Waves").Add(new WaveManager
        {
            Enabled = false,
            warmupTime = 5f,
            waveStartFx = Sfx.AirHorn,
            waveEndFx = Sfx.Reward,
            waves =
            [
                new([2, 2], [1, 1], [2f, 3f], [guard, guard]),
                new([4, 1], [3, 1], [1.5f, 2f], [guard, heavy]),
                new([3, 6], [2, 4], [4f, 1.2f], [heavy, guard]),
            ],
        });
        // Spawners and manager refer to each other, so the manager is made first and gets its list
        // afterwards.
        waves.NpcSpawners =
            [.. OutpostPlan.Doors.Select(door => root.Child("Door", door).Add(new NPCSpawner
            {
                WaveManager = waves, pauseSpawning = true,
            }))];
        return waves;
    }
}
