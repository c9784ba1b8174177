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

    /// <summary>Offers a revival, unless the level has ended meanwhile.</summary>
    private static void onrevivepanel()
    {
        if (LevelHandler.instance.Outcome == LevelOutcome.Open)
        {
            GameFlow.Instance.revivepanel.Active = true;
        }
    }
}
