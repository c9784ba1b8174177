namespace Cogshift.Game.Player;

/// <summary>Sits on a group of pickups.</summary>
public sealed class ActiveSelf : Component
{
    private const float ReturnDelay = 10f;

    /// <summary>A pickup was taken in this frame.</summary>
    public static bool help;

    public Entity[] childs = [];

    /// <summary>Brings one pickup back after a while.</summary>
    public Routine ActiveSelfe(int num)
    {
        yield return Wait.Seconds(ReturnDelay);
        childs[num].Active = true;
    }

    protected override void OnStart() => help = false;

    protected override void OnFrame() => help = false;
}

/// <summary>Spins its entity about its own axes.</summary>
public sealed class coinrotate : Component
{
    /// <summary>The angles are for each frame at this rate, so that the spin stops with the game and suits any display.</summary>
    private const float FramesPerSecond = 60f;

    public float Rotationxaxis;
    public float Rotationyaxis;
    public float Rotationzaxis;
    public bool istrue;

    public void MakeItRotate() => istrue = true;

    protected override void OnStart() => MakeItRotate();

    protected override void OnFrame()
    {
        if (istrue)
        {
            var frames = Clock.Delta * FramesPerSecond;
            Transform.Rotate(Rotationxaxis * frames, Rotationyaxis * frames, Rotationzaxis * frames);
        }
    }
}
