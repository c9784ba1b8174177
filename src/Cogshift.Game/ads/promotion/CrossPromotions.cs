namespace Cogshift.Game.Ads;

/// <summary>Shows an icon for another game after a wait.</summary>
public sealed class CrossPromotion : Component
{
    public required Entity CrossPrmoicon;
    public float wiat;

    public void GoToDownloadLink() => Device.Open(Link.Promo1);

    protected override void OnEnable() => After(wiat, ActiveButton);

    private void ActiveButton() => CrossPrmoicon.Active = true;
}

/// <summary>Shows a promotion after a wait, if the device is online.</summary>
public sealed class CrossPromop : Component
{
    public required Entity child;

    protected override void OnEnable() => After(2.5f, Calling);

    private void Calling() => child.Active |= Device.IsOnline;
}

/// <summary>Shows the game's own promotional panel to players who are past the second level.</summary>
public sealed class Onenable : Component
{
    public required Entity ownInterstitial;

    protected override void OnEnable() => ownInterstitial.Active |= PrefsManager.GetLevelLocking() > 2;
}

/// <summary>Shows one of its promotions, drawn anew every three seconds.</summary>
public sealed class randomrange : Component
{
    private const float Interval = 3f;

    private static readonly Link[] Pages = [Link.Promo1, Link.Promo2, Link.Promo3];

    public required Entity[] images;
    public int value;

    public void link(int a)
    {
        if (a >= 0 && a < Pages.Length)
        {
            Device.Open(Pages[a]);
        }
    }

    protected override void OnStart()
    {
        value = Dice.Range(0, images.Length);
        Every(Interval, Interval, Function);
    }

    private void Function()
    {
        Entities.Hide(images);
        value = Dice.Range(0, images.Length);
        images[value].Active = true;
    }
}

/// <summary>The buttons of the special-offer panel.</summary>
public sealed class SpecialOfferManager : Component
{
    public void StoreBtn() => SoundManager.Click();

    public void Promo1Link() => Device.Open(Link.Promo1);

    public void Promo2Link() => Device.Open(Link.Promo2);

    public void Promo3Link() => Device.Open(Link.Promo3);
}

/// <summary>Changes between four pictures of other games every three seconds, and opens the page of the one that shows.</summary>
public sealed class Crosspromo : Component
{
    public static int lastNumber;

    private static readonly (Link Page, string Event)[] Games =
        [(Link.Promo1, "CP_Halvern"), (Link.Promo2, "CP_Ostrade"), (Link.Promo3, "CP_Brimley"), (Link.Promo2, "CP_Ostrade")];

    public required Picture Game_for_Promo;
    public required Texture[] crossimage;
    public int val;
    public int maxAttempts = 5;

    public void GoToStore()
    {
        Device.Open(Games[val].Page);
        Data_PY.SendScreenName(Games[val].Event);
    }

    /// <summary>A number that differs from the last one, unless every attempt repeats it.</summary>
    public int UniqueRandomnum(int min, int max)
    {
        var randomNumber = lastNumber;
        for (var attempt = 0; attempt < maxAttempts && randomNumber == lastNumber; attempt++)
        {
            randomNumber = Dice.Range(min, max);
        }

        return lastNumber = randomNumber;
    }

    protected override void OnEnable() => Run(BeginLoop());

    private Routine BeginLoop()
    {
        while (true)
        {
            val = UniqueRandomnum(0, Games.Length);
            Game_for_Promo.Texture = crossimage[val];
            yield return Wait.Seconds(3f);
        }
    }
}
