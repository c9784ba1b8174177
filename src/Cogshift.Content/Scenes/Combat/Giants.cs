namespace Cogshift.Content.Scenes;

/// <summary>The bosses: the dino of the boss fights, and the five of the career. Each pays its points three seconds after it falls.</summary>
public static class Giants
{
    private const float DinoScale = 2f;

    private static readonly Color[] DinoHides = [Palette.Enemy, Palette.Green, Palette.Purple];

    private static readonly Lazy<AnimationController> DinoController = new(() =>
    {
        var (moves, controller) = (CreatureMoves.Dino, new AnimationController().Declare("isrun", "gethit"));
        var move = controller.State("Move", new Blend(Pace.Parameter, (0f, moves.Idle), (5f, moves.Walk), (16f, moves.Run)), speed: 0.8f);
        move.To(controller.State("attack", moves.Bite, speed: 0.7f).ToAtEnd(move, 0.15f), 0.15f, When.On("attack"));
        controller.FromAny(controller.State("Death", moves.Death, speed: 0.7f), 0.1f, When.On("isdead"));
        return controller;
    });

    /// <summary>Puts the bosses that the mode can ask for into the registry, switched off.</summary>
    public static void Build(Registries game, Hud hud)
    {
        var (flow, level) = (game.Flow, PrefsManager.GetCurrentLevel());
        var lairs = game.Scene.Add("Lairs");
        flow.DinoEnemyPositions = [.. Lairs().Select(place => game.Scene.Add("Lair", place).Transform)];
        if (Registries.Mode == GameMode.BossFight)
        {
            flow.DinoEnemy = lairs.Child("Dino boss", active: false);
            Crown(Dino(flow.DinoEnemy, level), hud, "MECHA REX", 36_000f + 1_200f * level, Sfx.DinoRoar);
        }

        if (Registries.Mode == GameMode.Career && CreateAI.IsCareerBossLevel(level))
        {
            flow.Boss_enemies = [.. Bosses.All.Select((figure, i) => CareerBoss(lairs, figure, flow.DinoEnemyPositions[0], hud, i))];
        }
    }

    /// <summary>The clearings of the area in play that are a short run from the start, nearest first, each facing the start.</summary>
    private static IEnumerable<Placement> Lairs()
    {
        var (start, clearings) = GlobalThread.CurrentModeis == 0
            ? (Places.ParkSpawn.Position, Places.ParkClearings)
            : (Places.CitySpawn.Position, Places.CityClearings);
        return clearings.Select(clearing => clearing.Position)
            .Where(place => Vector3.Distance(place, start) is > 35f and < 115f)
            .OrderBy(place => Vector3.Distance(place, start))
            .Select(place => new Placement(place, (start - place).Yaw));
    }

    private static Entity CareerBoss(Entity parent, Figure figure, Transform lair, Hud hud, int rank)
    {
        var den = parent.Child($"{figure.Name}'s den", active: false);
        den.Transform.PlaceAt(lair);
        var rig = FoeRig.Build(den.Child(figure.Name, active: false), figure, figure == Bosses.Reaper ? 6.2f : 5f);
        den.Add(new EnableEnemy { Enemy = rig.Entity });
        if (figure == Bosses.Bastion)
        {
            rig.Shoots(Ammo.EnemyBullet, 0.2f, 15f);
        }
        else if (figure == Bosses.Overlord)
        {
            rig.Shoots(Ammo.EnemyFire, 2f, 14f);
        }
        else
        {
            // Its fire keeps a player from simply backing away.
            rig.Arm(Ammo.EnemyFire, 4f, 35f).StartFire = true;
            rig.Chases(Ammo.Smash, figure == Bosses.Reaper ? Foes.SlashBeats : Foes.PoundBeats);
        }

        Crown(rig, hud, figure.Name.ToUpperInvariant(), 36_000f + 6_000f * rank, figure == Bosses.Gorilla ? Sfx.GorillaRoar : Sfx.DragonRoar);
        return den;
    }

