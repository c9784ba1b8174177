/*
 * Checks which target a launcher picks, how fast it fires and what its shots do. Dummies are
 * placed around a gun at the origin that faces along z, some with cover between, and a few frames
 * let the gun choose its target before the test reads it or shoots. Hits are totalled by the
 * nested Target component, so damage can be read per dummy.
 */
namespace Cogshift.Tests.Kits.Weapons;

public sealed class LauncherTests : EngineTest
{
    private static readonly Template Bullet = new("Bullet", shot =>
        shot.With(new Recyclable(), new ShotFlight { Speed = 300f }, new Projectile { Damage = 7 }));

    [Fact]
    public void HitsTheVisibleEnemyNearestTheLineOfFireAtItsOwnRateWithOneRecycledShot()
    {
        // The first stands straight ahead but behind the wall at z = 25. Of the two in sight, one
        // is about 14 degrees off the line of fire and the other about 24.
        var (hidden, best, wide) = (Dummy(0f, 30f), Dummy(5f, 20f), Dummy(-9f, 20f));
        Place(Collider.Box(new(2f, 6f, 1f)), Vector3.Forward * 25f).Entity.Layer = Layers.Obstacles;
        var gun = Place(new Launcher { Ammunition = Bullet, Interval = 0.5f });

        // The trigger is held for 115 frames, about 1.9 seconds, so shots leave at 0, 0.5, 1 and
        // 1.5 seconds: 4 × 7 = 28 damage.
        for (var frame = 0; frame < 115; frame++)
        {
            gun.Shoot();
            Frames(1);
        }

        Assert.Equal((0, 28, 0), (hidden.Taken, best.Taken, wide.Taken));
        // A shot needs about 0.07 seconds to arrive, well inside the interval, so one projectile
        // can serve all four times.
        Assert.Single(SceneDirector.FindAll<Projectile>(includeInactive: true));
    }

    [Theory]
    [InlineData(-3f, true)]
    [InlineData(-8f, false)]
    public void AnEnemyAtItsBackComesBeforeABystanderAheadOnlyInsideTheGuard(float enemyZ, bool turnsRound)
    {
        var (enemy, bystander) = (Dummy(0f, enemyZ), Dummy(0f, 12f));
        bystander.Entity.Tag = Tags.StreetEnemy;
        var gun = Place(new Launcher { Ammunition = Bullet, TargetTag = [Tags.Enemy, Tags.StreetEnemy], GuardRadius = 5f });
        Frames(2);

        Assert.Same((turnsRound ? enemy : bystander).Entity, gun.Target?.Entity);
    }

    /// <summary>A crate, a car or a fence takes the shots as surely as a wall does, but a drum is its own cover.</summary>
    [Theory]
    [InlineData(Layers.Props, true)]
    [InlineData(Layers.Furniture, true)]
    [InlineData(Layers.Debris, true)]
    [InlineData(Layers.Traffic, true)]
    [InlineData(Layers.Debris, false)]
    public void AnEnemyBehindWhatStopsAShotGivesWayToOneInSight(int cover, bool isBehindIt)
    {
        var (ahead, aside) = (Dummy(0f, 15f), Dummy(5f, 15f));
        if (isBehindIt)
        {
            Place(Collider.Box(Vector3.One), Vector3.Forward * 12f).Entity.Layer = cover;
        }
        else
        {
            // Here the target itself is on a cover layer, and it must not count as hiding itself.
            ahead.Entity.Layer = cover;
        }

        var gun = Place(new Launcher { Ammunition = Bullet });
        Frames(2);

        Assert.Same((isBehindIt ? aside : ahead).Entity, gun.Target?.Entity);
    }

    [Fact]
    public void AGiantWhoseMiddleACrateHidesIsStillInSightAndShotAbove()
    {
        var (giant, aside) = (Dummy(0f, 15f), Dummy(5f, 15f));
        // The giant reaches from -4 to 4 in height and the crate only from -0.5 to 0.5, so a sight
        // line to the middle is blocked while one higher up is free.
        giant.Entity.Add(Collider.Box(new Vector3(2f, 8f, 2f)));
        Place(Collider.Box(Vector3.One), Vector3.Forward * 12f).Entity.Layer = Layers.Debris;
        var gun = Place(new Launcher { Ammunition = Bullet });
        var aims = new List<Vector3>();
        gun.Fired += aims.Add;
        Frames(2);

        Assert.Same(giant.Entity, gun.Target?.Entity);
        gun.Shoot();
        Assert.True(aims.Single().Y > 0.1f, $"the shot to go over the crate, but it goes {aims.Single()}");
    }

    [Fact]
    public void AHitOnThePlayerTakesFiftyWhateverTheShot()
    {
        var player = Dummy(0f, 10f);
        var health = player.Entity.Add(new CharacterHealth());
        player.Entity.Tag = Tags.Player;
        Frames(1);

        Place(new Launcher { Ammunition = Bullet }).Shoot();
        Seconds(0.5f);

        // The bullet carries 7, yet the health falls by 50, and the player's other damageable
        // component must receive nothing.
        Assert.Equal((50f, 0), (health.maxHealth - health.currentHealth, player.Taken));
    }

    private static Target Dummy(float x, float z)
    {
        var dummy = Place(Collider.Sphere(0.4f), new Vector3(x, 0f, z)).Entity;
        (dummy.Tag, dummy.Layer) = (Tags.Enemy, Layers.Enemies);
        return dummy.Add(new Target());
    }

    private sealed class Target : Component, IDamageable
    {
        public int Taken { get; private set; }

        public void ApplyDamage(DamagePack pack) => Taken += pack.Damage;
    }
}
