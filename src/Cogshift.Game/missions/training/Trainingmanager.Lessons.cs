/*
 * Holds the training as data: each lesson has a name, a key where a press starts it, and a list of
 * stages. The four groups join into Lessons in the order written. Lessons share one set, so a
 * hint, enemy or drum put up by one is often cleared by a later one, and moving or renumbering a
 * lesson means checking its neighbours. The methods at the end are the longer actions, which
 * stages call through Do.
 */
namespace Cogshift.Game.Missions;

// Every lesson, as its stages in order. A number is a wait in seconds.
public sealed partial class Trainingmanager
{
    private static readonly Lesson[] Lessons = [.. RobotLessons(), .. VehicleLessons(), .. ShowLessons(), .. RideLessons()];

    /// <summary>
    /// Being a property and not a field, it cannot be read unset while the static Lessons is being
    /// filled. Its waits add up to 2 seconds, so Fun1 waits 1.5 + 2 + 10 + 2 = 15.5 in all, and the
    /// skip only 2.
    /// </summary>
    private static Stage[] FirstHint =>
        [PageOff(0), Fade(), 1, HintOn(32), 1, PageOn(1), PanelOn, Do(it => it.TouchPad.Active = true)];

    /// <summary>
    /// From Fun2 on, the hint that a lesson ends on is the one the next hides: Fun4 shows 3 and
    /// Fun5 hides it. The number after the key equals that closing hint, so change both together.
    /// The drums pass along likewise: Fun7 sets up drum 0, Fun8 swaps it for 1 and Fun9 for 2,
    /// which Fun10 removes.
    /// </summary>
    private static Lesson[] RobotLessons() =>
    [
        new("Fun1", null, 0, [1.5f, Do(_ => FadeInFadeOut.Instance.FadeInForTime(1.5f)), 2, PageOn(0), 10, .. FirstHint]),
        new("Skiptuttoriall", null, 0, [Do(_ => GlobalThread.IsTrainingModeCompleted = 1), .. FirstHint]),
        new("Fun2", null, 1, 5, PageOff(1), PanelOff, Reward, 1, HintOff(0), Fade(2), 1.7f, Lock, 0.3f,
            Unlock, ControlsOn, PanelOn, HintOn(1)) { Once = true },
        new("Fun3", null, 2, 5, PanelOff, Reward, 1, HintOff(1), Fade(2), 1.5f, Reset, 0.5f, Unlock, ShowHint(2)) { Once = true },
        new("Fun4", "sprint", 3, ArrowOff, 3, Reward, 1, PanelOff, HintOff(2), Fade(), Reset, Enemy(0), 0.5f,
            Unlock, ShowHint(3), Do(it => it.EndSprint())),
        new("Fun5", "shooting", 4, ArrowOff, 3, Reward, PanelOff, 1, HintOff(3), Fade(), 2, Reset, Enemy(1), 1, Unlock,
            ShowHint(4)),
        new("Fun6", "misile", 5, ArrowOff, 3, PanelOff, Reward, 1, HintOff(4), Fade(), DrumSet(true), 2, Reset, 1, Unlock,
            ShowHint(5)),
        new("Fun7", "jump", 6, ArrowOff, 5, PanelOff, Reward, 1, HintOff(5), Fade(), 2, Reset, Enemy(2), Drum(0), 1, Unlock,
            ShowHint(6)),
        new("Fun8", "power1", 7, [.. WellDone(5, 6), 2, Drum(0, false), Drum(1), Reset, Enemy(3), 1, Unlock, ShowHint(7)]),
        new("Fun9", "power2", 8, [.. WellDone(5, 7), DrumSet(false), 2, Drum(1, false), Drum(2), Reset, Enemy(4), 1, Unlock,
            ShowHint(8)]),
        new("Fun10", "power3", 9, [.. WellDone(5, 8), 2, Drum(2, false), Reset, Enemy(5), 1, Unlock, ShowHint(9)]),
        new("Fun11", "watering", 10, [.. WellDone(3, 9), Enemy(5, false), 2, Reset, 1, Unlock, ShowHint(10), Pressable(10)]),
    ];

