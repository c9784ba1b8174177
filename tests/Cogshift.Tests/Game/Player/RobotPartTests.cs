/*
 * Checks the camera shake and the health of bodies as single components, over short stretches of
 * simulated time. Reenter switches an entity off and on, which stands for a body being put away
 * and brought out again.
 */
namespace Cogshift.Tests.Game.Player;

public sealed class RobotPartTests : EngineTest
{
    [Fact]
    public void AShakeDropsStressThatComesTooSoonAndLeavesNoOffsetBehind()
    {
        var camera = Place(new StressReceiver(), new Vector3(1f, 2f, 3f));
        camera.ShakeCamera(0.5f);
        Seconds(0.1f);
        // Trauma fades by 1 a second, so 0.4 remains after 0.1 s and this stress is dropped. At
        // 0.25 s the same amount is accepted and capped at 1.
        camera.ShakeCamera(5f);
        Assert.Equal(0.4f, camera.Trauma, 2);
        Assert.NotEqual(new Vector3(1f, 2f, 3f), camera.Transform.Position);

        Seconds(0.15f);
        camera.ShakeCamera(5f);
        Assert.Equal(1f, camera.Trauma);

        Seconds(1.1f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, 2f, 3f), camera.Transform.Position), 3);
        Assert.True(Quaternion.Angle(Quaternion.Identity, camera.Transform.Rotation) < 0.1f);
    }

    [Fact]
    public void BodiesKeepTheirOwnHealthUntilOneIsRevived()
    {
        var robot = Place(new HealthController { maxHealth = 1000 });
        var car = Place(new HealthController { maxHealth = 400 });
        var deaths = 0;
        robot.onDead += _ => deaths++;
        Frames(1);
        robot.TakeDamage(new Damage(1200));
        // The robot is already dead, so this hit must not raise onDead again.
        robot.TakeDamage(new Damage(50));
        Reenter(car);
        Assert.Equal((1, 400f), (deaths, car.currentHealth));

        Reenter(robot);
        robot.TakeDamage(new Damage(250));
        // After the robot's revival its health is carried over: 1000 less 250 gives 750, which the
        // car takes on even above its own maximum of 400.
        Reenter(car);
        Assert.Equal((false, 750f), (robot.isDead, car.currentHealth));
    }

    private static void Reenter(Component body)
    {
        body.Entity.Active = false;
        body.Entity.Active = true;
    }
}
