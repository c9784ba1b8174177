/*
 * Builds figures from their own definitions, plays or samples their movements, and measures where
 * the joints end up. Two tests run a live animator in the scene for a while and look at its state,
 * its events and the targets it could not find. The other two sample a clip straight onto a fresh
 * figure, so no controller or clock takes part in the measurement.
 */
namespace Cogshift.Tests.Content.Clips;

/// <summary>Movements must fit every body, keep feet planted, and raise the events on which the powers wait.</summary>
public sealed class FigureAnimationTests : EngineTest
{
    private static IEnumerable<Figure> Everyone => [.. Townsfolk.All, .. EnemyRobots.All, .. Bosses.All];

    [Fact]
    public void EveryFigureHasTheJointsThatItsClipsAndItsRagdollName()
    {
        Assert.All(Everyone, figure =>
        {
            var animator = Scene.Add(figure.Name).Adopt(figure.Create()).Add(new Animator(figure.Controller));
            animator.SetBool("attack", true);
            Seconds(0.3f);

            Assert.Empty(animator.MissingTargets);
            Assert.Equal("attack", animator.CurrentState().Name);
            Assert.All(
                figure.Physique.Bones,
                bone => Assert.InRange(animator.Entity.GetChild(bone.Joint).Transform.Position.Y, 0f, figure.Height));
            // Switched off so that figures already checked do not go on playing while later ones
            // are given their time.
            animator.Entity.Active = false;
        });
    }

    [Fact]
    public void AFootOnTheGroundStaysWhereItIsWhileTheFigureTravels()
    {
        AssertPlanted(() => Hero.Create(), HeroAnimation.Clip(HeroMoves.Run), HeroMoves.RunSpeed, from: 0.03f, to: 0.15f);
        foreach (var figure in new[] { Townsfolk.Citizens[0], Bosses.Gorilla })
        {
            var (walk, speed) = figure.Manner.Walk(figure.Physique);
            AssertPlanted(figure.Create, walk.For(figure.Physique), speed, from: 0.08f, to: 0.28f);
        }
    }

    /// <summary>
    /// The clip lasts one second, so time equals share: at 0.75 the hips must stand at 270 degrees.
    /// A blend that took the shorter way round between distant keys would turn back after 180.
    /// </summary>
    [Fact]
    public void ASomersaultTurnsEvenlyPastHalfATurn()
    {
        var spin = new Movement("Spin", 1f, loop: false, share => new Pose { Tilt = new(360f * share, 0f, 0f) }).For(Hero.Physique);
        for (var time = 0f; time < 1f; time += 0.013f)
        {
            var hero = Hero.Create();
            spin.Sample(hero, time);
            Assert.InRange(
                Quaternion.Angle(hero.GetChild("Hips").Transform.Rotation, Quaternion.FromEuler(360f * time, 0f, 0f)), 0f, 1f);
        }
    }

    [Theory]
    [InlineData("FireBall", "FireBallShoot")]
    [InlineData("Magic", "FireMagicStop")]
    [InlineData("bomb", "ThowBombEvent")]
    [InlineData("effect1", "OffBodyAttack")]
    [InlineData("effect2", "OffBodyAttack2")]
    public void APowerBegunInMidJumpEndsOnceAndGivesTheLegsBack(string flag, string ending)
    {
        var animator = Scene.Add("Robot").Adopt(Hero.Create()).Add(new Animator(HeroAnimation.Controller));
        var endings = 0;
        // The ending event is what clears the flag, so a power whose event never comes would stay
        // on, and one that fires twice is caught by the count.
        animator.On(ending, () =>
        {
            endings++;
            animator.SetBool(flag, false);
        });
        // The jump must be playing before the flag is raised, or the power would begin from the
        // ordinary state instead.
        animator.Play("JumpMove");
        animator.SetBool(flag, true);

        Seconds(2.5f);

        Assert.Equal((1, "Move"), (endings, animator.CurrentState().Name));
        Assert.Empty(animator.MissingTargets);
    }

    private static void AssertPlanted(Func<Entity> build, Clip gait, float speed, float from, float to)
    {
        // The two shares lie within the time the right foot is on the ground, so its place in the
        // world may differ by no more than 0.03.
        Assert.InRange(Vector3.Distance(FootAt(from), FootAt(to)), 0f, 0.03f);

        Vector3 FootAt(float share)
        {
            var figure = build();
            gait.Sample(figure, share * gait.Length);
            // The sampled clip moves the foot backward under a body that stays put; adding the
            // distance travelled by then must cancel that out.
            return figure.GetChild("FootR").Transform.Position + Vector3.Forward * (speed * share * gait.Length);
        }
    }
}
