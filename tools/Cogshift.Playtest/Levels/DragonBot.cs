/*
 * Plays a flying level on LevelBot's win loop: once the story is skipped it takes the dragon's
 * body, then each turn steers at the nearest flier, holds Space while low, and leaves aim and fire
 * to FireAt.
 */
namespace Cogshift.Playtest;

/// <summary>Does as a flying level's signs say: becomes the dragon, climbs, and flies at one enemy after another.</summary>
internal sealed class DragonBot(Playthrough player) : LevelBot(player)
{
    private const float CruisingHeight = 42f;
    private const float Range = 55f;

    protected override void Begin()
    {
        base.Begin();
        Player.Tap("Take to the air");
        Player.WaitForText("Hold Space to climb");
    }

    protected override void Act()
    {
        if (LevelHandler.instance.Player1 is not { Entity.Active: true } dragon)
        {
            // FireAt, which otherwise lets time pass, is skipped on this path, so the wait must do
            // it.
            Player.Wait(0.1f);
            return;
        }

        var flier = SceneDirector.FindAll<FlyingTigerAiScript>().MinBy(it => dragon.DistanceTo(it.Transform));
        // With no flier left it heads for the plaza, and isInReach is false, so both weapons are
        // let go.
        var goal = flier?.Transform.Position ?? Places.Plaza.Position;
        var isInReach = flier is not null && dragon.DistanceTo(flier.Transform) < Range;
        Player.PushStick(goal - dragon.Position);
        Player.SetKey(Key.Space, dragon.Position.Y < CruisingHeight);
        FireAt(goal, isInReach);
    }
}
