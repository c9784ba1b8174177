/*
 * Sets animator parameters for the poses and places short-lived effects at their points. The magic
 * pose is a flag that FireMagic raises and either FireMagicStop or BodyAttack lowers, while the
 * fire ball and the aura are numbers in one parameter.
 */
namespace Cogshift.Game.Player;

/// <summary>The powers of the robot's double in story scenes: poses and effects, with no buttons and no enemies.</summary>
public sealed class SpecialPowerManager1 : Component
{
    public static SpecialPowerManager1 Instance = null!;

    private const int FireBallPose = 6;
    private const int AuraPose = 8;

    public required Animator anim;
    public required PlacedEffect Aura;
    public required PlacedEffect JumpPowerEffect;
    public required PlacedEffect CarEffect;

    public static void CarAttack() => FormulaPowers.Instance.PlayBodyPowerAttack();

    public static void BtnsStates() => ConvertionController.Instance.tpCamera.Enabled = true;

    /// <summary>
    /// Shares the parameter "Do" with EmitingAura, so the later call replaces the earlier one's
    /// value.
    /// </summary>
    public void FireBall() => anim.SetInt("Do", FireBallPose);

    public void EmitingAura() => anim.SetInt("Do", AuraPose);

    public void EmitAuraAnimation()
    {
        anim.SetBool("Power", true);
        Aura.Place(2f);
        LevelHandler.isPlay = true;
    }

    public void FireBallShoot() => JumpPowerEffect.Place(3f);

    public void FireMagic() => anim.SetBool("Magic", true);

    public void FireMagicStop() => anim.SetBool("Magic", false);

    /// <summary>
    /// Ends the magic pose as well as placing its effect.
    /// </summary>
    public void BodyAttack()
    {
        CarEffect.Place(3f);
        FireMagicStop();
    }

    protected override void OnStart() => Instance = this;
}
