/*
 * Checks bodies, colliders, contacts, queries, the capsule mover and joints against a wide block
 * of ground. Tests place entities in the scene, let time pass with Frames or Seconds, and then
 * read positions or the notes taken by a Witness on the entity. Frames come 60 times a second and
 * physics steps about 50 times, so the two do not line up, and several tests depend on that. Block
 * makes a named box, which stays fixed unless a Body is added to it.
 */
namespace Cogshift.Tests;

public sealed class PhysicsTests : EngineTest
{
    private readonly Entity ground;

    /// <summary>
    /// Two units high and centred at -1, the ground has its top at y 0, which the heights in the
    /// tests are measured from.
    /// </summary>
    public PhysicsTests() => ground = Block("ground", new Vector3(0, -1, 0), new Vector3(800, 2, 800));

    [Fact]
    public void BodyLandsOnceRestsAndTeleports()
    {
        var crate = Scene.Add("crate", new Vector3(150, 3, -170)).With(new Body(), new Witness());
        // The box reaches from 0 to 2 above the crate's own origin, so the crate rests at y 0. As
        // the collider is on a child, contacts also have to find their way up to the Witness
        // beside the Body.
        crate.Child("part", Vector3.Up).Add(Collider.Box(new Vector3(1, 2, 1)));
        Seconds(4);
        Assert.Equal(0f, crate.Transform.Position.Y, 0.03f);
        Assert.Equal(["contact ground"], crate.Get<Witness>().Seen);
        // A fall of 3 m under normal gravity ends at about 7.7 m/s. The recorded speed must be the
        // one before the impact took it away.
        Assert.True(crate.Get<Witness>().Last is { Normal.Y: > 0.99f, RelativeVelocity.Y: > 6f });

        crate.Transform.Position = new Vector3(5, 20, 5);
        Seconds(0.5f);
        // From rest, half a second of falling is about 1.2 m. Staying at 20 would mean the body
        // slept on after the move.
        Assert.InRange(crate.Transform.Position.Y, 18.5f, 19.2f);
        Assert.Equal(["contact ground", "parted ground"], crate.Get<Witness>().Seen);
    }

