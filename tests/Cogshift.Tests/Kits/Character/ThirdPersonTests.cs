/*
 * Drives the walking robot and its follow camera through simulated frames and checks where they
 * end up. The constructor builds a flat ground and a walker at the origin, and each test adds its
 * own blocks, cameras or passers-by before it lets frames run. The walking tests steer through
 * Push and read the walker's position, while the camera tests place a camera that wants to stand 6
 * behind and read its distance and position. Outcomes appear only as frames pass, so anything a
 * test measures must come after a call to Push, Seconds or Frames.
 */
namespace Cogshift.Tests.Kits.Character;

public sealed class ThirdPersonTests : EngineTest
{
    private readonly ThirdPersonController walker = new();

    public ThirdPersonTests()
    {
        Block(new(0f, -0.5f, 0f), new(200f, 1f, 200f));
        // Rotation is frozen so that contacts cannot tip the body over, and the capsule comes from
        // the walker itself, so its radius is the one the wall test subtracts.
        Scene.Add(new Entity("Walker") { Layer = Layers.Player }
            .With(new Body { Frozen = Axes.Rotation }, walker.MakeCapsule(), new Animator(new AnimationController()), walker));
    }

    private Vector3 Position => walker.Transform.Position;

    [Fact]
    public void ItRunsWithinAFifthOfASecondClimbsAKerbAndSlidesAlongAWall()
    {
        // The kerb spans z 3 to 23 with its top at 0.2, and the wall's near face is at z = 9, so
        // the walker meets the kerb first and then the wall.
        Block(new(0f, 0.1f, 13f), new(100f, 0.2f, 20f));
        Block(new(0f, 5f, 10f), new(100f, 10f, 2f));

        Push(Vector3.Forward, 0.22f);
        Assert.Equal(walker.freeSpeed.runningSpeed, walker.Body.Velocity.Z, 1);

        // There is no new push here: the input given above stays in force and carries the walker
        // on to the wall.
        Seconds(2f);
        Assert.Equal(0.2f, Position.Y, 0.02f);
        Assert.Equal(9f - walker.radius, Position.Z, 0.05f);

        // Half of this input points into the wall. The walker must keep the sideways half instead
        // of sticking.
        Push(new Vector3(1f, 0f, 1f), 1f);
        Assert.True(Position.X > 3f, $"only slid to {Position}");
    }

    [Fact]
    public void ItStaysOnARampBothWaysAndDoesNotCreep()
    {
        // The tilt buries the near end: the top comes out of the ground at about z = 10 - 0.5 /
        // sin 25° = 8.8 and rises from there, so walking forward climbs it.
        Block(new(0f, 0f, 10f), new(10f, 1f, 30f)).Transform.Euler = new Vector3(-25f, 0f, 0f);
        var landings = 0;
        // A hop off the slope, going up or down, would end in a landing, so a count of zero at the
        // end shows that the feet kept contact.
        walker.Landed += _ => landings++;

        Push(Vector3.Forward, 2.5f);
        Push(Vector3.Zero, 0.5f);
        // The half second with no input lets the walker stop first, so that the next two seconds
        // measure creep and not braking.
        var rest = Position;
        Seconds(2f);
        Assert.True(rest.Y > 2f);
        Assert.Equal(0f, Vector3.Distance(rest, Position), 0.02f);

        Push(Vector3.Back, 3f);
        Assert.Equal(0, landings);
    }

    [Fact]
    public void AJumpReachesItsHeightAndLands()
    {
        Frames(2);
        walker.Jump();
        var top = 0f;
        // Seventy frames are about 1.2 seconds, which must hold the rise, the fall and the
        // landing, since CanJump is checked straight after.
        for (var i = 0; i < 70; i++)
        {
            Frames(1);
            top = MathF.Max(top, Position.Y);
            Assert.True(Position.Y > -0.1f);
        }

        Assert.Equal(walker.jumpHeight, top, 0.2f);
        Assert.True(walker.CanJump);
    }

