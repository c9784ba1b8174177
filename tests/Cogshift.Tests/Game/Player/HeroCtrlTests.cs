/*
 * Tests the hero's weapon cycle, ledge climbing and swimming on a small hand-built body. The
 * constructor lays the ground and assembles the hero outside the scene, so a test can still set
 * fields such as the holster; Begin then adds it and lets it settle. After that the tests raise
 * the hero's request flags, let time pass and read weaponState, baseState and the height.
 */
namespace Cogshift.Tests.Game.Player;

public sealed class HeroCtrlTests : EngineTest
{
    private readonly Entity body = new("Hero");
    private readonly HeroCtrl hero;
    private readonly VirtualAxis forward = new("Vertical");

    public HeroCtrlTests()
    {
        VirtualInputManager.RegisterVirtualAxis(forward);
        // The box is 2 high and centred at -1, so its top lies at height 0, the level the height
        // checks count from.
        Scene.Add("Ground", Vector3.Down).Add(Collider.Box(new(40f, 2f, 40f)));
        body.With(Collider.Capsule(0.45f, 2f), new Body(), new Animator(new AnimationController()));
        var hips = body.Child("root", Vector3.Up);
        // The hip's collider and body start disabled, so the ragdoll is at rest until a test
        // starts it.
        hips.Add(Collider.Sphere(0.2f)).Enabled = false;
        body.Add(new Ragdoll { Bodies = [hips.Add(new Body { Enabled = false })] });
        hero = body.Add(new HeroCtrl { animControllers = new() { baseC = new(), climb = new(), swim = new() } });
    }

    [Fact]
    public void CyclingSkipsWeaponsThatHaveNoHolster()
    {
        var holster = hero.weapons.rifle_Holster = body.Child("Rifle", active: false);
        Begin();
        List<(WeaponState, bool)> seen = [];
        // Each round records the state first and then asks for the next weapon. Four states exist
        // in the cycle here, so the fifth record shows that it wraps round to the rifle.
        for (var i = 0; i < 5; i++)
        {
            seen.Add((hero.weaponState, holster.Active));
            hero.doNextWeapon = true;
            Frames(2);
            hero.doNextWeapon = false;
            Seconds(0.2f);
        }

        Assert.Equal(
            [
                (WeaponState.Rifle, true), (WeaponState.Unarmed, false), (WeaponState.Throw, false), (WeaponState.None, false),
                (WeaponState.Rifle, true),
            ],
            seen);
    }

    /// <summary>
    /// The first two cases differ only in yaw, so the limit for facing a hold lies between 50 and
    /// 70 degrees. The third faces the hold squarely and fails on its name alone.
    /// </summary>
    [Theory]
    [InlineData(Holds.Ledge, 50f, BaseState.Climb)]
    [InlineData(Holds.Ledge, 70f, BaseState.Base)]
    [InlineData("Shelf", 0f, BaseState.Base)]
    public void OnlyANamedHoldThatItFacesIsClimbed(string name, float yaw, BaseState expected)
    {
        var ledge = Scene.Add(name, new Placement(new Vector3(0f, 3.2f, 0.8f), yaw));
        (ledge.Layer, ledge.Transform.LocalScale) = (hero.climbLayer, new(3f, 0.2f, 0.3f));
        ledge.Add(Collider.Box(Vector3.One));
        Begin();
        (hero.doClimb, forward.Value) = (true, 1f);
        Seconds(1.5f);

        Assert.Equal(expected, hero.baseState);
        // The ledge is centred at 3.2 and 0.2 thick, so its edge is at 3.3; a hero that does not
        // climb stays on the ground at 0.
        Assert.Equal(expected == BaseState.Climb ? 3.3f - hero.heightOffsetToEdge : 0f, body.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void WaterTakesTheHeroOnlyOnceItIsUpAgain()
    {
        Begin();
        hero.endRagForce = -1f;
        hero.startRagdoll = true;
        Seconds(0.2f);
        // The water is 10 high around the origin, which puts its surface at 5. The limp hero is
        // inside it at once but must stay in PhysX until the ragdoll has ended.
        Scene.Add(Holds.Water).Add(Collider.Box(new(20f, 10f, 20f)).AsTrigger());
        Seconds(0.5f);
        Assert.Equal(BaseState.PhysX, hero.baseState);

        hero.endRagdoll = true;
        Seconds(8f);
        Assert.Equal(BaseState.Swim, hero.baseState);
        Assert.Equal(5f - hero.offsetToSurf, body.Transform.Position.Y, 0.2f);
    }

    private void Begin()
    {
        Scene.Add(body);
        Seconds(0.3f);
    }
}
