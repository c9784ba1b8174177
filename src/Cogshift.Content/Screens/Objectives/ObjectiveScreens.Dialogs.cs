/*
 * Builds the objective level's dialogs and binds their buttons to Rules and the clock. Each method
 * stores its dialog's root in Rules, which opens and closes it from there; AddFail and AddComplete
 * also return theirs, and Build hands them to the level manager as Fail and Win. TakeOverHud has
 * to run before AddComplete, because it sets the Rules.Loading cover that AddComplete copies into
 * its result component. Several methods make two dialogs or share the button helpers at the top,
 * so a change of size there shows in many panels.
 */
namespace Cogshift.Content.Screens;

// The dialogs, each with its buttons bound.
internal sealed partial class ObjectiveScreens
{
    private const float Width = 520f;
    /// <summary>
    /// Leaves a margin of 48 on both sides of a dialog that is 520 wide.
    /// </summary>
    private const float Wide = 424f;
    private const int TripleCoinsReward = 9;

    private static Spot Whole(float y) => At.Bottom(0, y, Wide);

    /// <summary>
    /// The two halves fill the same 424 as a whole button: their centres are 220 apart and each is
    /// 204 wide, which leaves a gap of 16.
    /// </summary>
    private static Spot LeftHalf(float y) => At.Bottom(-110, y, 204);

    private static Spot RightHalf(float y) => At.Bottom(110, y, 204);

    /// <summary>
    /// Makes one line of the result table and returns its value label, which stays at "0" until the
    /// owner writes to it. Rows are 44 high with a pitch of 52, so row 3 starts at 216 and ends at
    /// 260.
    /// </summary>
    private static Label Amount(Entity panel, string name, Sprite icon, int row)
    {
        var well = panel.Box(At.Top(0, 60 + 52 * row, Wide, 44), Theme.Well).Entity;
        well.Icon(icon, At.Left(16, 0, 28));
        well.Text(name, At.Left(56, 0, 200), 20f, align: TextAlign.Left);
        return well.Text("0", At.Right(20, 0, 140), 26f, Theme.Yellow, TextAlign.Right);
    }

    private void AddBriefing()
    {
        var (root, panel, _) = canvas.Dialog("Briefing", "THE CAR HAUL", 640, 392);
        Rules.ObjectivePanel = root;
        var order = panel.Box(At.TopRow(64, 120, 32), Theme.Well).Entity;
        order.Icon(Icons.Truck, At.Left(20, 0, 64), Theme.Yellow);
        order.Text("THE DRIVER'S ORDERS", At.Inset(104, 12, 16, 84), Theme.SmallSize, Theme.Yellow, TextAlign.Left);
        Rules.objectiveText = order.Text("", At.Inset(104, 36, 16, 12), 20f, align: TextAlign.Left);
        panel.Text("Raiders have stopped him. Secure his forklift, beat them and rescue him in time!", At.TopRow(196, 84, 40), 24f);
        // The clock sits on an inactive entity, and in this class only this handler switches it
        // on. Another way out of the briefing would have to do the same, or the time would not
        // run.
        panel.Button("Go", At.Bottom(0, 32), Rules.DisableObjectivePanel, Tone.Main, Icons.Play, Key.Enter)
            .Then(() => clock.Entity.Active = true);
    }

    private void AddPause()
    {
        var (root, panel, _) = canvas.Dialog("Pause menu", "PAUSED", Width, 336);
        Rules.pauseMenu = root;
        // Escape also opens this menu from the HUD's pause button, so the same key goes in and
        // out.
        panel.Button("Resume", Whole(192), Rules.HidePauseMenu, Tone.Main, Icons.Play, Key.Escape);
        panel.Button("Change hero", Whole(112), Rules.GotoCharacterSelection, icon: Icons.Robot);
        panel.Button("Restart", LeftHalf(32), Rules.ReplayButtonEvent, Tone.Quiet, Icons.Retry);
        // Unlike the fail and complete menus, this asks before it leaves, because the level is
        // still being played.
        panel.Button("Menu", RightHalf(32), Rules.ShowContinue, Tone.Quiet, Icons.Home);

        (Rules.ContinuePannel, panel, _) = canvas.Dialog("Leave", "LEAVE?", Width, 248, Theme.Orange);
        // From here on panel belongs to the "Leave" dialog, so further buttons for the pause menu
        // must go above the reassignment.
        panel.Text("This level will start again next time.", At.TopRow(72, 56, 32));
        panel.Button("Leave", LeftHalf(32), Rules.RedirectHome, Tone.Danger, Icons.Exit);
        panel.Button("Stay", RightHalf(32), Rules.HideContinue, Tone.Main, key: Key.Escape);
    }

    private void AddTimeUp()
    {
        (Rules.TimeRewardPanel, var panel, _) = canvas.Dialog("More time", "OUT OF TIME", Width, 360, Theme.Orange);
        // Tied to the panel's switch, so the notice goes away whoever opens the panel.
        Rules.TimeRewardPanel.With(new WhenSwitched { On = HideLateNotice });
        panel.Icon(Icons.Clock, At.Top(0, 64, 96), Theme.Yellow);
        panel.Button("Three more minutes", Whole(112), clock.AdRewardTime, Tone.Reward, Icons.Plus, Key.Enter).Then(SoundManager.Click);
        panel.Button("Give up", Whole(32), Rules.ShowTimeUps, Tone.Quiet, key: Key.Escape).Then(SoundManager.Click);

        (Rules.timeupsDialog, panel, _) = canvas.Dialog("Time up", "TIME'S UP", Width, 288, Theme.Red);
        panel.Icon(Icons.Clock, At.Top(0, 64, 96), Theme.Muted);
        // As above, panel has been reassigned, so these buttons land in the second dialog and not
        // beside the offer of more time.
        AddWaysOut(panel, Rules.RedirectToHome);
    }

