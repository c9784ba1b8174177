namespace Cogshift.Game.Level;

/// <summary>The play scene's coin counter.</summary>
public sealed class CoinsManager : Component
{
    public static CoinsManager instance = null!;

    public required Label Coins;
    public required Template CoinsAddition;
    public required Entity CanvasMain;

    public static CoinsManager _Instance => instance;

    /// <summary>Adds coins to the purse and shows the balance.</summary>
    public void UpdateCoinsText(int coins)
    {
        PrefsManager.AddCoins(coins);
        Coins.Text = $"{PrefsManager.GetCoinsValue()}";
    }

    /// <summary>Adds coins with a popup.</summary>
    public void InstantiateText(int coins)
    {
        CoinsAddition.PopUp(CanvasMain, $"{coins}");
        UpdateCoinsText(coins);
        Log.Info($"{coins}");
    }

    protected override void OnStart()
    {
        instance = this;
        Coins.Text = $"{PrefsManager.GetCoinsValue()}";
    }
}

/// <summary>Keeps its entity's label at the coin balance.</summary>
public sealed class Coins : Component
{
    private Label coins = null!;
    private int? shown;

    protected override void OnStart() => coins = Get<Label>();

    protected override void OnFrame()
    {
        if (shown != PrefsManager.GetCoinsValue())
        {
            shown = PrefsManager.GetCoinsValue();
            coins.Text = $"{shown}";
        }
    }
}

/// <summary>Shows the diamond balance whenever it is enabled.</summary>
public sealed class SetDiamondsVal : Component
{
    public required Label DiamondBarText;

    public void SetDiamondBarText() => DiamondBarText.Text = $"{PrefsManager.GetDiamondValue()}";

    protected override void OnEnable() => SetDiamondBarText();
}
