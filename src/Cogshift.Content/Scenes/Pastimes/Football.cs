/*
 * Puts a loose ball in the park and a proper pitch in the city. AddBall gives each ball a clock
 * that returns it when it strays, and the pitch's ball also has a test for being out of play. Each
 * end of the pitch has a keeper and a trigger behind the line, and both goals share one ball and
 * one banner. Score shows the banner and starts a delay, and KickOff then hides it and drops the
 * ball in the middle through PutBack.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A ball on the city's pitch, with goals and their keepers, and another on the park's green.</summary>
public static class Football
{
    private const float KickSeconds = 0.45f;
    private const float GoalLine = 23f;
    private const float KeeperReach = 3f;
    private const float StrayDistance = 45f;
    /// <summary>
    /// Shorter than the time a ball may lie out of play, so that a ball resting deep in a goal is
    /// put back by the restart and not by the other rule first.
    /// </summary>
    private const float RestartDelay = 2f;

    // The city pitch's lines, and how long its ball may lie beyond them, on the stands or behind a goal, before it is put back.
    private static readonly Vector2 FieldHalfSize = new(17f, 23f);
    private const float OutOfPlayMargin = 2f;
    private const float OutOfPlaySeconds = 3f;

    private static readonly Template Confetti = RobotEffects.Once("Confetti", RobotEffects.Confetti with { Burst = 160, Rate = 0f });
    private static readonly Template Reappearance = RobotEffects.Once("Glints", RobotEffects.Glints);

    public static void Build(Registries game, Hud hud, RobotRig robot)
    {
        // Only bodies already in the list get a controller, so this must run after every playable
        // body has been registered. The robot is left out because it gets one with its kicking
        // animation below.
        foreach (var body in game.Level.Players.Where(body => body != robot.Entity))
        {
            body.Add(new FootballController { isvehicle = true });
        }

        robot.Entity.Add(new FootballController { anim = robot.Animator, kickoff = KickSeconds });
        var root = game.Scene.Add("Football");
        AddBall(root, Places.ParkClearings[^1].Position);
        var ball = AddBall(root, Places.FootballPitch.Position, OnThePitch);
        var banner = hud.Main.Title("GOAL!", At.Center(0, 150), 84f, Theme.Yellow).Entity.EasesIn().Hidden();
        foreach (var yaw in (float[])[0f, 180f])
        {
            var end = root.Child("End");
            // Each end faces away from the centre, so in its own space positive z is behind the
            // goal and negative z is on the field. The keeper and the goal are placed by that
            // rule.
            end.Transform.Placement = new Placement(Places.FootballPitch.Position + Vector3.FromYaw(yaw) * GoalLine, yaw);
            AddKeeper(end, Townsfolk.Citizens[yaw == 0f ? 3 : 6]);
            AddGoal(end, ball, banner);
        }
    }

    /// <summary>A ball that comes back to its spot when it has strayed, or has been out of play for a while.</summary>
    public static Entity AddBall(Entity parent, Vector3 ground, Func<Vector3, bool>? inPlay = null)
    {
        var outFor = 0f;
        var home = ground + Vector3.Up * PastimeProps.BallRadius;
        var ball = parent.Child("Ball", home);
        (ball.Tag, ball.Layer) = (Tags.Football, Layers.Debris);
        PastimeProps.Ball.AddTo(ball).Get<ModelRenderer>().DrawDistance = Invitation.DrawDistance;
        ball.Add(Collider.Sphere(PastimeProps.BallRadius)).Bounce = 0.6f;
        var body = ball.Add(new Body { Mass = 4f, Drag = 0.45f, AngularDrag = 1.2f, IsFast = true });
        return ball.With(
            new MapMarker { Icon = Icons.Ball, Size = 15f },
            new WhenTouched(contact => Sound.PlayAt(Sfx.Ball, contact.Point, Scalar.Clamp01(contact.RelativeVelocity.Length() / 6f))),
            new Clockwork(_ =>
            {
                var position = ball.Transform.Position;
                // The count starts again the moment the ball is back in play, so only an unbroken
                // spell of more than 3 seconds counts. Without a test the ball is never out, and
                // distance alone brings it back.
                outFor = inPlay is null || inPlay(position) ? 0f : outFor + Clock.Delta;
                if (Vector3.Distance(position, home) > StrayDistance || outFor > OutOfPlaySeconds)
                {
                    outFor = 0f;
                    PutBack(body, ground);
                }
            }));
    }

    /// <summary>
    /// The position is turned into the pitch's own axes first, so the limits hold however the pitch
    /// is rotated. With the margin they are 19 and 25 from the centre: 18 to the side is in play,
    /// 20 is not. Height is ignored.
    /// </summary>
    private static bool OnThePitch(Vector3 position)
    {
        var pitch = Places.FootballPitch;
        var local = Quaternion.Inverse(pitch.Rotation) * (position - pitch.Position);
        return MathF.Abs(local.X) < FieldHalfSize.X + OutOfPlayMargin && MathF.Abs(local.Z) < FieldHalfSize.Y + OutOfPlayMargin;
    }

    private static void PutBack(Body ball, Vector3 ground)
    {
        // The ball drops in from 4 above the ground. Its speed and spin are cleared, or it would
        // carry on with the motion that took it away.
        ball.Position = ground + Vector3.Up * 4f;
        ball.Velocity = ball.AngularVelocity = Vector3.Zero;
        Reappearance.Spawn(ball.Position);
    }

    private static void AddKeeper(Entity end, Figure figure)
    {
        var keeper = end.Child("Keeper").With(Collider.Capsule(0.5f, 2f, Vector3.Up));
        keeper.Layer = Layers.Props;
        var model = keeper.Adopt(figure.Create(PeopleMoves.Jig));
        model.Transform.LocalEuler = Vector3.Up * 180f;
        model.Get<ModelRenderer>().DrawDistance = Invitation.DrawDistance;
        // The keeper paces 3 to either side, within the 8 of the goal's width, and takes about 7.9
        // seconds for a full round.
        keeper.Add(new Clockwork(seconds => keeper.Transform.LocalPosition = new(KeeperReach * MathF.Sin(seconds * 0.8f), 0f, -1.2f)));
    }

    private static void AddGoal(Entity end, Entity ball, Entity banner)
    {
        // The trigger is 1.8 deep around 1.6, so it begins 0.7 behind the goal line.
        var mouth = end.Child("Goal", new(0f, 1.5f, 1.6f)).With(Collider.Box(new(8f, 3f, 1.8f)).AsTrigger());
        mouth.Layer = Layers.Triggers;
        mouth.Add(new WhenVisited(ball, Score));

        void Score(bool inside)
        {
            // The banner doubles as the mark that a goal is being celebrated. While it shows, a
            // ball bouncing in and out of either goal cannot score again or start a second
            // restart.
            if (!inside || banner.Active)
            {
                return;
            }

            banner.Active = true;
            Confetti.Spawn(end.Transform.Position);
            Sound.Play(Sfx.Cheer);
            // Keeps a fifth of the ball's speed, so a shot at 10 rolls on at 2 and tends to stay
            // near the goal until the restart.
            ball.Get<Body>().Velocity *= 0.2f;
            mouth.Get<WhenVisited>().After(RestartDelay, KickOff);
        }

        void KickOff()
        {
            banner.Active = false;
            PutBack(ball.Get<Body>(), Places.FootballPitch.Position);
        }
    }
}
