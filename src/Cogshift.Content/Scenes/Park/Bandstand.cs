/*
 * Builds the bandstand once and then leaves it to run through its components. Build sets up the
 * stage and its dancers, then a balloon template that it hands to a BalloonRelease on the stage.
 * That component spawns balloons on a timer, as children of the stage, and each is given a far
 * point above as the target of its movement. The height constant ties the parts together: the
 * drawn floor, the collider's top, the dancers' feet and the balloons' start are all derived from
 * it.
 */
namespace Cogshift.Content.Scenes;

/// <summary>A little stage on the park's square, with three dancers, from which toy balloons fly away.</summary>
public static class Bandstand
{
    private const float Radius = 2.8f;
    private const float Height = 0.7f;
    private const float SeenWithin = 90f;
    private const float SecondsBetweenBalloons = 1.6f;

    private static readonly Placement Place = new(Places.ParkSquare.Position + new Vector3(-12f, 0f, 13f), 160f);
    private static readonly Movement[] Dances = [PeopleMoves.Twist, PeopleMoves.Disco, PeopleMoves.Jig];
    private static readonly Color[] Colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Pink, Palette.Lime];

    public static void Build(Scene scene)
    {
        // The box is 1.7 * 2.8 = 4.76 on a side, so its flat sides lie inside the round floor
        // while its corners reach a little past the rim. Its centre is at half the height, which
        // puts the base on the ground.
        var stage = scene.Add("Bandstand", Place).With(Collider.Box(new(1.7f * Radius, Height, 1.7f * Radius), Vector3.Up * Height / 2f));
        stage.Layer = Layers.Props;
        Model.Of(DrawStage).AddTo(stage).Get<ModelRenderer>().DrawDistance = SeenWithin;
        for (var i = 0; i < Dances.Length; i++)
        {
            AddDancer(stage, i);
        }

        var sky = stage.Child("Downwind", new Vector3(-12f, 40f, -14f)).Transform;
        var balloon = new Template("Toy balloon", toy =>
        {
            Model.Of(Dice.Pick(Colors), DrawBalloon).AddTo(toy).Get<ModelRenderer>().DrawDistance = SeenWithin;
            toy.With(new Move1(), new Move { target = sky, speed = Dice.Range(2f, 3.2f), isbaloon = true });
        });
        stage.Add(new BalloonRelease { Balloon = balloon });
    }

    private static void AddDancer(Entity stage, int index)
    {
        // Picks citizens 1, 4 and 7 for the three dances. A fourth dance would need a citizen at
        // index 10.
        var figure = Townsfolk.Citizens[1 + index * 3];
        var controller = new AnimationController();
        controller.State("Waiting", PeopleMoves.Idle.For(figure.Physique));
        foreach (var (number, dance) in Dances.Index())
        {
            var state = controller.State(dance.Name, dance.For(figure.Physique), speedParameter: "multiplier");
            // Dances are numbered from 1, to match the state_value given below, so a CurrentState
            // of 0 matches none of these transitions.
            controller.FromAny(state, 0.2f, When.Equal("CurrentState", number + 1));
        }

        var dancer = stage.Adopt(figure.Create(), new Vector3(At.Spread(index, Dances.Length, 1.5f), Height, index % 2 * 0.8f));
        dancer.Get<ModelRenderer>().DrawDistance = SeenWithin;
        var animator = dancer.Add(new Animator(controller));
        dancer.With(
            new WhenSwitched { On = () => animator.SetFloat("multiplier", 1f) },
            new GAnimatorScript { anim = animator, state_value = index + 1 },
            new DanceAnimSpeed());
    }

    private static void DrawStage(MeshBuilder m)
    {
        m.Paint(Palette.Purple).Cylinder(Vector3.Zero, Vector3.Up * (Height - 0.1f), Radius - 0.1f, sides: 16);
        m.Paint(Palette.White).Cylinder(Vector3.Up * (Height - 0.1f), Vector3.Up * Height, Radius, sides: 16);
        m.Around(16, _ => m.Glow(Palette.Yellow).Box(new(0f, 0.34f, Radius - 0.1f), new(0.16f)));
        // The cabinet is centred at z -1.5 and is 0.7 deep, so its front face is at -1.15. The
        // cones sit at -1.14, just in front, because at the same depth they would flicker against
        // it.
        m.Mirror(() => m
            .Paint(Palette.Ink).Block(new(1.6f, Height, -1.5f), new(0.8f, 1.6f, 0.7f), 0.05f)
            .Paint(Palette.Steel).Disc(new(1.6f, Height + 0.5f, -1.14f), 0.3f, 10).Disc(new(1.6f, Height + 1.2f, -1.14f), 0.2f, 10));
    }

    private static void DrawBalloon(MeshBuilder m, Color color)
    {
        m.Metal(color).Ellipsoid(Vector3.Up * 1.4f, new(0.34f, 0.42f, 0.34f), 8);
        m.Paint(Palette.White).Cylinder(Vector3.Zero, Vector3.Up, 0.012f, sides: 3);
    }

    private sealed class BalloonRelease : Component
    {
        public required Template Balloon { get; init; }

        protected override void OnStart() => Every(0f, SecondsBetweenBalloons, Release);

        private void Release()
        {
            // The timer keeps ticking, but a tick does nothing without a main camera or when it is
            // 90 or more away. That is also the balloons' draw distance, so none are spawned where
            // they could not be seen.
            if (Camera.Main is { } view && Transform.DistanceTo(view.Transform) < SeenWithin)
            {
                Balloon.Spawn(Transform.Position + Vector3.Up * Height - Transform.Forward * 1.8f + Dice.InDisc(), parent: Entity);
            }
        }
    }
}
