namespace Cogshift.Content.Screens;

/// <summary>The places in the menu that show the maker's other games.</summary>
internal static class Promotions
{
    private static readonly CreatureColors DragonColors = new(Palette.Teal, Palette.Navy, Palette.Lime);

    private static readonly (string Name, Portrait Cover)[] Games =
    [
        ("Halvern", Cover(() => CreatureModels.Dragon(DragonColors).Create("Dragon"), 0x7B4DE0, 0xFFB3D1)),
        ("Ostrade", Cover(() => Vehicles.BurgerCar.Create(), 0xFF7A2F, 0xFFE9A8)),
        ("Brimley", Cover(() => Vehicles.Excavator.Create(), 0x1F9BE0, 0xCFF5FF)),
    ];

    /// <summary>A tile that turns up after a moment and changes its game every few seconds.</summary>
    public static void AddTile(Entity screen, Spot spot)
    {
        var rotation = new Crosspromo
        {
            Game_for_Promo = new Picture { Radius = 16f },
            crossimage = [.. Games.Select(game => game.Cover), Games[1].Cover],
        };
        var tile = screen.Card("Promotion", spot, rotation.GoToStore, Theme.Navy).Entity.EasesIn(fromX: 80f).With(rotation);
        tile.Group("Cover", At.Inset(5, 5, 5, 32)).Add(rotation.Game_for_Promo);
        tile.Text("Try our other games", At.BottomRow(4, 26), Theme.SmallSize, Theme.Muted);
        tile.Active = false;
        screen.Add(new CrossPromop { child = tile });
    }

    /// <summary>One game after another, picked at random.</summary>
    public static void AddRandomPick(Entity panel, Spot spot)
    {
        var holder = panel.Group("Promotions", spot);
        Entity[] cards =
            [.. Games.Select((_, game) => AddCard(holder, At.Fill(), game, () => holder.Get<randomrange>().link(game)))];
        Entities.Hide(cards.AsSpan(1));
        holder.Add(new randomrange { images = cards });
    }

    /// <summary>The first game, which turns up after some seconds on a screen where the player only waits.</summary>
    public static void AddLateCard(Entity screen, Spot spot)
    {
        var card = AddCard(screen, spot, 0, () => screen.Get<CrossPromotion>().GoToDownloadLink()).EasesIn().Hidden();
        screen.Add(new CrossPromotion { CrossPrmoicon = card, wiat = 4f });
    }

    public static void AddOfferPanel(Entity canvas, Menu menu)
    {
        var (root, panel, _) = canvas.Dialog("Our games", "MORE GAMES", 848, 384, Theme.Orange);
        var offers = root.Add(new SpecialOfferManager());
        Action[] links = [offers.Promo1Link, offers.Promo2Link, offers.Promo3Link];
        foreach (var (game, link) in links.Index())
        {
            AddCard(panel, At.Top(At.Spread(game, links.Length, 268), 64, 252, 192), game, offers.StoreBtn + link);
        }

        panel.Button("See all", At.Bottom(0, 32), menu.Main.MoreGamesEvent, icon: Icons.Grid);
        panel.CloseButton(() => menu.Main.CloseAds(root));
        menu.OfferPanel = root;

        // The offer waits for the menu's greeting, so that it never opens over the privacy dialog or the daily reward.
        menu.OfferCue = menu.Holder.Child("Offer cue", active: false).With(new Onenable { ownInterstitial = root });
    }

    private static Entity AddCard(Entity parent, Spot spot, int game, Action open)
    {
        var card = parent.Card(Games[game].Name, spot, open).Entity;
        card.Photo(Games[game].Cover, At.Fill(5), 16f);
        card.Badge("AD", At.TopLeft(12, 12, 40, 22), Tone.Quiet);
        card.Title(Games[game].Name.ToUpperInvariant(), At.BottomRow(10, 36, 12), 28f);
        return card;
    }

    private static Portrait Cover(Func<Entity> model, int zenith, int horizon) => new(model, 384, 272)
    {
        Yaw = 230f,
        Pitch = 4f,
        Sky = new Sky { Zenith = Color.Hex(zenith), Horizon = Color.Hex(horizon), Hills = null },
    };
}
