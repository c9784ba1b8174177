namespace Cogshift.Game.Level;

/// <summary>A big coin that any of the player's bodies can take, once.</summary>
public sealed class CoinPicker : Component
{
    private const int Worth = 50;

    public required Entity Coin;
    public required Template Ps;
    public bool isLive = true;

    protected override void OnEnable() => isLive = Coin.IsAlive;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isLive || other.Entity.Tag != Tags.Player)
        {
            return;
        }

        PrefsManager.AddCoins(Worth);
        LevelHandler.instance.coinText.Text = $"{PrefsManager.GetCoinsValue()}";
        Ps.Spawn(Transform.Position, Transform.Rotation);
        Coin.Destroy();
        isLive = false;
    }
}

/// <summary>A bag of coins that pays its value with a popup.</summary>
public sealed class Collectable : Component
{
    public int CoinsValue;
    public bool IsCollected;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsCollected || other.Entity.Tag != Tags.Player)
        {
            return;
        }

        IsCollected = true;
        Log.Info("Collect");
        if (CoinsManager.instance is { IsAlive: true } purse)
        {
            purse.InstantiateText(CoinsValue);
        }

        Entity.Destroy();
    }
}

/// <summary>Marks a group of coins.</summary>
public sealed class CoinCollectionManager : Component;
