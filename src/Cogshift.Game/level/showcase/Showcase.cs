/*
 * Three independent components that put models on show and share no state. ExternalRender has a
 * camera draw into a texture that a picture displays. CamRotate turns a target and lets camObj
 * ease after it, while DogRotationLevlScript works its angle out from elapsed time.
 */
namespace Cogshift.Game.Level;

/// <summary>Shows what a camera sees in a picture on the screen.</summary>
public sealed class ExternalRender : Component
{
    public required Picture targetImage;
    public Camera? particlesCamera;
    public (int Width, int Height) imageResolution = (256, 256);

    private RenderTexture? texture;

    protected override void OnEnable()
    {
        particlesCamera ??= Get<Camera>();
        Entities.Show(particlesCamera.Entity, targetImage.Entity);
        // The texture is made once and reused, so a change to imageResolution after the first
        // enabling has no effect.
        targetImage.Texture = particlesCamera.Target = texture ??= new RenderTexture(imageResolution.Width, imageResolution.Height);
    }

    protected override void OnDisable() => particlesCamera?.Entity.Active = false;
}

/// <summary>A turntable that spins by itself, or follows a drag.</summary>
public sealed class CamRotate : Component
{
    private const float FollowRate = 10f;
    private const float PixelsPerDegree = 5f;

    public required Transform camObj;
    public required Transform target;
    public float speed;

    private float lastPointerX;

    protected override void OnEnable() => lastPointerX = Input.MousePosition.X;

    protected override void OnFrame()
    {
        camObj.Rotation = Quaternion.Blend(camObj.Rotation, target.Rotation, Clock.Delta * FollowRate);
        if (!Input.MouseIsHeld(0))
        {
            target.Rotate(0f, speed * Clock.Delta, 0f);
            return;
        }

        // The position is not tracked while the button is up, so the frame of the press only
        // records it; turning then would make the target jump. Later, 50 pixels give 10 degrees.
        if (!Input.MouseWentDown(0))
        {
            target.Rotate(0f, (Input.MousePosition.X - lastPointerX) / PixelsPerDegree, 0f);
        }

        lastPointerX = Input.MousePosition.X;
    }
}

/// <summary>Turns its entity once round every two seconds.</summary>
public sealed class DogRotationLevlScript : Component
{
    private const float TurnTime = 2f;

    private Quaternion startRotation;
    private float time;

    protected override void OnEnable() => (startRotation, time) = (Transform.LocalRotation, 0f);

    protected override void OnFrame()
    {
        // The time wraps within two seconds and the angle is always applied to startRotation, so
        // no error builds up: 0.5 s gives 90 degrees.
        time = (time + Clock.Delta) % TurnTime;
        Transform.LocalRotation = startRotation * Quaternion.FromEuler(0f, time / TurnTime * 360f, 0f);
    }
}
