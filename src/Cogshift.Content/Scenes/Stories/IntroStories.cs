/*
 * Builds the sets, casts and cameras of four watched stories, and the robot shot that other
 * openings borrow. StreetRiot, Spaceship and Saucer each place a set, script actors against a
 * clock in seconds, and hand frames, cameras and animators to a handler component on the story
 * entity, while March runs mostly on its own cues. StreetRiot and Saucer share Gunmen, Flee,
 * Vandals and HeroArrives. Path keys are (time, x, z) or (time, x, height, z), so moving one event
 * usually means moving the sounds, moves and camera cuts timed to it.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The stories that the player only watches. Their streets run along +Z.</summary>
internal static class IntroStories
{
    private static readonly Vector3 Chest = Vector3.Up * 1.3f;

    /// <summary>Robots run riot in the street north of the tower, until the hero's fire ball stops them.</summary>
    public static void StreetRiot(Entity story)
    {
        const float Volley = 3f;
        var set = story.Set("Street", new Placement(new Vector3(0f, 0f, 120f), -90f));
        var riot = set.Child("Riot");
        // The gunmen stop walking at 3 seconds and fire from 3.2 to 10.5, just inside the
        // 11-second film.
        Entity[] robots = [.. Gunmen(riot, -14f, Volley, -7f).Select(robot => robot.Fires(Volley + 0.2f, 10.5f))];
        // The first two run until 2.2 seconds, turn to face the robots, and change their move at
        // 2.3, once they have stopped.
        Entity[] people =
        [
            riot.Actor(Townsfolk.Citizens[0]).Goes(0f, (0f, -2f, -6f), (2.2f, -2f, 1f)).Turns(2.2f, 180f)
                .Does(2.3f, PeopleMoves.HandsUp),
            riot.Actor(Townsfolk.Citizens[3]).Goes(0f, (0f, 1.5f, -5f), (2.2f, 2f, 2.5f)).Turns(2.2f, 190f)
                .Does(2.3f, PeopleMoves.Cower),
            riot.Actor(Townsfolk.Citizens[4]).Goes(0f, (0f, 0f, -8f), (Volley, 0.2f, 3.5f)),
        ];
        Flee(riot, from: -5f, start: 2f);
        riot.Film("Camera", 11f,
            new(0f, new(-3f, 1.2f, 10f), new(-4.5f, 1.4f, 8f), new(0f, 1.2f, -4f), 46f),
            new(4.6f, new(-4.5f, 0.6f, -1.5f), new(-3f, 0.7f, -2f), new(0f, 1.6f, -7f), 48f),
            new(7.4f, new(-4f, 2.6f, -13f), new(-4.5f, 6f, -15f), new(0f, 0.6f, 1f), 46f));

        var aftermath = set.Child("Aftermath", active: false);
        var vandals = Vandals(aftermath);
        var (help, powerCamera) = HeroArrives(aftermath, new CommingForHelp { first = true });
        // Riot and aftermath are the two large frames, and only the riot starts active. The
        // sub-frames follow the order of the aftermath: the vandals, the hero's arrival, then
        // first aid to citizen 0, who was also in the riot.
        story.Add(new NewSceneHandler1
        {
            Anim = [.. people.Concat(robots).Select(actor => actor.Get<Animator>())],
            Frame = [riot, aftermath],
            SubFrame = [vandals, help, Rescues.FirstAid(aftermath, Townsfolk.Citizens[0])],
            SecondCamera = powerCamera,
        });
    }

    /// <summary>A spaceship comes over the roofs, and fires on two friends in the garden.</summary>
    public static void Spaceship(Entity story)
    {
        // The height ties the scene together: the flight ends there at 6.6 seconds, the tripwire
        // hangs there, and the beam and its blasts reach down by as much to the ground.
        const float Height = 8f;
        var set = story.Set("Garden", new Placement(Places.Garden.Position));
        var raid = set.Child("Raid");
        // The ship needs its collider and tag to be noticed at the tripwire on arrival. It starts
        // hidden, and the handler gets it as Spaceship.
        var ship = raid.Vehicle(Vehicles.Spaceship, 0f, (0f, -12f, 40f, -130f), (4.2f, 0f, 24f, -28f), (6.6f, 0f, Height, 0f))
            .Rounding(1.6f)
            .Tangible(Collider.Sphere(1f), Tags.Spaceship).Hums(Sfx.Jet).Hidden();
        Array.ForEach([-3f, 3f], x =>
            ship.Child("Engine", new Vector3(x, 1.9f, -6.6f)).Emitting(0f, BattleEffects.Orb(Palette.EnemyGlow, 1.6f)));
        raid.Tripwire(Vector3.Up * Height, 4f).Add(new CutSceneTrigger());
        var beam = ship.Beam(Palette.EnemyGlow, Height, 3.2f);
        beam.Reveal(2.9f, beam.Blast(Vector3.Down * Height, 1.1f));
        beam.Reveal(3.6f, beam.Blast(new Vector3(2.5f, -Height, 3f), 0.8f));

        Entity[] friends =
        [
            raid.Actor(Townsfolk.Citizens[4]).Stands(90f, -0.9f, 0f).Does(0f, PeopleMoves.Talk),
            raid.Actor(Townsfolk.Citizens[5]).Stands(-90f, 0.9f, 0f).Does(0.6f, PeopleMoves.Talk),
        ];
        // These cues hang on the beam rather than on the raid, so they keep step with it: the
        // friends cower at 2.2, the first blast and the scream come at 2.9, and the second blast
        // at 3.6.
        beam.Cue(2.2f, () => Array.ForEach(friends, friend => friend.Get<Animator>().CrossFade(PeopleMoves.Cower.Name, 0.2f)));
        beam.Sounds(2.9f, Sfx.Scream);
        story.Add(new NewSceneHandler2
        {
            Anim = [.. friends.Select(friend => friend.Get<Animator>())],
            Frame = [raid, Rescues.FirstAid(set, Townsfolk.Citizens[4])],
            Cameraa =
            [
                raid.Film("Flight camera", 9f,
                    new(0f, new(-6f, 6f, 26f), new(-18f, 5f, 10f), Vector3.Up * 2f, 46f) { Subject = ship, Rides = true },
                    new(4.6f, new(2f, 0.8f, 10f), new(3f, 0.8f, 10.5f), Vector3.Down * 2f, 58f) { Subject = ship }),
                raid.Film("Attack camera", 6f, new Angle(0f, new(6f, 1f, -11f), new(8f, 1f, -10f), Vector3.Up * 4.2f, 62f))
                    .Hidden(),
                raid.Film("Garden camera", 1.5f, new Angle(0f, new(0.6f, 1.4f, -4.6f), new(0.2f, 1.4f, -4.2f), Chest)),
            ],
            Spaceship = ship,
            spaceship_vfx = beam,
        });
    }

    /// <summary>A saucer lowers robots into the street behind the hospital, and the hero's aura fells them.</summary>
    public static void Saucer(Entity story)
    {
        // Paces the second half: the gunmen arrive at 5.7 and fire from 6.2 to 14.5, while the
        // bystanders cower at 6 and run from 7. The cut at 8 seconds moves the camera down among
        // them.
        const float Volley = 6f;
        var set = story.Set("Street", new Placement(new Vector3(-120f, 0f, 0f)));
        var (landing, saucer, robots, cameras) = SaucerLands(set);

        var errands = set.Child("Errands", active: false);
        Entity[] people =
        [
            errands.Actor(Townsfolk.Citizens[8]).Goes(90f, (0f, -6f, 1f), (5f, 0.5f, 1f)).Turns(5f, 180f)
                .Does(5.2f, PeopleMoves.HandsUp),
            errands.Actor(Townsfolk.Citizens[9]).Goes(-90f, (0f, 5f, 3f), (5f, -1.8f, 2.6f)).Turns(5f, 180f)
                .Does(5.2f, PeopleMoves.Cower),
            errands.Actor(Townsfolk.Citizens[10]).Stands(200f, 3.2f, 5f).Does(0f, PeopleMoves.Phone),
        ];
        Entity[] gunmen = [.. Gunmen(errands, -20f, Volley - 0.3f, -7f).Select(robot => robot.Fires(Volley + 0.2f, 14.5f))];
        Flee(errands, from: -4f, start: Volley + 1f);
        errands.Film("Camera", 15f,
            new(0f, new(4f, 1.5f, -6f), new(2.5f, 1.4f, -4.5f), new(-0.5f, 1.2f, 2.5f), 46f),
            new(4.6f, new(-3.5f, 1.3f, 9f), new(-5f, 1.6f, 7.5f), new(0f, 1.2f, -3f), 46f),
            new(8f, new(4.5f, 0.6f, -1.5f), new(3f, 0.7f, -2f), new(0f, 1.6f, -7f), 48f),
            new(11f, new(4f, 2.6f, -13f), new(4.5f, 6f, -15f), new(0f, 0.6f, 1f), 46f));

        var aftermath = set.Child("Aftermath", active: false);
        var vandals = Vandals(aftermath);
        var (help, powerCamera) = HeroArrives(aftermath, new CommingForHelp { second = true });
        // The frames are in story order: the landing, the errands, the aftermath. The last two
        // start inactive. Cameras, saucer and dropped robots come out of SaucerLands, because the
        // handler needs them as well as the set.
        story.Add(new NewSceneHandler3
        {
            Anim = [.. people.Concat(gunmen).Select(actor => actor.Get<Animator>())],
            Frame = [landing, errands, aftermath],
            SubFrame = [vandals, help, Rescues.FirstAid(aftermath, Townsfolk.Citizens[8])],
            Cameraa = cameras,
            Spaceship = saucer,
            DropingEnemies = robots,
            SecondCamera = powerCamera,
        });
    }

    /// <summary>Raiders march on the plaza, where the robot stands ready.</summary>
    public static void March(Entity story)
    {
        string[] lines =
        [
            "The raiders are marching on the plaza. Only you stand in their way.",
            "They are back, and in greater numbers. Drive them out of the city!",
            "Sirens all over town: another raid has begun. Time to shift gears.",
        ];
        var set = story.Set("Street", new Placement(new Vector3(60f, 0f, -40f), -90f));
        // Gunmen returns a finished list, so the three robots are in the set even though First
        // keeps only the leader for the camera. A lazy sequence would create just that one.
        var leader = Gunmen(set, -14f, 10f, 8f).First();
        foreach (var (index, x) in new[] { -3.5f, 3.5f }.Index())
        {
            set.Vehicle(Vehicles.EnemyCars[index], 0f, (0f, x, -22f), (10f, x, 0f)).Hums(Sfx.CarEngine);
        }

        set.Vehicle(Vehicles.Spaceship, 0f, (0f, 0f, 9f, -60f), (6f, 0f, 16f, 25f), (9f, 0f, 60f, 120f)).Hums(Sfx.Jet);
        set.Film("Camera", 5.5f,
            new Angle(0f, new(-1f, 0.6f, 9f), new(-3.5f, 1f, 6.5f), Vector3.Up * 2.2f, 50f) { Subject = leader, Rides = true });
        // The street film's 5.5 seconds and the robot's 4.5 add up to the 10 that the gunmen take
        // to walk.
        story.Reveal(5.5f, FilmTheRobot(story, 4.5f));
        // Comes 1.3 seconds into the robot's shot. BtnsStates runs on switching off, so it also
        // follows when the story is cut short.
        story.Cue(6.8f, SpecialPowerManager1.CarAttack).Add(new WhenSwitched { Off = SpecialPowerManager1.BtnsStates });
        // Integer division keeps one line for a whole round of stories: the first StoryCount
        // levels give 0, the next StoryCount give 1, and after three rounds the lines start over.
        var turn = (PrefsManager.GetCurrentLevel() - 1) / Openings.StoryCount;
        story.Add(new GenericCutSceneHandler { Scene_str = lines, str_num = turn % lines.Length });
    }

    /// <summary>A camera that closes in on the player's own robot, from in front and below.</summary>
    public static Entity FilmTheRobot(Entity parent, float seconds)
    {
        var set = parent.Child("At the robot");
        // Placed on switching on, not while building, so the shot finds the robot where it stands
        // at that moment, and GameFlow.Instance is not read before then. The camera is a child of
        // this set and moves with it.
        set.Add(new WhenSwitched { On = () => set.Transform.PlaceAt(GameFlow.Instance.Robot_Player.Transform) });
        set.Film("Camera", seconds, new Angle(0f, new(3.6f, 0.6f, 5.6f), new(-1.2f, 1.1f, 4.2f), Chest));
        return set;
    }

    private static (Entity Set, Entity Saucer, Entity[] Robots, Entity[] Cameras) SaucerLands(Entity street)
    {
        // Shared by the saucer's place, the tripwire and the length of the beam. The robots appear
        // 2 below it, at 9.
        const float Height = 11f;
        const float Flight = 6f;
        var set = street.Child("Landing");
        var flight = new Clip("Flight", Flight).Move("", (0f, new Vector3(-10f, 36f, -130f)),
            (4f, new Vector3(0f, 20f, -14f), Ease.Linear), (Flight, Vector3.Zero, Ease.Out));
        var saucer = set.Child("Saucer", Vector3.Up * Height, active: false).With(new Animator(flight))
            .Tangible(Collider.Sphere(1f), Tags.Saucer).Hums(Sfx.Saucer);
        var hull = saucer.Adopt(Vehicles.Saucer.Create());
        // Turns the hull 80 degrees a second, a full turn in 4.5, and rocks it by 3 degrees either
        // way. Only the hull turns, so the flight animation on its parent is left alone, and so
        // are the beam and the cameras that follow the saucer.
        hull.Add(new Clockwork(seconds => hull.Transform.LocalEuler = new Vector3(3f * MathF.Sin(seconds * 2f), seconds * 80f,
            0f)));
        set.Tripwire(Vector3.Up * Height, 2f).Add(new CutSceneTrigger());

        Figure[] kinds = [EnemyRobots.Trooper, EnemyRobots.Brute, EnemyRobots.Stalker];
        // The three drop from 9 to the ground in one second, then step apart: i = 0, 1 and 2 go to
        // x = 3, 0 and -3. They roar at 2.5, just after they arrive. They start hidden and are
        // returned for the handler to bring in.
        Entity[] robots = [.. kinds.Select((kind, i) => set.Actor(kind)
            .Goes(180f, (0f, 0f, Height - 2f, 0f), (1f, 0f, 0f), (1.2f, 0f, 0f), (2.4f, 3f - 3f * i, -3.5f))
            .Turns(2.4f, 170f).Does(2.5f, "Roar").Sounds(1f, Sfx.Land).Hidden())];
        var drop = set.Film("Drop camera", 9f, new Angle(0f, new(4f, 1.5f, -23f), new(3f, 1f, -17f), Vector3.Up * 5.2f, 56f))
            .Hidden();
        var beam = saucer.Beam(Palette.Lime, Height, 2.6f);
        // The cue belongs to the drop camera, so the beam lights 2.2 seconds into that shot,
        // however long the flight before it took.
        drop.Cue(2.2f, () => beam.Active = true);
        set.Actor(Townsfolk.Citizens[8]).Stands(180f, -5f, 9f).Does(1f, PeopleMoves.Point);
        set.Actor(Townsfolk.Citizens[9]).Stands(170f, -6.2f, 10f).Does(0f, PeopleMoves.Phone);
        return (set, saucer, robots,
        [
            set.Film("Flight camera", 9f,
                new(0f, new(-14f, 7f, -16f), new(-20f, 5f, 4f), Vector3.Up * 2f, 46f) { Subject = saucer, Rides = true },
                new(4.6f, new(-3.5f, 1.1f, 16f), new(-4f, 1.1f, 17f), Vector3.Down * 3f, 58f) { Subject = saucer }),
            drop,
            set.Film("Street camera", 1.5f, new Angle(0f, new(0f, 2f, 3f), new(-0.6f, 2f, 3.4f), new(-5.5f, 1.4f, 9.5f))),
        ]);
    }

    /// <summary>Three armed robots walk up the street abreast, the first one ahead of the others.</summary>
    private static List<Entity> Gunmen(Entity set, float from, float seconds, float to) =>
    [
        .. new[] { (EnemyRobots.Bombardier, 0f), (EnemyRobots.Trooper, -2.4f), (EnemyRobots.Trooper, 2.4f) }.Select(place =>
        {
            var (kind, x) = place;
            // The outer two trail by half their sideways distance, 2.4 / 2 = 1.2, at both ends of
            // the walk, so the wedge keeps its shape. From -14 to -7, they go from -15.2 to -8.2.
            var lag = MathF.Abs(x) / 2f;
            return set.Actor(kind).Goes(0f, (0f, x, from - lag), (seconds, x, to - lag));
        }),
    ];

    /// <summary>People on both pavements cower, and then run for it.</summary>
    private static void Flee(Entity set, float from, float start)
    {
        // Uses citizens 5 to 7. They cower together one second before start, so start should be at
        // least 1, and then leave a second apart: a start of 2 gives 1 for cowering and 2, 3 and 4
        // for running. Each run takes 9 seconds.
        foreach (var (index, x) in new[] { -10.5f, 10.2f, 11.4f }.Index())
        {
            set.Actor(Townsfolk.Citizens[index + 5])
                .Goes(180f, (start + index, x, from + index), (start + index + 9f, x, from + 40f))
                .Does(start - 1f, PeopleMoves.Cower).Does(start + index, "Move").Sounds(start + index, Sfx.Scared);
        }
    }

    private static Entity Vandals(Entity street)
    {
        var set = street.Child("Vandals");
        // The cars' times belong to the attacks below: 3.6 falls within the Brute's blows, 1.3 to
        // 3.9, and 6.8 is when the Bombardier stops firing. Change them in pairs. The camera turns
        // to the second car at 5.
        set.DoomedCar(Vehicles.Traffic[1], 3.6f, 0f, -4f, 0f);
        set.DoomedCar(Vehicles.Traffic[2], 6.8f, 180f, 4f, 7f);
        set.Actor(EnemyRobots.Brute).Stands(-90f, -1.5f, 0f).Attacks(1.3f, 3.9f).Sounds(1.9f, Sfx.Clank).Does(4.4f, "Roar");
        set.Actor(EnemyRobots.Bombardier).Goes(10f, (2f, 1.5f, -7f), (4.4f, 2.3f, -2.5f)).Attacks(4.6f, 7f).Fires(4.8f, 6.8f)
            .Does(7.5f, "Roar");
        set.Film("Camera", 10f,
            new(0f, new(1f, 1f, -8.5f), new(-1f, 1.4f, -9f), new(-2.6f, 1.4f, 0f), 46f),
            new(5f, new(-1f, 1.6f, -9f), new(0f, 3.4f, -11f), new(1.6f, 1.3f, 4f), 46f));
        return set;
    }

    /// <summary>The hero drops into the street, three robots close in, and one of the hero's powers fells them all.</summary>
    private static (Entity Set, Entity PowerCamera) HeroArrives(Entity street, CommingForHelp help)
    {
        const float Landing = 2.8f;
        const float Warning = 4.2f;
        const float Power = 7f;
        // How far away the robots stop and when they are struck depends on the power shown. The
        // first story has 11 and 8.85 seconds, the other 4.5 and 7.7.
        var (reach, blow) = help.first ? (11f, Power + 1.85f) : (4.5f, Power + 0.7f);
        var set = street.Child("Help arrives", active: false);
        // The fall lasts from 1.8 to 2.8 seconds, and the landing move starts 0.1 before the
        // ground so that it meets the impact. ShowPower is cued at 7.
        var hero = set.HeroDouble().Goes(0f, (Landing - 1f, 0f, 22f, -6f), (Landing, 0f, -6f)).Rounding(0f)
            .Does(0f, HeroMoves.Fall).Does(Landing - 0.1f, HeroMoves.HardLand).With(help).Cue(Power, help.ShowPower);
        var powers = hero.Add(new SpecialPowerManager1
        {
            anim = hero.Get<Animator>(),
            Aura = new(StageProps.BlankAura, hero.Transform),
            JumpPowerEffect = new(StageProps.BlankFireBall, hero.Child("Hands", new Vector3(0f, 1.4f, 1f)).Transform),
            CarEffect = new(StageProps.Thud, hero.Transform),
        });
        hero.Cue(Landing, powers.BodyAttack).Cue(Warning, powers.FireMagic);
        // The handlers are tied to animation events by method name, so renaming one of these
        // methods also changes the event it listens for. FireMagicStop has two: one ends the
        // magic, the other places the thud.
        powers.anim.On(nameof(powers.FireBallShoot), powers.FireBallShoot)
            .On(nameof(powers.FireMagicStop), powers.FireMagicStop)
            .On(nameof(powers.FireMagicStop), () => powers.CarEffect.Place(3f))
            .On(nameof(powers.EmitAuraAnimation), powers.EmitAuraAnimation);

        foreach (var (index, kind) in new[] { EnemyRobots.Stalker, EnemyRobots.Brute, EnemyRobots.Trooper }.Index())
        {
            // The hero stands at z = -6, so reach - 6 leaves the robots exactly reach away: 5 in
            // the first story, -1.5 in the other. They hold there from 7 until the blow, then fly
            // up to 1.4 and land 3 further back, spread to 1.6 times their x.
            var (x, z) = (2.4f * (index - 1), reach - 6f);
            set.Actor(kind).Goes(180f, (Landing, x, z + 7f), (Power, x, z), (blow, x, z),
                (blow + 0.3f, x * 1.3f, 1.4f, z + 1.5f), (blow + 0.7f, x * 1.6f, z + 3f))
                .Turns(0f, 180f).BreaksDown(blow);
        }

        set.Hulk(Vehicles.Traffic[2]).Stands(205f, 4.5f, 14f);
        set.Film("Camera", Power,
            new(0f, new(-2.5f, 0.7f, 2f), new(-2f, 0.6f, -0.5f), new(0f, 1.6f, -6f), 50f),
            new(5f, new(-1.6f, 2f, -10f), new(-2f, 1.6f, -9.4f), new(0f, 1.4f, 4f), 44f));
        // The film above ends at 7 seconds, when the power begins. This camera starts hidden and
        // is returned apart from the set, so that the story's handler can switch to it. Its aim
        // follows reach: z is -1.5 for 11 and -4.75 for 4.5.
        return (set, set.Film("Power camera", 6f,
            new(0f, new(-5f, 1.2f, -12f), new(-6f, 2f, -11f), new(0f, 1.2f, reach / 2f - 7f), 46f),
            new(3.4f, new(-2.8f, 0.6f, -1.5f), new(-0.8f, 1f, -2f), new(0f, 1.4f, -6f))).Hidden());
    }
}
