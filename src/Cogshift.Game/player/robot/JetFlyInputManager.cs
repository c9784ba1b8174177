/*
 * Switches the robot between walking and flight, steers its height and throws it off jump pads.
 * OnFrame reads the toggle and calls JetControlOn or JetControlOff, and both go through SetFlying,
 * which changes the controller, gravity, camera, gear and buttons together. While
 * ControlSwitch.IsJetFly holds, OnFrame also turns the up and down buttons into a climb speed. The
 * flag isjahaz picks plane or jet pack, so it must be set before SetFlying starts a flight and
 * kept until SetFlying has ended it.
 */
namespace Cogshift.Game.Player;

/// <summary>The robot's jet pack and plane, and its bouncing on jump pads.</summary>
public sealed class JetFlyInputManager : Component
{
    public const string ToggleButton = "jetfly";

    /// <summary>
    /// Keeps the height aimed at below maxYlimit; with a limit of 50 the robot levels off at 48.
    /// </summary>
    private const float CeilingMargin = 2f;
    private const float FloorMargin = 1f;
    private const float LandingPause = 1f;
    private const float PadJumpInterval = 1.7f;

    public required Entity jetPack;
    public required Entity Jahaz;
    public required Entity jetPackbtn;
    public required Body rig;
    public required Animator anim;
    public required ThirdPersonController thirdpersoncontroller;
    public required ThirdPersonInput thirdPersonInput;
    public required SimpleJoystick joystick;

    public required Picture JetFltBtn;
    public required Sprite Landsprite;
    public required Sprite flysprite;
    public required Sprite planesprite;
    public required Entity[] btn_updown;
    public required Entity btn_jump;
    public required Entity turnitoffotherbtns;
    public List<Button> btn_powers = [];

    /// <summary>The share of the way to the ceiling or the floor that is covered each second.</summary>
    public float FlyUpspeed = 5f;

    public float maxYlimit;
    public float minYlimit;

    /// <summary>How many times higher than a plain jump a pad throws the robot.</summary>
    public float padBoost = 1f;

    public bool isJetPackOn;

    /// <summary>The plane is used in place of the jet pack.</summary>
    public bool isjahaz;

    private bool firsttime = true;
    private bool wait;
    private bool soundfixit = true;

    private Entity Gear => isjahaz ? Jahaz : jetPack;

    public void JetControlOn()
    {
        Log.Info("jet control On  comes here ");
        SetFlying(true);
        // SetFlying has locked the powers already; this locks them again in case something has
        // switched a button back on meanwhile.
        After(2f, btnoff);
    }

    public void JahazControlOn()
    {
        isjahaz = true;
        JetFltBtn.Sprite = planesprite;
        JetControlOn();
        AdsManager.ShowInterstitial("JahazInter");
    }

    public void JetControlOff()
    {
        Log.Info("jet control off  comes here ");
        joystick.ResetValue();
        joystick.Enabled = false;
        thirdPersonInput.Enabled = false;
        After(LandingPause, oninput);
        SetFlying(false);
        // Without this, landing within two seconds of takeoff would leave btnoff pending, and it
        // would lock the powers on the ground.
        Cancel(nameof(btnoff));
        After(0.5f, btnon);
        if (GameFlow.Instance.CountObjective(isjahaz ? OpenWorldObjective.Plane : OpenWorldObjective.JetPack, delay_))
        {
            Log.Info($"comes in {(isjahaz ? "jahaz" : "jetfly")} condition {GlobalThread.ObjectiveIndex}");
        }

        // Cleared last, because SetFlying needs it to lower the right animator flag and the
        // objective needs it to tell plane from jet pack.
        isjahaz = false;
    }

    /// <summary>Shows the gear, and the next time hides its button and, unless it is being flown, the gear.</summary>
    public void OnJet()
    {
        Gear.Active = firsttime || isJetPackOn;
        // The and-assignment can only hide the button; one that is already hidden stays so on the
        // odd calls too.
        jetPackbtn.Active &= firsttime;
        firsttime = !firsttime;
    }

