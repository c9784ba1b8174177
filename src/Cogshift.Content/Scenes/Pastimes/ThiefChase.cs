/*
 * Builds a side game in the constructor as groups under one root, and play moves on by switching
 * those groups on and off. Accepting the invitation shows the chase group, in which the thief runs
 * a ring of waypoints. A hit, or the player coming near, calls Catch, which swaps the chase for
 * the arrested thief and the search for the loot. Both the chase and the search carry an arrow
 * from AddArrow that hovers over the player. The groups are made switched off, so their start and
 * enable handlers wait for their turn.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A thief who flees round the plaza. Once he is caught, an arrow leads to where he hid his loot.</summary>
public sealed class ThiefChase
{
    public const int LootWorth = 300;

    /// <summary>Faster than the robot runs, and slower than it sprints.</summary>
    private const float FleeSpeed = 7.5f;

    /// <summary>
    /// Tested against the distance between player and thief in the chase's Clockwork, so running
    /// into him counts as well as hitting him.
    /// </summary>
    private const float CatchReach = 2f;
    private const float ArrowRange = 160f;
    private const float NoticeSeconds = 5f;

    /// <summary>
    /// The thief's round, in running order. The points serve both as child positions and as a raw
    /// navigation target, so the root and the chase group must stay at the origin. The closest
    /// neighbours, (-8, -30) and (8, -30), are 16 apart, so their trigger spheres of radius 4 do
    /// not overlap.
    /// </summary>
    private static readonly Vector3[] Corners =
    [
        new(30, 0, 16), new(12, 0, 30), new(-12, 0, 30), new(-30, 0, 12),
        new(-30, 0, -12), new(-8, 0, -30), new(8, 0, -30), new(30, 0, -14),
    ];

    private readonly Entity root;
    private readonly Transform player;

    private ThiefChase(Registries game, Hud hud, RobotRig robot, CityLife city)
    {
        (root, player) = (game.Scene.Add("Thief chase"), city.Anchor);
        var invitation = new Invitation("Stop the thief", Icons.Sprint, Palette.Blue) { Radius = 1.8f };
        var (pad, offer) = invitation.Offer(root, Start, robot, "Chase the thief");
        var victim = root.Adopt(Townsfolk.Police[0].Create(PeopleMoves.Point), Start + Vector3.Left * 2.6f);
        // This thief only dances beside the pad as part of the invitation. The one who runs is a
        // separate entity, made by AddThief.
        var lurker = pad.Adopt(Townsfolk.Thief.Create(PeopleMoves.Jig), Vector3.Forward * 12f);
        lurker.Transform.LocalEuler = Vector3.Up * 180f;
        victim.Get<ModelRenderer>().DrawDistance = lurker.Get<ModelRenderer>().DrawDistance = Invitation.DrawDistance;

        var chase = root.Child("Chase", active: false);
        // Adding the lurker's offset to Start lets the runner set off from where the lurker was
        // seen, so moving the lurker moves both.
        var thief = AddThief(chase, Start + lurker.Transform.LocalPosition);
        var search = AddSearch();
        var arrested = AddArrested();
        var caught = hud.Announcement("Caught! Follow the arrow to his loot", Icons.Tick, NoticeSeconds);
        // Two ways to be caught lead to the same Catch. Both handlers sit on the thief, inside the
        // chase group that Catch switches off.
        thief.With(new WhenHit { Hit = _ => Catch() }, new Clockwork(_ =>
        {
            if (Vector3.Distance(player.Position, thief.Transform.Position) < CatchReach)
            {
                Catch();
            }
        }));
        offer.Shows(chase, hud.Announcement("Hold Shift to sprint and catch him!", Icons.Sprint, NoticeSeconds));

        void Catch()
        {
            // The arrested figure takes over the runner's place and is turned towards the player,
            // so the swap looks like one thief stopping.
            arrested.Transform.Placement = new Placement(thief.Transform.Position, (player.Position - thief.Transform.Position).Yaw);
            chase.Active = false;
            Entities.Show(arrested, search, caught);
        }
    }

    /// <summary>Where the chase is offered.</summary>
    public static Vector3 Start { get; } = new(30f, WorldPlan.Kerb, -10f);

    public static ThiefChase Build(Registries game, Hud hud, RobotRig robot, CityLife city) => new(game, hud, robot, city);

    /// <summary>
    /// Makes the runner, his waypoints and the red arrow under the chase group, so that switching
    /// off that one group clears them all.
    /// </summary>
    private Entity AddThief(Entity chase, Vector3 position)
    {
        var rig = FoeRig.Build(chase.Child("Thief", position), Townsfolk.Thief, FleeSpeed);
        rig.Animator.Ignore("ChalParAb");
        var thief = rig.Entity;
        Entity[] waypoints = [.. Corners.Select(corner => chase.Child("Waypoint", corner).With(Collider.Sphere(4f).AsTrigger()))];
        foreach (var (i, waypoint) in waypoints.Index())
        {
            waypoint.Layer = Layers.Triggers;
            // The remainder closes the ring: with eight corners, waypoint 7 points to (7 + 1) % 8
            // = 0, and the thief goes on running until he is caught.
            waypoint.Add(new WaypointReached { enemy = thief, nextDestination = waypoints[(i + 1) % waypoints.Length].Transform });
        }

        AddArrow(chase, Palette.Red, new ArrowThiefPointer { enemy = thief });
        return thief.With(
            new SoundSource(Sfx.Scared) { PlayOnEnable = true },
            new WhenStarted(() => thief.Get<NavAgent>().SetDestination(Corners[0])));
    }

    /// <summary>
    /// Stays off until Catch shows it. Its rescue sound plays on enable, so it is heard at the
    /// moment of the arrest.
    /// </summary>
    private Entity AddArrested()
    {
        var arrested = root.Child("Arrested thief", active: false).With(new SoundSource(Sfx.Rescue) { PlayOnEnable = true });
        arrested.Adopt(Townsfolk.Thief.Create(PeopleMoves.HandsUp)).Add(new GangThief { time = 6f });
        arrested.Child("Stars", Vector3.Up * 2f).Add(new ParticleEmitter(BattleEffects.Stars));
        return arrested;
    }

    private Entity AddSearch()
    {
        var search = root.Child("Search", active: false);
        // The pointer is made before the loot because both need it: it rules the arrow, and the
        // loot calls its ShowPointer on starting, which happens only once the search is shown.
        var pointer = new ArrowPointer { isInvestigatedLevel = true };
        var arrow = AddArrow(search, Palette.Yellow, pointer);
        var loot = search.Child("Loot", Places.TowerForecourt.ToWorld(new(-14f, 1.1f, 0f)));
        (loot.Tag, loot.Layer) = (Tags.Proof, Layers.Triggers);
        PickupModels.CoinBag.AddTo(loot).Add(new coinrotate { Rotationyaxis = 2.4f });
        loot.With(
            Collider.Sphere(1.5f).AsTrigger(),
            new ParticleEmitter(FormEffects.Twinkle),
            new Collectable { CoinsValue = LootWorth },
            new MapMarker { Color = Palette.Yellow, Icon = Icons.Coins, Size = 16f, StaysOnEdge = true },
            new WhenStarted(pointer.ShowPointer),
            new WhenSwitched { Off = Taken });
        return search;

        void Taken()
        {
            arrow.Active = false;
            SoundManager.Play(_ => Sfx.Reward);
        }
    }

    /// <summary>An arrow over the player's head, for as long as its target is in the neighbourhood.</summary>
    private Entity AddArrow(Entity parent, Color color, TargetArrow rule)
    {
        var arrow = parent.Child("Arrow").With(rule);
        var model = ParkProps.Compass(color).AddTo(arrow);
        model.Get<ModelRenderer>().CastsShadow = false;
        // ShownWhile hides the model and not the arrow entity, so the rule and Hovering stay
        // switched on while nothing is seen. A rule with no enemy yet, or a dead one, keeps the
        // model hidden.
        return arrow.With(new Hovering(player, model.Transform), new ShownWhile
        {
            Target = model,
            Condition = () => rule.enemy is { IsAlive: true } target
                && Vector3.Distance(player.Position, target.Transform.Position) < ArrowRange,
        });
    }

    /// <summary>Keeps its entity over a body's head.</summary>
    private sealed class Hovering(Transform body, Transform model) : Component
    {
        /// <summary>The arrow leans towards the camera, which would see a level one edge on.</summary>
        private const float Lean = -55f;

        protected override void OnLateFrame()
        {
            // Set in the late frame, so that the arrow follows where the body has got to in this
            // frame.
            Transform.Position = body.Position + Vector3.Up * 3.1f;
            var across = Camera.Main?.Transform.Right ?? Vector3.Right;
            // The yaw is applied first and the lean second, about the camera's own right-hand
            // axis, so the arrow tips the same way on screen wherever it points. Without a main
            // camera the world's right is used.
            model.Rotation = Quaternion.AroundAxis(across, Lean) * Quaternion.FromEuler(0f, Transform.Forward.Yaw, 0f);
        }
    }
}
