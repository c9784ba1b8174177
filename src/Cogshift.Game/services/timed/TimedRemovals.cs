namespace Cogshift.Game.Services;

/// <summary>Takes itself, but not its entity, away after five seconds.</summary>
public sealed class Destoryit : Component
{
    protected override void OnEnable() => After(5f, DestoryHimself);

    private void DestoryHimself() => Remove();
}

/// <summary>Lets an animation event destroy its entity.</summary>
public sealed class Destroyer : Component
{
    public void Destroy() => Entity.Destroy();
}

/// <summary>Dresses a ragdoll in two effects drawn at random, and clears it away after five seconds.</summary>
public sealed class RagdollOff : Component
{
    public required Entity[] parti;
    public required Entity[] effect;

    private int lastrandval;

    protected override void OnEnable()
    {
        Draw(parti).Active = true;
        Draw(effect).Active = true;
    }

    protected override void OnStart() => After(5f, Off);

    /// <summary>A draw that repeats the one before it is made once more.</summary>
    private Entity Draw(Entity[] choices)
    {
        var index = Dice.Range(0, choices.Length);
        lastrandval = index == lastrandval ? Dice.Range(0, choices.Length) : index;
        return choices[lastrandval];
    }

    private void Off() => Entity.Destroy();
}

/// <summary>Drifts to a target, and is destroyed after some seconds whether it has arrived or not.</summary>
public sealed class Move : Component
{
    public required Transform target;
    public float speed;
    public bool isbaloon;

    protected override void OnEnable() => After(isbaloon ? 8f : 10f, HideMe);

    protected override void OnFrame() => Transform.Position = Vector3.Approach(Transform.Position, target.Position, speed * Clock.Delta);

    private void HideMe() => Entity.Destroy();
}

/// <summary>Cuts its entity loose from its parent, and takes itself away after ten seconds.</summary>
public sealed class Move1 : Component
{
    protected override void OnEnable()
    {
        Entity.SetParent(null);
        After(10f, DestoryFromScene);
    }

    private void DestoryFromScene() => Remove();
}
