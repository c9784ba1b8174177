namespace Cogshift.Game.Combat;

/// <summary>Takes a spawned vehicle or person away when it is far from the player, and keeps the register's counts right.</summary>
public sealed class DestroyGameObject : Component
{
    public float clearDistance = 150f;
    public bool isStaticMan;
    public bool human;
    public bool vehicle;
    public bool civilians;
    public bool isAuto;

    /// <summary>Whether the vehicle was last taken off the roads for being far from the player.</summary>
    public bool isDesroyedbyRadius;

    public Entity myRoot { get => field ?? Entity; set; }

    protected override void OnFrame()
    {
        if (isAuto || isStaticMan || AIContoller.manager?.player is not { } player || Transform.DistanceTo(player) <= clearDistance)
        {
            return;
        }

        if (vehicle)
        {
            isDesroyedbyRadius = true;
            myRoot.Active = false;
        }
        else
        {
            myRoot.Destroy();
        }
    }

    protected override void OnDisable()
    {
        if (vehicle)
        {
            AIContoller.manager.currentVehicles--;
            isDesroyedbyRadius = false;
        }
    }

    protected override void OnDestroy()
    {
        if (human)
        {
            AIContoller.manager.currentHumans--;
        }
        else if (civilians)
        {
            AIContoller.manager.currentCivilians--;
        }
    }
}

/// <summary>Destroys its entity a fixed time after it starts.</summary>
public sealed class DestroyObject : Component
{
    public float time = 3f;

    protected override void OnStart() => Entity.Destroy(time);
}
