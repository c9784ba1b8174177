/*
 * Raises and lowers the animator flags of two body attacks and spawns their particles. Starting an
 * attack only raises its flag, which stays up until the matching Off method lowers it; the
 * particles come from calls of their own. Both power managers' CarAttack methods come here through
 * Instance, so OnCreate must have run first.
 */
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

    /// <summary>
    /// The copy is a child of the point's entity, so it moves with the body for its two seconds.
    /// </summary>
    private void Attach(Template effect) => effect.Spawn(point.Position, point.Rotation, point.Entity).Destroy(EffectSeconds);
}
