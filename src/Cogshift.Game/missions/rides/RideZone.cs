namespace Cogshift.Game.Missions;

/// <summary>The prompts that the rides and the park gates show.</summary>
public sealed class UIReferences : Component
{
    public required Entity SitonRollderRidebtn;
    public required Entity SitonFerixwheelbtn;
    public required Entity SitonDropTowerbtn;
    public required Entity SitonFlyingSwingbtn;
    public required Entity GatePopup;
}

/// <summary>A zone of the theme park that shows a prompt while the player is in it.</summary>
public abstract class ParkZone : Component
{
    protected static UIReferences Prompts => GameFlow.Instance.UIReference;

    /// <summary>Shows or hides the zone's prompt.</summary>
    protected abstract void Offer(bool inside);

    /// <summary>A gate's notice: for three seconds, and only to a player who started in the park.</summary>
    protected void ShowGateNotice(bool inside)
    {
        if (GlobalThread.CurrentModeis != 0)
        {
            return;
        }

        Prompts.GatePopup.Active = inside;
        if (inside)
        {
            After(3f, OffGate);
        }
    }

    protected override void OnTriggerBegin(Collider other) => Notice(other, true);

    protected override void OnTriggerEnd(Collider other) => Notice(other, false);

    protected static void PlayMusic(SoundSource source, SoundClip clip)
    {
        if (GlobalThread.Ismusic == 1)
        {
            source.Clip = clip;
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }

    private void OffGate() => Prompts.GatePopup.Active = false;

    private void Notice(Collider other, bool inside)
    {
        if (other.Entity.Tag == Tags.Player)
        {
            Offer(inside);
        }
    }
}

/// <summary>A gate at the edge of the park.</summary>
public sealed class ForGateOnly : ParkZone
{
    protected override void Offer(bool inside) => ShowGateNotice(inside);
}

/// <summary>Opens the park's gates.</summary>
public sealed class ClamPlayerInThemePark : Component
{
    public required Entity gate1;
    public required Entity gate2;
    public required Entity ForuserIntoThemepark;

    protected override void OnEnable() => Entities.Hide(gate1, gate2, ForuserIntoThemepark);
}
