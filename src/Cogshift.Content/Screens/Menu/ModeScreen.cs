/*
 * Builds the mode screen: a grid of six cards, the locks and dialogs over them, and the interlude
 * that leads on to the levels. A press on the first five cards records the mode through Choose and
 * then runs the card's own step, which is the area dialog for the open world and a handler of
 * menu.Modes for the others. The secret card skips that and loads its scene directly. The
 * interlude, once shown, switches itself off after a moment, and that switch calls LoadLevels.
 */
namespace Cogshift.Content.Screens;

/// <summary>The mode screen: six cards, four of them locked at first.</summary>
internal static partial class ModeScreen
{
    /// <summary>
    /// Differs from the main menu's code, so the two coin offers reach RewardedAd with different
    /// numbers.
    /// </summary>
    private const int CoinOfferCode = 2;

    public static void Build(Entity canvas, Menu menu)
    {
        var modes = menu.Modes;
        // The back action reads ModeSelection when pressed, since the field is filled only on the
        // next line.
        var (screen, _, coins) = MenuPage.Add(canvas, "Mode screen", "GAME MODES", () => menu.Leave(modes.ModeSelection));
        (modes.ModeSelection, menu.Heroes.coinsValueModeselection) = (screen, coins);
        var unlock = new ModeUnlock { DiamondBarText = MenuPage.AddDiamonds(screen) };
        // menu.Modes and unlock are themselves components of this screen. Locks are looked at
        // again on each showing, as levels may have been won since the last.
        screen.With(modes, unlock, new WhenSwitched { On = modes.UnlockModes, Off = unlock.makefalse });

        // Three columns of 400 and two rows of 248, with gaps of 16, fill 1232 by 512 exactly.
        var grid = screen.Group("Cards", At.Center(0, -12, 1232, 512));
        var world = AddCard(grid, 0, "OPEN WORLD", "Roam, ride and answer calls for help", MenuPictures.OpenWorld, Theme.Green);
        var career = AddCard(grid, 1, "CAREER", "Fifty missions to save the city", MenuPictures.Career(MenuPictures.Poster), Theme.Blue);
        var flying = AddCard(grid, 2, "FLYING", "Take the fight to the sky", MenuPictures.Flying(MenuPictures.Poster), Theme.Cyan);
        var boss = AddCard(grid, 3, "BOSS FIGHT", "Face the raiders' giants", MenuPictures.BossFight(MenuPictures.Poster), Theme.Red);
        var arena = AddCard(grid, 4, "BATTLE ARENA", "Three against three", MenuPictures.Arena, Theme.Orange);
        var secret = AddCard(grid, 5, "SECRET MODE", "Storm the hidden outpost", MenuPictures.Secret, Theme.Purple);
        MenuPage.AddCoinOffer(screen, menu, At.BottomRight(24, 20), 1000, CoinOfferCode);

        Choose(world, menu, GameMode.OpenWorld, Key.D1).Shows(AddAreaDialog(screen, menu));
        Choose(career, menu, GameMode.Career, Key.D2).Then(modes.OnPressPlay);
        Choose(flying, menu, GameMode.Flying, Key.D3).Then(modes.BatMode);
        Choose(boss, menu, GameMode.BossFight, Key.D4).Then(modes.OnPressPlay);
        Choose(arena, menu, GameMode.Arena, Key.D5).Then(modes.BikeAction);
        secret.Keyed(Key.D6).Then(SoundManager.Click).Then(() => LoadingService.Load(SceneCatalogue.Outpost));

        AddHighlights(screen, unlock, world.Entity, career.Entity);
        // The order must match Locks, and the cards must exist first, because each cover is laid
        // into its card's slot.
        AddLocks(screen, menu, unlock, [flying.Entity, boss.Entity, arena.Entity]);
        AddSecretLock(screen, menu, secret.Entity);
        AddPurchaseDialog(screen, unlock);
        // Hung on the canvas, not on the mode screen, so it can stay visible when that screen is
        // off.
        modes.DummyLoading = AddInterlude(canvas, modes);
    }

    /// <summary>
    /// The mode is set before the event is sent, and both come before whatever the caller appends,
    /// so steps such as OnPressPlay run with the mode already chosen.
    /// </summary>
    private static Button Choose(Button card, Menu menu, int mode, Key key) =>
        card.Keyed(key).Then(() => menu.Modes.BtmModePress(mode)).Then(() => menu.Events.SelectModeForevent(mode));

