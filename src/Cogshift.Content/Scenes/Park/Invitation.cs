/*
 * Marks a spot in the world where the player can do something. AddTo builds the visible part under
 * one root, so that a caller can switch it all through the entity it returns. Zone makes the
 * trigger, and Offer joins the two with a HUD button that follows the robot's entering and
 * leaving. While the root is on, two conditions look at the main camera to decide whether the
 * arrow and the name sign are shown.
 */
using Cogshift.Content.Screens;

namespace Cogshift.Content.Scenes;

/// <summary>How a place says that there is something to do: a lit pad, an arrow, a name and a mark on the minimap.</summary>
public sealed record Invitation(string Name, Sprite Icon, Color Color)
{
    public const float DrawDistance = 110f;

    private const float ReadingDistance = 30f;
    private const float LeastArrowDistance = 7.5f;
    private const float ZoneHeight = 3f;

    /// <summary>
    /// The track name must match the child called "Arrow" in AddTo. One loop is a single even turn
    /// with two hops, which peak at 0.6 and 1.8 seconds.
    /// </summary>
    private static readonly Clip Bounce = new Clip("Bounce", 2.4f, loop: true)
        .Move("Arrow", (0f, Vector3.Zero), (0.6f, Vector3.Up * 0.4f), (1.2f, Vector3.Zero), (1.8f, Vector3.Up * 0.4f))
        .Rotate("Arrow", (0f, Vector3.Zero), (2.4f, Vector3.Up * 360f, Ease.Linear));

    public float Radius { get; init; } = 2.2f;

    /// <summary>Of the arrow's tip.</summary>
    public float Height { get; init; } = 2.7f;

    /// <summary>Makes an entity the trigger that covers the pad.</summary>
    public Entity Zone(Entity entity)
    {
        entity.Layer = Layers.Triggers;
        // The trigger is a square around the round pad: a radius of 2.2 gives 4.4 by 4.4, so its
        // corners reach past the pad's edge. Its centre is at half its height, so that it stands
        // on the ground.
        return entity.With(Collider.Box(new(2f * Radius, ZoneHeight, 2f * Radius), Vector3.Up * ZoneHeight / 2f).AsTrigger());
    }

    /// <summary>Adds a pad that offers the robot a button while it stands there. Pressing it takes both away.</summary>
    public (Entity Pad, Button Button) Offer(Entity parent, Vector3 position, RobotRig robot, string text)
    {
        var button = robot.Buttons.OnFoot.Button(text, HudSlots.Prompt, SoundManager.Click, Tone.Main, Icon, Key.E);
        button.Entity.EasesIn(fromY: -24f).Active = false;
        var pad = Zone(parent.Child(Name, position)).With(new WhenVisited(robot.Entity, inside => button.Entity.Active = inside));
        AddTo(pad);
        // The button belongs to the HUD and not to the pad, so hiding the pad alone would not take
        // it away. Both are named here for that reason.
        return (pad, button.Hides(pad, button.Entity));
    }

    public Entity AddTo(Entity parent)
    {
        var root = parent.Child("Invitation").With(new MapMarker { Color = Color, Icon = Icon, Size = 17f });
        root.Child("Pad").With(Drawn(ParkProps.Pad(Color))).Transform.LocalScale = new Vector3(Radius);
        var arrow = root.Child("Arrow", Vector3.Up * Height).With(Drawn(ParkProps.Pointer(Color)));
        // The condition sits on the root and not on the arrow, so that it is not switched off
        // together with the thing it has to bring back.
        root.Add(new ShownWhile { Target = arrow, Condition = () => !LoomsLarge(arrow.Transform.Position) });
        root.Child("Sparkles").Add(new ParticleEmitter(Sparkles()) { DrawDistance = 50f });

        var sign = root.Child("Sign", Vector3.Up * (Height + 2.1f), active: false).With(new Canvas { InWorld = true });
        // The text is set at size 18, hence the factor. The 68 covers the insets of 40 and 12
        // around the text and leaves 16 to spare; the icon ends at 36, just before the text
        // begins.
        var plate = sign.Plate("Name", At.Center(0, 0, Label.Measure(Name) * 18f + 68f, 36), Widgets.Round);
        plate.Icon(Icon, At.Left(12, 0, 24), Color.Lighter(0.3f));
        plate.Text(Name, At.Inset(40, 0, 12, 0), 18f);
        root.Add(new ShownWhile { Target = sign, Condition = () => IsReadable(sign.Transform.Position) });
        return root.With(new Animator(Bounce));
    }

    private static MeshRenderer Drawn(Model model) => new(model.Mesh) { DrawDistance = DrawDistance, CastsShadow = false };

    private static bool LoomsLarge(Vector3 arrow) =>
        Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, arrow) < LeastArrowDistance;

    /// <summary>
    /// The tests run from cheap to costly, so the line through the world is cast only for a sign
    /// that is near and clear of the HUD. With no camera, or one without the main camera's tag, the
    /// answer is false.
    /// </summary>
    private static bool IsReadable(Vector3 sign) =>
        Camera.Main is { Entity.Tag: Tags.MainCamera, Transform.Position: var eye } camera
        && Vector3.Distance(eye, sign) < ReadingDistance
        && HudSlots.IsClear(camera.WorldToViewport(sign))
        && !Space.Line(eye, sign, out _, Layers.SolidMask);

    private ParticleStyle Sparkles() => new()
    {
        Shape = ParticleShape.Star,
        Rate = 4f * Radius,
        Life = (1f, 1.6f),
        Speed = (0.8f, 1.6f),
        Size = (0.15f, 0.3f),
        Spread = 0f,
        Area = new Vector3(0.7f, 0f, 0.7f) * Radius,
        Colors = [Color.White, Color, Color.WithAlpha(0f)],
    };
}
