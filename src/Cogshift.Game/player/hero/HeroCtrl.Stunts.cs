/*
 * Adds evasions and wall runs to the steps on foot and in combat, each limited by a routine that
 * runs beside them. DoubleTap waits for a second tap in the same direction, and isDoubleTap keeps
 * new watches from starting until it has finished, cool-down included. In the air RunOnWall probes
 * for walls and sets the velocity, until WallRunCoolDown turns canWallRun off for a while. On the
 * ground CheckWall only tells the animator of a wall ahead.
 */
namespace Cogshift.Game.Player;

// Evading by a double tap, and running on walls.
public sealed partial class HeroCtrl
{
    private static readonly string[] Evasions = ["Evade_F", "Evade_B", "Evade_L", "Evade_R"];

    public float doubleTapSpeed = 0.2f;
    public float coolDownSec_Evade = 1f;
    public float coolDownSec_WallRun = 2f;
    public int wallRunLayers = Space.AllLayers;

    private bool isDoubleTap;

    /// <summary>Whether the direction of one of the <see cref="Evasions"/> is being tapped.</summary>
    private bool IsTapped(int direction) => direction switch
    {
        0 => doFwd,
        1 => doBack,
        2 => doLeft,
        _ => doRight,
    };

    private void WatchForDoubleTap()
    {
        // The routine sets isDoubleTap in its first line, which ends the loop, so of two
        // directions tapped together the earlier one wins.
        for (var direction = 0; direction < Evasions.Length && !isDoubleTap; direction++)
        {
            if (IsTapped(direction))
            {
                Run(DoubleTap(direction));
            }
        }
    }

    private Routine DoubleTap(int direction)
    {
        isDoubleTap = true;
        // Gives the first tap time to end, as the same input is read again below.
        yield return Wait.Seconds(0.1f);
        for (var waited = 0f; waited < doubleTapSpeed; waited += Clock.Delta)
        {
            if (IsTapped(direction))
            {
                a.SetBool(Evasions[direction], true);
                yield return Wait.Seconds(coolDownSec_Evade);

                // One that could not be made in time must not go off much later.
                Clear(Evasions[direction]);
                break;
            }

            yield return Wait.Seconds(0.01f);
        }

        isDoubleTap = false;
    }

    /// <summary>
    /// The direction is brought to length 1, so reach is a true distance for slanted directions
    /// too.
    /// </summary>
    private bool MeetsWall(float height, Vector3 direction, float reach) =>
        Space.Ray(Above(height), direction.Unit, reach, out _, wallRunLayers, Entity);

    private void CheckWall()
    {
        var isPushing = v >= 0.5f;
        var reach = 1.6f * col.Radius;
        // High and low exclude each other: the ray at 0.6 is cast only when the one at 1.4 finds
        // nothing. Without a push forward both flags are false.
        var isHigh = isPushing && MeetsWall(1.4f, hero.Forward, reach);
        a.SetBool("WallHigh", isHigh);
        a.SetBool("WallLow", isPushing && !isHigh && MeetsWall(0.6f, hero.Forward, reach));
        if (isPushing && doJumpDown)
        {
            a.SetInt("RandomM", Dice.Range(0, 3));
        }
    }

    private void RunOnWall()
    {
        if (!canWallRun || v < 0.2f || a.IsInTransition() || rb.IsKinematic)
        {
            return;
        }

        var reach = col.Radius + 0.2f;
        var left = MeetsWall(1f, hero.Forward * 0.25f - hero.Right, reach);
        var right = MeetsWall(1f, hero.Forward * 0.25f + hero.Right, reach);
        var front = MeetsWall(1f, hero.Forward, reach);
        ShowWallRun(left, right, front);
        if (!left && !right && !front)
        {
            return;
        }

        // A wall at the side outranks one in front: the hero runs on along it and rises at 3,
        // while a wall in front alone gives a slow push of 0.5 towards it.
        Velocity = left || right ? hero.Forward * MathF.Abs(v) + Vector3.Up * 3f : hero.Forward * 0.5f;
        var state = left ? "WallRun.RunL" : right ? "WallRun.RunR" : "WallRun.RunUp";
        // Starts the limit as the run begins. Later steps find the state already playing or the
        // routine still pending, so it is not started twice.
        if (st.Name != state && !IsPending(nameof(WallRunCoolDown)))
        {
            Run(WallRunCoolDown());
        }

        if (doJumpDown)
        {
            a.SetBool("Jump", true);
        }
    }

    private Routine WallRunCoolDown()
    {
        // By default a run ends after 0.5 s and the next is allowed 2 s later. The flags must be
        // cleared here, as RunOnWall returns early while canWallRun is false.
        yield return Wait.Seconds(0.25f * coolDownSec_WallRun);
        canWallRun = false;
        ShowWallRun(false, false, false);
        yield return Wait.Seconds(coolDownSec_WallRun);
        canWallRun = true;
    }

    private void ShowWallRun(bool left, bool right, bool up)
    {
        a.SetBool("WallRunL", left);
        a.SetBool("WallRunR", right);
        a.SetBool("WallRunUp", up);
    }
}