    [Fact]
    public void TheCameraTurnsWithoutEndAndStaysThisSideOfAWall()
    {
        // The wall fills z -4 to -2, between the walker and the place 6 behind it, so the camera
        // has to stay in front of z = -2 at whatever angle it turns to.
        Block(new(0f, 5f, -3f), new(100f, 10f, 2f));
        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        var turned = 0f;
        for (var i = 0; i < 300; i++)
        {
            var before = camera.Transform.Euler.Y;
            camera.RotateCamera(1f, 0f);
            Frames(1);
            // The turn is summed frame by frame because the angle itself wraps round. More than
            // 800 degrees in 300 frames means over two full circles with no stop.
            turned += Scalar.Turn(before, camera.Transform.Euler.Y);
            Assert.True(camera.Transform.Position.Z > -2f);
        }

        Assert.True(turned > 800f);
    }

    /// <summary>Things that stand behind the robot, across the camera's line or where it would stand.</summary>
    public static TheoryData<string, int, Vector3, Vector3, bool> Behind => new()
    {
        { "a parked bus", Layers.Props, new(0f, 1.6f, -4.5f), new(12f, 3.2f, 2.6f), true },
        { "a tree's crown", Layers.CameraVeils, new(0f, 3.6f, -5.5f), new(3f, 2.4f, 3f), true },
        { "a lorry in the traffic, where it would stand", Layers.Traffic, new(0f, 1.8f, -6f), new(8f, 3.6f, 2.4f), true },
        { "a trunk in the line of sight", Layers.Props, new(0f, 2f, -3f), new(0.6f, 4f, 0.6f), false },
        { "a car passing across the line of sight", Layers.Traffic, new(0f, 1f, -3f), new(4.5f, 2f, 2f), false },
        { "open ground", Layers.Props, new(30f, 1f, 30f), new(1f), false },
    };

    [Theory]
    [MemberData(nameof(Behind))]
    public void TheCameraStaysOutOfThingsAndLooksPastSlightOnes(string thing, int layer, Vector3 centre, Vector3 size, bool stops)
    {
        var box = Collider.Box(size);
        // Veils are made triggers, which block no body, so the camera has to heed them by their
        // layer.
        Scene.Add(thing, centre).With(layer == Layers.CameraVeils ? box.AsTrigger() : box).Layer = layer;
        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        Seconds(1.5f);

        var eye = camera.Transform.Position;
        Assert.False(CameraRoom.Touches(eye, 0.1f), $"{eye} is in {thing}");
        if (stops)
        {
            // The near face is half the depth in front of the centre: for the bus -4.5 + 1.3 =
            // -3.2, so the eye must be at a greater z than that.
            Assert.True(eye.Z > centre.Z + size.Z / 2f, $"{eye} is not this side of {thing}");
        }
        else
        {
            Assert.Equal(6f, camera.distance, 0.05f);
        }
    }

    [Fact]
    public void ACarDrivingThroughWhereTheCameraStandsPushesItInSmoothlyAndItEasesBackOut()
    {
        var car = Scene.Add("Car", new Vector3(-20f, 1.5f, -5.9f)).With(Collider.Box(new(4.5f, 3f, 2f)));
        car.Layer = Layers.Traffic;
        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        Seconds(1f);
        var least = float.MaxValue;
        var turns = 0;
        var lastStep = 0f;
        for (var i = 0; i < 240; i++)
        {
            // At 12 a second the car's front reaches x = 0 after about 1.5 seconds and its tail
            // leaves at about 1.9, which leaves some 2 of the 4 seconds for the camera to ease
            // back.
            car.Transform.Position += Vector3.Right * 12f * FrameTime;
            var before = camera.distance;
            Frames(1);
            Assert.False(CameraRoom.Touches(camera.Transform.Position, 0.1f), $"in the car at {camera.Transform.Position}");
            least = MathF.Min(least, camera.distance);
            var step = camera.distance - before;
            // A turn is a step whose sign differs from that of the last real step. Steps of up to
            // 0.001 count as standing still and leave lastStep alone. One clean pass, in and then
            // out, gives one turn.
            turns += MathF.Abs(step) > 1e-3f && step * lastStep < 0f ? 1 : 0;
            lastStep = MathF.Abs(step) > 1e-3f ? step : lastStep;
        }

        Assert.True(least < 5f, $"it only came in to {least}");
        Assert.Equal(6f, camera.distance, 0.05f);
        Assert.True(turns <= 2, $"it went in and out {turns} times");
    }

