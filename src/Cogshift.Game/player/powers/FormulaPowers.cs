namespace Cogshift.Game.Player;

/// <summary>Plays the robot's two body attacks and their particles.</summary>
public sealed class FormulaPowers : Component
{
    public static FormulaPowers Instance = null!;

    private const float EffectSeconds = 2f;

    public required Animator Mybody;
    public required SoundSource srs;
    public required SoundClip zozo;
    public required Template Parti;
    public required Template Parti2;
    public required Transform point;

    public void PlayBodyPowerAttack()
    {
        Mybody.SetBool("effect1", true);
        srs.PlayOneShot(zozo);
    }

    public void PlayBodyPowerAttack2() => Mybody.SetBool("effect2", true);

    public void OffBodyAttack() => Mybody.SetBool("effect1", false);

    public void OffBodyAttack2() => Mybody.SetBool("effect2", false);

    public void GetBodyEffect() => Attach(Parti);

    public void GetBodyEffect2() => Attach(Parti2);

    protected override void OnCreate() => Instance = this;

    private void Attach(Template effect) => effect.Spawn(point.Position, point.Rotation, point.Entity).Destroy(EffectSeconds);
}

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

    public void BodyAttack()
    {
        CarEffect.Place(3f);
        FireMagicStop();
    }

    protected override void OnStart() => Instance = this;
}
