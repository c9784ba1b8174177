namespace Cogshift.Game.Services;

/// <summary>Switches a trigger on a moment after being enabled.</summary>
public sealed class DelayStart : Component
{
    public required Entity trigger;

    protected override void OnEnable() => After(0.7f, TriggerOn);

    protected override void OnDisable() => trigger.Active = false;

    private void TriggerOn() => trigger.Active = true;
}

/// <summary>Flashes an effect for three seconds, shortly after being enabled.</summary>
public sealed class EpicToon : Component
{
    public required Entity epiceffect;
    public float time;

    protected override void OnEnable() => After(time, Active);

    protected override void OnDisable() => epiceffect.Active = false;

    private void Active()
    {
        epiceffect.Active = true;
        After(3f, Deactive);
    }

    private void Deactive() => epiceffect.Active = false;
}

/// <summary>Raises a shield for three seconds.</summary>
public sealed class Sheild : Component
{
    public required Entity shield;

    protected override void OnEnable()
    {
        shield.Active = true;
        After(3f, DeActiveShield);
    }

    private void DeActiveShield() => shield.Active = false;
}

/// <summary>After a delay, either shows one entity (<see cref="anim"/>) or swaps one for another.</summary>
public sealed class ObjectDelayActive : Component
{
    public bool anim;
    public float Delay;
    public Entity? Object;

    public float DelayTime;
    public Entity? ObjectToHide;
    public Entity? ObjectToHidee;
    public Entity? ObjectToActive;

    protected override void OnEnable()
    {
        if (anim)
        {
            After(Delay, Active);
        }
        else
        {
            ObjectToHide?.Active = false;
            After(DelayTime, HideObject);
        }
    }

    protected override void OnDisable() => Object?.Active = false;

    private void Active() => Object?.Active = true;

    private void HideObject()
    {
        ObjectToHidee?.Active = false;
        ObjectToActive?.Active = true;
    }
}

/// <summary>Switches its own entity on, once, when another is first found to be off.</summary>
public sealed class StudyOfLists : Component
{
    public required Entity Object;
    public bool once;

    protected override void OnLateFrame()
    {
        if (!Object.IsActiveInScene && !once)
        {
            Entity.Active = true;
            once = true;
        }
    }
}

/// <summary>Lets an animation event freeze its animator.</summary>
public sealed class DestroyAnimator : Component
{
    public void Animatoroff() => Get<Animator>().Enabled = false;
}