    [Fact]
    public void BodyIsDrawnEvenlyBetweenStepsEvenWhileItIsTurnedEveryFrame()
    {
        var ball = Scene.Add("ball", Vector3.Up * 5)
            .With(Collider.Sphere(0.5f), new Body { UseGravity = false, Velocity = Vector3.Right * 6 });
        Frames(5);
        for (var i = 0; i < 20; i++)
        {
            var before = ball.Transform.Position.X;
            ball.Transform.Rotate(0, 3, 0);
            Frames(1);
            // At 6 m/s a frame of 1/60 s is worth 0.1 m. Showing raw physics steps would give 0.12
            // m on some frames and nothing on others, and so would a turn that broke the
            // smoothing.
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.002f);
        }
    }

    [Theory]
    [InlineData(false, "contact wall")]
    [InlineData(true, "enter wall")]
    public void FastShotMeetsAThinWall(bool isTrigger, string expected)
    {
        Block("wall", new Vector3(0, 5, 21.3f), new Vector3(10, 10, 0.1f));
        var tip = Collider.Sphere(0.1f);
        tip.IsTrigger = isTrigger;
        // At 150 m/s a step covers about 3 m, so the shot would stand at z 18, 21 and 24 and never
        // overlap the wall at 21.3. Only a sweep between steps finds it.
        var body = new Body { IsFast = true, UseGravity = false, Velocity = Vector3.Forward * 150 };
        var shot = Scene.Add("shot", Vector3.Up * 5).With(tip, body, new Witness());
        Seconds(0.5f);
        Assert.Equal(expected, shot.Get<Witness>().Seen[0]);
        Assert.Equal(isTrigger, shot.Transform.Position.Z > 21.3f);
    }

    [Fact]
    public void MovedColliderTriggersBothSidesUntilItGoesOff()
    {
        var zone = Scene.Add("zone").With(Collider.Sphere(2).AsTrigger(), new Witness());
        var fist = Scene.Add("fist", new Vector3(9, 1, 0)).With(Collider.Sphere(0.3f), new Witness());
        Frames(3);
        fist.Transform.Position = Vector3.Up;
        Seconds(1);
        // Switching the fist off must end the overlap for both sides, and the fist itself still
        // hears of it.
        fist.Active = false;
        Frames(3);
        Assert.Equal(["enter fist", "leave fist"], zone.Get<Witness>().Seen);
        Assert.Equal(["enter zone", "leave zone"], fist.Get<Witness>().Seen);
        Assert.InRange(zone.Get<Witness>().Stays, 49, 51);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KinematicCarShovesASleepingCrateUnlessTheirLayersPass(bool collide)
    {
        var crate = Block("crate", new Vector3(0, 0.5f, 5), Vector3.One).With(new Body(), new Witness());
        var car = Block("car", new Vector3(0, 1.1f, 0), new Vector3(2)).With(new Body { IsKinematic = true });
        car.Layer = 6;
        Space.SetCollision(0, 6, collide);
        // Gives the crate time to fall asleep, so that the car has to wake it.
        Seconds(3);
        for (var i = 0; i < 80; i++)
        {
            car.Transform.Position += Vector3.Forward * 0.1f;
            Frames(1);
        }

        // The car moves 8 m in all, which puts its front at z 9 and a shoved crate's centre near
        // 9.5. An untouched crate stays at 5.
        Assert.Equal(collide, crate.Transform.Position.Z > 9f);
        Assert.Equal(collide, crate.Get<Witness>().Seen.Contains("contact car"));
    }

    [Fact]
    public void QueriesFindTheNearestSurfaceThatPassesTheirFilters()
    {
        Vector3[] corners = [new(-2, 1, -2), new(0, 1, 4), new(2, 1, -2)];
        var roof = Scene.Add("roof").With(Collider.Mesh(corners, [0, 1, 2]));
        var ball = Scene.Add("ball", Vector3.Up * 3).With(Collider.Sphere(0.5f));
        Scene.Add("zone", Vector3.Up * 5).With(Collider.Box(Vector3.One).AsTrigger());
        ball.Layer = 4;

        // The trigger box at height 5 lies in the way but is passed over. The ball's top is at
        // 3.5, hence the distance of 5.5.
        Assert.True(Space.Ray(Vector3.Up * 9, Vector3.Down, 20, out var hit) && hit.Entity == ball);
        Assert.Equal(5.5f, hit.Distance, 0.001f);
        // This ray starts inside the ball, which must not count as a hit, so the roof below is
        // found.
        Assert.True(Space.Ray(Vector3.Up * 3, Vector3.Down, 20, out hit) && hit.Entity == roof);
        // Mask 1 admits layer 0 alone and so drops the ball on layer 4. With the roof ignored too,
        // the sphere's centre travels from 9 to 0.5.
        Assert.True(Space.SphereCast(Vector3.Up * 9, 0.5f, Vector3.Down, 20, out hit, mask: 1, ignore: roof) && hit.Entity == ground);
        Assert.Equal(8.5f, hit.Distance, 0.01f);
        Assert.True(hit is { Normal.Y: > 0.99f, Point.Y: > -0.01f and < 0.01f });
        // Unlike the rays, an overlap counts triggers: the sphere reaches from 3.3 to 4.7 and
        // touches both the ball and the zone.
        Assert.Equal(2, Space.Overlap(Vector3.Up * 4, 0.7f, []));
    }

    [Fact]
    public void MoverStepsOverAKerbAndSlidesAlongAWall()
    {
        Block("kerb", new Vector3(0, 0.125f, 12), new Vector3(60, 0.25f, 20));
        Block("wall", new Vector3(0, 2, 6), new Vector3(60, 4, 1));
        var mover = Place(new CapsuleMover());
        for (var i = 0; i < 180; i++)
        {
            Frames(1);
            mover.Walk(new Vector3(2, 0, 4));
        }

        Assert.True(mover is { IsGrounded: true, HitWall: true });
        // Three seconds at 2 along x give 6, and the kerb's top is at 0.25. Along z the wall's
        // face at 5.5, less the mover's radius, stops it near 5.1.
        Assert.True(Vector3.Distance(new Vector3(6, 0.25f, 5.1f), mover.Transform.Position) < 0.1f, $"{mover.Transform.Position}");
    }

    [Fact]
    public void RagdollStaysInOnePieceWhenBlownAway()
    {
        var torso = Block("torso", Vector3.Up * 2, new Vector3(0.5f)).Add(new Body { Mass = 20, IsKinematic = true });
        var limb = torso.Entity.Child("limb", Vector3.Down * 0.3f).Add(new Body { Mass = 5, IsKinematic = true });
        limb.Entity.With(Collider.Capsule(0.1f, 0.8f, Vector3.Down * 0.4f), new Joint { Parent = torso, Axis = Vector3.Down });
        Frames(3);
        // Both bodies are moved while kinematic and let go in the same frame, so each must start
        // from its new place; otherwise the joint would tear them apart or drag them back.
        torso.Transform.Position += Vector3.Right * 10;
        torso.IsKinematic = limb.IsKinematic = false;
        torso.Explode(20, new Vector3(8, 2, 0), 6, 1, PushMode.VelocityChange);
        Seconds(5);
        Assert.True(limb.Transform.Position is { X: > 14f, Y: > 0f and < 0.7f }, $"{limb.Transform.Position}");
        Assert.Equal(0.3f, limb.Transform.DistanceTo(torso.Transform), 0.03f);
    }

    [Fact]
    public void NoBodyOutrunsTheFastestThingInTheGame()
    {
        var start = new Vector3(0, 20, 0);
        var flung = Scene.Add("flung", start).With(Collider.Box(Vector3.One), new Body { UseGravity = false });
        Frames(1);
        flung.Get<Body>().Velocity = new Vector3(-36000, 1500, 51000);
        Seconds(0.1f);
        Assert.InRange(flung.Get<Body>().Velocity.Length(), 59f, 60.01f);
        // The distance is bounded as well as the speed, so not even one step may run at the speed
        // that was asked for, over 60,000.
        Assert.InRange((flung.Transform.Position - start).Length(), 1f, 60f * 0.12f);
    }

    private static Entity Block(string name, Vector3 position, Vector3 size) => Scene.Add(name, position).With(Collider.Box(size));

    /// <summary>
    /// Writes down the callbacks its entity receives, in order and with the other side's name.
    /// Stays are only counted, since one comes with every step of an overlap.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        public Contact Last { get; private set; }

        public int Stays { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            Last = contact;
            Seen.Add($"contact {contact.Entity.Name}");
        }

        protected override void OnContactEnd(Contact contact) => Seen.Add($"parted {contact.Entity.Name}");

        protected override void OnTriggerBegin(Collider other) => Seen.Add($"enter {other.Entity.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerEnd(Collider other) => Seen.Add($"leave {other.Entity.Name}");
    }
}
