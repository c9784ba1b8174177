/*
 * Flies a spaceship and six drones past two riding cameras for 5 seconds, then cuts to the
 * player's robot for the 3 that remain of the flight.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The flying mode's opening: a squadron of raiders comes in from the sea, and the robot waits for it.</summary>
internal static class FlyOver
{
    private const float Pass = 5f;
    private const float Seconds = 8f;

    public static void Stage(Entity stage)
    {
        var set = stage.Set("Sky", new Placement(new Vector3(40f, 42f, -190f)));
        var squadron = set.Child("Squadron").Goes(0f, (0f, 0f, 0f), (Seconds, -10f, 150f)).Hums(Sfx.Jet);
        Vehicles.Spaceship.Model.AddTo(squadron);
        for (var i = 0; i < 6; i++)
        {
            // Even i goes left and odd i right, two to a rank: i = 5 gives side 1, rank 2, at (14,
            // 3, -5). Drones.All needs at least three entries.
            var (side, rank) = (i % 2 * 2f - 1f, i / 2);
            squadron.Adopt(Drones.All[rank].Create(), new Vector3(side * (8f + 3f * rank), 1f + rank, 7f - 6f * rank));
        }

        set.Film("Camera", Pass,
            new(0f, new(9f, 3f, 24f), new(17f, 5f, 15f), Vector3.Up * 2f, 46f) { Subject = squadron, Rides = true },
            new(2.6f, new(8f, 9f, -22f), new(2f, 8f, -25f), new(0f, 0f, 10f), 50f) { Subject = squadron, Rides = true });
        stage.Reveal(Pass, IntroStories.FilmTheRobot(stage, Seconds - Pass));
    }
}
