namespace Cogshift.Content.Scenes;

/// <summary>How long and how hard a level is, in each of the modes.</summary>
/// <param name="CareerPoints">A raider or a car is worth 250 when shot and 500 when blown up.</param>
/// <param name="FlyingPoints">A wave is worth 750.</param>
/// <param name="BossHealth">
/// The robot's gun and missiles together take about 3000 a second. A boss's blows hurt as much on every level, so the first
/// boss is mild by being short: a newcomer who circles it close, taking a bite every three seconds, still wins with about half
/// of the robot's health.
/// </param>
/// <param name="ArenaKills">How many of the other team have to fall.</param>
/// <param name="Raiders">How many are on the streets at once.</param>
/// <param name="RaiderKinds">How many of <see cref="Foes.Kinds"/> they are drawn from.</param>
/// <param name="Ferocity">Scales how often bosses and fliers attack.</param>
/// <param name="Harm">Scales what the enemies take from the robot in a second. A new player does not aim yet.</param>
public readonly record struct LevelPlan(
    int Level,
    int CareerPoints,
    int FlyingPoints,
    int BossHealth,
    int ArenaKills,
    int Raiders,
    int RaiderKinds,
    float Ferocity,
    float Harm)
{
    /// <summary>How many of the player's team may fall in the arena.</summary>
    public int ArenaLosses => (int)MathF.Round(ArenaKills * 0.85f);

    /// <summary>
    /// What one shot of an enemy's gun takes, against the usual. While the enemies hurt less than usual, their guns take half
    /// of that out of each shot and the other half by firing less often, so that <see cref="Harm"/> is still the share of
    /// the usual harm in a second.
    /// </summary>
    public float ShotHarm => Harm < 1f ? MathF.Sqrt(Harm) : Harm;

    /// <summary>How many times longer the enemies' guns wait between shots.</summary>
    public float FireDelay => Harm < 1f ? 1f / MathF.Sqrt(Harm) : 1f;

    /// <summary>How many rivals are in the arena at once.</summary>
    public int ArenaRivals => 3 + Level / 30;
}

/// <summary>The curve of the fifty levels: steep while the player learns, and gentle from there on.</summary>
public static class LevelTable
{
    /// <summary>The open world has no target, and the arena ends by its kill bar.</summary>
    private const int OutOfReach = 99_999;

    /// <summary>The levels between two rows lie on the line between them.</summary>
    private static readonly LevelPlan[] Milestones =
    [
        // Level, career points, flying points, boss health, arena kills, raiders, kinds of raider, ferocity, harm.
        new(1, 7_000, 6_000, 110_000, 10, 3, 2, 1f, 0.4f),
        new(5, 9_000, 7_500, 200_000, 12, 4, 4, 1.1f, 0.7f),
        new(12, 13_000, 9_750, 250_000, 16, 5, 6, 1.2f, 1f),
        new(25, 21_000, 14_250, 320_000, 22, 6, 6, 1.35f, 1.15f),
        new(50, 36_000, 21_000, 430_000, 30, 8, 6, 1.6f, 1.35f),
    ];

    /// <summary>The plan of the level that is being played.</summary>
    public static LevelPlan Current => Of(PrefsManager.GetCurrentLevel());

    public static LevelPlan Of(int level)
    {
        var next = Math.Max(Array.FindIndex(Milestones, row => row.Level >= level), 1);
        var (from, to) = (Milestones[next - 1], Milestones[next]);
        var share = Scalar.Fraction(from.Level, to.Level, level);
        int Between(Func<LevelPlan, int> column, int step = 1) =>
            (int)MathF.Round(Scalar.Lerp(column(from), column(to), share) / step) * step;

        return new LevelPlan(
            level,
            Between(row => row.CareerPoints, ScoredHealth.KillPoints),
            Between(row => row.FlyingPoints, ScoredHealth.KillPoints),
            Between(row => row.BossHealth),
            Between(row => row.ArenaKills),
            Between(row => row.Raiders),
            Between(row => row.RaiderKinds),
            Scalar.Lerp(from.Ferocity, to.Ferocity, share),
            Scalar.Lerp(from.Harm, to.Harm, share));
    }

    public static bool HasBoss(int mode, int level) =>
        mode == GameMode.BossFight || (mode == GameMode.Career && CreateAI.IsCareerBossLevel(level));

    /// <summary>The points that win a level. Where there is a boss, they are just what the boss pays.</summary>
    public static int Target(int mode, int level) => mode switch
    {
        _ when HasBoss(mode, level) => EnemyHealthDamage.GorillaPoints,
        GameMode.Career => Of(level).CareerPoints,
        GameMode.Flying => Of(level).FlyingPoints,
        _ => OutOfReach,
    };
}
