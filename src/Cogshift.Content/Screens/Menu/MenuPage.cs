namespace Cogshift.Content.Screens;

/// <summary>One of the menu's full screens: a way back and a title at the top left, and the balances at the top right.</summary>
internal sealed record MenuPage(Entity Root, Label Title, Label Coins)
{
    /// <param name="dimmed">Whether it hides the stage behind a veil.</param>
    public static MenuPage Add(Entity canvas, string name, string title, Action back, bool dimmed = true)
    {
        var root = canvas.Group(name, active: false);
        if (dimmed)
        {
            root.Add(new Picture { Color = Color.Hex(0x1B3480, 0.86f), Shade = new Color(0.35f, 0.32f, 0.42f) });
            root.Rect.BlocksPointer = true;
        }

        root.IconButton("Back", Icons.Back, At.TopLeft(24, 16), back, Key.Escape);
        return new MenuPage(root, root.Title(title, At.TopLeft(104, 20, 296), 38f, align: TextAlign.Left), AddCoins(root));
    }

    public static Label AddCoins(Entity screen) => screen.Counter(Icons.Coin, At.TopRight(24, 24, 160, 44));

    public static Label AddDiamonds(Entity screen) => screen.Counter(Icons.Diamond, At.TopRight(208, 24, 136, 44));

    /// <summary>A button that asks for the rewarded ad of a code that pays coins.</summary>
    public static Button AddCoinOffer(Entity screen, Menu menu, Spot spot, int coins, int code)
    {
        var button = screen.Button($"+{coins} coins", spot.OrSize(208, 52), SoundManager.Click, Tone.Reward, Icons.Ad);
        var rest = button.Entity.Add(new DisableBtn { btntodisable = [button] });
        return button.Then(() => menu.Offers.RewardedAd(code)).Then(rest.Disablebtn);
    }
}
