/*
 * Fields the two sides of the arena match and keeps them up to strength. Field gives the match its
 * templates, entrances and team entities, and Team spawns the first fighters. After that Reserves
 * only raises a flag on the match when a team is short. NearestFirst, which Enlist puts on rivals
 * and companions alike, picks a fighter's target and sets the distances at which he shoots.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The arena's fighters. The rivals are the stronger team, so the match turns on the truck.</summary>
public static class ArenaTeams
{
    private const float RivalHealth = 7600f;
    private const float CompanionHealth = 1000f;
    private const float Range = 20f;
    private const float RollCall = 12f;
    private const int Companions = 2;

    /// <summary>What each metre a second of a ramming truck counts as, against a bullet's 12.</summary>
    private const float RamDamage = 12f;

    /// <summary>
    /// Static fields are set in the order they are written, and CompanionKinds reads this one, so
    /// it must stay above. With two companions, Team starts with characters 2 and 1, and 7 is only
    /// in the match's list.
    /// </summary>
    private static readonly int[] BlueHeroes = [2, 1, 7];
    private static readonly Template CompanionBullet = Ammo.TeamBullet(Palette.HeroGlow, 100, Tags.Companion, Tags.Player);
    private static readonly Template[] CompanionKinds = [.. BlueHeroes.Select(Companion)];

    public static void Field(Entity root, ObjectPoolingManager match, LevelPlan plan)
    {
        match.EnemyPrefeb = [Rival(EnemyRobots.Trooper, 22, 0.5f, plan), Rival(EnemyRobots.Bombardier, 45, 1f, plan)];
        match.CompanionPrefeb = CompanionKinds;
        // Rivals enter around bearing 0, and companions around 180, on the side where the truck
        // starts.
        match.enemypoint = Points(root, [0f, -50f, 50f, -25f, 25f], Stadium.Radius - 7f);
        match.compoint = Points(root, [162f, 198f, 172f, 188f], 24f);
        match.EmemyParent = Team(root, "Rivals", match.EnemyPrefeb, match.enemypoint, plan.ArenaRivals, () => match.start = true);
        match.CompanionParent = Team(root, "Companions", CompanionKinds, match.compoint, Companions, () => match.startt = true);
    }

    /// <summary>Places on a circle, facing its middle.</summary>
    private static Transform[] Points(Entity root, float[] bearings, float radius) =>
    [
        .. bearings.Select(bearing =>
        {
            var point = root.Child("Entrance", Vector3.FromYaw(bearing) * radius).Transform;
            point.Face(root.Transform.Position);
            return point;
        }),
    ];

    private static Entity Team(Entity root, string name, Template[] kinds, Transform[] points, int strength, Action callUp)
    {
        // The team starts switched off, so its fighters wait until something switches it on.
        var team = root.Child(name, active: false);
        for (var i = 0; i < strength; i++)
        {
            // Kinds repeat in turn, but places do not: a strength above the number of points would
            // run off the array. The rivals have five.
            kinds[i % kinds.Length].Spawn(points[i].Position, points[i].Rotation, team);
        }

        return team.With(new Reserves(strength, callUp));
    }

    private static Template Rival(Figure figure, int damage, float interval, LevelPlan plan)
    {
        var bullet = Ammo.TeamBullet(Palette.EnemyGlow, damage, Tags.Enemy);
        return new Template(figure.Name, entity =>
        {
            // The companions' template puts them on the People layer with the Companion tag, and
            // rivals find them through this mask and these tags.
            var rig = FoeRig.Build(entity, figure, 4.6f) with
            {
                Prey = 1 << Layers.Player | 1 << Layers.People,
                PreyTags = [Tags.Player, Tags.Companion],
            };
            // Ferocity shortens the wait between shots by its square root, so 4 turns 0.5 seconds
            // into 0.25. It must be above zero.
            Enlist(rig.Shoots(bullet, interval / MathF.Sqrt(plan.Ferocity), Range)).WithBar(RivalHealth).isarenaenemy = true;
            Foes.AddBeacon(entity, figure.Height + 0.8f);
            entity.Add(new WhenTouched(contact =>
            {
                if (contact.Entity.Tag == Tags.Player)
                {
                    // At 20 metres a second a hit counts 240 of a rival's 7600. The fraction is
                    // cut off, so a mere touch can count as 0.
                    new DamagePack((int)(contact.Entity.Get<Body>().Velocity.Length() * RamDamage), contact.Entity).Deliver(entity);
                }
            }));
        });
    }

    private static Template Companion(int character)
    {
        var figure = new Figure(HeroCharacter.At(character).Name, Hero.Physique, Manner.Blaster, () => Hero.ModelOf(character));
        return new Template(figure.Name, entity =>
        {
            var rig = FoeRig.Build(entity, figure, 5f) with { Prey = 1 << Layers.Enemies, PreyTags = [Tags.Enemy] };
            (entity.Tag, entity.Layer) = (Tags.Companion, Layers.People);
            var bar = Foes.AddBar(entity, figure.Height, Theme.Cyan);
            Enlist(rig.Shoots(CompanionBullet, 0.5f, Range)).WithBar(CompanionHealth, bar).isarenaplayer = true;
        });
    }

    private static FoeRig Enlist(FoeRig rig)
    {
        rig.Entity.With(new NearestFirst(), new WhenStarted(() => Transformations.Poof(rig.Entity.Transform.Position)));
        return rig;
    }

    /// <summary>Fighters who fall close together get one replacement between them. This makes up the number now and then.</summary>
    private sealed class Reserves(int strength, Action callUp) : Component
    {
        protected override void OnStart() => Every(RollCall, RollCall, Count);

        private void Count()
        {
            // A team that is switched off is not topped up. A fallen fighter counts until he is no
            // longer a child of the team.
            if (Entity.Active && Entity.Children.Count < strength)
            {
                callUp();
            }
        }
    }

    /// <summary>Turns a fighter on the nearest opponent, also on one behind cover, and keeps him closing in until he can see it.</summary>
    private sealed class NearestFirst : Component
    {
        private const float Interval = 0.8f;

        private readonly List<Collider> opponents = [];

        protected override void OnStart() => Every(0f, Interval, Choose);

        private void Choose()
        {
            var (hunter, least) = (Get<FindTargetAndAttack>(), float.MaxValue);
            // The radius is the arena's full width, so an opponent at the far side is found from
            // any place in it. If none is found, the old target stays.
            Space.Overlap(Transform.Position, 2f * Stadium.Radius, opponents, hunter._layer, triggers: false);
            foreach (var opponent in opponents)
            {
                if (Transform.DistanceTo(opponent.Transform) is var distance && distance < least)
                {
                    (hunter.target, least) = (opponent.Transform, distance);
                }
            }

            // Looks from 1.5 above the fighter to 1 above the target, and only scenery blocks the
            // view. Without a target this is false and the normal distances apply.
            var isHidden = hunter.target is { } target
                && Space.Line(Transform.Position + Vector3.Up * 1.5f, target.Position + Vector3.Up, out _, Layers.SceneryMask);
            // Stopping lies beyond starting, 23 against 20 or 4 against 3, so a target at the edge
            // does not make him start and stop by turns.
            hunter.DistanceForStopShoot = isHidden ? 4f : Range + 3f;
            hunter.DistanceForStartShooting = isHidden ? 3f : Range;
        }
    }
}
