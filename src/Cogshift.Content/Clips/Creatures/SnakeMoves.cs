/*
 * Builds the snake's clips and a controller with two layers. Winding makes both Idle and Crawl
 * from one wave that reaches each coil later than the last; they differ in period and bend. The
 * base layer moves between these and Death, while a second layer adds Strike, so the snake can
 * bite as it crawls. The clips must stay declared above Controller, whose initialiser reads them.
 */
using static Cogshift.Content.Clips.CreatureMoves;

namespace Cogshift.Content.Clips;

/// <summary>The snake's clips: a wave that runs down its coils, and the strike of its raised neck.</summary>
public static class SnakeMoves
{
    public const int Coils = 11;
    public const string Struck = "BodyAttackSnake";

    public static Clip Idle { get; } = Winding("Idle", 4.5f, 30f);

    public static Clip Crawl { get; } = Winding("Crawl", 0.75f, 33f);

    /// <summary>
    /// Neck and head turn 58 degrees in opposite ways, so the head's turn offsets the neck's.
    /// Struck is sent at 0.3 s, just as the trunk is furthest forward.
    /// </summary>
    public static Clip Strike { get; } = new Clip("Strike", 0.75f)
        .Rotate("Neck", (0f, Vector3.Zero), (0.18f, Pitch(-24f)), (0.3f, Pitch(58f), Ease.Snap), (0.75f, Vector3.Zero))
        .Rotate("Head", (0f, Vector3.Zero), (0.18f, Pitch(5f)), (0.3f, Pitch(-58f), Ease.Snap), (0.75f, Vector3.Zero))
        .Rotate("Jaw", (0f, Vector3.Zero), (0.24f, Pitch(60f)), (0.4f, Vector3.Zero, Ease.In))
        .Move("Trunk", (0f, Vector3.Zero), (0.18f, Vector3.Back * 0.2f), (0.3f, Vector3.Forward * 0.7f, Ease.Snap),
            (0.75f, Vector3.Zero))
        .Event(0.3f, Struck);

    /// <summary>
    /// The joints end away from rest and no transition leads out of the Death state, so the snake
    /// stays down.
    /// </summary>
    public static Clip Death { get; } = new Clip("Death", 1.6f)
        .Rotate("Neck", (0f, Vector3.Zero), (0.3f, Pitch(-25f)), (0.9f, new Vector3(72f, 30f, 0f), Ease.In))
        .Rotate("Head", (0.3f, Vector3.Zero), (0.9f, new Vector3(-65f, 0f, 30f)))
        .Rotate("Jaw", (0f, Vector3.Zero), (0.3f, Pitch(50f)), (1.2f, Pitch(20f)))
        .Event(1.5f, Died);

    /// <summary>Answers the bools "dowalk" and "dobite", and the trigger "Death".</summary>
    public static AnimationController Controller { get; } = MakeController();

    private static Clip Winding(string name, float length, float bend)
    {
        // A share of the cycle. Coil 10 lags by 1.3, so the body shows rather more than one whole
        // wave. Coil 0 gets 0.25 + 0.065 - 0.5 = -0.185 instead, and in Idle a bend of 30 * 1.26 =
        // 37.8 degrees.
        const float LagPerCoil = 0.13f;
        var clip = new Clip(name, length, loop: true) { Smooth = true }
            .Rotate("Neck", Wave(length, new Vector3(2f, 0f, 7f)))
            .Rotate("Head", Wave(length, new Vector3(-2f, 6f, -7f)))
            .Rotate("Jaw", Wave(length, Pitch(6f), 0f, Pitch(8f)));
        for (var i = 0; i < Coils; i++)
        {
            // The first coil sets the heading of all the others, so it leads by a quarter turn to keep the body behind the head.
            var wave = i == 0
                ? Wave(length, Vector3.Up * bend * 1.26f, 0.25f + LagPerCoil / 2f - 0.5f)
                : Wave(length, Vector3.Up * bend, LagPerCoil * i);
            clip.Rotate($"Coil{i}", wave);
        }

        return clip;
    }

    private static AnimationController MakeController()
    {
        var controller = new AnimationController();
        var idle = controller.State("Idle", Idle);
        var crawl = controller.State("Crawl", Crawl);
        idle.To(crawl, 0.2f, When.On("dowalk"));
        crawl.To(idle, 0.35f, When.Off("dowalk"));
        controller.FromAny(controller.State("Death", Death), 0.15f, When.Trigger("Death"));

        var bite = controller.Layer(1f);
        var rest = bite.State("Rest", null);
        var strike = bite.State("Strike", Strike);
        rest.To(strike, 0.05f, When.On("dobite"));
        // This exit doesn't look at "dobite": if the flag is still on, rest leads straight into
        // another strike.
        strike.ToAt(1.4f, rest, 0.1f);
        return controller;
    }
}
