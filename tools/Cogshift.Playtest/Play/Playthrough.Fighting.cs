namespace Cogshift.Playtest;

// Steps for fighting on foot.
public partial class Playthrough
{
    private float steppedAsideAt = float.NegativeInfinity;
    private float sideSpell;
    private Key sidestep;

    /// <summary>The street enemies who are on their feet.</summary>
    public static IEnumerable<AIEnemy> Brawlers => SceneDirector.FindAll<AIEnemy>().Where(brawler => !brawler.IsDown);

    /// <summary>Whether something can still be fought: it is there, and has neither fallen nor died.</summary>
    public static bool Stands(Entity target) => target.IsActiveInScene && target.Find<Collider>() is { Enabled: true };

    /// <summary>The nearest thing with that tag that still stands.</summary>
    public static Entity? Nearest(string tag) =>
        SceneDirector.FindAllTagged(tag).Where(Stands).MinBy(found => Vector3.Distance(found.Transform.Position, BodyPosition));

    public static bool HasClearShotAt(Entity target) =>
        !Space.Line(BodyPosition + Vector3.Up * 1.5f, target.Get<Collider>().Bounds.Center, out _, Layers.SolidMask);

    /// <summary>Walks up to the nearest brawler, whoever that comes to be.</summary>
    public Entity CloseOnBrawler(float within)
    {
        Entity? brawler = null;
        WaitUntil(
            () => (brawler = Nearest(Tags.StreetEnemy)) is not null && LevelDistance(brawler.Transform.Position, RobotPosition) < within,
            60f,
            () => SteerToward(brawler?.Transform.Position ?? RobotPosition));
        ReleaseKeys();
        return brawler!;
    }

    /// <summary>Fights a target with guns and missiles until it is down, or the condition holds.</summary>
    /// <param name="weapons">The keys to hold: J and K, unless others are given.</param>
    public void Destroy(Entity target, float seconds = 60f, Func<bool>? until = null, params Key[] weapons)
    {
        var deadline = Elapsed + seconds;
        while (Stands(target) && until?.Invoke() != true)
        {
            Expect(Elapsed < deadline, $"to destroy {target.Name} at {target.Transform.Position}, from {RobotPosition}");
            Engage(target, weapons);
        }

        ReleaseKeys();
    }

    /// <summary>
    /// A moment of a fight: gets within range, keeps out of reach, turns the view to the target, and fires. While no weapon's sight
    /// is on it, as when a crate or a car is in the line of fire, the robot steps aside until one is.
    /// </summary>
    public void Engage(Entity target, params Key[] weapons)
    {
        const float Range = 26f;
        const float TooNear = 7f;
        const float PixelsPerDegree = 4f;
        const float Aimed = 10f;
        weapons = weapons.Length > 0 ? weapons : [Key.J, Key.K];
        var toTarget = target.Transform.Position - RobotPosition;
        var inReach = toTarget.Flat.Length() < Range && HasClearShotAt(target);
        var miss = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, toTarget.Yaw);
        var sighted = inReach && IsInSights(target, weapons);
        if (!inReach)
        {
            SteerToward(target.Transform.Position, sprint: true);
        }
        else if (!sighted && MathF.Abs(miss) < 3f * Aimed)
        {
            StepAside();
        }
        else
        {
            PushStick(-toTarget);
            if (toTarget.Length() > TooNear || target.Find<EnemyAttackPlayer>() is null)
            {
                Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => SetKey(key, false));
            }
        }

        steppedAsideAt = sighted || !inReach ? float.NegativeInfinity : steppedAsideAt;
        Array.ForEach(weapons, key => SetKey(key, inReach && MathF.Abs(miss) < 3f * Aimed));
        if (inReach && MathF.Abs(miss) > Aimed)
        {
            Look(new Vector2(Math.Clamp(miss, -70f, 70f) * PixelsPerDegree, 0f));
        }

        Wait(0.05f);
    }

    /// <summary>Whether the gun or launcher of one of the keys would now fire at the target.</summary>
    public static bool IsInSights(Entity target, Key[] weapons) =>
        Flow.Robot_Player.FindAllBelow<InputWeapon>()
            .Where(it => weapons.Contains(it.weaponInput == 2 ? Key.K : Key.J))
            .Any(it => it.Entity.Find<Launcher>()?.Target?.Entity.IsWithin(target) == true);

    /// <summary>
    /// Steps aside while no weapon of the keys has the target in its sights, and says whether one has: the fight's way to a clear
    /// line of fire, for a journey that closes in on its targets in its own way.
    /// </summary>
    public bool FindLineOfFire(Entity target, Key[] weapons)
    {
        if (IsInSights(target, weapons))
        {
            steppedAsideAt = float.NegativeInfinity;
            return true;
        }

        StepAside();
        return false;
    }

    /// <summary>
    /// Walks sideways to the target, farther each time and to either side in turn, as a player looks for a way past whatever
    /// takes the shots.
    /// </summary>
    private void StepAside()
    {
        const float FirstSpell = 1f;
        if (steppedAsideAt == float.NegativeInfinity)
        {
            (steppedAsideAt, sideSpell, sidestep) = (Elapsed, FirstSpell, RoomierSide());
        }
        else if (Elapsed - steppedAsideAt > sideSpell)
        {
            (steppedAsideAt, sideSpell, sidestep) = (Elapsed, sideSpell + FirstSpell, sidestep == Key.A ? Key.D : Key.A);
        }

        Array.ForEach([Key.W, Key.S, Key.LeftShift], key => SetKey(key, false));
        SetKey(sidestep == Key.A ? Key.D : Key.A, false);
        SetKey(sidestep, true);
    }

    /// <summary>The side key, A or D, that has the more room to walk before something is in the way.</summary>
    private static Key RoomierSide()
    {
        const float Room = 6f;
        const int InTheWay = Layers.SolidMask | 1 << Layers.Debris | 1 << Layers.Enemies | 1 << Layers.People | 1 << Layers.Traffic;
        var right = Vector3.FromYaw(Camera.Main!.Transform.Forward.Yaw + 90f);
        float Clear(Vector3 way) => Space.SphereCast(RobotPosition + Vector3.Up, 0.6f, way, Room, out var hit, InTheWay) ? hit.Distance : Room;
        return Clear(-right) > Clear(right) ? Key.A : Key.D;
    }
}
