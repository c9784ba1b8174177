/*
 * Places a camera around a body late in each frame. A frame reads the look and zoom axes, lets
 * requests or the hero's idleness choose the view, places the camera for that view, and only then
 * adds the pitch input, which therefore shows in the next frame. Outside views share one path that
 * zooms, tests for obstacles and eases the distance. The flag cam_on starts down at each enabling
 * and must be raised from outside before the first-person view moves the camera or a walking hero
 * leaves the idle orbit.
 */
namespace Cogshift.Game.Player;

/// <summary>The views of a <see cref="HeroCamera"/>.</summary>
public enum CameraState
{
    FirstPerson = 0,
    ThirdPerson = 1,
    Orbit = 2,
}

/// <summary>The last look and zoom inputs of a <see cref="HeroCamera"/>, and the requests that a scene can make of it.</summary>
public sealed class CamInput
{
    public float mX;
    public float mY;
    public float mSW;
    public bool doFPS;
    public bool do3rdP;
    public bool doOrbit;

    /// <summary>Locks the pitch.</summary>
    public bool doLShift;
}

/// <summary>Moves a camera after the body it sits on, in first person, third person or orbit, with zoom and clear of walls.</summary>
public sealed class HeroCamera : Component
{
    public static HeroCamera Instance = null!;

    public required Transform cam;
    public required Transform headBone;
    public HeroCtrl? hCtrl;
    public int collisionLayers = Space.AllLayers;
    public float heroHeight = 2f;
    public float heroDistance = 5f;
    public float minDistance = 2f;
    public float maxDistance = 10f;
    public int zoomRate = 200;
    public float zoomDampening = 5f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public bool invertMouseY;
    public float rotationDampening = 3f;
    public float offsetFromWall = 0.1f;
    public float fpsCamDist = -0.15f;
    public bool useIdleOrbit = true;
    public CameraState camState = CameraState.ThirdPerson;
    public int minAngleY = -50;
    public int maxAngleY = 60;
    public float xAngl;
    public float yAngl;
    public float curDist;
    public float desDist;
    public float finalDist;
    public CamInput camInput = new();
    public bool cam_on;

    private const float LookScale = 0.02f;
    private const float FirstPersonView = 80f;
    private const float OutsideView = 70f;
    /// <summary>
    /// Shifts the end of the wall test along the world's axes, not the camera's. It does not move
    /// the place where the camera is put.
    /// </summary>
    private static readonly Vector3 ThirdPersonProbe = new(0f, -1f, 1f);

    /// <summary>
    /// Undoes one full turn at most, and only beyond 360 either way. Within -50 to 60, 370 becomes
    /// 10, while 300 is not turned back and ends at 60.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    protected override void OnEnable() => cam_on = false;

    protected override void OnStart()
    {
        Instance = this;
        hCtrl = Find<HeroCtrl>();
        xAngl = cam.Euler.Y;
        // The pitch limits reach below zero, so the starting pitch is taken as a turn from 0 and
        // not as the raw Euler angle.
        yAngl = Scalar.Turn(0f, cam.Euler.X);
        curDist = desDist = finalDist = heroDistance;
    }

    protected override void OnLateFrame()
    {
        camInput.mX = VirtualInputManager.GetAxis("Mouse X");
        camInput.mY = VirtualInputManager.GetAxis("Mouse Y");
        camInput.mSW = VirtualInputManager.GetAxis("Mouse ScrollWheel");
        ChooseView();
        switch (camState)
        {
            case CameraState.FirstPerson:
                LookThroughEyes();
                break;
            case CameraState.ThirdPerson:
                // The yaw eases towards the body's own, so sideways look input has no effect in
                // this view.
                LookFromOutside(Scalar.LerpAngle(cam.Euler.Y, Transform.Euler.Y, rotationDampening * Clock.Delta), ThirdPersonProbe);
                break;
            default:
                // A look input of 1 turns the view by 200 * 0.02 = 4 degrees in a frame, whatever
                // the frame's length.
                LookFromOutside(xAngl + camInput.mX * xSpeed * LookScale, Vector3.Zero);
                break;
        }

        if (!camInput.doLShift)
        {
            yAngl += camInput.mY * ySpeed * LookScale * (invertMouseY ? 1f : -1f);
        }
    }

