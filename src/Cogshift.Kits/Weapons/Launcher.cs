namespace Cogshift.Kits.Weapons;

/// <summary>One gun. It fires from its muzzles in turn, at the target nearest to its line of fire.</summary>
public sealed class Launcher : Component
{
    private const float SearchInterval = 0.15f;

    /// <summary>How many degrees off the line of fire count as much as one metre of distance.</summary>
    private const float DegreesPerMetre = 0.35f;

    /// <summary>How many degrees better placed a target has to be for each place that its tag comes later in the list.</summary>
    private const float DegreesPerRank = 4f;

    /// <summary>What a target with any but the first tag has to make up besides.</summary>
    private const float BystanderDegrees = 10f;

    /// <summary>A foe inside the guard counts as being no further than this off the line of fire.</summary>
    private const float GuardedAngle = 8f;

    /// <summary>What stops a shot on its way, besides the people in it: a target behind any of this is out of sight.</summary>
    private const int Cover = Layers.SolidMask | 1 << Layers.Debris | 1 << Layers.Traffic;

    /// <summary>
    /// The heights at which a tall target is looked for, as shares of its half height above its middle. Anyone of a person's size
    /// is looked for at the middle alone: a head over a crate is no mark for both of a robot's arms.
    /// </summary>
    private static readonly float[] SightHeights = [0f, 0.6f];

    /// <summary>A target taller than this is a giant, whose middle a post or a parked car may hide and no more.</summary>
    private const float TallTarget = 4f;

    private readonly List<Collider> candidates = [];
    private Collider? target;

    /// <summary>The part of the target that is in sight, from the middle of its bounds.</summary>
    private Vector3 sighted;
    private float nextSearch;
    private float nextShot;
    private int turn;

    public required Template Ammunition { get; set; }

    /// <summary>Where shots leave. An emitter on a muzzle is its flash. With none, they leave from the launcher.</summary>
    public Transform[] Muzzles { get; init; } = [];

    /// <summary>Who fires it. Shots pass through the owner, whose heading is the line of fire.</summary>
    public Entity Owner { get => field ?? Entity.FindAbove<Collider>()?.Entity ?? Entity; set; }

    /// <summary>When set and running, the line of fire is this camera's view.</summary>
    public Camera? AimCamera { get; set; }

    /// <summary>In order of importance.</summary>
    public string[] TargetTag { get; set; } = [Tags.Enemy];

    /// <summary>The least time between two shots.</summary>
    public float Interval { get; set; } = 0.12f;

    public float Range { get; init; } = 60f;

    /// <summary>How many degrees to either side of the line of fire a target may be.</summary>
    public float AimCone { get; init; } = 30f;

    /// <summary>Within this distance, a target with the first tag is aimed at on whichever side it is.</summary>
    public float GuardRadius { get; init; }

    /// <summary>The most that a shot strays, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>Holds its fire while there is no target in clear sight.</summary>
    public bool NeedsTarget { get; init; }