    /// <summary>A card in a slot of its own, so that a lock can lie over it.</summary>
    private static Button AddCard(Entity grid, int place, string title, string blurb, Texture picture, Color color)
    {
        // Place 4, for example, lands in column 1 of row 1, at 416 and 264, and eases in after
        // 0.28 s, so the cards arrive one after another.
        var slot = grid.Group("Slot", At.TopLeft(place % 3 * 416, place / 3 * 264, 400, 248))
            .EasesIn(fromY: -32f, delay: place * 0.07f);
        var card = slot.Card(title, At.Fill(), null, color.Darker(0.3f));
        card.Entity.Title(title, At.BottomRow(30, 40, 20), 30f, align: TextAlign.Left);
        card.Entity.Text(blurb, At.BottomRow(10, 22, 20), Theme.SmallSize, align: TextAlign.Left);
        card.Entity.Photo(picture, At.Inset(5, 5, 5, 74), 16f).Crop = new Rect(new(0f, 0.15f), new(1f, 0.8f));
        return card;
    }

    private static void AddHighlights(Entity screen, ModeUnlock unlock, Entity world, Entity career)
    {
        // The badge's text sits inside the badge, so its parent is taken to pulse and switch the
        // whole.
        unlock.Highlightedbtn = career.Badge("OPENS NEW MODES", At.TopRight(20, 16, 176), Tone.Main).Entity.Parent!.Pulses(0.03f);
        unlock.Highlightedbtn.With(new HighlighterActive(), new ScaleAnim());
        var outline = world.Badge("START HERE", At.TopRight(20, 16, 128), Tone.Main).Entity.Parent!.Pulses(0.03f);
        screen.Add(new AnimatorDisable { outline = outline });
    }

    private static Entity AddAreaDialog(Entity screen, Menu menu)
    {
        var (root, panel, _) = screen.Dialog("Area dialog", "WHERE TO?", 864, 456, Theme.Green);
        panel.CloseButton(() => menu.Main.CloseAds(root));
        Area("THEME PARK", 0, MenuPictures.Park, Key.D1);
        Area("CITY", 1, MenuPictures.City, Key.D2);
        panel.Button("Pick a level", At.Bottom(0, 24, 240, 52), menu.Modes.FreeMode, Tone.Quiet, Icons.Grid)
            .Then(SoundManager.Click).Hides(root);
        return root;

        // The area number does double duty: it spreads the cards across the panel and is the value
        // given to ModeSelectionMethod, 0 for the park and 1 for the city. That call is the card's
        // first action, so the area is set before OnPressPlay runs.
        void Area(string name, int area, Texture picture, Key key)
        {
            var card = panel.Card(name, At.Top(At.Spread(area, 2, 408), 64, 392, 292), () => menu.Modes.ModeSelectionMethod(area));
            card.Entity.Title(name, At.BottomRow(10, 44), 32f);
            card.Entity.Photo(picture, At.Inset(5, 5, 5, 60), 16f).Crop = new Rect(new(0f, 0.05f), new(1f, 0.94f));
            card.Keyed(key).Then(menu.Modes.OnPressPlay);
        }
    }

    /// <summary>The moment between the mode screen and the levels.</summary>
    private static Entity AddInterlude(Entity canvas, ModeSelectionEventListner modes)
    {
        // Shared by the ring and the delay that hides the screen, to keep them in step: the speed
        // comes to 1.25 a second, which takes progress from 0 to 1 in 0.8 s.
        const float seconds = 0.8f;
        var screen = canvas.Backdrop("Interlude", active: false);
        screen.Ring(At.Center(0, 32, 160), Theme.Well, 14f);
        var spark = screen.Group("Spark", At.Center(0, 32, 160, 160));
        var loader = screen.Add(new SceneLoader
        {
            circle = screen.Ring(At.Center(0, 32, 160), Theme.Yellow, 14f),
            progressText = screen.Title("0", At.Center(0, 32), 48f),
            fxHolder = spark.Transform,
            speed = 1f / seconds,
        });
        // The box spans -5 to 19 from the top, so its middle is at 7, half the ring's 14 stroke.
        // The group was made early because the loader needs its transform, so it is moved last to
        // lie over the yellow ring.
        spark.Box(At.Top(0, -5, 24, 24), Color.White, Widgets.Round);
        spark.MoveToLast();
        screen.Text("Gathering missions", At.Center(0, -88), 24f, Theme.Muted);
        // Progress goes back to 0 on each showing, or a second pass would start with a full ring.
        // Going off is what loads the levels, so hiding this screen by other means would load them
        // too.
        return screen.With(
            new Adscaller_PY { InterPlacement = "ModeToLevels", isspecilaUser = true },
            new ObjectDelayActive { DelayTime = seconds, ObjectToHidee = screen },
            new WhenSwitched { On = () => loader.progress = 0f, Off = modes.LoadLevels });
    }
}
