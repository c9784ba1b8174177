namespace Cogshift.Content.Scenes;

/// <summary>What a level opens with, and how the player gets the robot when that has been watched or skipped.</summary>
public static class Openings
{
    private const int SkipReward = 5;
    private const float BriefingSeconds = 6f;

    /// <summary>The career's levels go round these. Only the one that is played is built.</summary>
    private static readonly (string Name, Action<Entity> Stage, bool HasPatient)[] Stories =
    [
        ("Hit and run", RescueStories.HitAndRun, true),
        ("Missile", RescueStories.Missile, true),
        ("Bomb", RescueStories.Bomb, true),
        ("Crash", RescueStories.Crash, true),
        ("Street riot", IntroStories.StreetRiot, true),
        ("Spaceship", IntroStories.Spaceship, true),
        ("Saucer", IntroStories.Saucer, true),
        ("March", IntroStories.March, false),
    ];

    public static int StoryCount => Stories.Length;

    public static void Build(Registries game, RobotRig robot)
    {
        switch (Registries.Mode)
        {
            case GameMode.Career:
                AddStory(game, robot);
                break;
            case GameMode.BossFight:
                AddBossIntro(game, robot);
                break;
            case GameMode.Flying:
                AddFlyOver(game, robot);
                break;
        }
    }

    private static void AddStory(Registries game, RobotRig robot)
    {
        var flow = game.Flow;
        var (name, stage, hasPatient) = Stories[(PrefsManager.GetCurrentLevel() - 1) % Stories.Length];
        var opening = Opening.Add(game, robot, isOver: () => flow.Main_Canvas.Active);
        var story = opening.Stage.Child(name);
        stage(story);
        flow.CutScene = [.. flow.CutScene.Select(_ => story)];
        flow.skip_story_btn = opening.Buttons;

        var skipper = game.Scene.Add("Story skip").Add(new CheckTimeCount
        {
            UFOBtn = game.Canvases.BatTransformationButton1,
            MisileBtn = robot.Buttons.Missile.Entity,
            Text_Bar = flow.CutSceneTextBar,
            joystick = robot.Buttons.Actions,
        });
        opening.AddSkip(skipper.Skipcutscene);
        opening.AddRunSkip(AskForAd).Entity.Add(new SkipButton());

        OfferFlight(opening.Buttons, skipper);

        // On the way to an accident the robot can only run.
        opening.Began += () =>
        {
            flow.Cancel(nameof(flow.HideObjective));
            Entities.Hide(robot.Buttons.Actions);
            Entities.Show(flow.JoyStick);
        };
        opening.Ended += () => story.Active = false;
        if (hasPatient)
        {
            var hospital = Rescues.ToHospital(opening.Stage, opening.Buttons);
            story.Add(new WhenSwitched { Off = () => hospital.Active = opening.IsPlaying });
            opening.Ended += () => Brief(flow);
        }
    }

    /// <summary>Lets a player who has opened the flying mode leave the story for its next level.</summary>
    private static void OfferFlight(Entity buttons, CheckTimeCount skipper)
    {
        var level = Math.Min(PrefsManager.GetLevelLocking_DinoAttack(), StoredRanges.Levels);
        buttons.Button("Fly instead", At.TopLeft(24, 12, 192, 44), () => PrefsManager.SetCurrentLevel(level), Tone.Quiet, Icons.Plane)
            .Then(skipper.OnClickMainMenuButton).Entity.Active = ModeUnlock.IsFirstOpen;
    }

    private static void AskForAd() => PanelActions.AskForReward(SkipReward, "SkipStory_rewarded");

    private static void Brief(GameFlow flow)
    {
        flow.ObjectTiveToShow();
        flow.CutSceneTextBar.Active = true;
        flow.After(BriefingSeconds, HideBriefing);

        void HideBriefing() => flow.CutSceneTextBar.Active = false;
    }

    private static void AddBossIntro(Registries game, RobotRig robot)
    {
        var flow = game.Flow;
        var opening = Opening.Add(game, robot, isOver: () => !flow.CutSceneCaller.Active);
        flow.CutSceneBtn = opening.Buttons;
        opening.Buttons.Button("FIGHT", At.BottomRight(32, 28, 200, 56), flow.AfterRescued2, Tone.Main, Icons.Swords, Key.Enter);
        opening.AddSkip(flow.AfterRescued2);
        flow.CutSceneCaller.Add(BossIntro.Stage(opening.Stage));

        // The controls are back at once. Shown again later, they could cover those of another form.
        opening.Ended += () => flow.Cancel(nameof(flow.PattiOff));
    }

    /// <summary>The flying mode reads out its task for eight seconds, and the raiders fly in meanwhile.</summary>
    private static void AddFlyOver(Registries game, RobotRig robot)
    {
        var flow = game.Flow;
        var opening = Opening.Add(game, robot, isOver: () => flow.RobotControls.Active);
        FlyOver.Stage(opening.Stage);
        opening.AddSkip(flow.PattiOff2);
        opening.Began += flow.SkipAtStart;
        opening.Ended += () => flow.Cancel(nameof(flow.PattiOff2));
    }
}
