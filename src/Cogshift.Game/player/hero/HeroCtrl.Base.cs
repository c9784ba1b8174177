/*
 * Runs one step of the hero on foot, and holds helpers that the combat step calls too. StepBase
 * first lets a command act, which may hand the hero to another mode and end the step. Then it
 * reads the animation state into st, moves the hero on the ground or in the air, and last clears
 * the animator flags that have been answered. The helpers share st, the animator's flags and
 * groundTime, which counts on through ground and air, so st must be read before they run.
 */
namespace Cogshift.Game.Player;

// On foot with nothing drawn, and the steps that combat shares with it.
public sealed partial class HeroCtrl
{
    private const float JumpEffectSeconds = 6f;

    /// <summary>The upward speed of a jump.</summary>
    public float jumpHeight = 4f;

    /// <summary>A jump is under way, whose landing shows <see cref="JumpEffects"/>.</summary>
    private bool groundcheck;

    private void StepBase()
    {
        // Once a command has ended the step, the second call is skipped: st is not refreshed and
        // no fall is looked for.
        if (!ObeyCommand() || !BeginStepOnFoot())
        {
            return;
        }

        if (grounded)
        {
            StepBaseOnGround();
        }
        else
        {
            StepInAir();
            // StepClimb leaves this request when the hero jumps off a hold with v other than 0. It
            // is met here, in the air, after the climb has been left, and only once.
            if (jumpOffNext)
            {
                a.SetBool("Jump", true);
                jumpOffNext = false;
            }
        }

        if (!a.IsInTransition())
        {
            // Kept by |= after the jump's own state has ended, so that the landing can still use
            // it up.
            groundcheck |= st.Tag is "Jump" or "LedgeJump";
            ClearAnsweredFlags();
            EndCombo("Attack1", doAtk1, 0.7f, "PunchCombo.Punch1", "PunchCombo.Punch2");
            EndCombo("Attack2", doAtk2, 0.7f, "KickCombo.Kick1", "KickCombo.Kick2");
        }
    }

    /// <summary>Carries out the first command that is set, and says whether the step goes on.</summary>
    private bool ObeyCommand()
    {
        // With several commands set, only one branch acts. A weapon change or a draw that is not
        // allowed falls through to the branches below, while flying or climbing that is not
        // allowed ends the step.
        if (doNextWeapon && canNextWeapon)
        {
            Run(NextWeapon());
        }
        else if (doCombat && canDrawHolster)
        {
            return Draw();
        }
        else if (doDance1 || doDance2 || doDance3)
        {
            a.SetBool("Dance", true);
            a.SetInt("RandomM", doDance1 ? 1 : doDance2 ? 2 : 3);
        }
        else if (doPullLever || doPushButton || doThrow)
        {
            a.SetBool(doPullLever ? "Pull" : doPushButton ? "Push" : "Throw", true);
        }
        else if (doFly)
        {
            return canFly && TakeOff();
        }
        else if (doClimb)
        {
            // The step goes on only if climbing is allowed and nothing was found to hold on to.
            return canClimb && !TryClimb();
        }

        return true;
    }

    /// <summary>False if the hero has just gone limp.</summary>
    private bool BeginStepOnFoot()
    {
        if (canEvade && !isDoubleTap)
        {
            WatchForDoubleTap();
        }

        // Tested before st is refreshed, so it judges the state read in an earlier step.
        // StartRagdoll has already changed baseState when false is returned, so callers must do
        // nothing more on foot.
        if (canRagdoll && IsDueToFall())
        {
            StartRagdoll();
            return false;
        }

        st = a.CurrentState();
        return true;
    }

    private void StepBaseOnGround()
    {
        // During a ledge jump the flag is set without new upward speed.
        if (doJumpDown && canJump && st.Tag is not ("Jump" or "Land"))
        {
            Jump(withLift: st.Tag != "LedgeJump");
        }

        if (groundcheck)
        {
            JumpEffects?.Spawn(hero.Position, hero.Rotation).Destroy(JumpEffectSeconds);
            groundcheck = false;
        }

        if (weaponState != WeaponState.None)
        {
            StartAttack(st.Name == "PunchCombo.Punch1", st.Name == "KickCombo.Kick1");
        }

        ToggleGait(st.Name == "WalkTree.TreeW", st.Name == "SprintTree.TreeS", st.Name == "SneakTree.TreeSn");
        a.SetBool("Balancing", groundHit.Entity.Layer == climbLayer);
        StepOnGround();
    }

