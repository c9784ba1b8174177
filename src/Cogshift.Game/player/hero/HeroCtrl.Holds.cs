/*
 * Probes the scene for holds and works out where the body belongs on them. TryClimb starts a climb
 * from the step on foot, and CheckClimb, which also runs while the hero hangs from an edge, looks
 * up or down according to v. GrabWall and Grab choose climbState by the name of what was hit, and
 * TakeHit turns the hero and lets HoldAt set curT and nextPoint. The climbing steps read these and
 * call the Match methods, which correct the distance bit by bit.
 */
namespace Cogshift.Game.Player;

// Finding something to climb, and keeping the right distance from it.
public sealed partial class HeroCtrl
{
    private const float ChestHeight = 1.3f;
    private const float WidestApproach = 60f;
    private const float ReachInAir = 0.4f;

    /// <summary>How far from a hold's middle the hands may take it, as a share of its width.</summary>
    private const float WidestGrip = 0.42f;

    /// <summary>
    /// A mask with only bit 9 set, not the number of a layer.
    /// </summary>
    public int climbLayers = 1 << 9;
    public float climbCheckRadius = 0.4f;
    public float climbCheckDistance = 3f;
    public float smoothDistanceSpeed = 2f;

    private float cacheDist;
    private Transform? curT;
    private Vector3 nextPoint;
    private bool isClimb;
    private bool climbUp;
    private bool climbLong;
    private bool isTop;
    private bool isOverhang;

    /// <summary>The height of the upper edge of what is held.</summary>
    private float EdgeHeight => curT!.ToWorld(new(0f, 0.5f, -0.5f)).Y;

    private bool TryClimb()
    {
        if (animControllers.climb is null)
        {
            return false;
        }

        CheckClimb();
        if (climbState != ClimbState.None)
        {
            Enter(BaseState.Climb, animControllers.climb);
        }

        // False leaves the hero on foot, and ObeyCommand then lets the step go on.
        return baseState == BaseState.Climb;
    }

    private void CheckClimb()
    {
        if (!doClimb || !canClimb)
        {
            return;
        }

        // Overwritten before each search, so cacheDist, not this field, holds the full reach. Only
        // a hero off the ground in the Base state gets the short one.
        climbCheckDistance = grounded || baseState != BaseState.Base ? cacheDist : ReachInAir;
        if (v > 0.2f)
        {
            ReachUp();
        }
        else if (v < -0.2f && FindHold(-hero.Up, out var hit))
        {
            // Dropped before Grab, which can only add to isTop, so that it describes the new hold
            // alone.
            isTop = false;
            Clear("Top");
            Grab(hit, up: false);
        }
    }

    private void ReachUp()
    {
        // A hit in front of the chest comes first: nothing above is looked for then, even if
        // GrabWall refuses it.
        if (Space.Ray(Above(ChestHeight), hero.Forward, 1f, out var hit, climbLayers, Entity))
        {
            GrabWall(hit);
        }
        else if (!isTop && FindHold(hero.Up, out hit))
        {
            Grab(hit, up: true);
        }
    }

    private bool FindHold(Vector3 direction, out Hit hit)
    {
        // The capsule lies level, from 1 in front of the hands to 1 behind them, and is swept up
        // or down. A hit turned 60 degrees or more from the hero is refused.
        var hands = Above(heightOffsetToEdge);
        return Space.CapsuleCast(
                hands + hero.Forward, hands - hero.Forward, climbCheckRadius, direction, climbCheckDistance, out hit,
                climbLayers, Entity)
            && IsSquareOn(hit);
    }

    private bool IsSquareOn(Hit hit) => Vector3.Angle(hero.Right, hit.Entity.Transform.Right) < WidestApproach;

