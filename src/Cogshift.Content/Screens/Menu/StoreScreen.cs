/*
 * Lays out the store as three shelves: free coins, coin packs and hero packs. Build makes the
 * page, then each shelf's method places its tiles, binds their watch buttons and returns the
 * component that holds the shelf's ad counts and labels, which Build adds to the screen. The
 * page's coin label is shared by the coin store and the coin packs. The coin store component comes
 * from menu.CoinStore, so that must exist before Build runs; the other two are made here.
 */
namespace Cogshift.Content.Screens;

/// <summary>The store, where ads pay for coins, packs of coins and heroes.</summary>
internal static class StoreScreen
{
    private const int AdsForBonus = 5;
    private const int Bonus = 2500;

    private static readonly (int Coins, int Code)[] Specials = [(5000, 33), (6000, 34)];
    private static readonly (int Ads, int Coins)[] CoinPacks = [(2, 3000), (3, 5000), (5, 10000)];
    /// <summary>
    /// Entry 0 is the price of hero 1, because hero 0 has no pack on this shelf.
    /// </summary>
    private static readonly int[] HeroPackAds = [2, 3, 4, 5];

    public static void Build(Entity canvas, Menu menu)
    {
        // The lambda reads the store's entity when the button is pressed, because the store joins
        // the screen only further down.
        var (screen, _, coins) = MenuPage.Add(canvas, "Store screen", "STORE", () => menu.Leave(menu.CoinStore.Entity));
        screen.GetChild("Back").Get<Button>().Then(menu.Logs.Storetomm);
        var shelves = screen.Group("Shelves", At.Center(0, -36, 1232, 600)).EasesIn(fromY: -32f);
        screen.Add(AddCoinStore(shelves, menu, coins));
        screen.Add(AddCoinPacks(shelves, coins));
        screen.Add(AddHeroPacks(shelves));
        screen.With(new BannerHandlerrr(), new BannerCalling());
    }

    private static StoreScript AddCoinStore(Entity shelves, Menu menu, Label coins)
    {
        var store = menu.CoinStore;
        Heading(shelves, "FREE COINS", 0, 0);
        // The 1000 reaches only the tile's title and icon. The store itself is given the ad count
        // and the bonus, not this figure.
        var tile = AddCoinTile(shelves, "Free coins", 0, 1000, Theme.Raised, $"+{Bonus} every {AdsForBonus} ads");
        (store.numberOfvideo, store.reward, store.money, store.cashtext) = ([AdsForBonus], [Bonus], coins, coins);
        // The store's arrays have one entry each, matching the 0 passed to ShowRewardedAd below.
        store.watchvideoCount = [AddCount(tile)];
        AddWatchButton(tile, () => store.ShowRewardedAd(0));
        foreach (var (index, (amount, code)) in Specials.Index())
        {
            // Place 0 is the free coins tile, so the specials take places 1 and 2.
            var special =
                AddCoinTile(shelves, $"Special {index + 1}", index + 1, amount, Theme.Purple.Darker(0.15f), "Once a visit");
            CloseOncePaid(AddWatchButton(special, () => menu.Offers.RewardedAd(code)), amount, code);
        }

        return store;
    }

    /// <summary>An ad that does not come, or is closed early, must not use the offer up.</summary>
    private static void CloseOncePaid(Button offer, int amount, int code)
    {
        // While this is null the comparison below is false, so the offer can't close before its
        // first press. With 1200 coins, a press on the 5000 offer sets it to 6200. The cast to
        // long comes before the sum, so a large balance can't overflow it.
        long? paidAt = null;
        offer.Then(() => paidAt = (long)PrefsManager.GetCoinsValue() + amount);
        // Both the ad's code and the balance must match, so another ad's payout alone doesn't
        // close this offer. The &= can only switch the button off: spending the coins later does
        // not open it again.
        offer.Entity.Add(new Clockwork(_ => offer.Interactable &= !(Data_PY.AdType == code && PrefsManager.GetCoinsValue() >= paidAt)));
    }

