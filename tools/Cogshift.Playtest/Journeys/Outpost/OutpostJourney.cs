/*
 * Gives the outpost's journeys their shared reading of the hero and their steering. Movement
 * follows the camera, so SteerViewTo turns the view with E and Q while GoTo holds W. LookAt and
 * GoTo repeat that steering until the heading or distance is right, then release the keys. The
 * waits fail with the hero's actual state in the message.
 */
namespace Cogshift.Playtest;

/// <summary>The steps of the journeys in the outpost.</summary>
internal abstract class OutpostJourney : Journey
{
    protected static HeroCtrl Hero => HeroCamera.Instance.hCtrl!;

    protected static Vector3 Place => Hero.Transform.Position;

    protected static string Move => Hero.Get<Animator>().CurrentState().Name;

    protected static float TurnTo(Vector3 point) => Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, (point - Place).Yaw);

    protected void SteerViewTo(Vector3 point, float within = 2.5f)
    {
        // Both keys are set on each call: a turn of 10 holds E, -10 holds Q, and 1 releases both.
        SetKey(Key.E, TurnTo(point) > within);
        SetKey(Key.Q, TurnTo(point) < -within);
    }

    protected void LookAt(Vector3 point)
    {
        WaitUntil(() => MathF.Abs(TurnTo(point)) <= 2.5f, 6f, () => SteerViewTo(point));
        ReleaseKeys();
        Wait(0.4f);
    }

    /// <summary>
    /// Walks straight at each point in turn, so a route round an obstacle needs points of its own.
    /// </summary>
    protected void GoTo(params Vector3[] route)
    {
        foreach (var point in route)
        {
            LookAt(point);
            SetKey(Key.W, true);
            var arrived = TryWaitUntil(() => LevelDistance(point, Place) < 1f, 20f, () => SteerViewTo(point));
            ReleaseKeys();
            Expect(arrived, $"to reach {point}, but the hero is at {Place} in {Hero.baseState}, {Move}");
        }

        Wait(0.5f);
    }

    protected void WaitForMove(string name, float seconds = 3f) =>
        Expect(TryWaitUntil(() => Move == name, seconds), $"{name}, but it is {Move} in {Hero.baseState} at {Place}");

    protected void WaitForState(BaseState state, float seconds = 5f) =>
        Expect(
            TryWaitUntil(() => Hero.baseState == state, seconds),
            $"{state}, but it is {Hero.baseState}, {Hero.climbState} at {Place}");
}
