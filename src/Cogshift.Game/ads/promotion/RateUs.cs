namespace Cogshift.Game.Ads;

/// <summary>The buttons of the play scene's rate-us panel.</summary>
public sealed class RateusHandler : Component
{
    /// <summary>1 once the player has dealt with the panel.</summary>
    public const string AnsweredKey = "RateUs";

    public required Entity Rateus;

    /// <summary>What is shown after a rating.</summary>
    public required Entity googlepanel;

    public void hiderate()
    {
        SetRatePref();
        Rateus.Active = false;
        Senderatevent();
    }

    public void Ratingnum(int starnum) => Data_PY.SendScreenName($"{starnum}  AB_Value{Firebasecall.rateUs_value}");

    public void showwin()
    {
        GlobalThread.isRateUsShowed = 1;
        Rateus.Active = false;
        var flow = GameFlow.Instance;
        Entities.Show(googlepanel, flow.Robot_Camera, flow.canvas1, flow.canvas2);
    }

    public void Senderatevent() => After(1.5f, SetRatePref);

    public void Senderateventt() => Senderatevent();

    public void SetRatePref() => Store.SetInt(AnsweredKey, 1);
}

/// <summary>Asks the store for its review dialog, until the player has dealt with the rate-us panel.</summary>
public sealed class rmanger : Component
{
    private ReviewTicket? _playReviewInfo;

    public void callrateusepanel()
    {
        if (Store.GetInt(RateusHandler.AnsweredKey) == 0)
        {
            StoreReview.Request(Launch);
        }
    }

    protected override void OnStart() => callrateusepanel();

    private void Launch(ReviewTicket? ticket)
    {
        if (ticket is not null && _playReviewInfo is null && IsAlive)
        {
            _playReviewInfo = ticket;
            StoreReview.Launch(ticket, () => _playReviewInfo = null);
        }
    }
}
