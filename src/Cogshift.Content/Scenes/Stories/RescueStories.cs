/*
 * Builds four street accidents as timed stage sets under an entity that the caller supplies. A
 * public method lays out actors, vehicles, props and cameras, gets a hidden accident point from
 * AccidentPoint and a second part from CarryOff, and hands them to a handler component for its
 * story. Times are seconds since the entity they belong to went on, so a cue on an entity revealed
 * later counts from its own start and not from the story's. Positions are relative to the set. The
 * constants at the top of a method tie marks, sounds and effects to shared moments, so a change of
 * timing starts there.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The four stories in which someone is hurt in a street near the plaza, and the robot is sent to fetch them.</summary>
internal static class RescueStories
{
    /// <summary>
    /// The robots' collider spheres, 0.6 in radius, are centred here so that they meet tripwires
    /// placed at a height of 1.
    /// </summary>
    private static readonly Vector3 Chest = Vector3.Up * 1.1f;

    /// <summary>A raider's car races up the street east of the plaza, and runs someone down on the crossing.</summary>
    public static void HitAndRun(Entity story)
    {
        // The second at which car and victim meet. The car covers 119.6 units up to then, about 14
        // a second. Victims, sounds and onlookers are timed from it, but the camera cues further
        // down are plain numbers and have to be moved by hand.
        const float Impact = 8.5f;
        var set = story.Set("Crossing", new Placement(new Vector3(43.5f, 0f, -30.6f)));
        // At Impact the car's centre is at z -2.4. Its collider is 4.6 long and reaches 2.3 ahead,
        // so the front is at about -0.1, just where the victim stands at 0. The rounding spreads
        // the bend after the hit over 0.6 s.
        var car = set.Child("Raider's car").Goes(0f, (0f, 0f, -122f), (Impact, 0f, -2.4f), (10f, -3f, 20f), (15f, -2f, 110f))
            .Rounding(0.6f);
        // Each design is built hidden under the one moving parent, so whichever is shown takes the
        // same path.
        Entity[] cars = [.. Vehicles.EnemyCars.Select(design => car.Adopt(design.Create()).Hidden())];
        car.Tangible(Collider.Box(new(2.2f, 2f, 4.6f), Vector3.Up).AsTrigger()).Hums(Sfx.SportsEngine, 2.2f);
        car.Sounds(Impact - 1.2f, Sfx.CarHorn).Sounds(Impact, Sfx.Crash);
        car.Child("Dust", new Vector3(0f, 0.3f, -2.4f)).Emitting(0f, BattleEffects.Exhaust with { Rate = 25f });

        Figure[] people = [.. Townsfolk.Citizens.Take(4)];
        // One hidden victim per person, in the order of people. CarryOff gets the same array, so
        // an index means the same person in the street, on the ground and in the robot's arms.
        Entity[] victims = [.. people.Select(figure => Victim(set, figure, Impact))];
        set.Reveal(Impact, set.Child("Knock", Chest)).With(new Tremor()).Emitting(0f, BattleEffects.Flash, BattleEffects.Stars);
        set.Actor(Townsfolk.Citizens[5]).Stands(-100f, 5.2f, 9.5f).Does(0f, PeopleMoves.Phone)
            .Does(Impact + 0.3f, PeopleMoves.Cower);
        // Walks on until the hit, then comes over and kneels at (4, 8.6), near the place where the
        // victim lands, (1.2, 6).
        set.Actor(Townsfolk.Citizens[6]).Goes(180f, (0f, 6.5f, 20f), (Impact, 6.5f, 9f), (11f, 4f, 8.6f))
            .Turns(11f, -110f).Does(11f, PeopleMoves.Kneel);

        // Its length of 6.3 s matches the cue below that calls SwitchCamera. Change the two
        // together.
        var chase = set.Film("Car camera", 6.3f,
            new(0f, new(-4.5f, 0.7f, 7f), new(-5f, 1.2f, 2.5f), Vector3.Up * 0.8f) { Subject = car, Rides = true },
            new(3.4f, new(-1.5f, 2f, -8f), new(1f, 3f, -9.5f), new(0f, 1f, 6f), 50f) { Subject = car, Rides = true });
        var street = set.Film("Street camera", 8f,
            new(0f, new(-5f, 1.3f, 7.5f), new(-6f, 1.5f, 8.5f), new(0f, 1.2f, -2f), 46f),
            new(2.6f, new(-5f, 2.6f, 1f), new(-2.4f, 2f, 2.8f), new(2f, 0.8f, 6.6f))).Hidden();

        // Close to the victim's last mark, (1.2, 6), so the second part begins where the first has
        // left them.
        var patient = new Vector3(1.2f, 0f, 6.6f);
        var (point, arrow) = set.AccidentPoint(patient, story: 1);
        var raider = car.Add(new EnemyCar
        {
            CarCamera = chase,
            CCTV_Camera = street,
            Trigger = point,
            Arrows = arrow,
            ActualCar = cars,
            EnemyCars = cars,
        });
        // The engine falls silent at 15 s, the time of the car's last mark, when it has no further
        // to drive.
        car.Cue(6.3f, raider.SwitchCamera).Cue(13f, raider.FadeScreen).Cue(15f, () => car.Get<SoundSource>().Stop());
        story.Add(new CutSceneController
        {
            SecondScene = Rescues.CarryOff(set, new Placement(patient), people),
            Accident_Person = victims,
            CCTV_Camera = street,
        });
    }

    /// <summary>A robot strides up the street west of the plaza, and fires a missile at a parked car.</summary>
    public static void Missile(Entity story)
    {
        // The robot reaches its firing place here. The turn, the attack and the bystander's fright
        // are offsets from this, but the roar at 11.2 s is not.
        const float Arrival = 5.6f;
        var (figure, design) = (Townsfolk.Citizens[1], Vehicles.Traffic[0]);
        var set = story.Set("Kerbside", new Placement(new Vector3(-35.5f, 0f, 5f)));
        // Seen from (-3.5, -15), the parked car at the origin lies atan(3.5 / 15), about 13
        // degrees, off straight ahead, hence the turn. Move the robot or the car and the angle has
        // to be worked out again.
        var robot = set.Actor(EnemyRobots.Bombardier).Goes(0f, (0f, -3.5f, -27f), (Arrival, -3.5f, -15f)).Turns(Arrival, 13f)
            .Attacks(Arrival + 0.5f, Arrival + 2f).Does(11.2f, "Roar").Sounds(11.6f, Sfx.GorillaRoar)
            .Tangible(Collider.Sphere(0.6f, Chest)).With(new MisileAttackEnemy());
        // Appears round the robot once it is standing there, so contact begins at 6.7 s, shortly
        // after the first attack time of 6.1 s, and not while it walks up.
        set.Reveal(Arrival + 1.1f, set.Tripwire(new Vector3(-3.5f, 1f, -15f), 2f, Tags.FirePoint));
        var tube = robot.Child("Missile tube", new Vector3(0.4f, 1.5f, 1f));
        // With no target tags the shot seeks nobody. The blank lives 0.7 s at 20 units a second,
        // and its 14 units just cover the way from the tube to the car, whose centre is about 14.4
        // off.
        tube.With(new Armament(),
            new Launcher { Ammunition = StageProps.BlankMissile, Owner = robot, TargetTag = [], FireSound = Sfx.Missile });

        // The car and the man beside it share a parent, so switching that one entity off clears
        // both for the blasted car.
        var parked = set.Child("Parked car");
        parked.Adopt(design.Create());
        parked.Actor(figure).Stands(-120f, -1.9f, -0.5f).Does(0f, PeopleMoves.Phone).Does(Arrival + 0.8f, PeopleMoves.HandsUp);
        var blasted = set.Child("Blasted car", active: false);
        var hulk = blasted.Hulk(design);
        // The upward speed makes the wreck hop as it appears. The box is centred at half the
        // design's height, so that its underside is level with the hulk's origin.
        hulk.With(new Body { Mass = 700f, Velocity = Vector3.Up * 2.5f },
            Collider.Box(design.Size, Vector3.Up * design.Size.Y / 2f));
        hulk.Layer = Layers.Debris;
        // Blast returns its entity switched off. It is switched on here under a parent that is
        // still off, so the bang waits until the parent is shown.
        blasted.Blast(Vector3.Up * 0.5f, 1.6f).Active = true;

        var patient = new Vector3(-4f, 0f, 1f);
        // The bystander's figure once more, hidden close to the accident point, since the first
        // one disappears with the parked car.
        var driver = set.Actor(figure).Stands(150f, -3.6f, 0.4f).Hidden();
        var (point, arrow) = set.AccidentPoint(patient, story: 2);
        story.Add(new CutSceneHandler1
        {
            _subLevel =
            [
                new SubTask
                {
                    Man_anim = driver.Get<Animator>(),
                    Driver = driver,
                    EnemyRobot = robot,
                    _trigger = point,
                    arrows = arrow,
                    Misile = tube.Add(new InputWeapon()),
                    Enemy_Camera = set.Film("Robot's camera", 9f,
                        new(0f, new(1.6f, 0.5f, 6f), new(2.6f, 1f, 4.4f), Vector3.Up * 1.4f) { Subject = robot, Rides = true },
                        new(3.4f, new(-7f, 1.5f, -6.5f), new(-6.2f, 1.5f, -5.2f), new(-1f, 1f, 0f)),
                        new(Arrival, new(-1.2f, 2.4f, -22f), new(-1.6f, 2f, -20.5f), new(-1.6f, 1.3f, -4f), 40f)),
                    CCTV_Camera = set.Film("Street camera", 7f,
                        new Angle(0f, new(-8f, 3f, 8f), new(-6.5f, 1.3f, 6f), new(-2.4f, 0.9f, -1f), 46f)).Hidden(),
                    Second_Scene = Rescues.CarryOff(set, new Placement(patient), figure),
                    Blasted_Car = blasted,
                    Standing_Car = parked,
                },
            ],
        });
    }

    /// <summary>A robot plants a bomb at a shop front east of the plaza, and it goes off as two friends walk by.</summary>
    public static void Bomb(Entity story)
    {
        const float Arrival = 5.5f;
        // Counted from the walker's own start and not from the story's: he is hidden at first, and
        // his clock begins when he goes on.
        const float Fuse = 4f;
        var figure = Townsfolk.Citizens[2];
        var set = story.Set("Shop front", new Placement(new Vector3(73f, 0f, -27f)));
        var bomber = set.Actor(EnemyRobots.Brute).Goes(90f, (0f, -12f, -2.8f), (4.6f, -1f, -2.8f), (Arrival, 0f, -2.4f))
            .Turns(Arrival - 0.3f, 0f)
            .Tangible(Collider.Sphere(0.6f, Chest)).With(new BombEnemyScript());
        set.Reveal(Arrival, set.Tripwire(new Vector3(0f, 1f, -2.4f), 2f, Tags.FirePoint));
        var held = TickingBomb(bomber.GetChild("GripR"), Vector3.Zero);
        // The bomb in the hand vanishes in the step in which the planted one appears, 6.15 s in,
        // so it seems to have been put down. TickingBomb makes both, which keeps them alike.
        var planted = set.Reveal(Arrival + 0.65f, TickingBomb(set, new Vector3(0f, 0.55f, -0.9f)))
            .Cue(0f, () => held.Active = false);
        bomber.Does(Arrival + 1.5f, "Roar").Turns(Arrival + 1.5f, 170f).Sounds(Arrival + 2f, Sfx.GorillaRoar);

        // Walks up to the shop until Fuse, is flung back at a height of 1.8, and comes down at
        // (-0.5, -8) 0.75 s later, near the accident point at z -8.6.
        var walker = set.Actor(figure).Goes(-90f, (0f, 6.5f, -3.2f), (Fuse, 0.6f, -3.2f), (4.35f, 0f, 1.8f, -6f),
            (4.75f, -0.5f, -8f))
            .Turns(Fuse, 0f).Sounds(Fuse + 0.2f, Sfx.Scream).Hidden();
        var friend = set.Actor(Townsfolk.Citizens[7])
            .Goes(-90f, (0f, 7.6f, -2.2f), (Fuse, 2.2f, -2.2f), (4.35f, 3f, 1.2f, -4f), (4.75f, 3.4f, -5.6f))
            .Turns(Fuse, -20f).Does(Fuse, "Death").Hidden();
        // The handler is given the walker but not his friend. Tying the friend to the walker's
        // switch starts their clocks together, so Fuse is the same moment for both.
        walker.Add(new WhenSwitched { On = () => friend.Active = true, Off = () => friend.Active = false });

        // The hole and the fires are children of the blast, so they stay unseen until it goes on.
        // The hole's z offset of 1.2 cancels the blast's -1.2 and brings it back to the set's wall
        // line.
        var blast = set.Blast(new Vector3(0f, 0.6f, -1.2f), 2.2f).Cue(0f, () => planted.Active = false).Hums(Sfx.Fire);
        StageProps.Breach.AddTo(blast, new Vector3(0f, -0.45f, 1.2f));
        Array.ForEach([-1.6f, 1.4f], x => BattleEffects.AddFire(blast, new Vector3(x, 0f, 0.3f), 1.5f));

        var patient = new Vector3(-0.5f, 0f, -8.6f);
        var (point, arrow) = set.AccidentPoint(patient, story: 3);
        story.Add(new CutSceneHandler2
        {
            EnemyRobotAnim = bomber.Get<Animator>(),
            WalkingManAnim = walker.Get<Animator>(),
            BlastEffect = blast,
            Trigger = point,
            Arrows = arrow,
            SecondScene = Rescues.CarryOff(set, new Placement(patient, -90f), figure),
            CCTV_Cam = set.Film("Street camera", 21f,
                new(0f, new(1f, 0.8f, -3.4f), new(5f, 1.2f, -3f), Vector3.Up * 1.4f, 44f) { Subject = bomber },
                new(Arrival, new(4.6f, 1.2f, -4.6f), new(3.6f, 1f, -6.4f), new(0f, 1.3f, -1.6f), 46f),
                new(10.5f, new(-4f, 0.8f, -2.2f), new(-3f, 0.7f, -1.9f), new(3f, 1f, -1.9f), 44f),
                new(14.8f, new(-4f, 2f, -16f), new(-3f, 2.6f, -17f), new(0.5f, 1.8f, -3f), 46f),
                new(17.6f, new(-4.5f, 2.2f, -13.5f), new(-3f, 1.5f, -12.4f), new(0.4f, 0.8f, -6.5f))),
        });
    }

    /// <summary>A robot drops into the street north of the plaza, and Harry swerves round it into a pole.</summary>
    public static void Crash(Entity story)
    {
        const float Landing = 5.6f;
        const float Impact = 7.6f;
        var harry = Townsfolk.Citizens[0];
        // Turned by -90 degrees, so the set's z axis runs west along the street, and driving
        // forward is still written as growing z.
        var set = story.Set("North street", new Placement(new Vector3(-2f, 0f, 43.5f), -90f));
        // The last stretch swerves by about 14 degrees. Half of the car's 4 units lie ahead of its
        // centre, so the nose ends near (3.6, 3.1), against the pole at (3.8, 3.4).
        var car = set.Vehicle(StageProps.Roadster, 0f, (0f, 0f, -80f), (6.3f, 0f, -11f), (Impact, 3.1f, 1.2f)).Rounding(0.3f);
        var driver = car.Actor(harry).Does(0f, Moves.Sit);
        // Matches the seat in the Roadster model, behind the steering wheel at x -0.4. Move them
        // together.
        driver.Transform.LocalPosition = new Vector3(-0.4f, 0.3f, -0.4f);
        // Hung on the driver and not on the car, so the sound ends when he is switched off.
        driver.Child("Engine").Hums(Sfx.CarEngine, 1.8f);
        car.Sounds(Landing + 0.3f, Sfx.CarHorn).Cue(Impact, car.Add(new BombEnemyScript()).CallHitByTree);

        // Falls 30 units in the second before Landing. The car is then still about 18 units away
        // and has 2 s left to swerve.
        var robot = set.Actor(EnemyRobots.Stalker).Goes(180f, (Landing - 1f, -0.8f, 30f, -1f), (Landing, -0.8f, -1f))
            .Does(Landing, "Roar");
        set.Reveal(Landing, set.Adopt(StageProps.Thud.Build(), new Vector3(-0.8f, 0f, -1f)));
        var pole = StageProps.Pole.AddTo(set, new Vector3(3.8f, 0f, 3.4f));
        var crash = set.Blast(new Vector3(3.6f, 0.6f, 3f), 0.8f).Sounds(0f, Sfx.Crash);
        // The pole is no child of the blast, because it has to be seen before the crash. Time is
        // doubled and capped at 1, so the lean is complete after 0.5 s and then holds.
        crash.Add(new Clockwork(seconds => pole.Transform.LocalEuler = new Vector3(20f, 0f,
            -8f) * Ease.Overshoot.At(MathF.Min(seconds * 2f, 1f))));
        BattleEffects.AddFire(crash, new Vector3(-0.2f, 0.3f, -0.5f), 0.8f);

        var patient = new Vector3(-0.6f, 0f, 0f);
        var (point, arrow) = set.AccidentPoint(patient, story: 4);
        story.Add(new CutSceneHandler3
        {
            WalkingManAnim = set.Actor(harry).Stands(80f, 0.4f, 0.2f).Hidden().Get<Animator>(),
            BlastEffect = crash,
            Trigger = point,
            Arrow = arrow,
            SecondScene = Rescues.CarryOff(set, new Placement(patient), harry),
            CCTV_Cam = set.Film("Street camera", 6f,
                new Angle(0f, new(-6.5f, 3.5f, -4.5f), new(-4.2f, 1.6f, -3f), new(1.4f, 0.8f, 1f))).Hidden(),
            Car_Cam = set.Film("Car camera", 10f,
                new(0f, new(-2.5f, 1.7f, 6f), new(-4.2f, 1.6f, 2f), Chest) { Subject = car, Rides = true },
                new(4f, new(0.6f, 2.2f, -5f), new(0.3f, 2f, -4.2f), new(0f, 1.8f, 12f), 48f) { Subject = car, Rides = true },
                new(6.5f, new(-7f, 1.2f, 7.5f), new(-6f, 1.4f, 8.5f), new(1.4f, 1.7f, -1f), 48f)),
            Driver = driver,
            EnemyRobot = robot,
        });
    }

    /// <summary>Crosses the road, sees the car too late, and is thrown.</summary>
    private static Entity Victim(Entity set, Figure figure, float impact) => set.Actor(figure)
        .Goes(90f, (0f, -11f, 0f), (impact - 0.6f, 0f, 0f), (impact, 0f, 0f), (impact + 0.3f, 0.6f, 2.4f, 3.6f),
            (impact + 0.75f, 1.2f, 6f))
        .Turns(impact - 0.8f, 180f).Does(impact - 0.6f, PeopleMoves.HandsUp)
        .Tangible(Collider.Sphere(0.3f, Vector3.Up * 0.4f), Tags.Civilian)
        .With(new SoundSource(Sfx.Scream) { PlayOnEnable = true, Enabled = false })
        .Hidden();

    private static Entity TickingBomb(Entity holder, Vector3 place)
    {
        var bomb = BattleProps.Bomb.AddTo(holder, place);
        bomb.Transform.LocalScale = new Vector3(1.5f);
        // The held bomb moves with the hand, so its flashes have to follow it.
        bomb.Emitting(0.3f,
            BattleEffects.Flash with { Rate = 3f, Size = 0.6f, Follows = true, Colors = [Color.White, Palette.Red] });
        return bomb;
    }
}
