/*
 * Moves a hero that holds on to something, as a state machine over climbState. A new hold leads
 * through Climb or Area to Wall or Edge; from an Edge the hero may round a Corner, pull up over
 * the Top or reach for another hold. Letting go means setting climbState to None: the next
 * StepClimb then falls to its default case, where LeaveClimb undoes the physics, flags and fields
 * of the climb. curT and nextPoint, set when a hold is taken, say where the hero hangs.
 */
namespace Cogshift.Game.Player;

// Climbing: from hold to hold, up walls, along edges, round corners and over the top.
public sealed partial class HeroCtrl
{
    /// <summary>As shares of an edge's width from its middle: where the hero dangles by one hand, and where it drops.</summary>
    private const float DanglesAt = 0.44f;

    private const float DropsAt = 0.5f;

    public float climbSpeed = 0.7f;
    public float climbOffsetToWall = 0.2f;
    public float heightOffsetToEdge = 2.12f;
    public float cornerReach = 0.4f;
    public ClimbState climbState = ClimbState.None;

    private bool jumpOffNext;

    /// <summary>
    /// Where the hero's origin belongs for the hands to meet nextPoint: with the default offsets,
    /// 2.12 below it and 0.2 back from it.
    /// </summary>
    private Vector3 HangingPoint => nextPoint - hero.Up * heightOffsetToEdge - hero.Forward * climbOffsetToWall;

    private bool IsSteppingOff => grounded && v < 0f;

    private void StepClimb()
    {
        st = a.CurrentState();
        switch (climbState)
        {
            case ClimbState.Climb or ClimbState.Area:
                MoveToHold();
                break;
            case ClimbState.Top:
                PullUp();
                break;
            case ClimbState.Corner:
                RoundCorner();
                break;
            case ClimbState.Wall:
                ClimbWall();
                break;
            case ClimbState.Edge:
                Hang();
                break;
            default:
                LeaveClimb();
                return;
        }

        // Comes after the switch, so it overrides whatever state was chosen there. With v at 0 the
        // hero just drops; otherwise jumpOffNext makes StepBase ask for a jump.
        if (doJumpDown)
        {
            (climbState, jumpOffNext) = (ClimbState.None, v != 0f);
        }

        if (!a.IsInTransition() && st.Tag is "Jump" or "Oh")
        {
            Clear(st.Tag == "Jump" ? "Jump" : "Overhang");
            // Used up once the overhang's movement plays, or Hang would set the flag again at its
            // next step.
            isOverhang &= st.Tag != "Oh";
        }
    }

    private void MoveToHold()
    {
        // A request from Grab or GrabWall, used up here so that the movement is asked for once.
        if (isClimb)
        {
            a.SetBool(climbUp ? (climbLong ? "Climb" : "ClimbShort") : (climbLong ? "ClimbDown" : "ClimbDownShort"), true);
            isClimb = false;
        }

        if (IsSteppingOff)
        {
            climbState = ClimbState.None;
        }
        else if (st.Tag != "Pre")
        {
            hero.Position = Vector3.Lerp(hero.Position, HangingPoint, Share(11f));
            // Each step covers a share of what is left, which may never quite arrive, so 0.1
            // counts as there.
            if (Vector3.Distance(hero.Position, HangingPoint) <= 0.1f)
            {
                Clear("Climb", "ClimbShort", "ClimbDown", "ClimbDownShort");
                a.SetBool("Overhang", isOverhang);
                climbState = curT!.Entity.Name is Holds.Area or Holds.Wall ? ClimbState.Wall : ClimbState.Edge;
            }
        }
    }

    private void PullUp()
    {
        isTop = false;
        if (st.Tag != "Top" || a.IsInTransition())
        {
            return;
        }

        // The body rises up to 0.4 of the movement and goes forward up to 0.6, at 5.6 and then
        // 1.75 a second with the default climbSpeed. After that physics takes over with only the
        // vertical speed kept, and the climb ends when the movement has played through.
        if (st.NormalizedTime <= 0.6f)
        {
            Translate((st.NormalizedTime <= 0.4f ? Vector3.Up * 8f : Vector3.Forward * 2.5f) * Clock.Delta * climbSpeed);
            return;
        }

        rb.IsKinematic = false;
        Velocity = Vector3.Up * rb.Velocity.Y;
        if (st.NormalizedTime > 1f)
        {
            climbState = ClimbState.None;
        }
    }

