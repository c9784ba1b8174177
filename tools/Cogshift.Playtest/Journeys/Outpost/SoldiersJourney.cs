/*
 * Plays the outpost's secret mode from the menu to the later waves: orders to the companion, the
 * guards at the gate, then the alarm and its waves. Play moves on when the registry of soldiers or
 * the wave manager shows that a stage is over. Fight is the shared engine: it runs FightForAFrame
 * repeatedly until the caller's condition holds, and that method picks a foe, steers and sets the
 * keys anew.
 */
using static Cogshift.Content.Scenes.OutpostPlan;

namespace Cogshift.Playtest;

/// <summary>From the menu's secret mode: orders the companion, draws the guards into cover, and clears a wave.</summary>
internal sealed class SoldiersJourney : OutpostJourney
{
    private readonly NavPath path = new();

    /// <summary>
    /// The query is lazy and runs afresh at each use, so soldiers who leave or join the registry
    /// are noticed.
    /// </summary>
    private static IEnumerable<AI> Hostiles => NPCRegistry.instance.Npcs.Where(soldier => soldier.factionNum != AI.Friends);

    protected override void Play()
    {
        LaunchToMenu(() => Store.SetInt("SecretMode", 1));
        Tap("PLAY");
        Tap("SECRET MODE");
        WaitForScene(SceneCatalogue.Outpost);
        WaitUntil(() => CanTap("Joystick"));
        CommandCompanion();
        DrawGuardsIntoCover();
        Fight(() => !Hostiles.Any());
        GoTo(new(3.6f, 0f, 8f), new(3.6f, 0f, 18f));
        Fight(() => !Hostiles.Any());
        GoTo(AlarmLever + new Vector3(1.2f, 0f, -1.2f));
        Tap("Sound the alarm");

        var waves = The<WaveManager>();
        WaitUntil(() => waves.waveNumber == 1);
        // Fight only presses J and never draws a weapon, so the hero must be back in Combat first.
        WaitUntil(() => Hero.baseState == BaseState.Combat, 3f, what: "the rifle to be drawn again after the lever");
        Fight(() => waves.waveNumber == 2);
        Shot("cleared");
        Expect(!Hostiles.Any(), "the dead to have left the registry");
        WaitUntil(() => Hostiles.Any(), 12f);
        Fight(() => waves.killedNpcs >= 2);
        Shot("second-wave");
        Fight(() => waves.waveNumber == 3);
        Wait(0.5f);
        Shot("wreck");

        foreach (var weapon in new[] { WeaponState.Sword, WeaponState.Bow })
        {
            var kills = waves.killedNpcs;
            Wield(weapon);
            Fight(() => waves.killedNpcs >= kills + 2);
            Wait(0.35f);
            Shot($"{weapon}");
        }
    }

    /// <summary>
    /// T steps through the weapons, with 1.5 s for each change. R follows only if the hero is still
    /// in Base, with the weapon not drawn.
    /// </summary>
    private void Wield(WeaponState weapon)
    {
        while (Hero.weaponState != weapon)
        {
            Press(Key.T);
            Wait(1.5f);
        }

        if (Hero.baseState == BaseState.Base)
        {
            Press(Key.R);
        }
    }

    private void CommandCompanion()
    {
        var companion = NPCRegistry.instance.Npcs.Single(soldier => soldier.aiType == AI_Type.Companion);
        var guide = NPCRegistry.instance.Npcs.Single(soldier => soldier.leadPlayer);
        float Gap() => companion.Transform.DistanceTo(Hero.Transform);
        Wait(1f);
        Press(Key.H);
        GoTo(new Vector3(0f, 0f, -22f));
        Expect(Gap() > 12f, "the companion to stay");
        Press(Key.H);
        // The companion must be close before Y is pressed, or the gap of over 6 m would not prove
        // that the order moved him.
        WaitUntil(() => Gap() < 4f);
        Press(Key.Y);
        WaitUntil(() => Gap() > 6f && !companion.orderedMove);
        Shot("orders");
        Press(Key.H);
        WaitUntil(() => LevelDistance(guide.Transform.Position, GateButton) < 7f);
    }

    private void DrawGuardsIntoCover()
    {
        GoTo(GateButton + Vector3.Back * 1.4f);
        Shot("gate");
        Tap("Open the gate");
        Wait(2f);
        Wield(WeaponState.Rifle);
        GoTo(Gate + Vector3.Back * 3f);
        LookAt(Gate + Vector3.Left * 20f);
        // A short burst, aimed along the wall side of the gate, is there to be heard: the next
        // wait looks for heardPlayer.
        Hold(0.4f, Key.J);
        WaitUntil(() => Hostiles.Any(soldier => soldier.heardPlayer), 3f);
        GoTo(Gate + Vector3.Forward * 6f);
        WaitUntil(() => Hostiles.Count(soldier => soldier is { isInCover: true, nodeToTake.isUsing: true }) >= 2, 25f);
        Wait(0.8f);
        Shot("cover");
    }

    private void Fight(Func<bool> isOver)
    {
        var isWon = TryWaitUntil(isOver, 120f, FightForAFrame);
        ReleaseKeys();
        Expect(isWon, $"to win at {Place}, but these are left: {string.Join(", ", Hostiles.Select(it => it.Transform.Position))}");
    }

    /// <summary>Attacks the nearest hostile soldier in sight, and closes in on one who is out of reach.</summary>
    private void FightForAFrame()
    {
        // A hidden foe counts as 100 m farther: one at 5 m scores 105 and loses to a visible one
        // at 30 m. With no hostile left, MinBy gives null and the keys are released.
        if (Hostiles.MinBy(it => it.Transform.DistanceTo(Hero.Transform) + (IsInSight(it) ? 0f : 100f)) is not { } foe)
        {
            ReleaseKeys();
            return;
        }

        var goal = foe.Transform.Position;
        var isInReach = IsInSight(foe) && (Hero.weaponState != WeaponState.Sword || LevelDistance(goal, Place) < 2.5f);
        if (!isInReach && Nav.FindPath(Place, goal, path))
        {
            // Corners within 1 m are passed over, so the hero heads for the next one; if none is
            // left, the foe himself is the goal.
            goal = path.Corners.ToArray().FirstOrDefault(corner => LevelDistance(corner, Place) > 1f, goal);
        }

        SteerViewTo(goal);
        SetKey(Key.W, !isInReach);
        SetKey(Key.J, isInReach && MathF.Abs(TurnTo(goal)) < 8f);
    }

    /// <summary>
    /// Compares points 1.25 m above both positions, and only scenery blocks the line.
    /// </summary>
    private static bool IsInSight(AI soldier) =>
        !Space.Line(Place + Vector3.Up * 1.25f, soldier.Transform.Position + Vector3.Up * 1.25f, out _, Layers.SceneryMask);
}