    public SoundClip? FireSound { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>Whether it is the chosen one of its owner's weapons.</summary>
    public bool OnActive { get; set; } = true;

    /// <summary>Whether its sight may be drawn.</summary>
    public bool ShowHud { get; set; } = true;

    public bool IsReady => Clock.Time >= nextShot;

    /// <summary>What a shot would now be aimed at.</summary>
    public Collider? Target
    {
        get
        {
            if (Clock.Time >= nextSearch || target is { IsRunning: false })
            {
                (target, nextSearch) = (Search(), Clock.Time + SearchInterval);
            }

            return target;
        }
    }

    /// <summary>Where the next shot leaves.</summary>
    private Transform NextMuzzle => Muzzles.Length > 0 ? Muzzles[turn % Muzzles.Length] : Transform;

    private Vector3 LineOfFire => AimCamera is { IsRunning: true } ? AimCamera.Transform.Forward.Flat.Unit : Owner.Transform.Forward;

    /// <summary>Raised with the direction of each shot.</summary>
    public event Action<Vector3>? Fired;

    /// <summary>Fires, if its rate allows.</summary>
    public void Shoot()
    {
        if (!IsReady || !Entity.IsActiveInScene || (NeedsTarget && Target is null))
        {
            return;
        }

        nextShot = Clock.Time + Interval;
        var muzzle = NextMuzzle;
        turn++;
        var aim = Target is { } aimedAt ? (aimedAt.Bounds.Center + sighted - muzzle.Position).Unit : LineOfFire;
        aim += Dice.InSphere() * Scalar.Sin(Spread);

        var shot = Recycler.Place(Ammunition, muzzle.Position, Quaternion.Facing(aim));
        shot.Find<ShotFlight>()?.Target = target;
        shot.Find<Shot>()?.Fire(Owner);
        muzzle.Entity.FindBelow<ParticleEmitter>()?.Play();
        Sound.PlayAt(FireSound, muzzle.Position, Volume, Dice.Range(0.94f, 1.06f));
        Fired?.Invoke(aim);
    }

    private Collider? Search()
    {
        var (from, muzzle, line, owner) = (Transform.Position, NextMuzzle.Position, LineOfFire, Owner);
        Space.Overlap(from, Range, candidates, Layers.ActorMask, triggers: false);
        Collider? best = null;
        var (bestScore, bestPart) = (float.MaxValue, Vector3.Zero);
        foreach (var candidate in candidates)
        {
            var rank = Array.IndexOf(TargetTag, candidate.Entity.Tag);
            if (rank < 0 || candidate.Entity.IsWithin(owner))
            {
                continue;
            }

            var centre = candidate.Bounds.Center;
            var distance = Vector3.Distance(from, centre);
            var angle = Vector3.Angle(line.Flat, (centre - owner.Transform.Position).Flat);
            angle = rank == 0 && distance < GuardRadius ? MathF.Min(angle, GuardedAngle) : angle;
            var score = angle + distance * DegreesPerMetre + (rank > 0 ? BystanderDegrees + rank * DegreesPerRank : 0f);
            if (angle <= AimCone && score < bestScore && Sight(muzzle, candidate, owner) is { } part)
            {
                (best, bestScore, bestPart) = (candidate, score, part);
            }
        }

        sighted = bestPart;
        return best;
    }

    /// <summary>
    /// The part of the target that a shot from the muzzle would reach, and not the crate, car or wall before it, from the middle of
    /// its bounds: the middle, or else, for a giant, higher up.
    /// </summary>
    private static Vector3? Sight(Vector3 from, Collider target, Entity owner)
    {
        var (bounds, body) = (target.Bounds, target.Body?.Entity ?? target.Entity);
        var heights = bounds.Size.Y > TallTarget ? SightHeights.Length : 1;
        for (var i = 0; i < heights; i++)
        {
            var part = Vector3.Up * bounds.Size.Y / 2f * SightHeights[i];
            if (!Space.Line(from, bounds.Center + part, out var hit, Cover, owner) || hit.Entity.IsWithin(body))
            {
                return part;
            }
        }

        return null;
    }
}

/// <summary>The launchers below an entity, of which one is chosen.</summary>
public class Armament : Component
{
    public Launcher[] WeaponLists { get; private set; } = [];

    public int CurrentWeapon { get; set; }

    public Launcher? GetCurrentWeapon() => (uint)CurrentWeapon < WeaponLists.Length ? WeaponLists[CurrentWeapon] : null;

    public void LaunchWeapon() => GetCurrentWeapon()?.Shoot();

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        LaunchWeapon();
    }

    protected override void OnCreate() => WeaponLists = [.. Entity.FindAllBelow<Launcher>()];

    protected override void OnFrame()
    {
        for (var i = 0; i < WeaponLists.Length; i++)
        {
            WeaponLists[i].OnActive = i == CurrentWeapon;
        }
    }
}