    /// <summary>
    /// First person wins over orbit, and orbit over third person. The requests are not lowered
    /// here, so one that stays up is applied again each frame and keeps the idle orbit from
    /// running. A request needs a Camera on cam or below it.
    /// </summary>
    private void ChooseView()
    {
        if (camInput.doFPS || camInput.doOrbit || camInput.do3rdP)
        {
            camState = camInput.doFPS ? CameraState.FirstPerson : camInput.doOrbit ? CameraState.Orbit : CameraState.ThirdPerson;
            // The camera may sit on what it moves, or below it on a mount.
            cam.Entity.FindBelow<Camera>(includeInactive: true)!.FieldOfView = camInput.doFPS ? FirstPersonView : OutsideView;
        }
        else if (useIdleOrbit && hCtrl is not null)
        {
            OrbitWhileIdle(hCtrl);
        }
    }

    private void OrbitWhileIdle(HeroCtrl hero)
    {
        if (hero.v == 0f && hero.h == 0f)
        {
            hero.canRotate = false;
            camState = CameraState.Orbit;
        }
        else if (camState == CameraState.Orbit && cam_on)
        {
            // Runs for a single frame, since the view changes right after it. At 0.02 seconds the
            // body turns 0.3 of the way to the camera's yaw, and the third-person view then closes
            // the rest from its side.
            Transform.Rotation = Quaternion.Blend(Transform.Rotation, Quaternion.FromEuler(0f, cam.Euler.Y, 0f), Clock.Delta * 15f);
            hero.canRotate = true;
            camState = CameraState.ThirdPerson;
        }
    }

    private void LookThroughEyes()
    {
        // A negative distance puts the eye 0.15 ahead of the head bone. Back in an outside view,
        // the clamp there lifts it to minDistance.
        desDist = fpsCamDist;
        xAngl = Transform.Euler.Y;
        yAngl = ClampAngle(yAngl, minAngleY / 1.5f, maxAngleY / 1.1f);
        if (cam_on)
        {
            cam.Place(
                headBone.Position - cam.Forward * desDist + cam.Up * heroHeight * 0.25f, Quaternion.FromEuler(yAngl, xAngl, 0f));
        }
    }

    private void LookFromOutside(float yaw, Vector3 probeOffset)
    {
        xAngl = yaw;
        yAngl = ClampAngle(yAngl, minAngleY, maxAngleY);
        // The zoom step grows with the distance: at 5, a wheel input of 0.1 in a frame of 0.02
        // seconds takes off 0.1 * 0.02 * 200 * 5 = 2 and leaves 3.
        desDist = Math.Clamp(desDist - camInput.mSW * Clock.Delta * zoomRate * MathF.Abs(desDist), minDistance, maxDistance);

        var rotation = Quaternion.FromEuler(yAngl, xAngl, 0f);
        var back = rotation * Vector3.Back;
        var eye = Transform.Position + Vector3.Up * heroHeight;
        var focus = Transform.Position + Vector3.Up * heroHeight / 1.2f;
        var wanted = focus + back * desDist + probeOffset;
        var isBlocked = Space.Line(eye, wanted, out var hit, collisionLayers, Entity);

        // The crowns of trees are triggers, which the first test does not see.
        if (Space.Line(eye, isBlocked ? hit.Point : wanted, out var leaves, CameraRoom.Veils, Entity, triggers: true))
        {
            (isBlocked, hit) = (true, leaves);
        }

        finalDist = isBlocked ? hit.Distance - offsetFromWall : desDist;
        // An obstacle pulls the camera in at once, so that it does not spend frames behind a wall,
        // but the way out is eased. A hit at 3.1 snaps the distance from 5 to 3; once clear, a
        // frame of 0.02 seconds brings it to 3.2.
        curDist = isBlocked && finalDist <= curDist ? finalDist : Scalar.Lerp(curDist, finalDist, Clock.Delta * zoomDampening);
        cam.Place(focus + back * curDist, rotation);
    }
}
