namespace Cogshift.Game.Missions;

/// <summary>Rings and vibrates while the call panel is shown.</summary>
public sealed class IncommingCall : Component
{
    private SoundSource ad = null!;

    public void ActiveTone() => ad.Enabled = true;

    protected override void OnEnable()
    {
        ad = Get<SoundSource>();
        Run(Vibrate());
    }

    protected override void OnDisable()
    {
        ad.Enabled = false;
        Stop(nameof(Vibrate));
    }

    private static Routine Vibrate()
    {
        while (true)
        {
            Device.Vibrate();
            yield return Wait.Seconds(2f);
        }
    }
}

/// <summary>Notices the robot's arrival at a quest point.</summary>
public sealed class CheckPlayer : Component
{
    protected override void OnEnable() => Get<Collider>().Enabled = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag == Tags.Player && Get<Collider>() is { Enabled: true } zone)
        {
            zone.Enabled = false;
            Arrive();
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Entity.Tag == Tags.Player)
        {
            Arrive();
        }
    }

    private static void Arrive()
    {
        Staging.Fade(1.5f);
        CallHandler.Instance.Run(CallHandler.Instance.AfterReachedPoint());
    }
}

/// <summary>Stands up a fresh group, such as a quest's enemies, as its children each time it is switched on.</summary>
public sealed class QuestSquad : Component
{
    public required (Template Enemy, Placement Post)[] Members;

    protected override void OnEnable()
    {
        foreach (var (enemy, post) in Members)
        {
            enemy.Spawn(post.Position, post.Rotation, Entity);
        }
    }

    protected override void OnDisable()
    {
        foreach (var leftover in Entity.Children)
        {
            leftover.Destroy();
        }
    }
}
