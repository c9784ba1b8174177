/*
 * Drives the cues on the level screen: the animated hint, the outline and the highlight that moves
 * on when a lock goes. A lock that is disabled shows its highlighter and sets istrue on
 * AnimatorDisable, whose next frame switches the outline off and clears the request. The hint
 * works apart from these and compares its rectangle with that of the last card on each frame.
 */
namespace Cogshift.Game.Menus;

/// <summary>An animated hint that more cards follow. It goes while the last card is under it.</summary>
public sealed class ActiveProjectWindow : Component
{
    public required Animator anim;
    public required Picture img;

    private Entity? lastCard;
    private bool covered;

    protected override void OnEnable() => After(3f, ActivePanel);

    protected override void OnStart() => lastCard = Entity.Root.Subtree().Find(entity => entity.Tag == Tags.LastLevelCard);

    protected override void OnFrame()
    {
        var overlaps = lastCard is { IsActiveInScene: true } && !lastCard.Rect.Area.Within(Entity.Rect.Area).IsEmpty;
        // Writes only when the overlap changes, so the states set elsewhere, such as by
        // ActivePanel, are not overwritten on each frame.
        if (overlaps != covered)
        {
            covered = overlaps;
            anim.Enabled = img.Enabled = !covered;
        }
    }

    private void ActivePanel() => anim.Enabled = !covered;
}

/// <summary>Hides an outline when asked to.</summary>
public sealed class AnimatorDisable : Component
{
    public static AnimatorDisable Instance = null!;

    public required Entity outline;
    public bool istrue;

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => istrue = false;

    protected override void OnFrame()
    {
        // The &= can only switch the outline off. Clearing istrue afterwards makes a request last
        // for a single frame.
        outline.Active &= !istrue;
        istrue = false;
    }
}

/// <summary>A card's lock: it explains itself when pressed, and passes the highlight on when it goes.</summary>
public sealed class Locked : Component
{
    public required Entity MsgBar;
    public Entity? HighlighterToActive;
    public Entity[] HighlighterToHide = [];

    private bool istrue;

    public void CallMsg()
    {
        MsgBar.Active = true;
        After(8f, OffCallMsg);
    }

    protected override void OnDisable()
    {
        // A highlighter that is unset or no longer alive cancels the whole hand-over, the hiding
        // included.
        if (HighlighterToActive is { IsAlive: true })
        {
            HighlighterToActive.Active = istrue = true;
            AnimatorDisable.Instance?.istrue = true;
            Entities.Hide(HighlighterToHide);
        }
    }

    protected override void OnFrame()
    {
        if (istrue)
        {
            Entities.Hide(HighlighterToHide);
        }
    }

    private void OffCallMsg() => MsgBar.Active = false;
}
