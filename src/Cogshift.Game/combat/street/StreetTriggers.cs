namespace Cogshift.Game.Combat;

/// <summary>A zone in which the player is left alone by street enemies.</summary>
public sealed class AiEnmeyOnOff : Component
{
    protected override void OnTriggerBegin(Collider other) => Switch(other, false, "off ai enemies ");

    protected override void OnTriggerEnd(Collider other) => Switch(other, true, "on ai enemies ");

    private static void Switch(Collider other, bool active, string logLine)
    {
        if (other.Entity.Tag == Tags.Player && GameFlow.Instance.AiParent.IsAlive)
        {
            GameFlow.Instance.AiParent.Active = active;
            Log.Info(logLine);
        }
    }
}

/// <summary>A trigger ahead of the player's fist, which sends street enemies flying and counts them for the punch objective.</summary>
public sealed class PlayerDetector : Component
{
    /// <summary>Whose heading the enemies fly off in.</summary>
    public required Transform jetflymanager;
    public float ForceImpact = 100f;
    public Vector3 upoffset;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity.Tag != Tags.StreetEnemy || other.Find<AIEnemy>() is not { IsDown: false } enemy)
        {
            return;
        }

        SoundManager.Play(sounds => sounds.EnemieDieClip);
        if (GameFlow.Instance.CountObjective(OpenWorldObjective.Punch, delay_))
        {
            Log.Info($"Player kill with fist --  {GlobalThread.ObjectiveIndex}");
        }

        enemy.Fall((jetflymanager.Forward + jetflymanager.Up + upoffset + Vector3.Up) * ForceImpact);
    }

    private static void delay_() => GameFlow.Instance.delayobjecctievpanel();
}
