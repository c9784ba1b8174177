namespace Cogshift.Game.Player;

/// <summary>
/// The robot's special powers. Each strikes a pose and takes the controls away; its effect comes from a timer or from an event
/// of the pose, and three seconds after the press the controls come back.
/// </summary>
public sealed partial class SpecialPowerManager : Component
{
    public static SpecialPowerManager Instance = null!;

    private const float LockSeconds = 3f;
    private const float EffectSeconds = 3f;

    public required Animator anim;
    public Animator? animator;
    public ThirdPersonInput? thirdPersonInput;
    public Body? rb;
    public Picture? joystick;

    /// <summary>The power buttons; there may be fewer than five.</summary>
    public Button? a1, a2, a3, a4, a5;

    /// <summary>Notices that a power is still locked.</summary>
    public Entity? unlockPower, unlockPower1;

    /// <summary>Shown while the fire ball is held.</summary>
    public Entity? eff;
    public Entity? JumpEffect;
    public Entity? Horngobj;
    public Entity? AdbreakPanel;
    public Launcher? _weaponSystem;

    /// <summary>The aura, the fire ball, the body attack and the landing blast, each with its place.</summary>
    public PlacedEffect? Aura, JumpPowerEffect, CarEffect, newjump;

    /// <summary>Marks an owner that is not the robot. Street enemies fall when they touch it.</summary>
    public bool isnewplayer;

    /// <summary>The reach of the shock wave, the aura, the landing and the horn.</summary>
    public float OverlapshereRadius = 8f;

    public bool pressed { get; private set; }

    /// <summary>The next enemy that a shock wave reaches may count for the open world's objective.</summary>
    public bool isshockwave { get; private set; }

    /// <summary>A scene without forms has no converter to ask.</summary>
    private static ThirdPersonCamera? RobotCamera =>
        ConvertionController.Instance is { IsAlive: true } converter ? converter.tpCamera : SceneDirector.Find<ThirdPersonCamera>();

    public void FireBall()
    {
        if (PrefsManager.GetCurrentLevel() < 1)
        {
            unlockPower?.Active = true;
            After(1.5f, DisableText);
            TakeControls(stick: false, input: true);
        }
        else
        {
            RobotCamera?.defaultDistance = 8f;
            LevelHandler.isPlay = true;
            anim.SetBool("FireBall", true);
            eff?.Active = true;
            TakeControls(stick: rb is not null, input: true);
        }

        After(1.5f, Cameraa);
    }

    public void FireBallShoot()
    {
        JumpPowerEffect?.Place(EffectSeconds);
        Shake(0.5f);
        EndPose("FireBall");
    }

    public void FireBallShooter()
    {
        if (Shake(5f))
        {
            Log.Info("StressReceiver.Instance222");
        }
    }

    public void EmitAuraAnimation()
    {
        BeginPose("Power", stick: true, input: rb is not null);
        Aura?.Place(2f);
        SoundManager.Play(sounds => sounds.shockwavesound);
        After(0.5f, CheckForOverlap);
        After(1.7f, EmitingAura);
    }

    public void FireMagic()
    {
        Log.Info("firemagic");
        isshockwave = true;
        BeginPose("Magic", stick: rb is not null, input: true);
        After(1.5f, waitforsometime);
    }

    public void FireMagicStop()
    {
        _weaponSystem?.Shoot();
        EndPose("Magic");
    }

    public void BodyAttack()
    {
        CarEffect?.Place(EffectSeconds);
        EndPose("Magic");
    }

    public void PressHornMethod()
    {
        BeginPose("horn", stick: true, input: rb is not null);
        a5?.Interactable = false;
        SoundManager.Play(sounds => sounds.HornClip);
        After(0.5f, HornEvent);
    }

    /// <summary>The body attack. Its buttons stay locked until the next unlock, which it does not ask for itself.</summary>
    public void CarAttack()
    {
        FormulaPowers.Instance.PlayBodyPowerAttack();
        pressed = true;
        a1?.Interactable = false;
        a4?.Interactable = false;
        After(LockSeconds, BtnCarState);
    }

    public void SimplePunch() => anim.SetTrigger("Punch_");

    public void KickBall(float val)
    {
        anim.SetBool("kick", true);
        After(val, OffKickBall);
    }

    public void OnHorn() => Horngobj?.Active = true;

    public void OffHorn() => Horngobj?.Active = false;

    public void JumpSound()
    {
        Log.Info("jump sound method called");
        JumpEffect?.Active = true;
        After(EffectSeconds, JumpSoundoff);
    }

    /// <summary>The landing blast.</summary>
    public void GetJumpEffect()
    {
        newjump?.Place(EffectSeconds).Transform.Rotation = Quaternion.Identity;
        CheckForOverlap();
    }

    /// <summary>Gives back everything that a power takes away, or nothing if the joystick cannot be given back.</summary>
    public void BtnsStates() => Guard.Call(this, static powers => powers.GiveBack(), "BtnStates= ");

