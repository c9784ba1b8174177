/*
 * Switches the robot's path guide and navigation agent for callers that reach it through the
 * static instance, which is set on creation along with the two components taken from the robot. A
 * request to draw turns both on, and a timer later turns off the agent alone, so the line outlasts
 * it. A separate ramp component switches the same agent by the player's contacts.
 */
namespace Cogshift.Game.Level;

/// <summary>Switches the path guide for the stories, and holds the HUD notices that the robot's pickups look up.</summary>
public sealed class LevelGenerics : Component
{
    private const float AgentTime = 5f;

    public static LevelGenerics Instance = null!;

    public required Entity RobotPalyer;
    public required Entity Drawlineobj;
    public required Entity CointGetText;
    public required Entity HealthImg;
    public DrawMapPathDemo dmpd = null!;
    public NavAgent PlayerAgent = null!;

    public void DrawPathToTarget()
    {
        dmpd.Enabled = true;
        PlayerAgent.Enabled = true;
        After(AgentTime, DontDrawPathToTarget);
    }

    public void DontDrawPathToTarget()
    {
        PlayerAgent.Enabled = false;
        // Drops the timer set by DrawPathToTarget when this is called early, so that it cannot
        // switch off an agent enabled again in the meantime.
        Cancel(nameof(DontDrawPathToTarget));
    }

    public void DontDrawlines()
    {
        Drawlineobj.Active = false;
        dmpd.Enabled = false;
        PlayerAgent.Enabled = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        dmpd = RobotPalyer.Get<DrawMapPathDemo>();
        PlayerAgent = RobotPalyer.Get<NavAgent>();
    }
}

/// <summary>Keeps the robot's navigation agent off while the player is on a ramp.</summary>
public sealed class NavmeshOnRamps : Component
{
    public required Entity RobotPalyer;

    private NavAgent agent = null!;

    protected override void OnStart() => agent = RobotPalyer.Get<NavAgent>();

    protected override void OnContactBegin(Contact contact) => Touch(contact.Entity, isOnRamp: true);

    protected override void OnContactEnd(Contact contact) => Touch(contact.Entity, isOnRamp: false);

    private void Touch(Entity other, bool isOnRamp)
    {
        if (other.Tag == Tags.Player)
        {
            Log.Info((isOnRamp ? "collision Enter =" : "collision Exit =") + other.Name);
            agent.Enabled = !isOnRamp;
        }
    }
}
