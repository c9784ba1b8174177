/*
 * Lets the player pick a level of the current mode and start it. Build makes the cards and the
 * road once for all modes, so whatever depends on the mode or on progress is set again when it is
 * shown, through WhenSwitched, LevelLockingCheck and ShownWhile. LevelSelecionHandler holds the
 * pages and turns them, for the arrows and for the stops on the road alike. A card and the PLAY
 * button both end in Play, which splits the arena from the other modes.
 */
namespace Cogshift.Content.Screens;

/// <summary>The level screen: pages of ten cards, and below them the whole road in small.</summary>
internal static class LevelScreen
{
    private const int CardsInRow = 5;
    private const int CardsOnPage = 10;
    private const int CoinOfferCode = 6;
    private const int NextLevelCode = 12;
    private const float StopPitch = 48f;

    /// <summary>The arena stores no progress: all its levels are open.</summary>
    private const int ArenaProgress = ModeProgress.Levels + 1;

    /// <summary>
    /// Indexed by the number of the game mode, so the order must match the values in GameMode.
    /// </summary>
    private static readonly string[] Titles = ["OPEN WORLD", "BOSS FIGHT", "FLYING", "CAREER", "BATTLE ARENA"];

    private static readonly Clip Beckon =
        new Clip("Beckon", length: 1f, loop: true).Move("", (0f, Vector3.Zero), (0.5f, Vector3.Right * 6f));

    private static bool IsArena => PrefsManager.GetGameMode() == GameMode.Arena;

    public static void Build(Entity canvas, Menu menu)
    {
        var (levels, heroes) = (menu.Levels, menu.Heroes);
        // The two actions run in turn: the manager leaves this screen, then the mode selection
        // appears. The cast is needed because method names cannot be added without a delegate
        // type.
        var (screen, title, coins) = MenuPage.Add(canvas, "Level screen", "", (Action)heroes.BackFromLevelScreen + ShowModes);
        menu.Modes.LevelSelection = heroes.levelSelectionCanvas = screen;
        levels.coinsValue = heroes.ls_cointext = coins;
        screen.With(levels, new WhenSwitched { On = () => title.Text = Titles[PrefsManager.GetGameMode()] });

        var message = screen.Plate("Hint", At.Bottom(0, 96, 560, 40), active: false).EasesIn(fromY: -16f);
        message.Text("Win the levels before it to open this one.", At.Fill(4), 20f);
        // Whole division: a number of levels that is not a multiple of ten would leave the last
        // ones without a card.
        levels.BundlesContent =
            [.. Enumerable.Range(0, ModeProgress.Levels / CardsOnPage).Select(page => AddPage(screen, menu, page, message))];
        levels.Previous = screen.IconButton("Previous page", Icons.Left, At.Center(-572, 64), levels.Back, Key.Left).Entity;
        levels.NextButton = screen.IconButton("Next page", Icons.Right, At.Center(572, 64), levels.Next, Key.Right).Entity;
        AddRoad(screen, levels);

        MenuPage.AddCoinOffer(screen, menu, At.BottomLeft(24, 24), 1000, CoinOfferCode);
        var skip = screen.Button("Open next level", At.BottomLeft(248, 24, 248, 52), SoundManager.Click, Tone.Reward, Icons.Ad)
            .Then(() => menu.Offers.RewardedAd(NextLevelCode));
        // The switch sits on the screen and not on the button, as the screen stays active while
        // the button is hidden.
        screen.Add(new ShownWhile { Target = skip.Entity, Condition = CanOpenNextLevel });
        screen.Button("PLAY", At.BottomRight(24, 24, 256, 76), PlaySelected, Tone.Main, Icons.Play, Key.Enter)
            .Then(() => menu.Events.SendProgressionEvent("play_next_level"))
            .Then(() => menu.Events.UpdateInterLocation("inter_start_L"));

        void ShowModes() => menu.Modes.ModeSelection.Active = true;

        void PlaySelected() => Play(menu, PrefsManager.GetCurrentLevel());
    }

    /// <summary>The way into the arena leads through its matchmaking.</summary>
    private static void Play(Menu menu, int level)
    {
        // The other modes hand the level to the selection manager. The arena stores it here,
        // before matchmaking starts, so that it is set by the time the match needs it.
        if (!IsArena)
        {
            menu.Heroes.SetLevelValue(level);
            return;
        }

        SoundManager.Click();
        PrefsManager.SetCurrentLevel(level);
        menu.Modes.OnPressPlay();
    }

    /// <summary>
    /// Offered in the open world only, and no longer once progress has reached the last level, when
    /// there is no next one to open.
    /// </summary>
    private static bool CanOpenNextLevel() =>
        PrefsManager.GetGameMode() == GameMode.OpenWorld && PrefsManager.GetLevelLocking() < ModeProgress.Levels;

    private static Entity AddPage(Entity screen, Menu menu, int number, Entity message)
    {
        var page = screen.Group($"Page {number + 1}", At.Center(0, 64, 1040, 384), active: false).EasesIn(fromX: 48f);
        for (var i = 0; i < CardsOnPage; i++)
        {
            // Card 7 goes to column 2 of row 1. Two rows take 200 + 184 = 384, the page's height,
            // and five columns 4 * 208 + 192 = 1024 of its 1040.
            var spot = At.Top(At.Spread(i % CardsInRow, CardsInRow, 208), i / CardsInRow * 200, 192, 184);
            // Pages and cards count from 0 and levels from 1: card 7 of page 2 is level 28.
            AddCard(page, spot, menu, number * CardsOnPage + i + 1, message);
        }

        return page;
    }

