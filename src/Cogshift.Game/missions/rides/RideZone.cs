namespace Cogshift.Game.Missions;

/// <summary>The prompts that the rides and the park gates show.</summary>
public sealed class UIReferences : Component
{
    private const float NoticeSeconds = 3f;

    public required Entity SitonRollderRidebtn;
    public required Entity SitonFerixwheelbtn;
    public required Entity SitonDropTowerbtn;
    public required Entity SitonFlyingSwingbtn;
    public required Entity GatePopup;

    /// <summary>The gate zones that the player is in. A gate has one on each side, and they share the notice.</summary>
    private int gatesInside;

    /// <summary>
    /// Shows the notice for three seconds from the last gate zone entered, and hides it when the player leaves the last of them,
    /// so that stepping from one side of a gate to the other neither cuts the notice short nor makes it jump.
    /// </summary>
    public void AtGate(bool inside)
    {
        gatesInside = Math.Max(gatesInside + (inside ? 1 : -1), 0);
        if (inside)
        {
            GatePopup.Active = true;
            Cancel(nameof(OffGate));
            After(NoticeSeconds, OffGate);
        }
        else if (gatesInside == 0)
        {
            // A step reports the zone that is left before the one that is entered.
            After(0f, LeftGate);
        }
    }

    public void OffGate() => GatePopup.Active = false;

    private void LeftGate()
    {
        if (gatesInside == 0)
        {
            OffGate();
        }
    }
}

/// <summary>A zone of the theme park that shows a prompt while the player is in it.</summary>
public abstract class ParkZone : Component
{
    protected static UIReferences Prompts => GameFlow.Instance.UIReference;

    /// <summary>Shows or hides the zone's prompt.</summary>
    protected abstract void Offer(bool inside);

    /// <summary>A gate's notice: for three seconds, and only to a player who started in the park.</summary>
    protected static void ShowGateNotice(bool inside)
    {
        if (GlobalThread.CurrentModeis == 0)
        {
            Prompts.AtGate(inside);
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
