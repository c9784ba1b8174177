namespace Cogshift.Game.Level;

/// <summary>Holds the play scene's canvas manager and flying-enemy manager, and applies the master volume.</summary>
public sealed class Singlonton : Component
{
    public static Singlonton _instance = null!;

    public MainCanvasManager canvasManager = null!;
    public FlyingBikeManager flyingBikeManager = null!;

    protected override void OnCreate()
    {
        _instance = this;
        Listener.Volume = PrefsManager.GetSound();
    }
}
