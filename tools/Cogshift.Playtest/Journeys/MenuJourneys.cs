/*
 * Drives the menu by its button labels and compares stored values, sound and layout with what each
 * step should bring about. Every journey is its own script in Play and starts with its own launch;
 * a further launch inside a script shows what outlives a restart and what does not. Taps depend on
 * the screen left by the tap before, so steps cannot be reordered freely. Balances are read from
 * PrefsManager after the taps, and the journeys keep no state of their own in fields.
 */
namespace Cogshift.Playtest;

/// <summary>The splash counts up to the menu, which plays its music only while that is switched on.</summary>
internal sealed class LaunchJourney : Journey
{
    protected override void Play()
    {
        Launch();
        WaitForText("Loading Wait...");
        WaitForText("Initializing Assets...");
        Shot("splash");
        WaitForScene(SceneCatalogue.Menu);
        Wait(5f);
        Shot("intro");
        Wait(13f);
        Shot("intro hero");
        WaitUntil(() => CanTap("Accept"), what: "the intro to end by itself");
        ReachMainMenu();
        Expect(Hears(SoundManager.Instance.menuSound), "the menu's music");

        // The switch is turned off before the menu scene starts, so the menu must come up silent
        // rather than fall silent later.
        Launch(SceneCatalogue.Menu, () => GlobalThread.Ismusic = 0);
        Expect(!CanTap("Intro/Skip"), "no second intro");
        Loudness(3f);
        ExpectEqual(0f, Loudness());
    }

    private bool Hears(SoundClip music)
    {
        // Only the read matters: its value is dropped, and it comes before any listening.
        _ = music.Samples;
        Loudness(3f);
        // Both halves are needed: the right clip may be set on a source that cannot be heard, and
        // a sound may come from another clip.
        return SoundManager.Instance._ad.Clip == music && Loudness() > 0.02f;
    }
}

/// <summary>A fresh install: privacy, daily reward, modes, the open world, and back to the menu on another day.</summary>
internal sealed class FirstRunJourney : Journey
{
    protected override void Play()
    {
        Launch(SceneCatalogue.Menu);
        Tap("Skip");
        Tap("Skip it");
        WaitUntil(() => CanTap("Accept"));
        Expect(!CanTap("PLAY"), "the consent to come first");
        Tap("Accept");
        Tap("Claim");
        ExpectEqual(1000, PrefsManager.GetCoinsValue());
        Expect(!CanTap("Claim"), "one claim a day");
        Wait(0.8f);
        Shot("claimed");
        // This Escape belongs to the daily reward; the exit dialog may open only at a further
        // press.
        Press(Key.Escape);
        Expect(!MainMenuManager.instance.ExitDialog.Active, "one press of Escape to close one dialog");

        Press(Key.Enter);
        Tap("OPEN WORLD");
        Tap("THEME PARK");
        Wait(0.4f);
        Shot("loading");
        WaitForPlay();
        ExpectEqual((GameMode.OpenWorld, 0), (PrefsManager.GetGameMode(), GlobalThread.CurrentModeis));
        // The day passes during play, so the menu has a new reward to offer on the way back.
        PassTime(TimeSpan.FromDays(1));
        Tap("Pause", seconds: 60f);
        Tap("Menu");
        WaitForScene(SceneCatalogue.Menu);
        // Read after play, so that only the second day's 3000 is measured, whatever the open world
        // did to the balance.
        var before = PrefsManager.GetCoinsValue();
        Tap("Claim");
        ExpectEqual(before + 3000, PrefsManager.GetCoinsValue());
        // The first press closes the daily reward and the second opens the exit dialog that holds
        // Quit.
        Press(Key.Escape);
        Press(Key.Escape);
        Tap("Quit");
        Expect(Runtime.Current.QuitRequested);
    }
}

/// <summary>Heroes are bought, refused, earned by ads over two sittings, tried and played.</summary>
internal sealed class ShopJourney : Journey
{
    private static int Coins => PrefsManager.GetCoinsValue();

