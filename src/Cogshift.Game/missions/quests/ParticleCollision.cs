namespace Cogshift.Game.Missions;

/// <summary>A fire that water puts out. It pays, and a free fire then moves the target chain on.</summary>
public sealed class ParticleCollision : Component
{
    public const float FullBlaze = 50f;

    private const float DousedPerStep = 0.2f;
    private const int Points = 200;

    public static ParticleCollision Instance = null!;

    public required ParticleEmitter fire;
    public bool freewipe;
    public bool istutorialfire;
    public bool istrainingmode;
    public MyEnum wipedVehicleName;
    public Entity? Aimanager;
    public Entity? _burnCamera;
    public Entity? Parent;

    /// <summary>While set, switching the fire off only hides it.</summary>
    public bool temp;

    /// <summary>The kinds of burning vehicle, named as in their events.</summary>
    public enum MyEnum
    {
        bike,
        heli,
        cargoship,
        trailer,
        car,
        oldjeep,
        tanker,
    }

    /// <summary>The flames' emission rate; the fire is out at 0.</summary>
    public float value { get; private set; } = FullBlaze;

    private static CallHandler Quests => CallHandler.Instance;

    public void SaveVehicleName(MyEnum kind)
    {
        if (Enum.IsDefined(kind))
        {
            AnalyticsManager.SentNewDesignEvent($"save_{kind}_opnwrld");
        }
    }

    public void Offparent() => Parent?.Active = false;

    public void Dummy() => Comp();

    protected override void OnEnable()
    {
        fire.Rate = value = FullBlaze;
        if (!istutorialfire)
        {
            Aimanager ??= SceneDirector.Find<FlyingBikeManager>()?.Entity;
        }

        if (freewipe)
        {
            _burnCamera?.Active = true;
            After(5f, DisableBcCamera);
        }
    }

    protected override void OnStart() => Instance = this;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != Tags.WaterJet || value <= 0f)
        {
            return;
        }

        fire.Rate = value = MathF.Max(value - DousedPerStep, 0f);
        if (value <= 0f)
        {
            Pay();
            Entity.Active = false;
        }
    }

    // Only a fire that water put out counts: leaving the scene, or hiding the wreck, switches it off as well.
    protected override void OnDisable()
    {
        if (temp || value > 0f)
        {
            return;
        }

        if (freewipe)
        {
            ContinueChain();
        }
        else
        {
            EndQuestFire();
        }
    }

    private void Pay()
    {
        Staging.ShowGain(istrainingmode ? null : $"+{Points}");
        if (!istutorialfire)
        {
            LevelHandler.instance.UpdateText2(Points);
            SaveVehicleName(wipedVehicleName);
        }
    }

    private void EndQuestFire()
    {
        Staging.Fade(1f);
        After(1.5f, Comp);
        Quests.DefaultBtn.Active = false;
        LevelHandler.instance.paniband = true;
        Quests.RobotPalyer.Get<FireTruckFireWipe>().Enabled = false;
    }

    private void ContinueChain()
    {
        Aimanager?.Active = false;
        Data_PY.SendScreenName("Fire_WipeOut");
        if (!istutorialfire)
        {
            After(2.8f, off);
            After(3.8f, ActiveControll);
            CallAgain.Instance.ActiveAimanager();
        }
    }

    private void Comp()
    {
        Quests.CutScene[CallHandler.scenenum].Active = false;
        Cancel(nameof(Comp));
    }

    private void DisableBcCamera() => _burnCamera?.Active = false;

    private void off() => FlyingBikeManager.Instance.HidePrevious();

    /// <summary>Holds the robot still while the next target is shown. A player who is busy with something else is let be.</summary>
    private void ActiveControll()
    {
        if (!Quests.RobotControlBtns.Active || Quests.IsOnQuest)
        {
            return;
        }

        checkBtnStateShoot.isShoot = false;
        LevelHandler.isRun = Quests.RobotControlBtns.Active = false;
        Hold(true);
        After(4f, ActiveControll2);
    }

    private void ActiveControll2()
    {
        Hold(false);
        Quests.HandBackControls();
        After(2f, ActiveControll3);
    }

    private void ActiveControll3()
    {
        Quests.RobotPalyer.Get<Body>().IsKinematic = false;
        CancelAll();
    }

    // The body is let go together with the buttons, so that the controls never show without working.
    private static void Hold(bool held)
    {
        Quests.waterbtn.Enabled = Quests.MisileBtn.Active = Quests.FireBtn.Active = !held;
        Quests.RobotPalyer.Get<Body>().IsKinematic = held;
    }
}