    private void Jump(bool withLift)
    {
        a.SetBool("Jump", true);
        if (withLift)
        {
            Velocity = Vector3.Up * jumpHeight;
        }
    }

    private void StepOnGround()
    {
        drift = Vector3.Zero;
        if (!doLShift)
        {
            Turn();
        }

        CheckWall();
        var canLand = a.GetBool("CanLand");
        // Until CanLand is set, groundTime counts on from its value in the air; then it returns to
        // 0. After a hop of 0.1 s CanLand is false, and it comes back after 0.3 s more on the
        // ground.
        groundTime = canLand ? 0f : groundTime + Clock.Delta;
        a.SetBool("CanLand", canLand || groundTime >= 0.4f);
    }

    private void StepInAir()
    {
        // CanLand turns false on leaving the ground and true again after 0.2 s. Counting stops
        // just past 0.3 s, which leaves it true for the rest of the fall.
        if (groundTime <= 0.3f)
        {
            groundTime += Clock.Delta;
            a.SetBool("CanLand", groundTime >= 0.2f);
        }

        Turn();
        RunOnWall();
    }

    private void Turn()
    {
        if (canRotate)
        {
            TurnBy(Clock.Delta * mX * rotSpeed * 0.5f);
        }
    }

    private void StartAttack(bool isInFirst, bool isInSecond)
    {
        // With both buttons pressed the first attack wins, unless it is already playing.
        var attack = doAtk1Down && !isInFirst ? "Attack1" : doAtk2Down && !isInSecond ? "Attack2" : null;
        if (attack is not null)
        {
            a.SetBool(attack, true);
            Clear("Walking", "Sprinting", "Sneaking");
        }
    }

    private void ToggleGait(bool isWalking, bool isSprinting, bool isSneaking)
    {
        if (doWalk || doSprint || doSneak)
        {
            // Walking outranks sprinting, and sprinting outranks sneaking. Clearing all three
            // first leaves one set at most, and asking for the gait that is already playing sets
            // it to false, which ends it.
            var (gait, isInIt) = doWalk ? ("Walking", isWalking) : doSprint ? ("Sprinting", isSprinting) : ("Sneaking", isSneaking);
            Clear("Walking", "Sprinting", "Sneaking");
            a.SetBool(gait, !isInIt);
        }
    }

    /// <summary>A flag is cleared once the movement that it asked for is playing.</summary>
    private void ClearAnsweredFlags()
    {
        switch (st.Tag)
        {
            case "Jump" or "LedgeJump":
                Clear("Jump");
                break;
            case "Dance":
                Clear("Dance");
                break;
            case "Action":
                Clear("Pull", "Push", "Throw");
                break;
            case "StandUp":
                // Replaces the number by which EndRagdoll chose the way of getting up.
                a.SetInt("RandomM", 3);
                Clear("StandUp");
                break;
            case "Evade":
                Clear("Evade_F", "Evade_B", "Evade_L", "Evade_R");
                break;
            // In the air the flags belong to RunOnWall and its cool-down, so they are cleared here
            // only on the ground.
            case "WallRun" when grounded:
                ShowWallRun(false, false, false);
                break;
        }
    }

    /// <summary>A combo goes on to its next blow only while its button is held, and always ends with its last one.</summary>
    private void EndCombo(string flag, bool isHeld, float decidedAt, params ReadOnlySpan<string> blows)
    {
        // Punch1 at 0.8 with the button up: 0.8 is past 0.7, so the flag goes and no second blow
        // is asked for. With the button held the flag stays until the last blow plays.
        if (st.Name == blows[^1] || (blows.Contains(st.Name) && st.NormalizedTime > decidedAt && !isHeld))
        {
            Clear(flag);
        }
    }
}
