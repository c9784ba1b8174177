/*
 * Puts the training scene together from the game's ordinary builders and its own. Build first
 * makes the registries, the HUD, the robot, the vehicle forms and the rides, then the
 * Trainingmanager, then the screens, targets, show, ride tour and course that fill or read that
 * manager. Each step hands its result to later ones, so the order is part of the design. At the
 * end MakeSafe turns off what belongs to a real level, and SoftenFade changes the look of the
 * fade.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The scene that teaches the controls.</summary>
public static class TrainingScene
{
    /// <summary>
    /// Drawn on first use and then kept for the life of the program, so building the scene again
    /// places the same pieces without drawing them anew.
    /// </summary>
    private static readonly Lazy<SceneryPiece[]> Ground = new(() =>
    [
        SceneryPiece.Of("Floor", TrainingYard.DrawFloor, castsShadow: false),
        SceneryPiece.Of("Walls", TrainingYard.DrawWalls),
        SceneryPiece.Of("Podium", TrainingYard.DrawPodium),
        SceneryPiece.Of("Woods", TrainingYard.DrawWoods),
        SceneryPiece.Of("Coaster track", RideModels.DrawTrack),
        SceneryPiece.Of("Coaster station", RideModels.DrawStation),
        SceneryPiece.Of("Wheel frame", RideModels.DrawWheelFrame),
        SceneryPiece.Of("Swing frame", RideModels.DrawSwingFrame),
        SceneryPiece.Of("Drop tower frame", RideModels.DrawDropFrame),
    ]);

    public static void Build(Scene scene)
    {
        var game = Registries.Build(scene, training: true);
        // Both spawn points are the same place, the start of the yard.
        game.SetSpawns(TrainingYard.Start, TrainingYard.Start);
        var hud = Hud.Build(game);
        var robot = RobotRig.Build(game, hud);
        LevelPanels.Build(game, hud);
        var forms = Forms.Build(game, hud, robot);
        var arms = RobotArms.Build(game, robot);
        CityLife.Build(game, forms);
        var water = RobotHose.Build(game, robot, AddYardHandler(scene));
        var rides = ParkRides.Build(scene.Add("Rides"));
        var attractions = Attractions.Build(game, hud, robot, rides);

        var training = AddManager(game, hud, robot, forms);
        var screens = TrainingScreens.Build(game, hud, training);
        TrainingTargets.Build(game, training);
        VehicleShow.Build(scene, training);
        RideTour.Build(scene, training, rides, attractions.Park);
        // Comes after everything it points at. It indexes the manager's buttons and pages at once,
        // so a missing entry would throw here and stop the build.
        TrainingCourse.Build(training, screens, robot, arms, forms, water);
        MakeSafe(game, hud, forms, arms);
        SoftenFade(game.Flow.Fade_Screen.Get<FadeInFadeOut>());
    }

    /// <summary>The training is no level, so this holds the state of the water tap; and it sets the sprint flag on the sprint lane.</summary>
    private static LevelHandlerr AddYardHandler(Scene scene)
    {
        // Raised by half its height so that the box stands on the lane: a box 3 high has its
        // centre 1.5 up.
        var lane = scene.Add("Sprint lane", TrainingYard.SprintLane + Vector3.Up * TrainingYard.SprintLaneSize.Y / 2f);
        lane.Layer = Layers.Triggers;
        // The handler sits on the same entity as the trigger, so that it is the one told of
        // whoever enters the lane.
        return lane.With(Collider.Box(TrainingYard.SprintLaneSize).AsTrigger()).Add(new LevelHandlerr());
    }

    /// <summary>Every lesson ends in a fade, and three dozen long white flashes would tire the eye.</summary>
    private static void SoftenFade(FadeInFadeOut fader) => (fader.whiteScreen.Color, fader.clearing) = (Theme.Navy, 0.9f);

    private static void LayGround(Entity ground)
    {
        // Half the size in each direction, so the walkable volume runs from 4 below the yard's
        // centre to 4 above it.
        var reach = new Vector3(TrainingYard.HalfWidth, 4f, TrainingYard.HalfDepth);
        ground.Add(new NavSurface("Training", TrainingYard.Center - reach, TrainingYard.Center + reach)
        {
            FloorMask = 1 << Layers.Ground,
            ObstacleMask = Layers.SolidMask,
        });
        Array.ForEach(Ground.Value, piece => piece.Place(ground));
    }

    private static Trainingmanager AddManager(Registries game, Hud hud, RobotRig robot, Forms forms)
    {
        var root = game.Scene.Add("Training").With(new Atmosphere { LeastViewDistance = 260f, FogStart = 0.5f });
        // The references are read once, here. Text fields, cameras and the running sound must
        // therefore exist already; one assigned later would not reach the manager.
        return root.Add(new Trainingmanager
        {
            Env = new Template("Training ground", LayGround),
            Env_Point = root.Transform,
            RobotPlayer = robot.Entity,
            RobotCamera = robot.Camera.Entity,
            RobotControls = robot.Buttons.Canvas,
            TouchPad = hud.LookPad.Entity,
            robotposition = game.Flow.PlayerSpawnPos,
            robotInput = robot.Input,
            CarPlayer = forms.Swap.Car,
            TurckCamera = forms.Camera.Entity,
            _audio = robot.Input.runningSound!,
            CoinsText = game.Level.coinText,
            DiamondText = game.Level.DiamondText,
        });
    }

    /// <summary>Nothing here can be won or lost, and the mode that was played last has no say.</summary>
    private static void MakeSafe(Registries game, Hud hud, Forms forms, RobotArms arms)
    {
        var canvases = game.Canvases;
        // Only the flow's own running stops. Its spawn position and fade screen are still used by
        // the training.
        game.Flow.Enabled = false;
        arms.Powers.AdbreakPanel = null;
        // Covers the bodies registered so far and passes over those without a HealthController. A
        // form added to Players after this would not be immortal.
        game.Level.Players.ForEach(body => body.Find<HealthController>()?.isImmortal = true);
        Entities.Hide(game.Flow.Orignalmap, hud.HealthBars, canvases.LevelsPointPannel, forms.PanelButton.Entity);
        // Hidden once the canvases have started and not during the build, so that nothing done up
        // to their start can bring these buttons back.
        canvases.Entity.Add(new WhenStarted(() => Entities.Hide(
            canvases.CarTransformBtn, canvases.BusTransformBtn, canvases.BikeTransformBtn,
            canvases.ParadoTransformationButton1, canvases.BatTransformationButton1)));
    }
}
