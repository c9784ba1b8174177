/*
 * Reacts to contact with an entity tagged as a football: it pays ten coins, plays the kick
 * animation unless isvehicle is set, and launches the ball.
 */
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

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag != Tags.Football)
        {
            return;
        }

        EffectScript.Instance.TakeCoins(Coins);
        if (!isvehicle)
        {
            anim?.SetBool("kick", true);
            After(kickoff, OffKickBall);
        }

        // A true kick lobs the ball up at 18 and a false one shoots it forward at 30; flipping the
        // flag afterwards makes the next touch the other kind.
        contact.Entity.Get<Body>().Push(kick ? Transform.Up * LobSpeed : Transform.Forward * ShotSpeed, PushMode.VelocityChange);
        kick = !kick;
    }

    private void OffKickBall() => anim?.SetBool("kick", false);
}
