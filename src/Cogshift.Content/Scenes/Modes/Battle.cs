namespace Cogshift.Content.Scenes;

/// <summary>The fighting of a career, boss or flying level. It begins when the story hands the controls over.</summary>
public sealed class Battle : Component
{
    private const float GuideInterval = 0.5f;
    private const float SearchRange = 400f;

    /// <summary>An enemy this near and in plain sight needs no path drawn to it.</summary>
    private const float PlainSight = 30f;

    private readonly List<Collider> enemies = [];
    private readonly Registries game;

    private Battle(Registries game) => this.game = game;

    public event Action? Began;

    public bool HasBegun { get; private set; }

    private GameFlow Flow => game.Flow;

    private bool IsStoryShown => Flow.CutSceneCaller.Active || Flow.CutScene[Flow._curLevel - 1].Active;

    public static void Build(Registries game, Hud hud, CityLife city)
    {
        var (mode, level) = (Registries.Mode, PrefsManager.GetCurrentLevel());
        if (mode is not (GameMode.Career or GameMode.BossFight or GameMode.Flying))
        {
            return;
        }

        // These modes play in the city, whichever area the open world was last played in.
        var start = mode switch
        {
            GameMode.BossFight => Lairs.Of(level).Start,
            GameMode.Flying => Lairs.Airfield(level),
            _ => Places.CitySpawn,
        };
        game.SetSpawns(start, start);

        var battle = game.Scene.Add("Battle").Add(new Battle(game));
        var (bosses, orders) = (Giants.Build(game, hud), Orders.Add(game, hud));
        battle.Began += () => Entities.Show(bosses, orders, game.Flow.CoinsPicks);
        battle.Began += city.Invade;
        if (mode == GameMode.Flying)
        {
            var briefing = FlightBriefing.Add(game, hud);
            battle.Began += () => briefing.Active = true;
        }
        else
        {
            battle.Began += () => battle.Every(GuideInterval, GuideInterval, battle.Guide);
        }
    }

    protected override void OnFrame()
    {
        if (!HasBegun && !IsStoryShown && Flow.RobotControls.Active)
        {
            HasBegun = true;
            Began?.Invoke();
        }
    }

    private static bool IsInPlainSight(Vector3 feet, Collider enemy)
    {
        var (eye, heart) = (feet + Vector3.Up * 2f, enemy.Bounds.Center);
        return Vector3.Distance(eye, heart) < PlainSight && !Space.Line(eye, heart, out _, Layers.SceneryMask);
    }

    /// <summary>Draws the way to the nearest enemy, for as long as it is out of sight.</summary>
    private void Guide()
    {
        var guide = LevelGenerics.Instance;
        var robot = Flow.Robot_Player;
        var quarry = robot.Active ? NearestEnemy(robot.Transform.Position) : null;
        guide.Drawlineobj.Active = guide.dmpd.Enabled = quarry is not null && !IsInPlainSight(robot.Transform.Position, quarry);
        guide.dmpd.Target = quarry?.Transform;
    }

    private Collider? NearestEnemy(Vector3 from)
    {
        Space.Overlap(from, SearchRange, enemies, 1 << Layers.Enemies, triggers: false);
        var (nearest, least) = (default(Collider), SearchRange);
        foreach (var enemy in enemies)
        {
            var distance = Vector3.Distance(from, enemy.Transform.Position);
            if (enemy.Entity.Tag == Tags.Enemy && distance < least)
            {
                (nearest, least) = (enemy, distance);
            }
        }

        return nearest;
    }
}
