/*
 * Plays a boss fight up to the moment its battle has begun, then strikes the boss and watches the
 * overlay on its renderers. The constructor does the launching and waiting, so a test body starts
 * with a boss that can be hit. The looks recorded before the first hit are the yardstick for those
 * after the last.
 */
using Cogshift.Playtest;

namespace Cogshift.Tests.Content;

/// <summary>How a boss looks while it is being shot at.</summary>
public sealed class BossLookTests : Playthrough
{
    /// <summary>Under steady fire it may show its hits for no more than this share of the time.</summary>
    private const float MostFlashing = 0.2f;

    public BossLookTests()
    {
        StartPlay(GameMode.BossFight, city: true);
        ReachControls();
        WaitUntil(() => The<Battle>().HasBegun);
    }

    [Fact]
    public void AHitFlashesAndTheBossThenHasExactlyItsOwnColours()
    {
        var boss = Flow.DinoEnemy;
        var (health, hit) = (boss.Get<EnemyHealthDamage>(), new DamagePack(1, Flow.Robot_Player));
        var renderers = boss.FindAllBelow<ModelRenderer>(includeInactive: true);
        var looks = renderers.Select(Look).ToList();

        health.ApplyDamage(hit);
        Assert.Contains(renderers, renderer => renderer.Overlay.A > 0f);

        const int Frames = 300;
        var flashing = 0;
        for (var i = 0; i < Frames; i++)
        {
            health.ApplyDamage(hit);
            Wait(FrameTime);
            flashing += renderers.Any(renderer => renderer.Overlay.A > 0f) ? 1 : 0;
        }

        // With 300 frames the bounds are 2 and 60: the flash must come back at least once, yet a
        // hit on each frame must not keep the boss lit.
        Assert.InRange(flashing, 2, Frames * MostFlashing);
        Wait(0.5f);
        Assert.All(renderers, renderer => Assert.Equal(0f, renderer.Overlay.A));
        Assert.Equal(looks, renderers.Select(Look));
    }

    private static (Color, Color, Texture?) Look(ModelRenderer renderer) =>
        (renderer.Tint, renderer.Material.Color, renderer.Material.Texture);
}
