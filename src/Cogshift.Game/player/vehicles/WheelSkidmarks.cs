namespace Cogshift.Game.Player;

/// <summary>The skid settings of one wheel.</summary>
public sealed class WheelSkidmarks : Component
{
    public float startSlipValue = 0.4f;
    public int lastSkidmark = -1;
}
