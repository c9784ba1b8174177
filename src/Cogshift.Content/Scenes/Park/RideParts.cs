namespace Cogshift.Content.Scenes;

/// <summary>Keeps the robot, its camera, its controls and the level's music off while the player is on a ride.</summary>
public sealed class Absence(GameFlow flow) : Component
{
    private bool wasMusicOn;

    protected override void OnEnable() => wasMusicOn = flow.GamePlayBg.Active;

    // Timers elsewhere hand these back without asking where the player is.
    protected override void OnLateFrame() => Entities.Hide(flow.Robot_Player, flow.Robot_Camera, flow.RobotControls, flow.GamePlayBg);

    protected override void OnDisable() => flow.GamePlayBg.Active |= wasMusicOn;
}

/// <summary>Widens a ride camera's view with its speed, and has the riders scream when it dives.</summary>
public sealed class SpeedRush : Component
{
    private const float FullSpeed = 28f;
    private const float Widening = 20f;
    private const float DiveSpeed = 9f;
    private const float Breath = 4f;

    private float restingView;
    private float sinceScream;
    private Vector3? last;

    protected override void OnCreate() => restingView = Get<Camera>().FieldOfView;

    protected override void OnDisable() => last = null;

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0f)
        {
            return;
        }

        var velocity = (Transform.Position - (last ?? Transform.Position)) / Clock.Delta;
        var camera = Get<Camera>();
        var wanted = restingView + Widening * Scalar.Clamp01(velocity.Length() / FullSpeed);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, wanted, Scalar.Clamp01(3f * Clock.Delta));
        last = Transform.Position;
        sinceScream += Clock.Delta;
        if (velocity.Y < -DiveSpeed && sinceScream > Breath)
        {
            sinceScream = 0f;
            Sound.Play(Sfx.Scream, 0.5f, Dice.Range(0.9f, 1.15f));
            Sound.Play(Sfx.Whoosh, 0.7f, 0.6f);
        }
    }
}

/// <summary>Binds an operation to one visitor's entering (true) and leaving (false) its entity's trigger.</summary>
public sealed class WhenVisited(Entity visitor, Action<bool> visit) : Component
{
    protected override void OnTriggerBegin(Collider other) => Notice(other, true);

    protected override void OnTriggerEnd(Collider other) => Notice(other, false);

    private void Notice(Collider other, bool inside)
    {
        if (other.Entity == visitor)
        {
            visit(inside);
        }
    }
}
