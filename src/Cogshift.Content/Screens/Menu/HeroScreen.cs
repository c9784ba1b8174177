/*
 * Builds the screen where heroes are viewed, unlocked and chosen, and wires it to the selection
 * manager in menu.Heroes. Build makes the turntable first, because both tabs dress the one hero
 * that stands on it, then the two pages, then the tabs that swap them. Much of the work is filling
 * the manager's fields, whose arrays share one index per hero or card. Opening the screen shows
 * the turntable and the page that fits the current choice; that page's own switch then selects
 * what to show.
 */
namespace Cogshift.Content.Screens;

/// <summary>The character screen: a turntable, with the carousel of heroes on one tab and the elites' cards on the other.</summary>
internal static partial class HeroScreen
{
    private const int CoinOfferCode = 7;

    /// <summary>The reward that counts toward keeping a hero, where the others only lend one.</summary>
    private const int CountedAdsCode = 11;

    /// <summary>
    /// The order here is the order of the rows on the sheet and of the bars in sp_bar.
    /// </summary>
    private static readonly (string Name, Sprite Icon, Color Color)[] Stats =
        [("Power", Icons.Punch, Theme.Red), ("Armour", Icons.Shield, Theme.Blue), ("Speed", Icons.Bolt, Theme.Yellow)];

    /// <summary>In the carousel's order. A win pays 500 coins.</summary>
    private static readonly (int Price, int AdCode, string Motto, Specification Stats)[] Roster =
    [
        (0, 0, "The city's first and finest guardian.", new(50, 50, 50)),
        (2500, 13, "Light as a breeze, and twice as quick.", new(45, 40, 78)),
        (4000, 14, "Keeps the peace with the sirens on.", new(55, 68, 55)),
        (6000, CountedAdsCode, "Runs hot and never cools down.", new(76, 50, 64)),
        (9000, 15, "Packs a rocket for every occasion.", new(74, 68, 58)),
        (13000, 16, "Two blades and no master.", new(82, 56, 80)),
        (18000, 17, "Goes through, never around.", new(90, 92, 42)),
        (24000, 18, "Cool-headed and hard as ice.", new(78, 88, 68)),
        (32000, 19, "Outshines anything in the sky.", new(84, 72, 96)),
        (45000, 20, "Seen by few, and never twice.", new(98, 86, 94)),
        (0, 0, "An old king who still likes a scrap.", new(60, 62, 38)),
    ];

    public static void Build(Entity canvas, Menu menu, MenuStage stage)
    {
        var heroes = menu.Heroes;
        var (screen, _, coins) = MenuPage.Add(canvas, "Hero screen", "HEROES", Back, dimmed: false);
        (heroes.RobotSet, heroes.coinText, heroes.GemsText) = (screen, coins, MenuPage.AddDiamonds(screen));
        // Must be set before the calls below, which hang the hero, the camera and the looks on it.
        heroes.players = stage.Root.Child("Turntable", active: false);

        // When play asks for this screen, passing through the main menu is what ends the intro.
        heroes.onObjects = [menu.MainScreen];
        var hero = MenuStage.AddHero(heroes.players);
        var camera = AddTurntable(screen, heroes, stage);
        MenuPage.AddCoinOffer(screen, menu, At.TopRight(24, 88), 3000, CoinOfferCode);
        var carousel = AddCarousel(screen, menu, hero);
        var cards = AddCards(screen, menu, hero);
        AddTabs(screen, carousel, cards);
        // Taken before the player can turn the camera, so that Open can undo whatever movement an
        // earlier visit left behind.
        var front = camera.Placement;
        screen.With(menu.HeroRewards, new WhenSwitched { On = Open, Off = () => ShowTurntable(false) });

        void Open()
        {
            camera.Placement = front;
            ShowTurntable(true);
            // Index 0 stands for the team and opens the carousel; index 2, say, opens the cards,
            // whose own switch then selects card 2.
            var isElite = GlobalThread.CharacterSelectedIndex > 0;
            (carousel.Active, cards.Active) = (!isElite, isElite);
        }

        // Keeps the two in opposite states: the turntable's hero is out only while this screen is
        // on, and heroes.player comes back when it goes off.
        void ShowTurntable(bool shown) => (heroes.players.Active, heroes.player.Active) = (shown, !shown);

        void Back()
        {
            // The manager goes back first. Switching the screen off afterwards also runs its Off
            // action, which puts the turntable away.
            heroes.BackToMainCanvas();
            heroes.RobotSet.Active = false;
        }
    }

