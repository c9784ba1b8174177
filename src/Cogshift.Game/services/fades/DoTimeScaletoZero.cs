namespace Cogshift.Game.Services;

/// <summary>Stops game time for as long as it is enabled.</summary>
public sealed class DoTimeScaletoZero : Component
{
    protected override void OnEnable() => Clock.Scale = 0f;

    protected override void OnDisable() => Clock.Scale = 1f;
}