    private static StoreSelection AddCoinPacks(Entity shelves, Label coins)
    {
        var packs = new StoreSelection
        {
            Videos = [.. CoinPacks.Select(pack => pack.Ads)],
            Coins = [.. CoinPacks.Select(pack => pack.Coins)],
            coinsText = coins,
        };
        Heading(shelves, "COIN PACKS", 624, 0);
        (packs.pack1, packs.pack2, packs.pack3) =
            (Pack(0, packs.FirstPackVideo), Pack(1, packs.SecondPackVideo), Pack(2, packs.ThirdPackVideo));
        return packs;

        Label Pack(int pack, Action watch)
        {
            var (ads, amount) = CoinPacks[pack];
            // Places 3 to 5 follow the free coins and the two specials. The last tile starts at 5
            // * 208 = 1040 and ends at 1232, the full width of the shelves.
            var tile = AddCoinTile(shelves, $"Coin pack {pack + 1}", pack + 3, amount, Theme.Blue.Darker(0.15f), $"For {ads} ads");
            AddWatchButton(tile, watch);
            return AddCount(tile);
        }
    }

    private static PlayerUnlockAds AddHeroPacks(Entity shelves)
    {
        var packs = new PlayerUnlockAds { Videos = HeroPackAds };
        Heading(shelves, "HERO PACKS", 0, 336);
        (packs.Text1, packs.Text2) = (Pack(1, packs.FirstPlayerVideo), Pack(2, packs.SecondPlayerVideo));
        (packs.Text3, packs.Text4) = (Pack(3, packs.ThirdPlayerVideo), Pack(4, packs.FourPlayerVideo));
        return packs;

        // Counts from 1, as the hero's index does, so the price and the position use index - 1:
        // hero 1 costs 2 ads and stands at x = 0.
        Label Pack(int index, Action watch)
        {
            var character = HeroCharacter.At(index);
            var tile = shelves.Tile($"Hero pack {index}", At.TopLeft((index - 1) * 312, 376, 296, 224));
            tile.Glow(At.Left(24, 0, 104, 104), character.Armour.WithAlpha(0.5f));
            tile.Photo(MenuPictures.Figure(character), At.Left(-28, 0, 208, 208));
            var side = tile.Group("Offer", At.Inset(136, 0, 0, 0));
            side.Title(character.Name.ToUpperInvariant(), At.TopRow(20, 40, 8), 28f);
            var offer = side.Group("Locked");
            offer.Text($"For {HeroPackAds[index - 1]} ads", At.TopRow(64, 24), Theme.SmallSize, Theme.Muted);
            AddWatchButton(offer, watch);
            var owned = side.Badge("OWNED", At.Center(0, -8, 104, 36), Tone.Reward).Entity.Parent!;
            tile.Add(new ShownWhile { Target = offer, Otherwise = owned, Condition = () => RobotSelectionManager.IsLocked(index) });
            // The count sits inside the offer, so it is hidden together with the price and the
            // button once the hero is owned.
            return offer.Title("", At.TopRow(96, 44), 32f, Theme.Yellow);
        }
    }

    private static void Heading(Entity shelves, string text, float x, float y) =>
        shelves.Text(text, At.TopLeft(x + 8, y + 4), 20f, Theme.Cyan, TextAlign.Left);

    private static Entity AddCoinTile(Entity shelves, string name, int place, int amount, Color color, string terms)
    {
        var tile = shelves.Tile(name, At.TopLeft(place * 208, 40, 192, 280), color);
        tile.Glow(At.Top(0, 32, 88, 88), Theme.Yellow.WithAlpha(0.45f));
        // The icon grows with the amount: 1000 coins give a single coin of size 78.5, and 10000 a
        // pile of size 101.
        tile.Icon(amount < 3000 ? Icons.Coin : Icons.Coins, At.Center(0, 62, 76 + amount / 400f)).Outlined();
        tile.Title($"{amount}", At.TopRow(132, 44), 36f, Theme.Yellow);
        tile.Text(terms, At.TopRow(176, 24, 8), Theme.SmallSize);
        return tile;
    }

    private static Label AddCount(Entity tile) => tile.Badge("", At.TopRight(8, 8, 60), new Tone(Theme.Well, Theme.Text));

    private static Button AddWatchButton(Entity tile, Action watch) =>
        tile.Button("Watch", At.BottomRow(14, 52, 14), SoundManager.Click, Tone.Reward, Icons.Ad).Then(watch);
}