    protected override void Play()
    {
        // Ranger costs 9000 of these, which leaves 1000: too little for the next hero, and the
        // base for the later sums.
        LaunchToMenu(() => PrefsManager.SetCoinsValue(10000));
        BuyOneAndMissAnother();
        Tap("Store");
        // One ad goes to each pack before the relaunch, so that CompleteThePacks can check that
        // the count was kept.
        WatchAdFor("Coin pack 3/Watch");
        WatchAdFor("Hero pack 1/Offer/Locked/Watch");

        LaunchToMenu();
        CompleteThePacks();
        PlayAs("Zephyr");
        ExpectPlaying(HeroCharacter.At(1));

        LaunchToMenu();
        Tap("Heroes");
        Tap("Strip/Shade");
        WatchAdFor("Try for a level");
        // Stepping away and back shows that browsing does not lose the hero on trial.
        Tap("Previous hero");
        Tap("Next hero");
        StartFromHeroScreen();
        ExpectPlaying(HeroCharacter.At(9));

        // Exactly the price of the elite bought below, which is why the balance must end at 0.
        LaunchToMenu(() => PrefsManager.SetCoinsValue(15000));
        Expect(Wardrobe.Chosen != HeroCharacter.At(9), "the trial to be over");
        Tap("Heroes");
        Tap("Elites");
        Tap("Sterling");
        Tap("Buy elite");
        Tap("Great!");
        ExpectEqual(0, Coins);
        StartFromHeroScreen();
        ExpectPlaying(Wardrobe.Elites[0]);
    }

    private void BuyOneAndMissAnother()
    {
        Tap("Heroes");
        Tap("Strip/Ranger");
        Tap("Buy hero");
        Wait(0.4f);
        Shot("bought");
        Tap("Great!");
        ExpectEqual((1000, 1), (Coins, PrefsManager.GetPlayerFourState()));
        Press(Key.Right);
        Tap("Buy hero");
        WaitForText("NOT ENOUGH COINS");
        Wait(0.4f);
        Shot("refused");
        // One press closes the refusal and one leaves the heroes' screen, because the caller taps
        // Store next. The refused hero stays at state 0 and the selection stays on the bought one,
        // 4.
        Press(Key.Escape);
        Press(Key.Escape);
        ExpectEqual((1000, 0, 4), (Coins, PrefsManager.GetPlayerFiveState(), PrefsManager.GetSelectedPlayerValue()));
    }

    private void CompleteThePacks()
    {
        Tap("Store");
        WaitForText("1/5");
        // Ad 1 was watched before the relaunch, so counting starts at 2. The balance is checked
        // before each ad, which proves that ads 2 to 4 pay nothing; the fifth adds 10000 to the
        // 1000.
        for (var ad = 2; ad <= 5; ad++)
        {
            ExpectEqual(1000, Coins);
            WatchAdFor("Coin pack 3/Watch");
        }

        ExpectEqual(11000, Coins);
        WatchAdFor("Hero pack 1/Offer/Locked/Watch");
        Tap("Great!");
        Tap("Back");
    }

    private void PlayAs(string hero)
    {
        Tap("Heroes");
        Tap($"Strip/{hero}");
        StartFromHeroScreen();
    }

    private void StartFromHeroScreen()
    {
        Tap("Choose");
        Tap("Level 1");
        WaitForPlay();
    }

    private void ExpectPlaying(HeroCharacter hero)
    {
        WaitUntil(() => CanTap("Pause"), 60f);
        Shot($"as {hero.Name}");
        // The mesh on the player's own renderer is compared, since a stored choice alone would not
        // prove that the hero is shown in play.
        Expect(GameFlow.Instance.Robot_Player.FindBelow<JointedRenderer>()!.Mesh == Hero.ModelOf(hero).Mesh, $"to play as {hero.Name}");
    }
}

/// <summary>Every coin offer of the menu pays what it says, and the other ad rewards reach their targets.</summary>
internal sealed class MenuRewardsJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        ExpectPays("+500 coins", 500);
        Tap("Store");
        ExpectPays("Special 1/Watch", 5000);
        ExpectPays("Special 2/Watch", 6000);
        Expect(!CanTap("Special 1/Watch") && !CanTap("Special 2/Watch"), "each special offer to pay once a visit");
        for (var ad = 1; ad <= 5; ad++)
        {
            // The first four ads pay 1000 each and the fifth 3500, 7500 in all.
            ExpectPays("Free coins/Watch", ad < 5 ? 1000 : 3500);
        }

        Tap("Back");
        Tap("Heroes");
        ExpectPays("+3000 coins", 3000);
        Tap("Strip/Shade");
        // This attempt to buy leads to the offer of 500 coins that is tested next.
        Tap("Buy hero");
        ExpectPays("+500 coins", 500);
        Tap("Strip/Blaze");
        for (var ad = 1; ad <= 3; ad++)
        {
            // Checked before each ad, so the hero must still be locked after two of them and may
            // open only with the third.
            Expect(RobotSelectionManager.IsLocked(3));
            WatchAdFor("Keep for ads");
        }

        Tap("Great!");
        Tap("Elites");
        Tap("Aurum");
        WatchAdFor("Borrow once");
        ExpectEqual("Aurum", Wardrobe.Chosen.Name);
        Tap("Choose");
        ExpectPays("+1000 coins", 1000);
        WatchAdFor("Open next level");
        WaitUntil(() => CanTap("Level 2"));
        Tap("Back");
        ExpectPays("+1000 coins", 1000);
    }

    private void ExpectPays(string button, int coins)
    {
        // Taking the difference makes the check independent of earlier rewards. It asks for the
        // exact sum after a pause, so a second payment within that pause would fail as well.
        var before = PrefsManager.GetCoinsValue();
        WatchAdFor(button);
        Wait(2.5f);
        ExpectEqual(before + coins, PrefsManager.GetCoinsValue(), $"the coins after \"{button}\"");
    }
}

