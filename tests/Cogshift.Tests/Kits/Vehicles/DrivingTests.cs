/*
 * Drives a rally car on a flat ground and checks its springs, grip, collisions and self-righting.
 * The constructor assembles body, collider and four wheels, drops the car from a height of 2 and
 * lets it settle, so each test starts from rest near the origin. Drive sets the orders and runs
 * the frames, and calls follow on from one another because the car keeps its motion between them.
 */
namespace Cogshift.Tests;

public sealed class DrivingTests : EngineTest
{
    private readonly RallyCar car;

    public DrivingTests()
    {
        Scene.Add("ground", Vector3.Down).Add(Collider.Box(new Vector3(800, 2, 800)));
        var entity = new Entity("car") { Layer = Layers.Player };
        Vector3[] hubs = [new(-0.9f, 0.4f, 1.4f), new(0.9f, 0.4f, 1.4f), new(-0.9f, 0.4f, -1.3f), new(0.9f, 0.4f, -1.3f)];
        entity.Add(Collider.Box(new Vector3(2, 1, 4.4f), Vector3.Up * 0.85f).WithFriction(0.05f));
        entity.Add(new Body { IsFast = true, CenterOfMass = Vector3.Up * 0.5f });
        car = entity.Add(new RallyCar
        {
            Handling = new Handling(),
            Wheels = [.. hubs.Select(hub => new Wheel(entity.Child("wheel", hub).Transform, 0.4f, hub.Z > 0))],
        });
        entity.Transform.Position = Vector3.Up * 2;
        entity.SetParent(null);
        Seconds(2);
    }

    private Vector3 Position => car.Transform.Position;

    [Fact]
    public void SettlesOnItsSpringsPullsAwayBrakesAndReverses()
    {
        Assert.True(Position.Length() < 0.05f, $"{Position}");
        Drive(new DriverInput(1, 0, 0), 5);
        Assert.InRange(car.Speed, 25f, car.Handling.TopSpeed);
        Assert.Equal(0f, Position.X, 0.2f);
        // Three seconds of brake are more than the stop needs, so the same pedal must go on into
        // reverse and leave the speed negative.
        Drive(new DriverInput(0, 1, 0), 3);
        Assert.InRange(car.Speed, -car.Handling.ReverseSpeed, -6f);
    }

    [Fact]
    public void GripsInABendAndSlidesOnTheHandBrake()
    {
        Drive(new DriverInput(1, 0, 0), 3);
        Drive(new DriverInput(1, 0, 1), 1);
        Assert.InRange(car.Transform.Forward.Yaw, 35f, 75f);
        Assert.InRange(MathF.Abs(car.Slip), 0.5f, 4f);
        Assert.True(car.Transform.Up.Y > 0.98f);
        Drive(new DriverInput(1, 0, 1, HandBrake: true), 0.7f);
        // Slip is signed, and in this right-hand bend a slide shows as a negative value.
        Assert.True(car.Slip < -6f, $"{car.Slip}");
    }

    [Fact]
    public void ClimbsAKerbStopsAtAThinWallAndDrivesAway()
    {
        Scene.Add("pavement", new Vector3(0, 0.1f, 130)).Add(Collider.Box(new Vector3(200, 0.2f, 200)));
        Scene.Add("wall", new Vector3(0, 3, 90)).Add(Collider.Box(new Vector3(200, 6, 0.2f)));
        Drive(new DriverInput(1, 0, 0), 7);
        // The nose is 2.2 ahead of the origin and the wall's near face is at 89.9, so contact is
        // near 87.7. At a speed of 25 one frame covers 0.42, twice the wall's thickness, so a body
        // checked only at its frame positions could skip through.
        Assert.InRange(Position.Z, 87f, 88f);
        Assert.Equal(0.2f, Position.Y, 0.08f);
        Drive(new DriverInput(0, 1, 1), 1.5f);
        Drive(new DriverInput(1, 0, 0), 2);
        Assert.True(MathF.Abs(Position.X) > 5f && car.Speed > 8f, $"{Position} {car.Speed}");
    }

    [Fact]
    public void RightsItselfFromItsRoof()
    {
        // The box's top is 1.35 above the origin, so upside down at 1.4 the roof starts just clear
        // of the ground.
        car.Transform.Place(Vector3.Up * 1.4f, Quaternion.FromEuler(0, 40, 180));
        Seconds(5);
        Assert.True(car.Transform.Up.Y > 0.99f && car.IsGrounded);
    }

    private void Drive(DriverInput input, float seconds)
    {
        car.Orders = input;
        Seconds(seconds);
    }
}