    /// <summary>
    /// Each vehicle has a set of lessons: change into it, fire its guns, fire its missiles, change
    /// back. The hint passes down the set, as 23 from Fun12 to Guns and 24 from Guns to Missiles.
    /// The enemies come in pairs, from 6 and 7 for the truck to 12 and 13 for the bike.
    /// </summary>
    private static Lesson[] VehicleLessons() =>
    [
        new("Fun12", "converttotruck", 23, [.. WellDone(4, 10), 2, ControlsOn, Enemy(6), 1, Unlock, ControlsOn, CameraOff,
            ShowHint(23)]),
        Guns("Fun12_1", "Truckshooting", hint: 23, enemy: 7),
        Missiles("Fun12_2", "Truckmisile", hint: 24, next: 12),
        new("Fun13", "converttorobot", 12, ArrowOff, Do(_ => GameFlow.Instance.Robot_Camera.Get<CreateAI>().Enabled = false), 3,
            Reward, PanelOff, HintOff(11), ControlsOn, Fade(), 2, Reset, 1, Unlock, ShowHint(12), Pressable(12)),
        new("Fun14", "converttocar", 25, ArrowOff, Do(_ => ConvertionController.Instance.Car.Active = false), 4, Reward,
            Fade(), 1.5f,
            PanelOff, HintOff(12), ArrowOn, HintOn(25), Enemy(8), ControlsOn, 2, ControlsOn, CameraOff, PanelOn),
        Guns("Fun14_1", "Carshooting", hint: 25, enemy: 9),
        Missiles("Fun14_2", "Carmisile", hint: 26, next: 31),
        BackToRobot("Fun15", "convertcartorobot", hint: 13, practice: 3, settle: 2),
        new("Fun16", "converttobus", 27, ArrowOff, Do(_ => HideSelectedCar()), 3, Reward, Fade(), 1,
            PanelOff, HintOff(14), ArrowOn, HintOn(27), Enemy(10), ControlsOn, 2, Unlock, ControlsOn, PanelOn),
        Guns("Fun16_1", "Busshooting", hint: 27, enemy: 11),
        Missiles("Fun16_2", "Busmisile", hint: 28, next: 16),
        BackToRobot("Fun17", "convertbustorobot", hint: 15, practice: 4, settle: 1),
        new("Fun18", "converttobike", 29, ArrowOff, Do(_ => ConvertionController.Instance.Bus.Active = false), 4, Reward, Fade(), 1,
            Enemy(12), PanelOff, HintOff(16), ArrowOn, HintOn(29), ControlsOn, 2, Unlock, ControlsOn, PanelOn),
        Guns("Fun18_1", "Bikeshooting", hint: 29, enemy: 13),
        Missiles("Fun18_2", "Bikemisile", hint: 30, next: 31),
        BackToRobot("Fun19", "convertbiketorobot", hint: 17, practice: 4, settle: 2),
    ];

    /// <summary>
    /// OpenShow brings out vehicle 0, and the later lessons 1 to 4. Fun21 does not use Present, as
    /// it pays before the 1.5 second wait and not after it. Fun20 and Fun24 both turn on page 3
    /// before CloseShow, which switches on a child of that page.
    /// </summary>
    private static Lesson[] ShowLessons() =>
    [
        new("Fun20", "1stTestVehicle", null, PanelOff, HintOff(31), ArrowOff, Fade(), 1.5f, Reward, Do(it => it.OpenShow()), 8,
            Fade(), 1.2f, PageOn(3), 5, Do(it => it.CloseShow())),
        new("Fun21", "2ndTestVehicle", 20, HintOff(19), ArrowOff, Fade(), Reward, 1.5f, NextVehicle(1), 5, PanelOff, Fade(),
            1.2f, ShowHint(20)),
        new("Fun22", "3rdTestVehicle", 21, [.. Present(2), 5, PanelOff, Fade(), 1.2f, ShowHint(21)]),
        new("Fun23", "4thTestVehicle", 22, [.. Present(3), 5, PanelOff, Fade(), 1.2f, ShowHint(22)]),
        new("Fun24", "5thTestVehicle", null, [.. Present(4), 8, PanelOff, Fade(), 1.2f, PageOn(3), 6, Do(it => it.CloseShow())]),
    ];

    /// <summary>
    /// SetOff and the matching arrival stand round a wait, 6 seconds for the coaster and 5 for the
    /// wheel. TobrinFunc2 ends on hint 34, which SetOff hides in TobrinFunc3. TutorialCompleted
    /// clears page 6 and hint 33, which TobrinFunc1 put up.
    /// </summary>
    private static Lesson[] RideLessons() =>
    [
        new("TobrinFunc1", "Mobile", null, Do(_ => ThemeParkManager.instance.chapicamera!.Active = false), 7,
            Do(_ => Entities.Hide(FerixWheelHandler.instance.Camera, FerixWheelHandler.instance.Character)), CameraOn,
            Do(it => it.Count = 33),
            ArrowOff, Reward, PanelOff, HintOff(8), Fade(), Reset, 2, Unlock, PageOn(6), HintOn(33)),
        new("TobrinFunc2", "RollerCoaster", 34, ArrowOff, Reward, 4, Fade(1), 1,
            Do(it => it.SetOff(it.RollerCoasterplayermove, 8)), 6,
            FadeOff, Fade(1), 1, FadeOff, CameraOn, Do(it => it.ArriveAtCoaster()), CameraOff, CameraOn, 1, Lock, ShowHint(34)),
        new("TobrinFunc3", "Ferixwheel", 35, ArrowOff, 6, Fade(1), 1, Reward, Do(it => it.SetOff(it.FerixWheelplayermove, 34)), 5,
            Do(it => it.ArriveAtWheel()), 1, FadeOff, 1, Unlock, 0.1f, Lock, ShowHint(35)),
        new("TutorialCompleted", "Tutorialcomplete", null,
            Do(_ => Log.Info("tutorial completed")), Do(it => it.SkipTutorialBtn.Active = false), PageOff(6), 5, ArrowOff, Reward,
            PanelOff, HintOff(33), Fade(), 2, PageOn(3), 1, Unlock, Do(it => it.After(2f, it.GotoGameplay)),
            Do(_ => Log.Info("tutorial completed"))) { EndsCopies = false },
    ];

