namespace Cogshift.Game.Combat;

/// <summary>A brawler's fist. Each blow takes a hundredth of the health bar, and the last one floors the robot.</summary>
public sealed class EnemyPunch : Component
{
    private const float Blow = 0.01f;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag != Tags.Player)
        {
            return;
        }

        var (flow, gang) = (GameFlow.Instance, AIManager.instance);
        flow.SetHealth(flow.PlayerHealth.Fill - Blow);
        if (flow.PlayerHealth.Fill <= 0f && gang.isplayernotdead)
        {
            SoundManager.Play(sounds => sounds.playerhit);
            gang.isplayernotdead = false;
            flow.Robot_Player.Get<Animator>().SetBool("isdead", true);

            // The spawner keeps the appointment, because this fist may be gone by then.
            gang.After(2f, onrevivepanel);
        }
    }

    private static void onrevivepanel() => GameFlow.Instance.revivepanel.Active = true;
}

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
