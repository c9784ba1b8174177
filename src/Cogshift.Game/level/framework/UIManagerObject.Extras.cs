namespace Cogshift.Game.Level;

// The star rating, the levels' statements, and the plain seconds timer that a scene may use in place of the clock.
public sealed partial class UIManagerObject
{
    private const string RatedKey = "RateDone";
    private const int GoodRating = 4;
    private const int StatementCount = 20;
    private const int BossStatementLevel = 12;

    private static readonly float[] TimerSeconds = [108f, 141f, 171f, 141f, 200f, 106f, 200f, 200f, 200f, 200f];

    public Entity RateUsPanel = null!;
    public Entity RateButton = null!;
    public Picture[] stars = [];

    /// <summary>The last rating given.</summary>
    public int a;

    public Label? timerText;
    public float timer = 200f;

    /// <summary>What a level is about. Beyond the twentieth, the texts come round again.</summary>
    public static string StatementFor(int level) => ((level - 1) % StatementCount + 1) switch
    {
        1 => "Get behind the wheels and load the cars to the trailor truck.",
        2 or 5 => "Another Driving job ? Transport loaded cars to the destination.",
        3 => "Get behind the wheels and unloads the cars from the trailor truck.",
        6 => "UnLoad Cars from Trailor truck using Forklift.",
        7 or 9 => "Get behind the wheels and transport the cars to the trailor truck.",
        >= 18 => " Collect coins while practicing your driving skills and dont let loaded cars fell down.",
        _ => "Another job ? Load Cars on Trailor truck using Forklift.",
    };

    /// <summary>Lights that many stars. A good rating offers the store page; a poor one closes the panel.</summary>
    public void RateUsButtonEvent(int ratenum)
    {
        SoundManager.Click();
        a = ratenum;
        if (ratenum < 1 || ratenum > stars.Length)
        {
            return;
        }

        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Entity.Active = i < ratenum;
        }

        Cancel(nameof(CloseRate));
        RateButton.Active = ratenum >= GoodRating;
        if (ratenum < GoodRating)
        {
            After(1f, CloseRate);
        }
    }

    public void RateLink()
    {
        SoundManager.Click();
        Store.SetInt(RatedKey, 1);
        Device.Open(Link.StorePage);
        RateUsPanel.Active = false;
    }

    public void CloseRate()
    {
        SoundManager.Click();
        RateUsPanel.Active = false;
        Open(levelCompleteMenu);
    }

    public void TimerSet(int currLevel) =>
        timer = currLevel >= 1 && currLevel <= TimerSeconds.Length ? TimerSeconds[currLevel - 1] : timer;

    /// <summary>Counts <see cref="timer"/> down, and fails the level at 0.</summary>
    public Routine TimerValue()
    {
        while (timer > 0f)
        {
            timer = MathF.Max(timer - Clock.Delta, 0f);
            timerText?.SetNumber((int)timer);
            yield return Wait.Frame;
        }

        LevelFail();
    }
}