    private static FoeRig Dino(Entity entity, int level)
    {
        var hide = new Material();
        var model = CreatureModels.Dino(CreatureColors.Enemy with { Plate = Palette.Hero }).Create("Dino");
        FormBody.Wear(model, hide);
        model.Transform.LocalScale = new Vector3(DinoScale);
        entity.Add(new Dinocolorchange
        {
            dinomat = hide,
            dinotexure = [.. DinoHides.Select(HeroGear.Skin)],
            EnemyType = [.. Enumerable.Range(0, DinoHides.Length).Select(look => Model.Of(look, DrawCrest).AddTo(model.GetChild("Trunk")))],
        });

        var rig = FoeRig.Build(entity, model, DinoController.Value, 5.6f, 2f, 4.6f + level * 0.025f, Explosions.Harmless);
        rig.Animator.Ignore(CreatureMoves.FirstAttackOver, CreatureMoves.Died);
        rig.Arm(Ammo.EnemyFire, 3.4f - level * 0.03f, 45f).StartFire = true;
        return (rig with { Reach = 7.5f }).Chases(Ammo.Smash, 0.4f);
    }

    /// <summary>What a dino of each look wears on its back: spikes, a sail, or a pair of furnaces.</summary>
    private static void DrawCrest(MeshBuilder m, int look)
    {
        if (look == 1)
        {
            m.Glow(Palette.Lime).Side([new(0.6f, 0.3f), new(0.45f, 1.15f), new(0.15f, 0.95f), new(-0.1f, 1.35f), new(-0.4f, 0.95f),
                new(-0.75f, 1.05f), new(-0.9f, 0.2f)], 0.08f, 0f);
            return;
        }

        m.Mirror(() =>
        {
            for (var z = -0.55f; z < 0.6f; z += look == 0 ? 0.35f : 0.7f)
            {
                var (foot, tip) = (new Vector3(0.25f, 0.3f, z), new Vector3(0.55f, 1.05f, z - 0.25f));
                if (look == 0)
                {
                    m.Metal(Palette.Cream).Cone(foot, tip, 0.15f, sides: 5);
                }
                else
                {
                    m.Metal(Palette.Iron).Cylinder(foot, tip, 0.16f, sides: 6).Glow(Palette.Pink).Sphere(tip, 0.17f, sides: 6);
                }
            }
        });
    }

    /// <summary>Gives a boss its health, shown across the top of the screen, its roar and its end.</summary>
    private static void Crown(FoeRig rig, Hud hud, string name, float hitPoints, SoundClip roar)
    {
        var plate = hud.Main.Group("Boss bar", HudSlots.TargetBar, active: false);
        var bar = plate.Bar(At.Bottom(0, 0, 360, 22), Theme.Red);
        plate.Text(name, At.Top(0, 0, 360, 26), 22f).Outlined();

        var health = rig.WithBar(hitPoints, bar);
        (health.isgorilla_enemy, health.Effect) = (true, null);
        rig.Entity.Get<MapMarker>().Size = 16f;
        rig.Entity.With(Explosions.Noise(roar), new WhenSwitched { On = () => plate.Active = true, Off = () => plate.Active = false });
        health.Hurt += () =>
        {
            if (health.HP <= 0f)
            {
                plate.Active = false;
                health.Run(Topple(rig));
            }
        };
    }

    private static Routine Topple(FoeRig rig)
    {
        foreach (var part in rig.Entity.Components.Where(it => it is Hunter or Armament or Blows or NavAgent or Collider or MapMarker))
        {
            part.Enabled = false;
        }

        rig.Entity.Get<SoundSource>().Play();
        for (var i = 0; i < 7; i++)
        {
            Explosions.Harmless.Spawn(rig.Entity.Transform.Position + Dice.InDisc() * 2.5f + Vector3.Up * Dice.Range(0.5f, rig.Height * 0.6f));
            yield return Wait.Seconds(0.35f);
        }

        BattleEffects.AddFire(rig.Entity, Vector3.Up, 2f);
    }
}
