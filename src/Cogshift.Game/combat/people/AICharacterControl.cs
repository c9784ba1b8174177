/*
 * Drives a pedestrian between random points on the navigation mesh until a collision or a call to
 * Dead fells them. OnStart picks the first destination through MuckAbout, and OnFrame then feeds
 * the agent's desired velocity to the mover and asks for another destination on arrival. A bump
 * from the player disables the agent, which halts those decisions until ChalParAb enables it
 * again. KnockOver and Dead both go through Collapse, which makes the ragdoll limp and schedules
 * the entity's destruction.
 */
namespace Cogshift.Game.Combat;

/// <summary>A pedestrian, who wanders, dances when the player bumps into them, and is sent flying by a vehicle.</summary>
public class AICharacterControl : Component, IKnockable
{
    private const float WanderRadius = 30f;

    /// <summary>Every area but the roadway.</summary>
    private const int WanderAreas = ~2;
    /// <summary>
    /// As a mask, 3 is 1 + 2, so it admits the area with bit 2 that WanderAreas leaves out.
    /// </summary>
    private const int AreasOfRandomLocation = 3;
    private const float DeathThrow = 300f;

    /// <summary>A traffic car that is nudged into someone as it queues does no harm; one that is knocked into them does.</summary>
    private const float RunOverSpeed = 3f;

    public required Ragdoll playerRoot;
    public CharacterAction charaterAction = CharacterAction.Other;

    /// <summary>The cries at a bump.</summary>
    public SoundClip[] deathSoundClips = [];

    /// <summary>The cries at being run over.</summary>
    public SoundClip[] deathsound = [];
    public SoundSource? audioSource;
    public Entity? WeaponObj;
    public Vector3 forceDiraction;
    public Transform? civilianRandomLocations;
    public bool isAttack;

    /// <summary>The frames that pass between two decisions.</summary>
    public float waitTime = 2f;

    private Animator h_animator = null!;
    private SoundSource sorce = null!;
    private float counter;
    /// <summary>
    /// Shared by both lists of cries, so the index drawn from one carries over into the next draw
    /// from the other.
    /// </summary>
    private int lastrandval = -1;

    public enum CharacterAction
    {
        Fighter,
        Runner,
        Shooter,
        PoliceManStatic,
        PoliceMan,
        Other,
    }

    public NavAgent agent { get; private set; } = null!;

    public HumanoidMover character { get; private set; } = null!;

    /// <summary>Heads for somewhere new, off the road.</summary>
    public virtual void MuckAbout()
    {
        var isStatic = charaterAction == CharacterAction.PoliceManStatic;
        // If no place is found the old destination stands, and OnFrame tries again at its next
        // decision.
        if (!isStatic && Nav.Sample(Transform.Position + Dice.InSphere() * WanderRadius, WanderRadius, out var place, WanderAreas))
        {
            agent.SetDestination(place);
        }
    }

    public void KnockOver(Vector3 velocity) => Collapse(velocity, deathsound, seconds: 8f);

    public void Dead()
    {
        WeaponObj?.Active = false;
        Collapse(Vector3.Zero, deathSoundClips, seconds: 10f);
        // Runs even when Collapse returned early, so someone already limp still gets this push.
        playerRoot.Bodies[0].Push(forceDiraction * DeathThrow, PushMode.VelocityChange);
    }

    /// <summary>Ends the dance.</summary>
    public void ChalParAb()
    {
        h_animator.SetBool("dance", false);
        agent.Enabled = true;
    }

    public void MoveControlAfterAttack()
    {
        (character.Enabled, agent.Enabled, agent.Speed, isAttack) = (true, true, 7f, false);
        WeaponObj?.Active = false;
        AttackAnimControl(false);
        // The old path must go before MuckAbout, or the new destination would be cleared with it.
        // A PoliceManStatic gets no new one and is left without a path.
        agent.ClearPath();
        MuckAbout();
    }

    public void AttackAnimControl(bool attacking)
    {
        h_animator.SetBool("isAttack", attacking);
        h_animator.SetBool("isRun", !attacking);
        h_animator.SetBool("RunOnfire", !attacking);
    }

    public void HandsUpPlay()
    {
        if (audioSource is { IsPlaying: false })
        {
            audioSource.Play();
        }
    }

    /// <summary>Lets a cry that is under way finish.</summary>
    public void HandsUpStop()
    {
        if (audioSource is { IsPlaying: false })
        {
            audioSource.Stop();
        }
    }

    public void ResetStopingDistance() => agent.StoppingDistance = 14f;

    /// <summary>
    /// True makes the body limp and false undoes it, whatever the name suggests.
    /// </summary>
    public void DisableRagdoll(bool active) => playerRoot.SetLimp(active);

    public void DisableCustomerRagdoll(bool active)
    {
        playerRoot.Entity.SetParent(null);
        DisableRagdoll(active);
    }

    /// <summary>
    /// Returns the zero vector when no place is found, so callers must allow for that result.
    /// </summary>
    public Vector3 RandomNavmeshLocation(float radius) =>
        Nav.Sample(Transform.Position + Dice.InSphere() * radius, radius, out var place, AreasOfRandomLocation)
            ? place + Vector3.Back * 20f
            : Vector3.Zero;

    public Vector3 RandomNavmeshLocation_civilians() => Dice.Pick(civilianRandomLocations!.Entity.Children).Transform.Position;

    protected override void OnCreate() =>
        (h_animator, agent, character, sorce) = (Entity.FindBelow<Animator>()!, Get<NavAgent>(), Get<HumanoidMover>(), Get<SoundSource>());

    protected override void OnStart() => MuckAbout();

    protected override void OnFrame()
    {
        // With waitTime at 2, counts 1 and 2 return and the third frame decides. The count also
        // rises while the agent is disabled, so a decision can follow as soon as it is enabled.
        if (++counter <= waitTime || !agent.Enabled)
        {
            return;
        }

        counter = 0f;
        if (agent.RemainingDistance <= agent.StoppingDistance)
        {
            MuckAbout();
        }
        else
        {
            character.Move(agent.DesiredVelocity / 2f);
        }
    }

    protected override void OnContactBegin(Contact contact)
    {
        var tag = contact.Other.Entity.Tag;
        // A player's vehicle fells at any speed, but a traffic car only above the limit: 3 does
        // nothing, 3.1 knocks over.
        if (tag == Tags.Vehicle || (tag == Tags.TrafficCar && contact.RelativeVelocity.Length() > RunOverSpeed))
        {
            KnockOver(contact.RelativeVelocity);
        }
        else if (tag == Tags.Player && !playerRoot.IsLimp)
        {
            h_animator.SetBool("dance", true);
            agent.Enabled = false;
            Cry(deathSoundClips);
        }
    }

    private void Collapse(Vector3 velocity, SoundClip[] cries, float seconds)
    {
        // Limpness records the fall, so a second hit brings no new throw or cry and does not
        // schedule another removal.
        if (playerRoot.IsLimp)
        {
            return;
        }

        Enabled = h_animator.Enabled = agent.Enabled = character.Enabled = Get<Collider>().Enabled = false;
        DisableRagdoll(true);
        playerRoot.Throw(velocity);
        Cry(cries);
        Entity.Destroy(seconds);
    }

    private void Cry(SoundClip[] cries)
    {
        if (cries.Length > 0)
        {
            sorce.Play(cries[Draw.Fresh(0, cries.Length, ref lastrandval)]);
        }
    }
}
