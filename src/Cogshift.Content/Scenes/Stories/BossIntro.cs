/*
 * Stages the boss fight's opening in the lair that belongs to the current level. Stage dresses the
 * den with the dino, a wreck and fleeing citizens, then builds five shots that start hidden. It
 * returns them with the story lines in a RepeatAllInapps, which the caller has to put to use.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Five looks at the dino in its lair, and at the robot, which go round until the player is ready.</summary>
internal static class BossIntro
{
    private const float ShotSeconds = 11f;

    private static readonly string[] Lines =
    [
        "A Mecha Rex is loose in the city. Bring it down!",
        "Another Mecha Rex has risen, tougher than the last.",
        "It bites, it burns, and it has seen you. Keep moving!",
    ];

    public static RepeatAllInapps Stage(Entity stage)
    {
        var level = PrefsManager.GetCurrentLevel();
        var den = stage.Set("Lair", Lairs.Of(level).Den);
        AddDino(den);
        den.Hulk(Vehicles.Traffic[0]).Stands(70f, -5.5f, 3f);

        var rampage = den.Child("Rampage", active: false);
        rampage.Film("Camera", ShotSeconds, new Angle(0f, new(2f, 4.4f, 16f), new(-3f, 1.2f, 11.5f), Vector3.Up * 2.8f, 50f));
        // Citizens 0 to 2 start at depths 5, 4 and 3 and reach 32 after 8 seconds, fanning out by
        // 1.4: x = -2.5 ends at -3.5. Their screams come a second apart, from 0.5.
        foreach (var (index, x) in new[] { -2.5f, 1f, 3.5f }.Index())
        {
            rampage.Actor(Townsfolk.Citizens[index]).Goes(0f, (0f, x, 5f - index), (8f, x * 1.4f, 32f))
                .Sounds(index + 0.5f, Sfx.Scared);
        }

        Entity Look(Vector3 from, Vector3 to, float height) =>
            den.Film("Camera", ShotSeconds, new Angle(0f, from, to, new Vector3(0f, height, 1f), 52f)).Hidden();
        Entity[] shots =
        [
            rampage,
            Look(new(6f, 3.2f, 12f), new(1f, 0.8f, 13.5f), 3.6f),
            IntroStories.FilmTheRobot(stage, ShotSeconds).Hidden(),
            Look(new(10.5f, 2f, -4f), new(9.5f, 4f, 6f), 2.6f),
            Look(new(-5f, 9f, -10f), new(4f, 7f, -10f), 3.5f),
        ];
        return new RepeatAllInapps { obj = shots, gameplay = true, Scene_str = Lines, str_num = (level - 1) % Lines.Length };
    }

    private static void AddDino(Entity den)
    {
        var (moves, controller) = (CreatureMoves.Dino, new AnimationController());
        var roar = controller.State("Roar", moves.Roar, speed: 0.5f);
        var prowl = controller.State("Prowl", moves.Idle);
        var bite = controller.State("Bite", moves.Bite, speed: 0.7f);
        // Read from the inside out, this closes a loop: roar, prowl, bite, and roar again.
        roar.ToAtEnd(prowl.ToAtEnd(bite.ToAtEnd(roar, 0.3f), 0.3f), 0.3f);

        var dino = den.Child("Dino");
        dino.Adopt(Giants.DinoFigure());
        var animator = dino.Add(new Animator(controller));
        // ToList takes a snapshot, so Ignore does not walk a sequence that its own work may
        // change.
        animator.Ignore(animator.UnansweredEvents.ToList());
        dino.Sounds(0.3f, Sfx.DinoRoar);
    }
}