    private static Transform AddTurntable(Entity screen, RobotSelectionManager heroes, MenuStage stage)
    {
        var camera = MenuStage.AddCamera(heroes.players, distance: 6.2f, aimHeight: 1.3f).Entity;
        camera.Add(new SelectionCamMovemoment { vehicleRoot = stage.Root.Transform });
        // A child of the turning camera, so it follows the same movement. It is handed to the
        // manager.
        heroes.showCharacterCamera = camera.Child("Close-up").With(new Camera
        {
            FieldOfView = 36f,
            NarrowestAspect = Ui.DesignSize.X / Ui.DesignSize.Y,
            Order = 1,
        });
        // Leaves the top 96 units, where the header is, out of the drag area.
        screen.Group("Turn", At.Inset(0, 96, 0, 0))
            .Add(new Touchpad { senstivity = 12f, rectangleBannerViewAxisName = "Mouse X", VerticalAxisName = "Mouse Y" });
        return camera.Transform;
    }

    /// <summary>
    /// Works for exactly two pages: 1 - index names the other one, and a third page would ask for
    /// index -1.
    /// </summary>
    private static void AddTabs(Entity screen, params Entity[] pages)
    {
        foreach (var (index, page) in pages.Index())
        {
            // The second tab starts at 180 and ends at 328, level with the right edge of the sheet
            // and the cards below.
            var spot = At.TopLeft(24 + index * 156, 112, 148, 52);
            screen.Button(page.Name, spot, SoundManager.Click, Tone.Quiet).Hides(pages[1 - index]).Shows(page);
            // A second, yellow face over the quiet button, 5 units shorter, with the name written
            // again. It starts hidden and is tied to its page through Onbtn, so the button itself
            // needs no selected state.
            var mark = screen.Box(spot with { Size = spot.Size - Vector2.UnitY * 5f }, Theme.Yellow).Entity;
            mark.Text(page.Name, At.Fill(), 20f, Tone.Main.Lettering);
            mark.Active = false;
            page.Add(new Onbtn { btn = mark });
        }
    }

    private static Entity AddCarousel(Entity screen, Menu menu, Entity hero)
    {
        var heroes = menu.Heroes;
        var page = screen.Group("Team", active: false);
        var sheet = page.Panel("Sheet", At.TopLeft(24, 180, 304, 328)).EasesIn(fromX: -80f);
        heroes.sp_bar = [.. Stats.Select((_, row) => AddStat(sheet, row))];
        heroes.SpecificationValue = [.. Roster.Select(entry => entry.Stats)];
        // The looks share one hero entity and differ only in the character their function returns.
        // Here that is fixed, while the cards ask Wardrobe.OnCard each time.
        heroes.selectedDogArray = [.. HeroCharacter.All.Select(character => Wardrobe.Look(heroes.players, hero, () => character))];
        heroes.lockSprite = page.Icon(Icons.Lock, At.Center(232, 132, 64), Theme.Yellow).Outlined(4f).Entity;
        page.IconButton("Previous hero", Icons.Left, At.Center(-232, 16), heroes.OnBackPressed, Key.Left)
            .Then(heroes.ButtonClickSound);
        page.IconButton("Next hero", Icons.Right, At.Center(232, 16), heroes.OnNextPressed, Key.Right)
            .Then(heroes.ButtonClickSound);
        var strip = page.Group("Strip", At.Bottom(0, 24, 1232, 104)).EasesIn(fromY: -80f);
        heroes.selectedDogPanel = [.. Roster.Select((_, index) => AddHeroPanel(page, sheet, strip, menu, index))];
        // The steps run in the order written, so the choice is handled before the event is sent,
        // and the screen hides last.
        heroes.Play = page.Button("Choose", ActionSpot(0), heroes.Ps_PlayEvent, Tone.Main, Icons.Play, Key.Enter)
            .Then(heroes.ContinueMethod)
            .Then(() => menu.Events.SendProgressionEventSpecial("select_character_"))
            .Hides(screen).Entity;
        return page.With(new WhenSwitched { On = Open });

        // Opening the tab shows the first card, which stands for the team, but only its Choose button chooses it.
        void Open()
        {
            heroes.SelectCharacter(0);
            heroes.CheckPanel();
            // Comes last and uses the stored hero, so a visit starts from the chosen hero and not
            // from the one last browsed.
            heroes.TurnTo(PrefsManager.GetSelectedPlayerValue());
        }
    }

