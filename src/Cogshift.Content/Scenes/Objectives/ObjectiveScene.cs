/*
 * Puts together one timed level from the stored level number. Build makes the player's side first,
 * then the handler, the manager and the screens, and hands these to LorryRaid, whose root and
 * objectives go back into the manager and handler. Those hold arrays with an entry for each level,
 * but only one level is built, so the entries for the scene all lead to the same street. Play
 * starts with the intro: a camera dolly runs through two waypoints, and when the title goes off,
 * HandOver gives the player the controls and the rules.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A timed level in the city: secure a forklift, beat the raiders, and rescue the driver of a car transporter.</summary>
public static class ObjectiveScene
{
    private const int Seconds = 90;
    private const float IntroSeconds = 5f;

    /// <summary>The levels take turns on the four streets round the plaza. Each start looks down its street.</summary>
    private static readonly Placement[] Starts =
    [
        new(new Vector3(-40, 0, -40), 90), new(new Vector3(40, 0, -40), 0),
        new(new Vector3(40, 0, 40), 270), new(new Vector3(-40, 0, 40), 180),
    ];

    public static void Build(Scene scene)
    {
        // Levels run from 1 to 49 here: the spawner turns 50 into 1.
        var level = (PrefsManager.GetCurrentLevel() - 1) % (StoredRanges.Levels - 1) + 1;
        // Level 1 takes the first street, level 4 the last, and level 5 the first again.
        var start = Starts[(level - 1) % Starts.Length];
        var (game, hud, robot) = AddPlayer(scene, start);

        var manager = scene.Add("Level manager").Add(new LevelManger());
        var objectives = scene.Add("Objectives").Add(new ObjectiveHandler());
        var screens = ObjectiveScreens.Build(game, hud, objectives, manager, ForEachLevel(_ => Seconds));
        // Three raiders up to level 14, then one more at 15, 30 and 45, which makes six at the
        // most. The root stays inactive until the level is started.
        var raid = new LorryRaid(scene.Add("Level", start, active: false), objectives, manager, raiders: 3 + level / 15);
        objectives.AllObjectives = ForEachLevel(_ => raid.Objectives);
        scene.Add("Spawner").Add(new LevelSpawningManager { levels = ForEachLevel(_ => LorryRaid.Props(start)) });

        manager.Levels = ForEachLevel(_ => raid.Root);
        manager.BossPosition = game.Flow.PlayerSpawnPos;
        manager.playerposition = ForEachLevel(_ => game.Flow.PlayerSpawnPos);
        // Entry 0 belongs to level 1, so the rewards run from 300 there to 2,750 at level 50.
        manager.reward = ForEachLevel(number => 250 + 50 * number);
        manager.LevelWiseCoins = ForEachLevel(number => 90 + 10 * number);
        (manager.Player, manager.RobotPlayer, manager.RobotAttachments) = (robot.Entity, robot.Entity, robot.Model);
        (manager.Map, manager.GamePlayObjects, manager.BossLevel) = (game.Flow.Orignalmap, [raid.Root], LorryRaid.Explosives(start));
        manager.Skins = [new CharacterSkin(robot.Skins.Robot, [.. HeroCharacter.All.Select(hero => Skins.Paint(hero.Armour))])];
        AddIntro(game, start, level, screens);
    }

    /// <summary>
    /// The entry is given the level's number, counted from 1, and lands at the index one below it.
    /// </summary>
    private static T[] ForEachLevel<T>(Func<int, T> entry) => [.. Enumerable.Range(1, StoredRanges.Levels).Select(entry)];

    private static (Registries, Hud, RobotRig) AddPlayer(Scene scene, Placement start)
    {
        var game = Registries.Build(scene);
        World.Build(scene);
        var hud = Hud.Build(game);
        var robot = RobotRig.Build(game, hud);
        LevelPanels.Build(game, hud);
        RobotArms.Build(game, robot);
        game.SetSpawns(start, start);
        game.Level.Player1 = robot.Entity.Transform;

        // The objectives run this level, whatever the stored mode would have the play scene's controller do, and count its kills.
        game.Flow.Enabled = false;
        game.Level.KeepsScore = false;
        // With the flow switched off, the robot is switched on from here.
        game.Level.Entity.Add(new WhenStarted(() => robot.Entity.Active = true));
        return (game, hud, robot);
    }

    /// <summary>A camera that flies down the street to the forklift. When it is done, the briefing opens.</summary>
    private static void AddIntro(Registries game, Placement start, int level, ObjectiveScreens screens)
    {
        var intro = game.Scene.Add("Intro", start);
        // The waypoints are made from the last to the first, because the bend has to be given the
        // end as its next point.
        var end = Waypoint(intro, new Vector3(-3f, 0f, 47f), new CamWayPointController { isLastDestination = true });
        var bend = Waypoint(intro, new Vector3(-3f, 0f, 24f), new CamWayPointController { nextDestinationPoint = end });

        // The tag and the collider let the waypoints notice the dolly. The sphere sits 4 up, at
        // the camera's height, and the waypoint boxes reach 6 above their centres, so it passes
        // through them.
        var dolly = intro.Child("Dolly", new Vector3(-3f, 0f, 4f)).With(Collider.Sphere(0.3f, Vector3.Up * 4f));
        (dolly.Tag, dolly.Layer) = (Tags.CinematicCam, Layers.Player);
        // The agent moves the dolly without turning it, so the camera keeps its angle down the
        // street. The 43 units to the end take a little under five seconds at this speed, about as
        // long as the intro's delay.
        var agent = dolly.Add(new NavAgent { Speed = 9f, TurnsEntity = false });
        dolly.Add(new WhenStarted(() => agent.SetDestination(bend.Transform.Position)));
        var camera = dolly.Child("Camera", Vector3.Up * 4f).Add(new Camera { Order = 1, FieldOfView = 50f });
        camera.Transform.LocalEuler = new Vector3(9f, 10f, 0f);

        var title = screens.Title(level);
        intro.Add(new LevelIntro { Cam = camera, CamDummie = dolly, ToEnable = [title], delay = IntroSeconds });
        title.With(new SkipButtonAction { Timer = game.Flow.canvas1, iscutscene = true }, new WhenSwitched { Off = HandOver });

        void HandOver()
        {
            // Only a title that is itself off hands over; if Off is raised while its own flag is
            // still set, nothing happens.
            if (!title.Active)
            {
                game.Flow.RobotControls.Active = true;
                screens.Rules.ShowStatment();
            }
        }
    }

    private static Entity Waypoint(Entity intro, Vector3 position, CamWayPointController rule)
    {
        var waypoint = intro.Child("Waypoint", position).With(Collider.Box(new Vector3(8f, 12f, 2f)).AsTrigger(), rule);
        waypoint.Layer = Layers.Triggers;
        return waypoint;
    }
}
