namespace Cogshift.Content.Scenes;

/// <summary>Binds an operation to its entity's start, when everything on it has come to life.</summary>
public sealed class WhenStarted(Action start) : Component
{
    protected override void OnStart() => start();
}

/// <summary>Binds an operation to its entity's contacts.</summary>
public sealed class WhenTouched(Action<Contact> touched) : Component
{
    protected override void OnContactBegin(Contact contact) => touched(contact);
}

/// <summary>Binds operations to the hits that its entity takes, and to its death.</summary>
public sealed class WhenHit : Component, IDamageable, IDeathListener
{
    public Action<DamagePack>? Hit { get; init; }

    public Action? Died { get; init; }

    public void ApplyDamage(DamagePack pack) => Hit?.Invoke(pack);

    public void OnDead() => Died?.Invoke();
}

/// <summary>Places an effect at its entity, for an animation's event or a button to call.</summary>
public sealed class EffectPoint(Template effect) : Component
{
    public void Place() => effect.Spawn(Transform.Position);
}

/// <summary>Fires a launcher at the moments at which the blows of a looping attack land.</summary>
/// <param name="states">The animator's states that are attacks.</param>
/// <param name="beats">When the blows land, as shares of the loop.</param>
public sealed class Blows(Animator animator, Launcher launcher, string[] states, float[] beats) : Component
{
    private float lastPhase;

    protected override void OnFrame()
    {
        var state = animator.CurrentState();
        var phase = Array.IndexOf(states, state.Name) >= 0 ? state.NormalizedTime % 1f : 0f;
        foreach (var beat in beats)
        {
            if (lastPhase < beat && beat <= phase)
            {
                launcher.Shoot();
            }
        }

        lastPhase = phase;
    }
}
