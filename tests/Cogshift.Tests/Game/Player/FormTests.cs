/*
 * Plays the forms a robot can turn into, in the full play scene, and checks what is left after
 * death, pausing, changing back, winning or crushing traffic. Most tests call Start, which
 * launches the city and waits for the controls, then take a form with Become and act through keys,
 * taps or direct damage. The chosen car and the character cards live in GlobalThread's stored
 * values, so tests that depend on them fill them in the save callback, before play begins.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Game.Player;

/// <summary>The rules of the forms, in the real play scene.</summary>
public sealed class FormTests : Playthrough
{
    [Theory]
    [InlineData("Sports car")]
    [InlineData("Bus")]
    [InlineData("Motorbike")]
    [InlineData("Excavator")]
    [InlineData("Helicopter")]
    [InlineData("Parrot")]
    [InlineData("Dino")]
    [InlineData("Dragon")]
    [InlineData("Snake")]
    public void TheDeathOfAnyFormEndsAtTheFailPanel(string form)
    {
        Start();
        Become(form);
        Wait(0.2f);

        ActiveBody.Get<HealthController>().TakeDamage(new Damage(5000));
        Wait(3f);

        Assert.Equal(MainCanvasManager.Panels.FailPanel, Singlonton._instance.canvasManager.CurrentState);
        // The robot must not step out of the dead form, neither by itself nor through the way-back
        // button, since the level has already failed.
        Assert.False(Flow.Robot_Player.Active || CanTap(FormButtons.WayBackName));
        Assert.NotNull(Camera.Main);
    }

    [Theory]
    [InlineData("Sports car")]
    [InlineData("Bus")]
    [InlineData("Long truck")]
    [InlineData("Excavator")]
    [InlineData("Helicopter")]
    public void AWreckedVehicleLeavesTheStreet(string form)
    {
        Start();
        Become(form);
        // The body is remembered before the damage, so the last check looks at the wreck itself,
        // whatever ActiveBody yields after the death.
        var wreck = ActiveBody;
        Wait(0.2f);

        wreck.Get<HealthController>().TakeDamage(new Damage(5000));
        Wait(0.5f);

        Assert.False(wreck.Active);
    }

    [Theory]
    [InlineData("Tiger")]
    [InlineData("Long truck")]
    public void ResumingFromThePauseLeavesTheFormItsOwnControls(string form)
    {
        Start();
        Become(form);
        Tap("Pause");
        Tap("Resume");
        Wait(3f);

        Assert.Equal(ActiveBody.Name, form);
        // Assert.Single requires exactly one set of controls to be found and returns it; that set
        // must belong to the form and not to the robot.
        Assert.NotEqual(Flow.RobotControls, Assert.Single(SceneDirector.FindAll<ControlInitializer>()).Entity);
        BecomeRobot();
    }

    [Fact]
    public void TheFireTruckLeavesTheChosenCarAsItWasAndALoanIsNotKept()
    {
        // Index 10 differs from the first car in the garage, so a form or a loan that overwrote
        // the choice would be noticed.
        Start(() => GlobalThread.SelectedCarIndex = 10);
        Become("Fire truck");
        Assert.True(CanTap("Water cannon"));
        BecomeRobot();
        Assert.Equal(10, GlobalThread.SelectedCarIndex);

        // The loan comes after the fire truck on purpose: the car must arrive as the garage's
        // first design, under its own vehicle number and without the truck's water cannon.
        The<FormSwitches>().TakeCar();
        Wait(0.2f);

        Assert.Equal((Garage.Cars[0].Design.Name, AssignVehicleNum.SelectableCar), (ActiveBody.Name, GameFlow.CurVehicleNum));
        Assert.False(CanTap("Water cannon"));
    }

    [Fact]
    public void ALoanedCarAndTheSportsCarLeaveTheChosenCarInTheSave()
    {
        Start(() => GlobalThread.SelectedCarIndex = 10);
        The<FormSwitches>().TakeCar();
        Wait(0.2f);
        Assert.Equal(Garage.Cars[0].Design.Name, ActiveBody.Name);
        BecomeRobot();
        // Changing back has to put the loaned car away as well, or it would stay in the street
        // beside the robot.
        Assert.DoesNotContain(ConvertionController.Instance.TotalCars, car => car.Active);

        Become("Sports car");
        BecomeRobot();
        Assert.Equal(10, GlobalThread.SelectedCarIndex);
    }

    /// <summary>
    /// Both cards are stored as bought, and the one-time flag with index 2 marks the second as
    /// borrowed. Whichever card is picked afterwards, clean-up must clear card 2 and the flag and
    /// leave card 1 bought.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void OfABoughtAndABorrowedCardOnlyTheBorrowedOneIsTakenBack(int picked)
    {
        Start(() =>
        {
            GlobalThread.Set_CharacterisBuyied(1);
            GlobalThread.Set_CharacterisBuyied(2);
            (GlobalThread.IsOneTimeCharacter, GlobalThread.CharacterSelectedIndex) = (1, 2);
        });
        Flow.differentmodeselection!.selectcharacter(picked);
        // The search includes inactive entities because the pause panel is not open at this point.
        SceneDirector.Find<PausePanelEventListner>(includeInactive: true)!.DeletetheOnetimeSelectedCharacter();
        Assert.Equal((1, 0, 0),
            (GlobalThread.Get_isCharacterBuyied(1), GlobalThread.Get_isCharacterBuyied(2), GlobalThread.IsOneTimeCharacter));
    }

    [Fact]
    public void AWinInTheMiddleOfATransformationBringsNoFormOut()
    {
        StartPlay(GameMode.Career);
        ReachControls();
        Tap("To parrot");
        // Half a second leaves the change to the parrot under way when the win arrives.
        Wait(0.5f);

        LevelHandler.instance.UpdateText2(1_000_000);
        // The wait gives the interrupted transformation time to run on, so a form brought out late
        // would still be caught.
        Wait(2f);

        Assert.DoesNotContain(LevelHandler.instance.Players, body => body.Active);
        Assert.Empty(SceneDirector.FindAll<ControlInitializer>());
    }

    [Fact]
    public void EachCrushedCarComesBack()
    {
        Start();
        Become("Long truck");
        Wait(2f);
        var truck = ActiveBody.Transform.Placement;
        // The offsets are in the truck's own space, 8 and 12 units ahead and 1 up, so the cars
        // stand in its path whichever way it faces.
        Entity[] cars = [ParkedCar(truck.ToWorld(new Vector3(0, 1, 8))), ParkedCar(truck.ToWorld(new Vector3(0, 1, 12)))];

        // A crushed car is recognised by its zero scale. The truck then backs away, and each car
        // must return at a scale of 1.3, which ParkedCar never sets.
        HoldUntil(() => cars.All(car => car.Transform.LocalScale == Vector3.Zero), [Key.W], 5f);
        HoldUntil(() => cars.All(car => car.Transform.LocalScale.X == 1.3f), [Key.S], 6.5f);

        // The cars were created kinematic, so this shows that the return also hands them back to
        // physics.
        Assert.All(cars, car => Assert.False(car.Get<Body>().IsKinematic));
    }

    [Fact]
    public void TheSnakeCrawlsAtItsSpeedInEveryDirectionAndClearsItsBiteAway()
    {
        Start();
        Become("Snake");
        Wait(0.5f);
        // The second pair of keys is a diagonal. If the two inputs were simply added, the snake
        // would go about 1.41 times too fast there.
        foreach (var keys in new Key[][] { [Key.W], [Key.S, Key.A] })
        {
            Array.ForEach(keys, key => SetKey(key, true));
            Wait(0.4f);
            Assert.Equal(The<RelativeMovement>().moveSpeed, The<CapsuleMover>().Velocity.Flat.Length(), 0.1f);
            ReleaseKeys();
        }

        Press(Key.D1);
        // The first wait proves that the bite creates its object at all; without it the second
        // would succeed at once on a bite that never happened.
        WaitUntil(() => SceneDirector.Find<RagdollsCreater>() is not null, 1f);
        WaitUntil(() => SceneDirector.Find<RagdollsCreater>() is null, 3.1f);
    }

    [Fact]
    public void AFlierLandsWalksAndTakesOffAgain()
    {
        Start();
        Become("Dragon");
        var dragon = ActiveBody.Get<CreatureController>();
        Wait(1f);
        Assert.True(dragon is { IsFlying: true, IsGrounded: false });

        // Holding the key brings the dragon down until it stops flying, and the four seconds bound
        // the descent.
        HoldUntil(() => !dragon.IsFlying, [Key.LeftShift], 4f);
        Tap("Take off");

        WaitUntil(() => dragon is { IsFlying: true, IsGrounded: false }, 1f);
    }

    [Fact]
    public void TheGunKeepsFiringWhenTheMissileButtonIsLetGo()
    {
        Start();
        Become("Bus");
        // J stays down while K is pressed and let go, so the release of one weapon's button is
        // tested against the other's held state.
        SetKey(Key.J, true);
        Press(Key.K);
        Wait(0.1f);
        Assert.True(checkBtnStateShoot.isShoot);

        ReleaseKeys();
        Wait(0.1f);
        Assert.False(checkBtnStateShoot.isShoot);
    }

    /// <summary>
    /// Builds a stand-alone traffic car: the tag and layer mark it as traffic, and the kinematic
    /// body keeps it in place until something changes that.
    /// </summary>
    private static Entity ParkedCar(Vector3 position)
    {
        var car = SceneDirector.Current.Add("Car", position).With(Collider.Box(new Vector3(1.5f)), new Body { IsKinematic = true });
        (car.Tag, car.Layer) = (Tags.TrafficCar, Layers.Traffic);
        return car;
    }

    private void Start(Action? save = null)
    {
        StartPlay(city: true, save: save);
        WaitForControls();
    }
}