/// <summary>Modes open by diamonds, by an ad, by progress and by time, and each leads on to its levels.</summary>
internal sealed class UnlocksJourney : Journey
{
    protected override void Play()
    {
        // 499 is one short of the first offer, which is refused, and covers the second: 499 - 300
        // = 199.
        LaunchToMenu(() => PrefsManager.SetDiamondValue(499));
        Tap("PLAY");
        WaitUntil(() => CanTap("CAREER"));
        Expect(!new[] { "FLYING", "BOSS FIGHT", "BATTLE ARENA", "SECRET MODE" }.Any(CanTap), "four locked modes");
        Tap("500");
        Tap("Buy");
        WaitForText("Collect more in play");
        Tap("OK");
        Tap("300");
        Wait(0.4f);
        Shot("offer");
        Tap("Buy");
        Tap("OK");
        ExpectEqual(199, PrefsManager.GetDiamondValue());
        // Flying is opened for good by this ad, while the next ad opens the arena for the current
        // visit only; the relaunch below tells them apart.
        WatchAdFor("FLYING lock/Unlock");
        WatchAdFor("Open for now");
        WaitUntil(() => CanTap("BATTLE ARENA"));

        LaunchToMenu();
        Tap("PLAY");
        ExpectLevelsOf("FLYING", GameMode.Flying);
        ExpectLevelsOf("BOSS FIGHT", GameMode.BossFight);
        Expect(!CanTap("BATTLE ARENA"), "the arena's ad to last one visit");

        LaunchToMenu(SaveWinsOnly);
        Tap("PLAY");
        ExpectLevelsOf("FLYING", GameMode.Flying);
        ExpectLevelsOf("BOSS FIGHT", GameMode.BossFight);
        // This mode opens by time rather than by a tap, hence a limit far longer than for other
        // waits.
        WaitUntil(() => CanTap("SECRET MODE"), 900f);
        Tap("BATTLE ARENA");
        WaitForPlay();
        ExpectEqual(GameMode.Arena, PrefsManager.GetGameMode());

        LaunchToMenu(() => SaveProgress(GameMode.Career, 23));
        EnterLevel(GameMode.Career, 7);
        ExpectEqual((GameMode.Career, 7), (PrefsManager.GetGameMode(), PrefsManager.GetCurrentLevel()));
    }

    private static void SaveWinsOnly()
    {
        // Purchases and ad unlocks of the earlier launches go first, or they would hide whether
        // wins alone open the modes.
        Store.Clear();
        Store.SetInt("Parrot", 4);
        Store.SetInt("Dino", 4);
        Store.SetInt("RobotBattle", 4);
    }

    private void ExpectLevelsOf(string card, int mode)
    {
        Tap(card);
        WaitUntil(() => CanTap("Level 1"));
        Expect(!CanTap("Level 5"), "the fifth level to be locked");
        ExpectEqual(mode, PrefsManager.GetGameMode());
        // Callers tap the next card straight afterwards, so this has to end on the list of modes.
        Tap("Back");
        Wait(0.5f);
    }
}