    /// <summary>
    /// Row 0 spans 152 to 228 above the bottom edge and row 1 starts at 240, which leaves a gap of
    /// 12.
    /// </summary>
    private static Spot ActionSpot(int row) => At.BottomRight(24, 152 + row * 88, 288, row == 0 ? 76 : 60);

    private static filled AddStat(Entity sheet, int row)
    {
        var (name, icon, color) = Stats[row];
        // The rows start at 144, 200 and 256, so the last bar ends at 296, inside the sheet's 328.
        var top = 144 + row * 56;
        sheet.Icon(icon, At.TopLeft(24, top + 4, 34), color.Lighter(0.2f));
        sheet.Text(name, At.TopLeft(72, top - 2, 160), Theme.SmallSize, Theme.Muted, TextAlign.Left);
        // The component goes on the parent of the entity that Bar returns, not on that entity.
        return sheet.Bar(At.TopLeft(72, top + 22, 208, 18), color, fill: 0f).Entity.Parent!.Add(new filled());
    }

    /// <summary>What belongs to one hero. The rules hide its first two children, the ways to get the hero, once it is had.</summary>
    private static Entity AddHeroPanel(Entity page, Entity sheet, Entity strip, Menu menu, int index)
    {
        // One index serves the character, its Roster entry, its panel and its place in the strip,
        // so Roster must keep the order of HeroCharacter.
        var (character, (price, adCode, motto, _)) = (HeroCharacter.At(index), Roster[index]);
        var panel = page.Group(character.Name, active: false);
        // Both groups are made even for a hero without a price, and before any other child,
        // because they are found by position. For such a hero they stay empty.
        var (buy, watch) = (panel.Group("Buy"), panel.Group("Watch"));
        if (price > 0)
        {
            buy.Button($"{price}", ActionSpot(0), () => menu.Heroes.UnlockDog(price), Tone.Main, Icons.Coin, Key.Enter)
                .Entity.Name = "Buy hero";
            AddAdButton(watch, menu, adCode);
        }

        // The caption hangs on the sheet and the frame on the strip, so neither would follow the
        // panel by itself; the two Onbtn below tie them to it.
        var caption = sheet.Group(character.Name, active: false);
        caption.Title(
            character.Name.ToUpperInvariant(), At.TopRow(16, 56, 24), 42f, character.Armour.Lighter(0.3f), TextAlign.Left);
        caption.Text(motto, At.TopRow(76, 52, 24), 18f, Theme.Muted, TextAlign.Left);

        // Eleven cards 112 apart and 104 wide take 10 * 112 + 104 = 1224 of the strip's 1232.
        var spot = At.Center(At.Spread(index, Roster.Length, 112), 0, 104, 104);
        var thumb = strip.Card(character.Name, spot, menu.Heroes.ButtonClickSound, Theme.Navy).Then(() => menu.Heroes.TurnTo(index))
            .Entity;
        thumb.Photo(MenuPictures.Bust(character), At.Fill(3), 17f);
        var padlock = thumb.Icon(Icons.Lock, At.BottomRight(6, 6, 26), Theme.Yellow).Outlined(2.5f).Entity;
        thumb.Add(new ShownWhile { Target = padlock, Condition = () => RobotSelectionManager.IsLocked(index) });
        return panel.With(new Onbtn { btn = caption }, new Onbtn { btn = AddFrame(thumb) });
    }

    private static void AddAdButton(Entity parent, Menu menu, int code)
    {
        var button = parent.Button("Try for a level", ActionSpot(1), SoundManager.Click, Tone.Reward, Icons.Ad);
        button.Then(() => menu.Offers.RewardedAd(code));
        if (code == CountedAdsCode)
        {
            // Looked up before the badge is added, while the button's own label is the only one
            // below it.
            var label = button.Entity.FindBelow<Label>()!;
            label.Text = "Keep for ads";
            var left = button.Entity.Badge("3", At.TopRight(-8, -12, 36), Tone.Danger);
            // Read live, so the badge follows the count as ads are watched and not just when the
            // screen is built.
            left.Entity.Add(new LiveNumber { Value = () => IAPPanel.OneCharacterAdValue });
        }
    }

    /// <summary>
    /// Reaches 4 units beyond the card on each side and starts hidden. The frame is returned, not
    /// the card, so callers can switch it alone.
    /// </summary>
    private static Entity AddFrame(Entity card) =>
        card.Group("Frame", At.Fill(-4), active: false).With(new Picture { Color = Theme.Yellow, Radius = 24f, Stroke = 5f });
}
