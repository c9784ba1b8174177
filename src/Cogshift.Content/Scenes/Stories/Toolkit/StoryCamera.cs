namespace Cogshift.Content.Scenes;

/// <summary>One set-up of a camera, which glides from one spot to another until the next set-up starts.</summary>
/// <param name="Start">In seconds since the camera went on.</param>
public sealed record Angle(float Start, Vector3 From, Vector3 To, Vector3 LookAt, float FieldOfView = 42f)
{
    /// <summary>Someone to pan with. The point looked at is then counted from them.</summary>
    public Entity? Subject { get; init; }

    /// <summary>Travels with the subject: the camera's own spots are counted from them too.</summary>
    public bool Rides { get; init; }
}

/// <summary>Films a shot, cutting from angle to angle. Its spots are in the space of the set that it stands in.</summary>
public sealed class StoryCamera(float seconds, Angle[] angles) : Component
{
    /// <summary>Puts a story's view in front of the player's cameras.</summary>
    public const int Order = 1;

    private float elapsed;

    public Angle Current { get; private set; } = angles[0];

    /// <summary>The story camera that is on the screen, if one is.</summary>
    public static StoryCamera? OnAir => Camera.Main?.Entity.Parent?.Find<StoryCamera>();

    /// <summary>Is a child of the rig, so that a blast can shake it.</summary>
    public required Camera Lens { get; init; }

    protected override void OnEnable()
    {
        elapsed = 0f;
        Frame();
    }

    protected override void OnLateFrame()
    {
        elapsed += Clock.Delta;
        Frame();
    }

    private void Frame()
    {
        var index = 0;
        while (index + 1 < angles.Length && angles[index + 1].Start <= elapsed)
        {
            index++;
        }

        var angle = Current = angles[index];
        var share = Scalar.Fraction(angle.Start, index + 1 < angles.Length ? angles[index + 1].Start : seconds, elapsed);
        var set = Transform.Parent!;
        var origin = angle.Subject is { } subject ? set.ToLocal(subject.Transform.Position) : Vector3.Zero;
        Transform.LocalPosition = Vector3.Lerp(angle.From, angle.To, share) + (angle.Rides ? origin : Vector3.Zero);
        Transform.Face(set.ToWorld(origin + angle.LookAt));
        Lens.FieldOfView = angle.FieldOfView;
    }
}
