/*
 * Steers a shooter by a distance that is measured only every few frames. OnFrame has
 * Hunter.KeepTarget look after the target, refreshes the distance when due, and lets Act choose a
 * stance. Between the two shooting distances Act changes nothing, so the enemy doesn't flicker
 * between walking and firing.
 */
namespace Cogshift.Game.Combat;

/// <summary>A ranged attacker: it walks toward a far target, and stands and fires at a near one.</summary>
public sealed class FindTargetAndAttack : Hunter
{
    private const float SightRange = 200f;

    public float DistanceForStartShooting = 20f;
    /// <summary>
    /// Must not be below DistanceForStartShooting. At 22 an enemy that was firing fires on, and one
    /// that was walking walks on.
    /// </summary>
    public float DistanceForStopShoot = 23f;

    /// <summary>The frames between two measurements of the distance.</summary>
    public int waittime = 1;
    public float waitMin;
    public float waitMax;
    public float waitCurrent;

    private weaponControllerAI weapAI = null!;
    private int nextframe;
    /// <summary>
    /// Infinite until measured, so a newly found target counts as far away.
    /// </summary>
    private float _distance = float.PositiveInfinity;

    public void CheckDistance()
    {
        Measure();
        // Once called, it repeats itself every two seconds.
        After(2f, CheckDistance);
    }

    public void Attack()
    {
        Act();
        var line = _distance <= DistanceForStartShooting ? "In Enemy Shooting Range<20==" : "Out Of Shooting Range>23==";
        Log.Info(FormattableString.Invariant($"{line}{_distance}"));
    }

    /// <summary>
    /// Counts down to 0 or just below: 0.01 less a frame of 0.02 leaves -0.01, and there it stays.
    /// </summary>
    public void AttackDelay() => waitCurrent -= waitCurrent > 0f ? Clock.Delta : 0f;

    public void ResetWait() => waitCurrent = Dice.Range(waitMin, waitMax);

    protected override void OnStart() => weapAI = Get<weaponControllerAI>();

    protected override void OnFrame()
    {
        KeepTarget(SightRange);
        // With waittime at 1 the counter passes it on every second frame.
        if (++nextframe > waittime)
        {
            nextframe = 0;
            Measure();
        }

        Act();
    }

    private void Measure() => _distance = target is null ? float.PositiveInfinity : Transform.DistanceTo(target);

    private void Act()
    {
        // Checked before the distance, which may still be that of a target now gone.
        if (target is null)
        {
            Stance(shooting: false, walking: false);
        }
        else if (_distance <= DistanceForStartShooting)
        {
            Stance(shooting: true, walking: false);
        }
        else if (_distance > DistanceForStopShoot)
        {
            Stance(shooting: false, walking: true);
            HeadFor(target.Position);
        }
    }

    private void Stance(bool shooting, bool walking)
    {
        FaceTarget();
        (agent.IsStopped, weapAI.StartFire) = (!walking, shooting);
        anim.SetBool("Shoot", shooting);
        anim.SetBool("Walk", walking);
    }
}
