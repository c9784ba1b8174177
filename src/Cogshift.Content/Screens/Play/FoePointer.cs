namespace Cogshift.Content.Screens;

/// <summary>An arrow that circles the middle of the screen and points the way to a foe who is near, but out of the picture.</summary>
public sealed class FoePointer(Picture arrow) : Component
{
    public const float ArrowSize = 30f;

    private const float Range = 70f;
    private const float FaintestAlpha = 0.35f;

    /// <summary>
    /// The half-axes of its round, which keeps to the clear middle of the screen. Wider, it ran over the task box and the
    /// row of tools; taller, over a briefing under the banner, and over the prompts and the subtitles.
    /// </summary>
    public static readonly Vector2 Orbit = new(220f, 140f);

    /// <summary>The middle of its round: a little below that of the screen, round the robot.</summary>
    public static readonly Vector2 Hub = new(0f, -34f);

    public static void AddTo(Entity foe)
    {
        var arrow = foe.Canvas("Pointer canvas", PlayOrder.LookPad).Icon(Icons.Arrow, At.Center(0, 0, ArrowSize), Theme.Red).Outlined(2f);
        arrow.Entity.Active = false;
        foe.Add(new FoePointer(arrow));
    }

    protected override void OnLateFrame()
    {
        var isPlaying = CurrentControlManager.instance.CurrentActiveControl.IsActiveInScene;
        if (!isPlaying || Camera.Main is not { } camera || camera.Sees(Transform.Position))
        {
            arrow.Entity.Active = false;
            return;
        }

        var way = (Transform.Position - camera.Transform.Position).Flat;
        var bearing = Scalar.Turn(camera.Transform.Forward.Yaw, way.Yaw);
        arrow.Entity.Active = way.Length() < Range;
        arrow.Entity.Rect.Position = Hub + Orbit * new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing));
        arrow.Entity.Rect.Alpha = Scalar.Lerp(1f, FaintestAlpha, way.Length() / Range);
        arrow.Transform.LocalEuler = new Vector3(0f, 0f, -bearing);
    }
}
