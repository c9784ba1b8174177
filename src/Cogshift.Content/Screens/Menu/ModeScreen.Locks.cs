/*
 * Lays a cover over the locked mode cards and wires the ways to lift it. The three regular covers
 * offer a rewarded ad and, where the mode has a price, a purchase that goes through the dialog
 * built by AddPurchaseDialog; the secret mode's cover waits on a TimeCounter instead. ModeUnlock,
 * ModeRewardVideo and menu.Modes receive the same covers, so their order ties the parts together:
 * flying, boss fight, arena.
 */
namespace Cogshift.Content.Screens;

// The locks on the cards, and the ways to open them.
internal static partial class ModeScreen
{
    /// <summary>
    /// Entries follow the order of the cards given to AddLocks. A price of 0 means that the mode
    /// isn't for sale and can be opened only by ad or progress.
    /// </summary>
    private static readonly (string Progress, int Diamonds)[] Locks =
    [
        ("Win 3 Career levels", ModeUnlock.FirstPrice),
        ("Win 5 Career or 3 Flying levels", ModeUnlock.SecondPrice),
        ("Win 3 Boss Fight levels", 0),
    ];

    /// <summary>
    /// The lock keeps still for the first half second, then swings 18, -18 and 10 before settling
    /// at 1.2 s.
    /// </summary>
    private static readonly Clip Rattle = new Clip("animation", length: 1.2f, loop: false).Rotate(
        "Icon", (0.5f, Vector3.Zero), (0.62f, Vector3.UnitZ * 18f), (0.8f, Vector3.UnitZ * -18f), (0.98f, Vector3.UnitZ * 10f),
        (1.2f, Vector3.Zero));

    private static void AddLocks(Entity screen, Menu menu, ModeUnlock unlock, Entity[] cards)
    {
        var video = screen.Add(new ModeRewardVideo());
        var hint = screen.Plate("Hint", At.BottomLeft(24, 24, 720, 48), active: false).EasesIn(fromY: -24f);
        hint.Text("Win the levels that a locked card names, or use one of its buttons.", At.Fill(8), 20f);
        Entity[] covers = [.. cards.Select((card, index) => AddCover(card, Locks[index].Progress))];
        menu.Modes.AdsBtns = [.. covers.Select(AddWays)];
        menu.Modes.modeslocks = video.LockBtn = covers;
        (unlock.lockedimg1, unlock.lockedimg2, unlock.lockedimg3) = (covers[0], covers[1], covers[2]);

        // Adds the buttons to one cover and returns the ad button, so AdsBtns runs parallel to the
        // covers. The NEW badge starts hidden, and is hidden again whenever the cover comes on, so
        // a locked card doesn't show it.
        Entity AddWays(Entity cover, int index)
        {
            var fresh = cards[index].Badge("NEW", At.TopLeft(16, 16), Tone.Danger).Entity.Parent!.Hidden();
            cover.Add(new WhenSwitched { On = () => fresh.Active = false });
            cover.Get<Button>().Then(cover.Add(new Locked { MsgBar = hint, HighlighterToActive = fresh }).CallMsg);
            var forSale = Locks[index].Diamonds > 0;
            if (forSale)
            {
                cover.Button($"{Locks[index].Diamonds}", At.Top(88, 108, 160, 52), SoundManager.Click, icon: Icons.Diamond)
                    .Then(() => unlock.PurchaseMode(index));
            }

            // With a price, the two 160 wide buttons sit 88 either side of the centre, 16 apart,
            // and the ad goes through ModeRewardVideo. Without one, as for the arena, a single 224
            // wide button is centred and asks ModeUnlock. The code passed is FirstLockCode plus
            // the index, so it tells which card asked.
            Action<int> ask = forSale ? video.CallAd : unlock.ShowRewardedAd;
            var spot = At.Top(forSale ? -88 : 0, 108, forSale ? 160 : 224, 52);
            return cover.Button(forSale ? "Unlock" : "Open for now", spot, SoundManager.Click, Tone.Reward, Icons.Ad)
                .Then(() => ask(ModeSelectionEventListner.FirstLockCode + index)).Entity;
        }
    }

