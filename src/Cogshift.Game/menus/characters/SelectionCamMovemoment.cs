namespace Cogshift.Game.Menus;

/// <summary>Circles the selection camera round the hero: slowly by itself, and faster when dragged.</summary>
public sealed class SelectionCamMovemoment : Component
{
    public required Transform vehicleRoot;
    public float cameraRotateSpeed = 5f;

    /// <summary>The turn of this frame, in degrees.</summary>
    private float x;

    protected override void OnFrame()
    {
        x = Input.MouseIsHeld(0)
            ? Scalar.Lerp(x, Math.Clamp(VirtualInputManager.GetAxis("Mouse X"), -2f, 2f) * cameraRotateSpeed, Clock.Delta * 10f)
            : Scalar.Lerp(x, cameraRotateSpeed * 0.01f, Clock.Delta * 15f);
        Transform.Orbit(vehicleRoot.Position, Vector3.Up, x);
    }
}
