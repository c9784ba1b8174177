/*
 * Sets up the arena with the player in the truck and keeps both teams supplied. OnEnable shows the
 * truck's equipment and hides the robot's; three seconds after the start ActivePlayers brings in
 * the teams and the controls. A raised start or startt makes OnFrame spawn one fighter for that
 * team and hold further spawns for three seconds. resetplayer takes the truck off the field and
 * has it put back at playerpoint.
 */
namespace Cogshift.Game.Missions;

/// <summary>Runs the battle arena: puts the player in the truck, lets the teams in, and replaces the fallen.</summary>
public sealed class ObjectPoolingManager : Component
{
    private const float Hold = 3f;

    public static ObjectPoolingManager Instance = null!;

    public Entity EmemyParent = null!;
    public Entity CompanionParent = null!;
    public Template[] EnemyPrefeb = [];
    public Template[] CompanionPrefeb = [];
    public Transform[] enemypoint = [];
    public Transform[] compoint = [];
    public Transform playerpoint = null!;

    public Entity truckplayer = null!;
    public Entity truckgun = null!;
    public Entity truckcanvas = null!;
    public Entity truckpipe = null!;
    public Entity truckmisile = null!;
    public Entity vehiclecamera = null!;
    public Camera vehiclecam = null!;
    public Entity carcontrol = null!;
    public Entity robotplayer = null!;
    public Entity robotcam = null!;
    public Entity minimap = null!;
    public Entity targetbar = null!;
    public Entity maincanvas = null!;
    public Entity Textbar = null!;
    public Entity oldhealth = null!;

    /// <summary>An enemy has fallen and is to be replaced.</summary>
    public bool start;

    /// <summary>A companion has fallen and is to be replaced.</summary>
    public bool startt;

    /// <summary>
    /// True while the enemies' hold runs, so a start raised in that time spawns nobody.
    /// </summary>
    private bool doo;
    private bool dooo;

    public void resetplayer()
    {
        truckplayer.Active = false;
        After(1.5f, resetplayerr);
    }

    /// <summary>Being switched on gives the truck its health back.</summary>
    public void resetplayerr()
    {
        // Switched off again in case it came on during the 1.5 seconds, since restoring the health
        // takes a change from off to on.
        truckplayer.Active = false;
        truckplayer.Transform.PlaceAt(playerpoint);
        // The truck stays off when TargetLeftText.istrue is set.
        truckplayer.Active = !TargetLeftText.istrue;
    }

    protected override void OnEnable()
    {
        truckplayer.Transform.PlaceAt(playerpoint);
        Entities.Show(truckgun, truckcanvas, vehiclecamera, truckplayer, targetbar);
        Entities.Hide(robotplayer, robotcam, minimap, oldhealth, truckpipe, truckmisile);
        truckplayer.Get<EnemyHealthDamage>().Enabled = true;
        vehiclecam.FarPlane = 300f;
    }

    protected override void OnStart()
    {
        Instance = this;
        After(3f, ActivePlayers);
    }

    protected override void OnFrame()
    {
        if (start && !doo)
        {
            doo = true;
            Reinforce(EmemyParent, EnemyPrefeb, enemypoint);
            After(Hold, BoolFalse);
        }

        if (startt && !dooo)
        {
            dooo = true;
            Reinforce(CompanionParent, CompanionPrefeb, compoint);
            After(Hold, BoolFalse2);
        }
    }

    private static void Reinforce(Entity team, Template[] fighters, Transform[] points) =>
        Dice.Pick(fighters).Spawn(Dice.Pick(points).Position, Dice.Pick(points).Rotation, team);

    /// <summary>
    /// An empty team counts as wiped out, because no fighter is found whose stop is false.
    /// </summary>
    private static bool IsWipedOut(Entity team) => !team.FindAllBelow<EnemyHealthDamage>().Exists(fighter => !fighter.stop);

    private void ActivePlayers()
    {
        Entities.Show(EmemyParent, CompanionParent, carcontrol, maincanvas);
        Textbar.Active = false;
        // Both delays count from here, so they end about four and five seconds after the start.
        After(1f, RemoveCrusher);
        After(2f, RemoveFormHealth);
    }

    private void RemoveCrusher() => truckplayer.Find<OnCollisionBlast>()?.Remove();

    private void RemoveFormHealth() => truckplayer.Find<HealthController>()?.Remove();

    // Deaths during the hold are not replaced, unless they left the team empty: the match could never end then.
    private void BoolFalse() => (doo, start) = (false, IsWipedOut(EmemyParent));

    /// <summary>
    /// With the companions wiped out, startt stays true while dooo clears, so the next OnFrame
    /// spawns another one and begins a new hold.
    /// </summary>
    private void BoolFalse2() => (dooo, startt) = (false, IsWipedOut(CompanionParent));
}
