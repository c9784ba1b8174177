namespace Cogshift.Game.Player;

/// <summary>The kinds of body, by how they die.</summary>
public enum PlayerType
{
    Robot = 0,
    Bike = 1,
    Parrtot = 2,
    Dino = 3,
    Dragon = 4,
    Excavator = 5,
    Car = 6,
    HeliCoptor = 7,
}

/// <summary>
/// Turns the death of a player's body into its death animation and, for most bodies, the fail panel. The death loses the level
/// there and then, unless it is won already, whenever the panel comes.
/// </summary>
public sealed class DeathController : Component, IDeathListener
{
    public required PlayerType playerType;
    public Animator? playerAnimator;
    public HealthController? vHealth;
    public bool isPlayerDead;

    public static void ShowFailPanel() => Singlonton._instance.canvasManager.EnterFailState();

    public void OnDead()
    {
        LevelHandler.instance.Decide(LevelOutcome.Lost);
        var swap = ConvertionController.Instance;
        switch (playerType)
        {
            case PlayerType.Robot:
                playerAnimator?.CrossFade("Death", 0.1f);
                break;
            case PlayerType.Parrtot or PlayerType.Dino or PlayerType.Dragon:
                playerAnimator?.SetTrigger("Death");
                Find<Body>()?.Frozen = Axes.All;
                break;
            case PlayerType.Excavator:
                swap.Excavator.Active = false;
                break;
            case PlayerType.Car:
                // The body that died: the bus, the trucks and the bike share the car's kind, and the player may drive any car of
                // the garage, so the swap's first car may not be this one.
                Entity.Active = false;
                break;
            case PlayerType.HeliCoptor:
                swap.HeliCoptor.Active = false;
                break;
        }

        if (playerType is not (PlayerType.Robot or PlayerType.Dino or PlayerType.Dragon))
        {
            ShowFailPanel();
        }
    }

    protected override void OnEnable() => isPlayerDead = false;

    protected override void OnStart()
    {
        vHealth = Find<HealthController>();
        if (playerType != PlayerType.Bike)
        {
            playerAnimator = Find<Animator>();
        }
    }

    protected override void OnFrame()
    {
        if (!isPlayerDead && vHealth is { IsAlive: true, isDead: true, currentHealth: <= 0f })
        {
            isPlayerDead = true;
            OnDead();
        }
    }
}