    /// <summary>
    /// The cover is the card's sibling in its slot, not its child, and must be added after the card
    /// to lie on top. It comes with a Button, to which callers append their own action.
    /// </summary>
    private static Entity AddCover(Entity card, string condition)
    {
        var cover = card.Parent!.Group($"{card.Name} lock", At.Fill(-1))
            .With(new Picture { Color = Theme.Scrim.WithAlpha(0.55f), Radius = 20f });
        cover.Add(new Button { Reacts = false }).Then(SoundManager.Click);
        cover.Icon(Icons.Lock, At.Top(0, 16, 46), Theme.Yellow).Outlined();
        cover.Text(condition, At.TopRow(68, 30, 16), 21f).Outlined();
        return cover;
    }

    private static void AddSecretLock(Entity screen, Menu menu, Entity card)
    {
        var cover = AddCover(card, "Opens as you keep playing");
        // The counter lives on menu.Holder rather than on this screen, so leaving the mode screen
        // doesn't switch it off with the cover.
        menu.Holder.Add(new TimeCounter
        {
            mm = true,
            LockedImg = cover,
            TimeForUnlock = cover.Title("15:00", At.TopRow(104, 56), 46f, Theme.Yellow),
        });
        var (root, panel, _) = screen.Dialog("Alert", "TOP SECRET", 560, 272, Theme.Purple);
        var alert = cover.Add(new Modescomingsoonbtn
        {
            Alertpanel = root,
            alerttext = panel.Text("", At.TopRow(64, 96, 40)),
            puechasetext =
                ["Our scouts are still tracking the outpost. Stay in the menu until the countdown ends, and it opens for good."],
            skeletonanim = cover.Add(new Animator(Rattle)),
        });
        cover.Get<Button>().Then(() => alert.Alerttype(0));
        panel.Button("OK", At.Bottom(0, 28), SoundManager.Click, Tone.Main).Keyed(Key.Enter, also: Key.Escape).Hides(root);
    }

    /// <summary>
    /// The dialog has two faces, an offer and an outcome, which ModeUnlock swaps through FirstPanel
    /// and SecondPanel.
    /// </summary>
    private static void AddPurchaseDialog(Entity screen, ModeUnlock unlock)
    {
        var (root, panel, _) = screen.Dialog("Mode purchase", "UNLOCK MODE", 560, 360);
        panel.Icon(Icons.Diamond, At.Top(0, 64, 88)).Outlined();
        var (offer, outcome) = (panel.Group("Offer"), panel.Group("Outcome", active: false));
        (unlock.PurchasePanel, unlock.FirstPanel, unlock.SecondPanel) = (root, offer, outcome);
        unlock.paneltext = offer.Text("", At.TopRow(164, 72, 40), 24f);
        unlock.successoffailtext = outcome.Text("", At.TopRow(164, 72, 40), 24f);
        // Must be set before the buttons below, whose Hides lists copy these entries as they are
        // built. Both Yes buttons start off and share a spot and the Enter key, so only one may be
        // on at a time.
        unlock.YesBtn = [Yes(unlock.BtnYesFirst), Yes(unlock.BtnYesSecond)];
        offer.Button("Not now", At.BottomLeft(32, 32, 236), SoundManager.Click, Tone.Quiet, key: Key.Escape)
            .Hides([root, .. unlock.YesBtn])
            .Then(Menu.WhenAdIsDue(unlock.AdssCaller));
        outcome.Button("OK", At.Bottom(0, 32), SoundManager.Click, Tone.Main).Keyed(Key.Enter, also: Key.Escape)
            .Hides([root, outcome, .. unlock.YesBtn]);
        // The order is fixed by mode: 0 and 1 ask, 2 reports success, and 3 and 4 name the price
        // when diamonds are short, for flying and boss fight in turn.
        unlock.puechasetext =
        [
            $"Open the flying mode for {ModeUnlock.FirstPrice} diamonds?",
            $"Open the boss fight for {ModeUnlock.SecondPrice} diamonds?",
            "The mode is yours. Have fun!",
            $"The flying mode costs {ModeUnlock.FirstPrice} diamonds. Collect more in play.",
            $"The boss fight costs {ModeUnlock.SecondPrice} diamonds. Collect more in play.",
        ];

        Entity Yes(Action buy)
        {
            var yes = offer.Button("Buy", At.BottomRight(32, 32, 236), SoundManager.Click + buy, Tone.Main, key: Key.Enter).Entity;
            yes.Active = false;
            return yes;
        }
    }
}
