namespace Cogshift.Tests.Kits.Character;

public sealed class ThirdPersonTests : EngineTest
{
    private readonly ThirdPersonController walker = new();

    public ThirdPersonTests()
    {
        Block(new(0f, -0.5f, 0f), new(200f, 1f, 200f));
        Scene.Add(new Entity("Walker") { Layer = Layers.Player }
            .With(new Body { Frozen = Axes.Rotation }, walker.MakeCapsule(), new Animator(new AnimationController()), walker));
    }

    private Vector3 Position => walker.Transform.Position;

    [Fact]
    public void ItRunsWithinAFifthOfASecondClimbsAKerbAndSlidesAlongAWall()
    {
        Block(new(0f, 0.1f, 13f), new(100f, 0.2f, 20f));
        Block(new(0f, 5f, 10f), new(100f, 10f, 2f));

        Push(Vector3.Forward, 0.22f);
        Assert.Equal(walker.freeSpeed.runningSpeed, walker.Body.Velocity.Z, 1);

        Seconds(2f);
        Assert.Equal(0.2f, Position.Y, 0.02f);
        Assert.Equal(9f - walker.radius, Position.Z, 0.05f);

        Push(new Vector3(1f, 0f, 1f), 1f);
        Assert.True(Position.X > 3f, $"only slid to {Position}");
    }

    [Fact]
    public void ItStaysOnARampBothWaysAndDoesNotCreep()
    {
        Block(new(0f, 0f, 10f), new(10f, 1f, 30f)).Transform.Euler = new Vector3(-25f, 0f, 0f);
        var landings = 0;
        walker.Landed += _ => landings++;

        Push(Vector3.Forward, 2.5f);
        Push(Vector3.Zero, 0.5f);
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
        Block(new(0f, 5f, -3f), new(100f, 10f, 2f));
        var camera = Place(new ThirdPersonCamera { target = walker.Transform, defaultDistance = 6f });
        var turned = 0f;
        for (var i = 0; i < 300; i++)
        {
            var before = camera.Transform.Euler.Y;
            camera.RotateCamera(1f, 0f);
            Frames(1);
            turned += Scalar.Turn(before, camera.Transform.Euler.Y);
            Assert.True(camera.Transform.Position.Z > -2f);
        }

        Assert.True(turned > 800f);
    }

    private static Entity Block(Vector3 centre, Vector3 size) => Scene.Add("Block", centre).With(Collider.Box(size));

    private void Push(Vector3 input, float seconds)
    {
        walker.input = input;
        walker.UpdateMoveDirection(null);
        Seconds(seconds);
    }
}
