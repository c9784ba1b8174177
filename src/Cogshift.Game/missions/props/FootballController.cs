namespace Cogshift.Game.Missions;

/// <summary>Kicks the football on every touch, a lob and a shot in turn, and pays for each.</summary>
public sealed class FootballController : Component
{
    private const int Coins = 10;
    private const float LobSpeed = 18f;
    private const float ShotSpeed = 30f;

    public Animator? anim;
    public bool isvehicle;
    public bool kick = true;
    public float kickoff;
    public bool isturtorial;

    /// <summary>Touches that show their coins and have yet to pay them.</summary>
    private int touchesOnTheWay;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag != Tags.Football)
        {
            return;
        }

        Staging.ShowGain($"+{Coins}");
        touchesOnTheWay++;
        After(1.5f, CallCoinUpdate);
        if (!isvehicle)
        {
            anim?.SetBool("kick", true);
            After(kickoff, OffKickBall);
        }

        contact.Entity.Get<Body>().Push(kick ? Transform.Up * LobSpeed : Transform.Forward * ShotSpeed, PushMode.VelocityChange);
        kick = !kick;
    }

    // A touch that shows its coins pays them, even when the scene ends first.
    protected override void OnDestroy()
    {
        if (!isturtorial)
        {
            PrefsManager.AddCoins(touchesOnTheWay * Coins);
        }

        touchesOnTheWay = 0;
    }

    private void CallCoinUpdate()
    {
        touchesOnTheWay = Math.Max(touchesOnTheWay - 1, 0);
        if (!isturtorial)
        {
            CoinsManager.instance.UpdateCoinsText(Coins);
        }
    }

    private void OffKickBall() => anim?.SetBool("kick", false);
}
