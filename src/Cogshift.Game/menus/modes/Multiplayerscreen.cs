/*
 * Plays out a timed search for players each time the screen is enabled. It shows one random card
 * from each group, then swaps the waiting notice for the starting one and goes on to training.
 */
namespace Cogshift.Game.Menus;

/// <summary>Introduces the arena's two teams, one fighter at a time, and starts the match.</summary>
public sealed class Multiplayerscreen : Component
{
    private const float SearchTime = 3f;

    public required Entity[] team_mate1;
    public required Entity[] team_mate2;
    public required Entity[] enemy_mate1;
    public required Entity[] enemy_mate2;
    public required Entity[] enemy_mate3;
    public required Entity waitingplayer;
    public required Entity startingmatch;

    protected override void OnEnable() => Run(WhenToFind());

    private Routine WhenToFind()
    {
        yield return Wait.Seconds(SearchTime);
        // The array sets the order in which fighters appear, with the teams taking turns until the
        // last enemy. The first wait and five cards take 6 * 3 = 18 seconds, so training follows
        // after about 20.5.
        foreach (var cards in new[] { team_mate1, enemy_mate1, team_mate2, enemy_mate2, enemy_mate3 })
        {
            Dice.Pick(cards).Active = true;
            yield return Wait.Seconds(SearchTime);
        }

        waitingplayer.Active = false;
        startingmatch.Active = true;
        yield return Wait.Seconds(2.5f);
        RobotSelectionManager.instance.GoToTraining();
    }
}
