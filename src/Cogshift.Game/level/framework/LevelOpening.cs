namespace Cogshift.Game.Level;

/// <summary>Creates the content of the stored level. The last level starts the round again.</summary>
public sealed class LevelSpawningManager : Component
{
    /// <summary>One for each level, each with a <see cref="LevelData"/> at its root.</summary>
    public required Template[] levels;

    // Before any start, so that everything that reads the level sees the same one.
    protected override void OnCreate()
    {
        if (PrefsManager.GetCurrentLevel() >= StoredRanges.Levels)
        {
            PrefsManager.SetCurrentLevel(1);
        }
    }

    protected override void OnStart() => levels[PrefsManager.GetCurrentLevel() - 1].Spawn(Vector3.Zero);
}

/// <summary>Shows a level through a camera of its own for a while, and then starts the objectives.</summary>
public sealed class LevelIntro : Component
{
    public required Camera Cam;
    public required Entity CamDummie;
    public Entity[] ToEnable = [];

    /// <summary>Gives the camera the dummy's rotation.</summary>
    public bool DontRotate;

    public float delay;

    protected override void OnEnable()
    {
        if (DontRotate)
        {
            Cam.Transform.Rotation = CamDummie.Transform.Rotation;
        }

        Entities.Show(ToEnable);
        After(delay, EndIt);
    }

    private void EndIt()
    {
        Entities.Hide([CamDummie, Cam.Entity, .. ToEnable]);
        ObjectiveHandler.instance.InitObjeiveMech();
        Remove();
    }
}

/// <summary>A waypoint that sends the cinematic camera on to the next, or at the last one switches it off.</summary>
public sealed class CamWayPointController : Component
{
    public Entity? nextDestinationPoint;
    public bool isLastDestination;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Entity is not { Tag: Tags.CinematicCam } cinematicCam)
        {
            return;
        }

        if (isLastDestination || nextDestinationPoint is null)
        {
            cinematicCam.Active = false;
        }
        else
        {
            cinematicCam.Get<NavAgent>().SetDestination(nextDestinationPoint.Transform.Position);
        }
    }
}