    public void DisableText1() => DismissNotice(unlockPower1);

    protected override void OnEnable() => BtnsStates();

    protected override void OnStart()
    {
        if (!isnewplayer)
        {
            Instance = this;
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        var car = contact.Entity;
        if (!isnewplayer && car.Tag is Tags.SpecialCar1 or Tags.SpecialCar2)
        {
            DifferentModeSelection.specialCarIndex = car.Tag == Tags.SpecialCar1 ? 9 : 10;
            GameFlow.Instance.UnlockSpecialCarPanel.Active = true;
            GameFlow.Instance.StoreCollidedSpecialCar = car;
            GameFlow.Instance.ParticlesGobj = car.Get<JustforoneRef>().carParticles;
        }
    }

    private static bool Shake(float stress)
    {
        if (StressReceiver.Instance is not { IsAlive: true } camera)
        {
            return false;
        }

        camera.ShakeCamera(stress);
        return true;
    }

    private static void delay_() => GameFlow.Instance.delayobjecctievpanel();

    /// <summary>The end of the body attack's lock. It gives nothing back: that is left to the next unlock.</summary>
    private static void BtnCarState() { }

    private void GiveBack()
    {
        var stick = joystick?.Get<SimpleJoystick>();
        SetButtons(true);
        a5?.Interactable = true;
        pressed = false;
        stick?.Enabled = true;
        if (!isnewplayer)
        {
            thirdPersonInput?.Enabled = true;
            rb?.IsKinematic = false;
        }

        LevelHandler.isPlay = false;
        eff?.Active = false;
        RobotCamera?.Enabled = true;
    }

    private void BeginPose(string pose, bool stick, bool input)
    {
        anim.SetBool(pose, true);
        LevelHandler.isPlay = true;
        SetButtons(false);
        After(LockSeconds, waitforadbreakpanel);
        TakeControls(stick, input);
    }

    private void TakeControls(bool stick, bool input)
    {
        if (stick)
        {
            joystick?.Get<SimpleJoystick>().Enabled = false;
        }

        if (input)
        {
            thirdPersonInput?.Enabled = false;
        }

        animator?.Enabled = false;
        pressed = true;
        After(LockSeconds, BtnsStates);
    }

    private void EndPose(string pose)
    {
        anim.SetBool(pose, false);
        thirdPersonInput?.Enabled = true;
        animator?.Enabled = true;
    }

    private void SetButtons(bool interactable)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[a1, a2, a3, a4])
        {
            button?.Interactable = interactable;
        }
    }

    private IEnumerable<AIEnemy> EnemiesInReach() => Space.Around(Transform.Position, OverlapshereRadius, Layers.ActorMask)
        .Where(collider => collider.Entity.Tag == Tags.StreetEnemy)
        .Select(collider => collider.Get<AIEnemy>());

    /// <summary>The shock wave: every street enemy in reach goes down.</summary>
    private void CheckForOverlap()
    {
        foreach (var enemy in EnemiesInReach())
        {
            Log.Info($"shock wave is -- {isshockwave}");
            if (isshockwave && GameFlow.Instance.CountObjective(OpenWorldObjective.Aura, delay_))
            {
                Log.Info($"Aura method  method called-- {GlobalThread.ObjectiveIndex}");
            }

            isshockwave = false;
            enemy.Felldown(enemy.ForceImpact + AIEnemy.BlastBonus);
        }
    }

    private void HornEvent()
    {
        foreach (var enemy in EnemiesInReach())
        {
            Log.Info("start scaring the ai enemies ");
            enemy.Scaredeffect();
        }

        anim.SetBool("horn", false);
    }

    private void waitforsometime()
    {
        SoundManager.Play(sounds => sounds.shockwavesound);
        CheckForOverlap();
    }

    private void waitforadbreakpanel()
    {
        if (AdsManager.InterStatus_())
        {
            AdbreakPanel?.Active = true;
        }
    }

    /// <summary>Holds the camera still to watch the fire ball go.</summary>
    private void Cameraa()
    {
        RobotCamera?.defaultDistance = 4.3f;
        RobotCamera?.Enabled = false;
        Cancel(nameof(Cameraa));
    }

    private void DismissNotice(Entity? notice)
    {
        notice?.Active = false;
        thirdPersonInput?.Enabled = true;
        Log.Info("Run");
    }

    private void DisableText() => DismissNotice(unlockPower);

    private void EmitingAura() => EndPose("Power");

    private void OffKickBall() => anim.SetBool("kick", false);

    private void JumpSoundoff() => JumpEffect?.Active = false;
}

/// <summary>An effect, and the point at which its copies appear.</summary>
public sealed record PlacedEffect(Template Effect, Transform Point)
{
    /// <summary>Makes a copy that is destroyed after a while.</summary>
    public Entity Place(float seconds)
    {
        var copy = Effect.Spawn(Point.Position, Point.Rotation);
        copy.Destroy(seconds);
        return copy;
    }
}