    /// <summary>Lets the player try the control, pays, and clears the screen for the next lesson.</summary>
    private static Stage[] WellDone(float practice, int hint) => [ArrowOff, practice, Reward, PanelOff, HintOff(hint), Fade()];

    /// <summary>
    /// Vehicle 2 hides hint 18 + 2 = 20, the one that Fun21 ended on.
    /// </summary>
    private static Stage[] Present(int vehicle) => [ArrowOff, HintOff(18 + vehicle), Fade(), 1.5f, Reward, NextVehicle(vehicle)];

    /// <summary>
    /// With hint 23 it waits 3 + 2 + 1 = 6 seconds in all and ends on 24, which the vehicle's
    /// missile lesson takes as its own.
    /// </summary>
    private static Lesson Guns(string name, string key, int hint, int enemy) =>
        new(name, key, hint + 1, [.. WellDone(3, hint), 2, Enemy(enemy), 1, ShowHint(hint + 1)]);

    /// <summary>
    /// The next hint is passed in because it does not follow by number: 24 leads to 12, and 28 to
    /// 16.
    /// </summary>
    private static Lesson Missiles(string name, string key, int hint, int next) =>
        new(name, key, next, [.. WellDone(3, hint), 3, ShowHint(next)]);

    /// <summary>
    /// With hint 13, practice 3 and settle 2, it waits 3 + 1 + 2 = 6 seconds and ends on 14, which
    /// Fun16 hides.
    /// </summary>
    private static Lesson BackToRobot(string name, string key, int hint, float practice, float settle) =>
        new(name, key, hint + 1, ArrowOff, practice, Reward, Fade(), 1, PanelOff, HintOff(hint), ArrowOn, HintOn(hint + 1),
            ControlsOn, settle,
            Unlock, ControlsOn, PanelOn, HintOn(hint + 1));

    private static void HideSelectedCar() => ConvertionController.Instance.SelectedCar.Active = false;

    private void EndSprint()
    {
        // The press is cleared in both the control and the robot's input, so that neither keeps
        // the sprint going.
        SprintControl.isDown = false;
        robotInput.SprintFalse();
    }

    private void OpenShow()
    {
        Entities.Hide(CarPlayer, Panel);
        _audio.Enabled = false;
        // The show's camera goes on before the others go off, so no moment is left without a view.
        TestVehicleCam.Active = true;
        Entities.Hide(RobotCamera, TurckCamera, RobotPlayer);
        Entities.Show(RotateCamobj, TestVehicle[0]);
    }

    private void CloseShow()
    {
        page[3].Children[0].Active = true;
        MarkSeen();
    }

    /// <summary>Hands the robot to the carrier that takes it to a ride.</summary>
    private void SetOff(Entity carrier, int hint)
    {
        Entities.Hide(offEnemies1, Panel, btn[hint], RobotCamera);
        carrier.Active = true;
    }

    private void ArriveAtCoaster()
    {
        RollerCoasterplayermove.Active = false;
        StandAt(ThemeParkManager.instance.playerstationpositionforrollercoaster!);
    }

    private void ArriveAtWheel()
    {
        var park = ThemeParkManager.instance;
        Entities.Hide(park.rollercoasterCamera1, park.rollercoasterCamera2);
        StandAt(park.playerstationpositionforFerixWheel!);
        // TobrinFunc1 switched this camera off. It must be set in ThemeParkManager, or this line
        // throws.
        park.chapicamera!.Active = true;
        FerixWheelplayermove.Active = false;
    }

    private void StandAt(Transform station)
    {
        // Input goes off before the move, so that the player cannot steer the robot away from the
        // station.
        robotInput.Enabled = false;
        RobotPlayer.Transform.PlaceAt(station);
    }
}
