namespace Cogshift.Content.Screens;

/// <summary>An arrow that circles the middle of the screen and points the way to a foe who is near, but out of the picture.</summary>
public sealed class FoePointer(Picture arrow) : Component
{
    private const float Range = 70f;
    private const float FaintestAlpha = 0.35f;

    private static readonly Vector2 Orbit = new(340f, 250f);

    public static void AddTo(Entity foe)
    {
        var arrow = foe.Canvas("Pointer canvas", PlayOrder.LookPad).Icon(Icons.Arrow, At.Center(0, 0, 30), Theme.Red).Outlined(2f);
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
        arrow.Entity.Rect.Position = Orbit * new Vector2(Scalar.Sin(bearing), Scalar.Cos(bearing));
        arrow.Entity.Rect.Alpha = Scalar.Lerp(1f, FaintestAlpha, way.Length() / Range);
        arrow.Transform.LocalEuler = new Vector3(0f, 0f, -bearing);
    }
}