    private void GrabWall(Hit hit)
    {
        if (hit.Entity.Name == Holds.Wall)
        {
            // isTop is set on taking a wall, so the wall already held is not taken again. From the
            // ground the climb starts in Wall at once; from the air it starts in Area, which first
            // brings the body to the hold.
            if (isTop || !IsSquareOn(hit))
            {
                return;
            }

            TakeHit(hit);
            (rb.IsKinematic, isTop, climbState) = (true, true, grounded ? ClimbState.Wall : ClimbState.Area);
        }

        (isClimb, climbUp, climbLong) = (true, false, hit.Distance > 1f);
    }

    private void Grab(Hit hit, bool up)
    {
        var name = hit.Entity.Name;
        // Any other name gives None: TryClimb then starts nothing, and a climb under way is left
        // at the next step.
        climbState = name switch
        {
            Holds.Ledge or Holds.Overhang or Holds.Top or Holds.TopOverhang => ClimbState.Climb,
            Holds.Area => ClimbState.Area,
            _ => ClimbState.None,
        };
        TakeHit(hit);
        isTop |= name is Holds.Top or Holds.TopOverhang;
        isOverhang |= name is Holds.Overhang or Holds.TopOverhang;
        rb.IsKinematic |= climbState != ClimbState.None;
        (isClimb, climbUp, climbLong) = (true, up, hit.Distance > 1f);
    }

    private void TakeHit(Hit hit)
    {
        var hold = hit.Entity.Transform;
        // The hold that is already being climbed keeps its nextPoint, so probing it again does not
        // move the goal.
        if (hold != curT || baseState != BaseState.Climb)
        {
            HoldAt(hit);
        }

        hero.Rotation = Quaternion.FromEuler(hold.Euler with { Z = 0f });
        a.SetInt("RandomM", Dice.Range(0, 3));
    }

    /// <summary>
    /// A probe may touch a hold anywhere, but the hands go to its front: a ledge's rim, or their own height on a wall.
    /// </summary>
    private void HoldAt(Hit hit)
    {
        curT = hit.Entity.Transform;
        var hands = curT.ToLocal(Above(heightOffsetToEdge));
        var height = hit.Entity.Name is Holds.Wall or Holds.Area ? Math.Clamp(hands.Y, -0.5f, 0.5f) : 0.5f;
        // Hands 1.2 m to the right of the middle of a ledge 2 m wide are at 0.6, which is cut to
        // 0.42, or 0.84 m. That lies inside DanglesAt, so the point aimed at is never one where
        // the hero dangles.
        nextPoint = curT.ToWorld(new(Math.Clamp(hands.X, -WidestGrip, WidestGrip), height, -0.5f));
    }

    /// <summary>
    /// Measured along hero.Forward alone, so height and sideways place do not count.
    /// </summary>
    private void MatchWallDistance() =>
        MatchDistance(Vector3.Dot(nextPoint - hero.Position, hero.Forward), climbOffsetToWall, Vector3.Forward);

    private void MatchEdgeHeight() => MatchDistance(EdgeHeight - hero.Position.Y, heightOffsetToEdge, Vector3.Up);

    /// <param name="closer">The direction, in the body's frame, that shortens the distance.</param>
    private void MatchDistance(float distance, float desired, Vector3 closer)
    {
        // Distances that agree to two decimals count as matched, so tiny gaps are left alone.
        if (MathF.Round(distance, 2) != MathF.Round(desired, 2))
        {
            var gap = distance - desired;
            // With the defaults a gap above 0.1 closes at 2.8 a second and a smaller one at 0.525.
            // Raising smoothDistanceSpeed speeds up the first but slows down the second. A
            // negative gap moves the body the other way.
            var factor = MathF.Abs(gap) > 0.1f ? 2f * smoothDistanceSpeed : 1.5f / smoothDistanceSpeed;
            Translate(closer * Scalar.Approach(0f, gap, climbSpeed * Clock.Delta * factor));
        }
    }

    private void Translate(Vector3 local) => hero.Position += hero.Rotation * local;
}
