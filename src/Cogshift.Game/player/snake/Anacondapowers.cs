/*
 * Plays the bite with the joystick and power button locked for half a second, and separately
 * spawns the hit effect, which shakes the view if isenemy is set; the two attack methods do not
 * call each other, so each needs its own caller.
 */
namespace Cogshift.Game.Player;

/// <summary>The snake's power button and its body attack.</summary>
public sealed class Anacondapowers : Component
{
    public required Animator anim;
    public required SimpleJoystick joystick;
    public required Button PowerBtn;
    public required Template CarEffect;
    public required Transform carSpawnPoint;
    public required ThirdPersonCamera tpCamera;

    /// <summary>The seconds for which the camera stays off after an attack that shakes it.</summary>
    public float val;
    public bool isenemy;

    private const float LockSeconds = 0.5f;
    private const float EffectSeconds = 3f;
    private const float Shake = 0.2f;

    public void SnakeBodyAttack()
    {
        SetAttacking(true);
        After(LockSeconds, BtnsStates);
    }

    public void BodyAttackSnake()
    {
        CarEffect.Spawn(carSpawnPoint.Position, carSpawnPoint.Rotation).Destroy(EffectSeconds);
        if (isenemy)
        {
            // StressReceiver shakes by adding offsets to its transform, so the follow camera is
            // off meanwhile. From rest, a stress of 0.2 fades in about 0.2 seconds, as trauma
            // falls by one a second.
            tpCamera.Enabled = false;
            StressReceiver.Instance.ShakeCamera(Shake);
            After(val, StressReceiverRR);
        }
    }

    private void BtnsStates() => SetAttacking(false);

    private void StressReceiverRR() => tpCamera.Enabled = true;

    private void SetAttacking(bool attacking)
    {
        anim.SetBool("dobite", attacking);
        joystick.Enabled = !attacking;
        PowerBtn.Interactable = !attacking;
    }
}