    private Entity AddFail()
    {
        (Rules.levelFailMenu, var panel, _) = canvas.Dialog("Fail menu", "LEVEL FAILED", Width, 328, Theme.Red);
        panel.Icon(Icons.Warning, At.Top(0, 64, 88), Theme.Yellow);
        Rules.LevelfailSetment = panel.Text("", At.Top(0, 160, Wide), Theme.HeadingSize);
        AddWaysOut(panel, Rules.RedirectHome);
        return Rules.levelFailMenu.With(new JustToClips { clip = Sfx.Fail }, new WhenSwitched { On = HideLateNotice });
    }

    /// <summary>A panel that says that the time is up has no need of the notice behind it.</summary>
    private void HideLateNotice() => clock.TimeUptext.Entity.Active = false;

    /// <summary>
    /// The way home is a parameter because the callers differ: the time-up dialog passes
    /// RedirectToHome and the fail menu RedirectHome. Retry is the same for both.
    /// </summary>
    private void AddWaysOut(Entity panel, Action home)
    {
        panel.Button("Menu", LeftHalf(32), home, Tone.Quiet, Icons.Home);
        panel.Button("Retry", RightHalf(32), Rules.ReplayButtonEvent, Tone.Main, Icons.Retry, Key.Enter);
    }

    private Entity AddComplete()
    {
        (Rules.levelCompleteMenu, var panel, _) = canvas.Dialog("Complete menu", "LEVEL COMPLETE", Width, 464, Theme.Green);
        var result = Rules.levelCompleteMenu.Add(new LevelCompleteScript
        {
            rewardtext = Amount(panel, "Job", Icons.Flag, 0),
            freecoin = Amount(panel, "Bonus", Icons.Gift, 1),
            DistanceText = Amount(panel, "Distance", Icons.Sprint, 2),
            allcoin = Amount(panel, "Total score", Icons.GoldStar, 3),
            LOADING = Rules.Loading,
        });
        var ads = panel.Add(new IAPPanel());
        // The entity is kept, and not the button, because its Active state is what the tick below
        // watches.
        result.rewardsmallpanel =
            panel.Button("Triple the score", Whole(112), () => ads.RewardedAd(TripleCoinsReward), Tone.Reward, Icons.Ad).Entity;
        var tripled = panel.Group("Tripled", Whole(112).OrSize(Wide, Theme.ButtonHeight), active: false);
        tripled.Icon(Icons.Tick, At.Left(96, 0, 32), Theme.Green);
        tripled.Text("Score tripled!", At.Inset(140, 0, 0, 0), Theme.HeadingSize, Theme.Green, TextAlign.Left);
        // Nothing here is told that the ad has paid. The tick simply takes the button's place
        // whenever the button is inactive, so hiding the button for another reason would also
        // claim a tripled score.
        panel.Add(new ShownWhile { Condition = () => !result.rewardsmallpanel.Active, Target = tripled.EasesIn() });
        panel.IconButton("Menu", Icons.Home, At.BottomLeft(48, 32), Rules.RedirectHome);
        panel.IconButton("Replay", Icons.Retry, At.BottomLeft(128, 32), result.ReplayButtonEvent);
        result.nextbutton =
            panel.Button("Next", At.BottomRight(48, 32, 264), result.NextButtonEvent, Tone.Main, Icons.Forward, Key.Enter).Entity;
        return Rules.levelCompleteMenu.With(new JustToClips { clip = Sfx.Win });
    }

    private void AddRating()
    {
        const int Stars = 5;
        (Rules.RateUsPanel, var panel, _) = canvas.Dialog("Rating", "HAVING FUN?", Width, 464, Theme.Purple);
        // The hero is read when the level is built, so the portrait doesn't follow a later choice.
        panel.Photo(MenuPictures.Bust(Wardrobe.Chosen), At.Top(0, 48, 160, 160));
        panel.Text("How many stars do we deserve?", At.Top(0, 216, Wide));
        Rules.stars = [.. Enumerable.Range(0, Stars).Select(AddStar)];
        Rules.RateButton = panel.Button("Rate us", At.Bottom(0, 32), Rules.RateLink, Tone.Main, Icons.Star, Key.Enter).Entity.EasesIn();
        Rules.RateButton.Active = false;
        panel.CloseButton(Rules.CloseRate);

        // Puts a gold star, hidden at first, over a dull one that stays visible. Only the gold
        // picture is returned, so Rules.stars switches the rating and never the sockets.
        Picture AddStar(int index)
        {
            var socket = panel.Group($"Star {index + 1}", At.Top(At.Spread(index, Stars, 88), 264, 80, 80));
            socket.Icon(Icons.Star, At.Center(0, 0, 80), Theme.Raised).Outlined();
            // The socket takes the press, so a star can be chosen while its gold picture is
            // inactive. Ratings run from 1 to 5: the star at index 0 reports 1.
            socket.Pressable(() => Rules.RateUsButtonEvent(index + 1));
            var star = socket.Icon(Icons.GoldStar, At.Center(0, 0, 80));
            star.Entity.EasesIn().Active = false;
            return star;
        }
    }
}