    private void RoundCorner()
    {
        var angle = Vector3.Angle(hero.Right, curT!.Right);
        // The last 15 degrees use a larger share, as a share of a small angle is little: in a step
        // of 0.02 s at the default climbSpeed, 0.21 of the rest instead of 0.056.
        var share = Share(angle <= 15f ? 15f : 4f);
        hero.Place(
            Vector3.Lerp(hero.Position, HangingPoint + hero.Right * cornerReach, share),
            Quaternion.Blend(hero.Rotation, curT.Rotation, share));
        Clear("HangL", "HangR");

        // Smaller angles are lost in rounding.
        if (angle <= 0.1f)
        {
            // Set before the wall distance is matched, since that is measured along hero.Forward.
            hero.Rotation = curT.Rotation;
            MatchWallDistance();
            Clear("CornerL", "CornerR");
            climbState = ClimbState.Edge;
        }
    }

    private void ClimbWall()
    {
        // By default 2.332, a little more than the 2.12 at which Hang holds the body. The change
        // to Edge therefore comes early, and MatchEdgeHeight closes the rest.
        var isBelowEdge = EdgeHeight - hero.Position.Y >= 1.1f * heightOffsetToEdge;
        a.SetBool("WallClimb", isBelowEdge);
        if (IsSteppingOff)
        {
            climbState = ClimbState.None;
        }
        else if (!isBelowEdge)
        {
            climbState = ClimbState.Edge;
        }
        else
        {
            MatchWallDistance();
            Translate(Vector3.Up * MathF.Sign(v) * Share(1.3f));
            // On the way down the wall must still be within 0.3 of the chest, by default; past its
            // lower end the hero lets go.
            if (v < 0f && !Space.Ray(Above(ChestHeight), hero.Forward, climbOffsetToWall + 0.1f, out _, climbLayers, Entity))
            {
                climbState = ClimbState.None;
            }
        }
    }

    private void Hang()
    {
        MatchWallDistance();
        MatchEdgeHeight();
        a.SetBool("Overhang", isOverhang);
        if (st.Tag != "Oh" && !a.IsInTransition())
        {
            if (h != 0f)
            {
                Shimmy(MathF.Sign(h));
            }

            // Someone who has just climbed down onto the top edge does not want to go back up.
            if (isTop && doClimb && v >= 0f)
            {
                a.SetBool("Top", true);
                climbState = ClimbState.Top;
            }
        }

        // The steps above may have changed the state. At a corner curT is already the next hold,
        // so the hero's place along it must not be judged yet.
        if (climbState == ClimbState.Edge)
        {
            MindTheEnds();
        }
    }

    private void Shimmy(int side)
    {
        var hands = Above(heightOffsetToEdge) + hero.Forward * climbOffsetToWall;
        // The sweep ignores the present hold, so a hit is another one beside the hands and counts
        // as a corner. The sign given to cornerReach shifts RoundCorner's goal to the side the
        // hero is moving to.
        if (Space.SphereCast(hands, 0.2f, hero.Right * side, 0.4f, out var hit, climbLayers, curT!.Entity))
        {
            HoldAt(hit);
            a.SetBool(side > 0 ? "CornerR" : "CornerL", true);
            (cornerReach, climbState) = (0.4f * side, ClimbState.Corner);
            return;
        }

        // Going right, the first half of each cycle moves at 0.9 a second and the second at 0.3;
        // going left it is the other way round.
        var isPulling = st.NormalizedTime % 1f < 0.5f == side > 0;
        hero.Position += curT.Right * side * Clock.Delta * (isPulling ? 0.9f : 0.3f);
    }

    private void MindTheEnds()
    {
        // On an edge 2 m wide the hero dangles from 0.88 m off the middle and drops at 1 m.
        // Between the two no new hold is looked for.
        var along = curT!.ToLocal(hero.Position).X;
        a.SetBool("HangR", along >= DanglesAt);
        a.SetBool("HangL", along <= -DanglesAt);
        if (MathF.Abs(along) >= DropsAt)
        {
            climbState = ClimbState.None;
        }
        else if (MathF.Abs(along) < DanglesAt && !a.IsInTransition())
        {
            CheckClimb();
        }
    }

    private void LeaveClimb()
    {
        // Must come before curT is set to null. Only the turn about the vertical is kept, so the
        // hero ends upright.
        hero.Rotation = Quaternion.FromEuler(0f, (curT ?? hero).Euler.Y, 0f);
        (rb.IsKinematic, isTop, isOverhang, curT) = (false, false, false, null);
        Clear("Climb", "ClimbShort", "ClimbDown", "ClimbDownShort", "WallClimb", "Top", "Overhang");
        Clear("CornerL", "CornerR", "HangL", "HangR");
        ReturnToBase();
    }

    /// <summary>
    /// Clamped so that a long step cannot overshoot: 0.5 s at a rate of 11 and the default
    /// climbSpeed would give 3.85.
    /// </summary>
    private float Share(float rate) => Scalar.Clamp01(Clock.Delta * climbSpeed * rate);
}