/// <summary>Each setting takes effect, holds in play, and is still there after a new launch.</summary>
internal sealed class SettingsJourney : Journey
{
    protected override void Play()
    {
        LaunchToMenu();
        Tap("Settings");
        Tap("Mute");
        Wait(0.2f);
        Expect(Listener.Volume == 0f && !SoundManager.Instance._ad.IsPlaying);
        Tap("Unmute");
        Wait(0.2f);
        Expect(Listener.Volume == 1f && SoundManager.Instance._ad.IsPlaying);
        Tap("Music");
        Tap("Effects");
        Drag("Volume", new Vector2(-60f, 0f));
        Tap("Low");
        Shot("changed");
        Tap("Close");
        // The drag gives no exact figure, so the volume is read once, checked to lie between 0.2
        // and 0.4, and then used as the expected value in play and after the relaunch.
        var volume = Listener.Volume;
        Expect(volume is > 0.2f and < 0.4f, $"a volume of about 0.3, not {volume}");
        Expect(!SoundManager.Instance._ad.IsPlaying, "the music to stop");
        EnterOpenWorld();
        ExpectInForce(volume);

        LaunchToMenu();
        Tap("Settings");
        var (main, switches) = (MainMenuManager.instance, The<Settings>());
        Expect(switches.Volumeoff.Active && switches.MusicOff.Active && main.lMark.Active, "the panel to show the choices");
        ExpectEqual(volume, main.volume_value.Value);
        Tap("Close");
        EnterOpenWorld();
        ExpectInForce(volume);
    }

    private void ExpectInForce(float volume)
    {
        WaitUntil(() => CanTap("Pause"), 60f);
        ExpectEqual((volume, 1), (Listener.Volume, Quality.Level));
        // The sources are checked after this key and the tap on Pause, so that an effect set off
        // by either would be noticed.
        Press(Key.Space);
        Tap("Pause");
        var sounds = SoundManager.Instance;
        Expect(!sounds._ad.IsPlaying && !sounds.resource.Get<SoundSource>().IsPlaying, "neither music nor effects");
    }
}

/// <summary>Every screen of the menu can be reached, with none of its controls cut off, in windows of three shapes.</summary>
internal sealed class MenuTourJourney : Journey
{
    /// <summary>
    /// All are 720 high, with shapes of 4:3, 7:3 and 16:9. The last one stays in force while the
    /// taps for the next screen are made.
    /// </summary>
    private static readonly Vector2[] Windows = [new(960, 720), new(1680, 720), new(1280, 720)];

    /// <summary>Each screen, and what is tapped to get there from the one before.</summary>
    private static readonly (string Screen, string[] Taps)[] Tour =
    [
        ("privacy", []),
        ("daily", ["Accept"]),
        ("main", ["Close"]),
        ("settings", ["Settings"]),
        ("exit", ["Close", "Exit"]),
        ("more games", ["Stay", "More games"]),
        ("store", ["Close", "Store"]),
        ("heroes", ["Back", "Heroes", "Strip/Blaze"]),
        ("elites", ["Elites", "Magma"]),
        ("modes", ["Back", "PLAY"]),
        ("areas", ["OPEN WORLD"]),
        ("levels", ["Close", "CAREER"]),
        ("match", ["Back", "BATTLE ARENA"]),
    ];

    protected override void Play()
    {
        Launch(SceneCatalogue.Menu, () =>
        {
            // Saved before the scene starts, because the tour expects the privacy screen without a
            // tap and later enters the arena without unlocking it.
            Store.SetInt("Frommainmenu", 1);
            Store.SetInt("Parrot", 3);
            Store.SetInt("CheckCurrentTimeCount", 1);
        });
        foreach (var (screen, taps) in Tour)
        {
            // The taps usually begin by closing the screen before, so an entry cannot be moved or
            // removed without adapting the one after it.
            Array.ForEach(taps, name => Tap(name));
            Wait(screen == "match" ? 10f : 2f);
            foreach (var window in Windows)
            {
                WindowSize = window;
                // The layout needs a frame at the new size before the controls are measured.
                Frames(1);
                ExpectNothingCutOff();
                Shot($"{screen} {window.X}");
            }
        }
    }

    private static void ExpectNothingCutOff()
    {
        // The margin of half a unit keeps rounding at the edges from counting as cut off.
        var screen = Rect.Around(Vector2.Zero, Ui.CanvasSize).Grown(0.5f);
        // Controls inside a scroll view are left out, since their content may reach beyond the
        // visible area. For the rest, two opposite corners on the screen mean that the whole
        // rectangle is on it.
        foreach (var control in Ui.Controls().Select(control => control.Entity).Where(control => control.FindAbove<ScrollView>() is null))
        {
            Expect(screen.Contains(control.Rect.Area.Min) && screen.Contains(control.Rect.Area.Max), $"{control} to fit on the screen");
        }
    }
}