    /// <summary>Low street furniture close in front of a camera that looks up at the robot, and a post, which hides little.</summary>
    [Theory]
    [InlineData("a planter", 0.8f, 1.5f, true)]
    [InlineData("a litter bin", 0.8f, 1.15f, true)]
    [InlineData("a lamp post", 0.35f, 7f, false)]
    public void TheCameraRisesOverLowThingsCloseInFrontOfIt(string thing, float width, float height, bool rises)
    {
        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        Frames(1);
        camera.RotateCamera(0f, 20f / camera.yMouseSensitivity);
        Seconds(1.5f);
        var open = camera.Transform.Position;
        // The thing is placed from the settled camera position, 1.6 nearer the robot, and raised
        // by half its height so that it stands on the ground.
        Scene.Add(thing, new Vector3(0f, height / 2f, open.Z + 1.6f)).With(Collider.Box(new(width, height, 0.7f))).Layer =
            Layers.Furniture;
        Seconds(1.5f);

        var eye = camera.Transform.Position;
        var hips = Position + Vector3.Up * 0.9f;
        // The distance must stay at 6 in each case: the camera clears a low thing by rising, not
        // by pulling in.
        Assert.Equal(6f, camera.distance, 0.05f);
        if (rises)
        {
            Assert.False(Space.Line(eye, hips, out _, 1 << Layers.Furniture), $"{thing} hides the robot from {eye}");
            Assert.InRange(eye.Y - open.Y, 0.1f, 1.25f);
        }
        else
        {
            Assert.Equal(open.Y, eye.Y, 0.01f);
        }
    }

    /// <summary>A foe walks across behind the robot, through where the camera stands: a giant, and an ordinary raider.</summary>
    [Theory]
    [InlineData(2f, 4.4f, true)]
    [InlineData(0.75f, 2.3f, false)]
    public void TheCameraPullsInSmoothlyAheadOfAGiantAndIgnoresAnOrdinaryFoe(float radius, float height, bool isGiant)
    {
        var foe = Scene.Add("Foe", new Vector3(-15f, 0f, -5f)).With(Collider.Capsule(radius, height, Vector3.Up * height / 2f));
        foe.Layer = Layers.Enemies;
        if (isGiant)
        {
            // Only the giant is registered as bulk, and this is what separates the two cases for
            // the camera, as both foes share a layer.
            CameraRoom.Bulk(foe, radius, height);
        }

        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        Seconds(1f);
        var (least, turns, lastStep) = (float.MaxValue, 0, 0f);
        for (var i = 0; i < 300; i++)
        {
            // The foe passes x = 0 after 3 of the 5 seconds. The giant's near side is then at z =
            // -5 + 2 = -3, hence the demand for a distance below 3.5.
            foe.Transform.Position += Vector3.Right * 5f * FrameTime;
            var before = camera.distance;
            Frames(1);
            Assert.False(Space.Any(camera.Transform.Position, 0.1f, 1 << Layers.Enemies), $"in the foe at {camera.Transform.Position}");
            least = MathF.Min(least, camera.distance);
            var step = camera.distance - before;
            turns += MathF.Abs(step) > 1e-3f && step * lastStep < 0f ? 1 : 0;
            lastStep = MathF.Abs(step) > 1e-3f ? step : lastStep;
        }

        Assert.True(isGiant ? least < 3.5f : least > 5.95f, $"it came in to {least}");
        Assert.True(turns <= 2, $"it went in and out {turns} times");
        Seconds(3f);
        Assert.Equal(6f, camera.distance, 0.05f);
    }

    private static Entity Block(Vector3 centre, Vector3 size) => Scene.Add("Block", centre).With(Collider.Box(size));

    /// <summary>
    /// The null leaves the input in world axes, so Vector3.Forward becomes speed along z. The input
    /// is not cleared afterwards, so later frames go on with it until the next push.
    /// </summary>
    private void Push(Vector3 input, float seconds)
    {
        walker.input = input;
        walker.UpdateMoveDirection(null);
        Seconds(seconds);
    }
}