    public void delay_() => GameFlow.Instance.delayobjecctievpanel();

    protected override void OnEnable()
    {
        // The animator forgets its parameters while a story has the robot switched off.
        if (isJetPackOn)
        {
            ShowFlightPose(true);
        }
    }

    protected override void OnFrame()
    {
        var isToggled = GameControl.manager.controlMode == ControlModee.touch ? FrameButtons.WentDown(ToggleButton) : Input.IsHeld(Key.L);
        if (isToggled && isJetPackOn)
        {
            JetControlOff();
        }
        else if (isToggled)
        {
            JetControlOn();
        }

        if (ControlSwitch.IsJetFly)
        {
            // A speed, not a new height, so that roofs and bridges stop the robot.
            thirdpersoncontroller.climbSpeed = Pull("flyup", maxYlimit - CeilingMargin) + Pull("flydown", minYlimit + FloorMargin);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != Tags.JumpPad || isJetPackOn)
        {
            return;
        }

        // The sound has its own limit of one second, apart from the jump's 1.7.
        if (GlobalThread.isSOund == 1 && soundfixit)
        {
            SoundManager.Instance.PlayOneShotSounds(SoundManager.Instance.JumpClip);
            soundfixit = false;
            After(1f, soundfixitonkrdo);
        }

        // This runs again and again while the robot is on the pad, so the flag holds back the next
        // jump until shouldwait clears it.
        if (!wait)
        {
            wait = true;
            thirdpersoncontroller.Jump(padBoost);
            After(PadJumpInterval, shouldwait);
        }
    }

    /// <summary>
    /// The speed shrinks with the distance left. Aiming at 48 from a height of 38 gives (48 - 38) *
    /// 5 = 50, and from 47 only 5, so the robot eases in. Beyond the target the sign turns and
    /// brings it back. The name serves both as the button and as the animator's flag, which is
    /// written even when the button is up.
    /// </summary>
    private float Pull(string button, float height)
    {
        var isHeld = VirtualInputManager.GetButton(button);
        anim.SetBool(button, isHeld);
        return isHeld ? (height - rig.Position.Y) * FlyUpspeed : 0f;
    }

    private void SetFlying(bool flying)
    {
        isJetPackOn = flying;
        ControlSwitch.Instance.control = flying ? Control.JetFly : Control.ThirdPerson;
        thirdpersoncontroller.isCarried = flying;
        thirdpersoncontroller.freeSpeed.rotateWithCamera = flying;
        thirdpersoncontroller.freeSpeed.rotationSpeed = flying ? 12f : 16f;
        rig.UseGravity = !flying;
        jetPack.Active = flying && !isjahaz;
        Jahaz.Active = flying && isjahaz;
        ShowFlightPose(flying);

        JetFltBtn.Sprite = flying ? Landsprite : flysprite;
        turnitoffotherbtns.Active = !flying;
        btn_jump.Active = !flying;
        btn_updown.SetActive(flying);
        AllowPowers(!flying);
    }

    private void ShowFlightPose(bool flying)
    {
        var camera = GameFlow.Instance.tpCamera;
        camera.height = flying ? 2.43f : 3f;
        // At level 0 only the camera's height changes; its distance and the flight pose are left
        // alone.
        if (PrefsManager.GetCurrentLevel() > 0)
        {
            camera.defaultDistance = flying ? 8f : 5f;
            anim.SetBool(isjahaz ? "jahaz" : "isflying", flying);
        }
    }

    private void AllowPowers(bool allowed)
    {
        foreach (var button in btn_powers)
        {
            button.Interactable = allowed;
        }
    }

    private void btnoff() => AllowPowers(false);

    /// <summary>
    /// Looks at the state when the timer ends, so a robot that has taken off again in that half
    /// second keeps its powers locked.
    /// </summary>
    private void btnon() => AllowPowers(!isJetPackOn);

    private void oninput() => thirdPersonInput.Enabled = joystick.Enabled = true;

    private void soundfixitonkrdo() => soundfixit = true;

    private void shouldwait() => wait = false;
}