    private static void AddCard(Entity page, Spot spot, Menu menu, int level, Entity message)
    {
        var card = page.Card($"Level {level}", spot, () => Play(menu, level)).Entity;
        // The card is a stack of layers: played, next, face, stars and lock. LevelLockingCheck
        // below is given them all, with the level that decides between them.
        var played = card.Tile("Played", At.Fill(), Theme.Blue);
        var next = card.Tile("Next", At.Fill(), Theme.Orange);
        next.Group("Frame", At.Fill(-5)).With(new Picture { Color = Theme.Yellow, Radius = 25f, Stroke = 5f }).Pulses(0.015f);
        next.Icon(Icons.Play, At.Bottom(0, 16, 36)).Outlined();

        var face = card.Group("Face");
        var emblem = face.Icon(Icons.Settings, At.Center(0, 4, 144), Color.White.WithAlpha(0.1f));
        face.Title($"{level}", At.Center(0, 6, 160), 68f);
        var plain = face.Text("LEVEL", At.TopRow(16, 24), 18f).Entity;
        var boss = face.Text("BOSS", At.TopRow(16, 24), 18f).Entity;
        var stars = AddStars(card);
        // The lock has a button of its own over the card, so a press on a locked level brings up
        // the message and does not start play.
        var cover = card.Group("Lock").With(new Button { Reacts = false });
        var padlock = cover.Icon(Icons.Lock, At.Bottom(0, 16, 36)).Outlined(2.5f).Entity;
        cover.Get<Button>().Then(cover.Add(new Locked { MsgBar = message }).CallMsg);
        // A card outlives a change of mode, so each showing first puts back the cog and LEVEL.
        // Levelselectbtn, listed after that reset, holds the skull and the BOSS label.
        card.With(
            new WhenSwitched { On = () => (emblem.Sprite, plain.Active, boss.Active) = (Icons.Settings, true, false) },
            new Levelselectbtn
            {
                lev_img = emblem,
                img = Icons.Skull,
                Text1 = boss,
                Text2 = plain,
                lockold = padlock,
                locknew = padlock,
            },
            new LevelLockingCheck
            {
                ID = level,
                LockingValue = ArenaProgress,
                LockImage = cover,
                SelectedImage = played,
                Stars = stars,
                normalImage = face,
                hoverImg = next,
            });
    }

    /// <summary>An arena level is open without having been won, so it shows an arrow in place of the stars.</summary>
    private static Entity AddStars(Entity card)
    {
        var row = card.Group("Stars", At.Bottom(0, 14, 128, 40));
        var won = row.Group("Won");
        for (var i = 0; i < 3; i++)
        {
            won.Icon(Icons.GoldStar, At.Center(At.Spread(i, 3, 40), 0, 36)).Outlined(2.5f);
        }

        var open = row.Icon(Icons.Play, At.Center(0, 0, 36)).Outlined().Entity;
        // Checked at each showing, since the same row serves the arena and the other modes.
        return row.With(new WhenSwitched { On = () => (won.Active, open.Active) = (!IsArena, IsArena) });
    }

    private static void AddRoad(Entity screen, LevelSelecionHandler levels)
    {
        var plate = screen.Plate("Road", At.Center(0, -184, 1024, 56), Widgets.Round);
        var road = plate.Scroll("Stops", At.Inset(16, 0, 48, 0), ModeProgress.Levels * StopPitch, 56);
        for (var level = 1; level <= ModeProgress.Levels; level++)
        {
            AddStop(road.Content.Entity, levels, level);
        }

        // Must follow the loop, so that the last child is the stop of the last level.
        road.Content.Entity.Children[^1].Tag = Tags.LastLevelCard;
        plate.Add(new ScrollMover { scrollRect = road, contentPanel = road.Content.Entity, LockingValue = 1 });

        // Wider than its arrow, so that it overlaps the last stop when the road is scrolled to its end.
        var more = plate.Group("More", At.Right(12, 0, 64, 56));
        var arrow = more.Icon(Icons.Right, At.Right(4, 0, 22), Theme.Muted);
        // The animator starts disabled and is handed over together with the arrow it moves, so the
        // arrow rests until it is switched on.
        more.Add(new ActiveProjectWindow { img = arrow, anim = arrow.Entity.Add(new Animator(Beckon) { Enabled = false }) });
    }

    private static void AddStop(Entity road, LevelSelecionHandler levels, int level)
    {
        // Leaves 6 units on either side of a 36 wide stop within the pitch of 48; level 3 starts
        // at 102.
        var stop = road.Box(At.Left((level - 1) * StopPitch + 6, 0, 36, 36), Theme.Raised, Widgets.Round);
        stop.Entity.Name = $"Stop {level}";
        stop.Entity.Text($"{level}", At.Fill(), 15f);
        // Only turns to the page and does not start the level. Pages count from 0: level 10 gives
        // page 0 and level 11 page 1.
        stop.Entity.Pressable(SoundManager.Click).Then(() => levels.ShowPage((level - 1) / CardsOnPage));
        // With level 12 the highest open, 1 to 11 turn blue, 12 orange and the rest navy. A
        // highest value of ArenaProgress turns the whole road blue.
        stop.Entity.Add(new WhenSwitched
        {
            On = () => stop.Color = level.CompareTo(ModeProgress.HighestOpen(ArenaProgress)) switch
            {
                < 0 => Theme.Blue,
                0 => Theme.Orange,
                _ => Theme.Navy,
            },
        });
    }
}
