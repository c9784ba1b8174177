/*
 * Polls the creature's Fly flag while enabled, and swaps the ground button for the two air buttons
 * to match it. Two separate switches are in play: the poll sets whether a button's entity is
 * active, while the click handlers turn off a button's Picture one second later.
 */
namespace Cogshift.Game.Player;

/// <summary>Offers a flying creature's take-off button on the ground, and its up and down buttons in the air.</summary>
public sealed class parrotControlEventListners : Component
{
    public required Entity ParrotAnimator;
    public required Entity OnClickUpButtonImage;
    public required Entity OnClickDownButtonImage;
    public required Entity HandImg;
    public Entity? OnClickFlyButtonImage;

    public void OnClickFlyButton() => After(1f, OnClickFlyButtonImageDisabler);

    public void OnClickUpButton() => After(1f, OnClickUpButtonImageDisabler);

    protected override void OnEnable()
    {
        HandImg.Active = true;
        // The delayed click handlers leave pictures disabled, and the poll only touches Active, so
        // the pictures must be enabled again here.
        OnClickUpButtonImage.Get<Picture>().Enabled = true;
        OnClickDownButtonImage.Get<Picture>().Enabled = true;
        OnClickFlyButtonImage?.Get<Picture>().Enabled = true;
        Every(0.1f, 0.2f, CheckingParrotFlyState);
    }

    protected override void OnDisable()
    {
        HandImg.Active = false;
        // The poll repeats until cancelled, and OnEnable starts a new one each time.
        Cancel(nameof(CheckingParrotFlyState));
    }

    private void CheckingParrotFlyState()
    {
        var isFlying = ParrotAnimator.Get<Animator>().GetBool("Fly");
        OnClickUpButtonImage.Active = OnClickDownButtonImage.Active = isFlying;
        // A creature without a take-off button leaves this null, and the assignment is then
        // skipped.
        OnClickFlyButtonImage?.Active = !isFlying;
    }

    private void OnClickFlyButtonImageDisabler() => OnClickUpButtonImage.Get<Picture>().Enabled = false;

    private void OnClickUpButtonImageDisabler() => OnClickFlyButtonImage?.Get<Picture>().Enabled = false;
}
