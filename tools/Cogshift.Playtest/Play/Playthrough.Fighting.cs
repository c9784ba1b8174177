namespace Cogshift.Playtest;

// Steps for fighting on foot.
public partial class Playthrough
{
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

    /// <summary>A moment of a fight: gets within range, keeps out of reach, turns the view to the target, and fires.</summary>
    public void Engage(Entity target, params Key[] weapons)
    {
        const float Range = 26f;
        const float TooNear = 7f;
        const float PixelsPerDegree = 4f;
        const float Aimed = 10f;
        var toTarget = target.Transform.Position - RobotPosition;
        var canFire = toTarget.Flat.Length() < Range && HasClearShotAt(target);
        var miss = Scalar.Turn(Camera.Main!.Transform.Forward.Yaw, toTarget.Yaw);
        if (!canFire)
        {
            SteerToward(target.Transform.Position, sprint: true);
        }
        else
        {
            PushStick(-toTarget);
            if (toTarget.Length() > TooNear || target.Find<EnemyAttackPlayer>() is null)
            {
                Array.ForEach([Key.W, Key.A, Key.S, Key.D], key => SetKey(key, false));
            }
        }

        Array.ForEach(weapons.Length > 0 ? weapons : [Key.J, Key.K], key => SetKey(key, canFire && MathF.Abs(miss) < 3f * Aimed));
        if (canFire && MathF.Abs(miss) > Aimed)
        {
            Look(new Vector2(Math.Clamp(miss, -70f, 70f) * PixelsPerDegree, 0f));
        }

        Wait(0.05f);
    }
}
