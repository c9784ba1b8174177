/*
 * Ties the numbered hints of the training to the buttons that the player must press. Build makes
 * one course and adds the robot's controls, the vehicles, the show and the rides in turn. Their
 * helpers all end in Cue, which lists a TrainingCue with the guide and makes the button report its
 * press there. Hint numbers are indexes into training.btn, so that array and training.page must be
 * filled before Build runs.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The road through the training: which control each hint points at, and which lesson that control starts.</summary>
internal sealed class TrainingCourse
{
    private readonly Trainingmanager training;
    private readonly TrainingScreens screens;
    private readonly Forms forms;

    private TrainingCourse(Trainingmanager training, TrainingScreens screens, Forms forms) =>
        (this.training, this.screens, this.forms) = (training, screens, forms);

    /// <summary>
    /// The first child of this page holds offers 19 and 32, and pressing any offer hides both the
    /// page and that child.
    /// </summary>
    private Entity ShowPage => training.page[3];

    /// <summary>Looking and moving come first and need no cue: the pad and the joystick start their own lessons.</summary>
    public static void Build(
        Trainingmanager training, TrainingScreens screens, RobotRig robot, RobotArms arms, Forms forms, Button water)
    {
        var course = new TrainingCourse(training, screens, forms);
        // This hint has no TrainingCue to carry its halo as a mark, so the halo is switched on
        // here.
        screens.Halo(training.btn[1], robot.Buttons.Joystick.JoystickBase.Parent!, 200f).Active = true;
        course.AddRobot(robot.Buttons, arms.Powers, water);
        course.AddVehicles();
        course.AddShow();
        course.AddRides();
    }

    private void AddRobot(RobotButtons buttons, SpecialPowerManager powers, Button water)
    {
        // The whole group goes dark first; each lesson then brings back just its own control.
        buttons.Actions.GetChild("Powers").Children.SetActive(false);
        Introduce(2, "sprint", buttons.Sprint);
        Introduce(3, "shooting", buttons.Fire);
        Introduce(4, "misile", buttons.Missile);
        Introduce(5, "jump", buttons.Jump);
        Introduce(6, "power1", powers.a2!);
        Introduce(7, "power2", powers.a3!);
        Introduce(8, "power3", powers.a4!);
        Introduce(9, "watering", water);
        // The water button's BtnDisable runs when hint 9 is switched off, that is, as its lesson
        // is left.
        training.btn[9].Add(new WhenSwitched { Off = water.Entity.Add(new MakeButtonDisable { WaterBtn = water }).BtnDisable });
    }

    /// <summary>
    /// Each form takes three steps: change, practise with two weapons, change back. The changes use
    /// hints 10 to 17 and the weapons 23 to 30, because Practise fills the number it is given and
    /// the next one.
    /// </summary>
    private void AddVehicles()
    {
        var (swap, back) = (forms.Swap, forms.ReturnButtons);
        // The truck and car offers are made locked, while those for bus and bike can be pressed as
        // soon as they show.
        Become(10, "converttotruck", "To truck", Icons.Truck, Key.V, swap.ConvertToNewLongTruck).Interactable = false;
        Practise(23, "Truckshooting", "Truckmisile");
        Return(11, "converttorobot", back.LongTruckToRobotBtn);

        Become(12, "converttocar", "To car", Icons.Car, Key.V, forms.Switches.TakeCar).Interactable = false;
        Practise(25, "Carshooting", "Carmisile");
        Return(13, "convertcartorobot", back.ConvertNewCarToRobotBtn);

        Become(14, "converttobus", "To bus", Icons.Bus, Key.B, swap.ConvertToNewBus);
        Practise(27, "Busshooting", "Busmisile");
        Return(15, "convertbustorobot", back.ConvertBusToRobotBtn);

        Become(16, "converttobike", "To bike", Icons.Bike, Key.X, swap.ConvertToNewBike);
        Practise(29, "Bikeshooting", "Bikemisile");
        Return(17, "convertbiketorobot", back.ConvertBikeToRobotBtn);
    }

    private void AddShow()
    {
        // The robot's controls go away with this press and come back when hint 33 is switched on.
        Offer(18, "1stTestVehicle", "Start the show", Icons.Play).Hides(training.RobotControls);
        Offer(19, "2ndTestVehicle", "Next vehicle", Icons.Forward, ShowPage.Children[0]);
        Offer(20, "3rdTestVehicle", "Next vehicle", Icons.Forward);
        Offer(21, "4thTestVehicle", "Next vehicle", Icons.Forward);
        Offer(22, "5thTestVehicle", "Last vehicle", Icons.Forward);
    }

    private void AddRides()
    {
        Offer(32, "RollerCoaster", "To the rides", Icons.Sprint, ShowPage.Children[0]);
        // Go by the label and the action, not the key: "Ferixwheel" belongs to the button that
        // starts the coaster, and "Mobile" to the one that starts the wheel.
        Offer(34, "Ferixwheel", "Ride the coaster", Icons.Seat, shortcut: Key.E).Then(training.RollerCoasterRide);
        Offer(35, "Mobile", "Ride the wheel", Icons.FerrisWheel, shortcut: Key.E).Then(training.FerixWHeelRide);
        Offer(33, "Tutorialcomplete", "Finish training", Icons.Trophy).Then(Celebrate);
        training.btn[33].Add(new WhenSwitched { On = () => training.RobotControls.Active = training.robotInput.Enabled = true });
    }

    private void Celebrate()
    {
        SoundManager.Play(_ => Sfx.Win);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The two fountains stand on either side and lean inwards: the one at x -2.5 has a
            // sideways direction of +0.3. As children of the robot they move along with it.
            training.RobotPlayer.Child("Confetti", new Vector3(2.5f * side, 0.5f, 2f))
                .Add(new ParticleEmitter(RobotEffects.Confetti with { Direction = new(-0.3f * side, 1f, 0f) }));
        }
    }

    /// <summary>A control of the robot, which stays hidden until its lesson.</summary>
    private void Introduce(int hint, string key, Button control)
    {
        // Hidden at build time and shown when its halo goes on. Nothing here hides it again, so a
        // control once taught stays in use.
        control.Entity.Active = false;
        Point(hint, key, control).Add(new WhenSwitched { On = () => control.Entity.Active = true });
    }

    /// <summary>
    /// The four vehicles share these two weapon buttons, so each button is the control of four cues
    /// that differ in hint and key.
    /// </summary>
    private void Practise(int hint, string gunKey, string missileKey)
    {
        Point(hint, gunKey, forms.CarWeapons.GetChild("Fire").Get<Button>());
        Point(hint + 1, missileKey, forms.CarWeapons.GetChild("Missile").Get<Button>());
    }

    /// <summary>The way back is locked until the vehicle's lessons are over, for they cannot be finished on foot.</summary>
    private void Return(int hint, string key, Entity wayBack)
    {
        var control = wayBack.Get<Button>();
        control.Interactable = false;
        Point(hint, key, control).Add(new WhenSwitched { On = () => control.Interactable = true });
    }

    /// <summary>The lesson starts before the change of form, because it begins by putting the vehicles away.</summary>
    private Button Become(int hint, string key, string name, Sprite icon, Key shortcut, Action change)
    {
        var mark = training.btn[hint].Group("Offer", active: false);
        var control = mark.ActionButton(name, icon, HudSlots.Form(0), shortcut, Theme.Yellow);
        // The halo is on inside a group that is off, so switching the group alone shows or hides
        // button and halo together.
        screens.Halo(mark, control.Entity).Active = true;
        return Cue(hint, key, control, mark).Then(change);
    }

    private Button Offer(int hint, string key, string text, Sprite icon, Entity? holder = null, Key shortcut = Key.Enter)
    {
        // Without a holder the offer hangs under its own hint. With one, it can only be seen while
        // that holder is active too.
        var mark = (holder ?? training.btn[hint]).Group("Offer", active: false);
        var control = mark.Button(text, At.Bottom(0, 88, 320, 64), SoundManager.Click, Tone.Main, icon, shortcut);
        return Cue(hint, key, control, mark).Hides(training.page[2], ShowPage, ShowPage.Children[0]);
    }

    /// <summary>
    /// Returns the halo and not the button, because Introduce and Return take the halo's going on
    /// as the sign that the lesson has begun.
    /// </summary>
    private Entity Point(int hint, string key, Button control)
    {
        var halo = screens.Halo(training.btn[hint], control.Entity);
        Cue(hint, key, control, halo);
        return halo;
    }

    /// <summary>
    /// Press receives the button without the hint, so for a button with several cues the guide has
    /// to find out which one is meant. Handlers that callers chain on afterwards are added behind
    /// this report.
    /// </summary>
    private Button Cue(int hint, string key, Button control, Entity mark)
    {
        screens.Guide.Cues.Add(new TrainingCue(hint, key, control, mark));
        return control.Then(() => screens.Guide.Press(control));
    }
}
