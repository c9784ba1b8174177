namespace Cogshift.Game.Missions;

/// <summary>A hose that runs while its handler's water button is held.</summary>
public abstract class Hose : Component
{
    public required Animator firehoseanim;
    public required Entity Water;

    protected abstract bool IsWatering { get; set; }

    protected abstract bool IsStopped { get; }

    protected override void OnEnable() => IsWatering = false;

    protected override void OnFrame()
    {
        if (IsWatering || IsStopped || firehoseanim.Entity.IsActiveInScene)
        {
            Water.Active = firehoseanim.Enabled = IsWatering && !IsStopped;
        }
    }
}

/// <summary>The robot's hose in the play scene.</summary>
public sealed class FireTruckFireWipe : Hose
{
    protected override bool IsWatering
    {
        get => LevelHandler.instance.istruckwtering;
        set => LevelHandler.instance.istruckwtering = value;
    }

    protected override bool IsStopped => LevelHandler.instance.paniband;
}

/// <summary>The robot's hose in a scene that has a <see cref="LevelHandlerr"/> in place of a level.</summary>
public sealed class FireTruckFireWipe1 : Hose
{
    protected override bool IsWatering
    {
        get => LevelHandlerr.instance is { IsAlive: true, istruckwtering: true };
        set => LevelHandlerr.instance?.istruckwtering = value;
    }

    protected override bool IsStopped => LevelHandlerr.instance is { IsAlive: true, paniband: true };
}

/// <summary>Holds the water button's state, the banner and a sprint area for a scene without a level.</summary>
public sealed class LevelHandlerr : Component
{
    public static LevelHandlerr? instance;

    public bool istruckwtering;
    public bool paniband;

    public void MakeTruckWaterTrue() => istruckwtering = true;

    public void MakeTruckWaterFalse() => istruckwtering = false;

    protected override void OnEnable() => GoogleAdMobController.instance.ShowBanner();

    protected override void OnStart() => instance = this;

    protected override void OnTriggerBegin(Collider other) => SprintControl.isDown = true;

    protected override void OnTriggerEnd(Collider other) => SprintControl.isDown = false;
}

/// <summary>Stops the hose when its entity goes off.</summary>
public sealed class PaniBand : Component
{
    protected override void OnDisable() => LevelHandler.instance.MakeTruckWaterFalse();
}

/// <summary>Takes the water button out of use.</summary>
public sealed class MakeButtonDisable : Component
{
    public required Button WaterBtn;

    public void BtnDisable()
    {
        WaterBtn.Interactable = false;
        WaterBtn.Get<SimpleButton>().Enabled = false;
    }
}

/// <summary>The fire truck's water cannon.</summary>
public sealed class Watering : Component
{
    public static Watering Instance = null!;

    public required Animator anim;
    public required Entity Water1;
    public required Entity Water2;

    protected override void OnStart() => Instance = this;

    protected override void OnFrame()
    {
        var held = VirtualInputManager.GetButton("water1");
        if (held || anim.Entity.IsActiveInScene)
        {
            anim.SetBool("iswatering", held);
            Water1.Active = Water2.Active = held;
        }
    }
}
