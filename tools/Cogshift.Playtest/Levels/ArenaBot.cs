/*
 * Plays an arena match by circling the nearest rival and shooting. Begin waits until the truck can
 * be driven, and each call of Act then steers once and lets a sixtieth of a second pass. The
 * result and the team's health are both read from the counters of TargetLeftText.
 */
using static Cogshift.Playtest.Playthrough;

namespace Cogshift.Playtest;

/// <summary>Circles the nearest rival in the arena's truck, with the trigger held.</summary>
internal sealed class ArenaBot(Playthrough player) : LevelBot(player)
{
    private const float Orbit = 11f;

    protected override bool IsWon => Bar.ActualTarget >= Bar.enemytokill;

    protected override bool IsLost => Bar.ActualPlayerTarget >= Bar.playertokill;

    /// <summary>The share of its losses that the team has left, in thousandths.</summary>
    protected override float Health => 1000f * (Bar.playertokill - Bar.ActualPlayerTarget) / Bar.playertokill;

    private static TargetLeftText Bar => TargetLeftText.Instance;

    protected override void Begin() => Player.WaitUntil(() => CanTap("Throttle"), 20f);

    protected override void Act()
    {
        var match = ObjectPoolingManager.Instance;
        // While the truck is out of play there is nothing to steer, and the turn only waits.
        if (match.truckplayer.Active)
        {
            var truck = match.truckplayer.Transform;
            var rival = match.EmemyParent.Children.MinBy(fighter => fighter.Transform.DistanceTo(truck))?.Transform.Position
                ?? BattleArena.Centre;
            // The goal lies 11 units from the rival, 50 degrees further round than the truck. It
            // moves on as the truck does, so the truck never arrives and keeps circling.
            var goal = rival + Vector3.FromYaw((truck.Position - rival).Yaw + 50f) * Orbit;
            // The goal is held at least 10 units inside the stadium's edge, even when the rival
            // stands close to it.
            Player.DriveToward(BattleArena.Centre + (goal - BattleArena.Centre).LimitedTo(Stadium.Radius - 10f), 13f);
            Player.SetKey(Key.J, true);
        }

        Player.Wait(1f / 60f);
    }
}
