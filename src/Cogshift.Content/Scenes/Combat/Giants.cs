/*
 * Builds the bosses switched off and wires each fight. Build chooses by mode: one dino handed to
 * the game flow, or one den for each entry of Bosses.All when the level has a boss. Either kind
 * gets its body and attacks through FoeRig and then passes through Crown, which adds health, bar
 * and temper and lists it in the level's Bosses. From there events take over: the temper's Enraged
 * calls Rage, and a hurt that leaves no health starts Topple. Dinocolorchange.tex_count picks the
 * dino's look and must be a valid index of DinoLooks.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The bosses: the dino of the boss fights, and the five of the career. Each pays soon after it falls.</summary>
public static class Giants
{
    private const float DinoScale = 2f;
    private const float RepairThrow = 10f;

    /// <summary>
    /// Degrees either side of the boss's heading; Rage drops one repair for each entry.
    /// </summary>
    private static readonly float[] RepairBearings = [-70f, 0f, 70f];

    /// <summary>
    /// The position in this list is the look's number. DrawCrest branches on the same number, so
    /// reordering the entries would part the names and hides from their crests.
    /// </summary>
    private static readonly (string Name, Color Hide)[] DinoLooks =
        [("SPIKE REX", Palette.Enemy), ("VENOM REX", Palette.Green), ("FURNACE REX", Palette.Purple)];

    /// <summary>Where the career's bosses appear: round the plaza, facing it.</summary>
    private static readonly Placement[] Dens =
    [
        new(new Vector3(40f, 0f, 40f), 210f), new(new Vector3(-40f, 0f, 40f), 150f), new(Places.StuntYard.Position, 310f),
        new(Places.HospitalForecourt.Position, 90f), new(Places.TowerForecourt.Position, 180f),
    ];

    /// <summary>
    /// Built when the first dino needs it and then shared, since nothing in it depends on the look
    /// or the level.
    /// </summary>
    private static readonly Lazy<AnimationController> DinoController = new(() =>
    {
        var (moves, controller) = (CreatureMoves.Dino, new AnimationController().Declare("isrun", "gethit"));
        var gaits = new Blend(Pace.Parameter, (0f, moves.Idle), (5f, moves.Walk), (16f, moves.Run));
        var move = controller.State("Move", gaits, speed: 0.8f);
        // A bite hands back to Move when its clip ends, so the dino can't stay stuck in the
        // attack.
        move.To(controller.State("attack", moves.Bite, speed: 0.7f).ToAtEnd(move, 0.15f), 0.15f, When.On("attack"));
        // Death can be entered from any state and has no transition out, so the body stays down.
        controller.FromAny(controller.State("Death", moves.Death, speed: 0.7f), 0.1f, When.On("isdead"));
        return controller;
    });

    /// <summary>Registers the level's possible bosses. None comes out until the returned group is switched on.</summary>
    public static Entity Build(Registries game, Hud hud)
    {
        var (flow, plan) = (game.Flow, LevelTable.Current);
        var lairs = game.Scene.Add("Lairs").Hidden();
        if (Registries.Mode == GameMode.BossFight)
        {
            // One lair per level, counted from 1, so the lair of level 3 is at index 2.
            flow.DinoEnemyPositions =
                [.. Enumerable.Range(1, StoredRanges.Levels).Select(level => game.Scene.Add("Lair", Lairs.Of(level).Den).Transform)];
            // The dino is inactive in its own right as well as inside the hidden group, so both
            // must be switched on before it appears.
            flow.DinoEnemy = lairs.Child("Dino boss", active: false);
            Crown(Dino(flow.DinoEnemy, plan), game.Level, hud, DinoLooks[Dinocolorchange.tex_count].Name, Sfx.DinoRoar);
        }
        else if (LevelTable.HasBoss(Registries.Mode, plan.Level))
        {
            // Bosses and dens are paired by index: Dens needs at least as many entries as
            // Bosses.All, or this throws.
            flow.Boss_enemies = [.. Bosses.All.Select((figure, i) => CareerBoss(lairs, figure, Dens[i], game.Level, hud))];
        }

        return lairs;
    }

    /// <summary>The dino as it will look in the coming fight.</summary>
    public static Entity DinoFigure()
    {
        var look = Dinocolorchange.tex_count;
        // A still figure has one look for good, so it gets its skin and single crest directly,
        // where the fighting dino carries all of them.
        var model = DinoModel(new Material { Texture = HeroGear.Skin(DinoLooks[look].Hide) });
        AddCrest(model, look);
        return model;
    }

    private static Entity CareerBoss(Entity parent, Figure figure, Placement lair, LevelHandler level, Hud hud)
    {
        var den = parent.Child($"{figure.Name}'s den", active: false);
        den.Transform.Placement = lair;
        // The boss is an inactive child of an inactive den, and EnableEnemy on the den holds the
        // reference to it.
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
            rig.Arm(Ammo.EnemyFire, 3f, 60f);
            // Chases adds the EnemyAttackPlayer by which Crown tells that the gun armed above is
            // only a sidearm.
            rig.Chases(Ammo.Smash, figure == Bosses.Reaper ? Foes.SlashBeats : Foes.PoundBeats);
        }

        Crown(rig, level, hud, figure.Name.ToUpperInvariant(), figure == Bosses.Gorilla ? Sfx.GorillaRoar : Sfx.DragonRoar);
        return den;
    }

    private static FoeRig Dino(Entity entity, LevelPlan plan)
    {
        var hide = new Material();
        var model = DinoModel(hide);
        // The blank material is the one the model wears, and every crest is hung on the model at
        // once. Skins and crests are listed in the order of DinoLooks, so one index fits both.
        entity.Add(new Dinocolorchange
        {
            dinomat = hide,
            dinotexure = [.. DinoLooks.Select(look => HeroGear.Skin(look.Hide))],
            EnemyType = [.. Enumerable.Range(0, DinoLooks.Length).Select(look => AddCrest(model, look))],
        });

        // With radius 2 and height 5.6, Reach comes to 2 + 1.3 + 1.4 = 4.7. Ferocity 1 gives a
        // speed of 4.2.
        var rig = FoeRig.Build(entity, model, DinoController.Value, 5.6f, 2f, 3.4f + 0.8f * plan.Ferocity, Explosions.Harmless);

        // Its neck and head reach out ahead of its body, over the head of a robot that it bites.
        CameraRoom.Bulk(entity, Collider.Box(new Vector3(0.8f, 0.9f, 1.5f) * DinoScale, new Vector3(0f, 2.3f, 1.65f) * DinoScale));
        rig.Animator.Ignore(CreatureMoves.FirstAttackOver, CreatureMoves.Died);
        // Ferocity shortens the wait between shots, so 2 gives 1.6 seconds, which Arm then
        // multiplies by the level's FireDelay.
        rig.Arm(Ammo.EnemyFire, 3.2f / plan.Ferocity, 60f);
        return rig.Chases(Ammo.Smash, 0.4f);
    }

    private static Entity DinoModel(Material hide)
    {
        var model = CreatureModels.Dino(CreatureColors.Enemy with { Plate = Palette.Hero }).Create("Dino");
        FormBody.Wear(model, hide);
        model.Transform.LocalScale = new Vector3(DinoScale);
        return model;
    }

    /// <summary>
    /// Hung on the trunk rather than the root, so that the crest moves with the body.
    /// </summary>
    private static Entity AddCrest(Entity dino, int look) => Model.Of(look, DrawCrest).AddTo(dino.GetChild("Trunk"));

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
            // Spikes step by 0.35, at z of -0.55, -0.2, 0.15 and 0.5; furnaces step by 0.7, at
            // -0.55 and 0.15. Mirror repeats them on the other flank.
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

    /// <summary>
    /// Gives a boss its health, shown across the top of the screen, its temper, its roar and its end, and makes its fall the
    /// level's win.
    /// </summary>
    private static void Crown(FoeRig rig, LevelHandler level, Hud hud, string name, SoundClip roar)
    {
        var plate = hud.Main.Group("Boss bar", HudSlots.TargetBar, active: false);
        var bar = plate.Bar(At.Bottom(0, 0, 360, 22), Theme.Red);
        plate.Text(name, At.Top(0, 0, 360, 26), 22f).Outlined();

        // Passing a bar in keeps WithBar from floating one overhead. WithBar also sets Effect to
        // the rig's remains, so it must be cleared afterwards: Topple stages the end instead.
        var health = rig.WithBar(LevelTable.Current.BossHealth, bar);
        (health.isgorilla_enemy, health.Effect) = (true, null);
        level.Bosses.Add(health);
        rig.Entity.Get<MapMarker>().Size = 16f;
        rig.Entity.Add(Explosions.Noise(roar));
        rig.Entity.Add(new WhenSwitched { On = () => plate.Active = true, Off = () => plate.Active = false });
        // A boss that chases has a gun beside its blows, and that gun becomes the sidearm. One
        // that only shoots has no EnemyAttackPlayer and gets null, as its gun is its main attack.
        var temper = rig.Entity.Add(new BossTemper
        {
            Shell = Ammo.Shell,
            Ferocity = LevelTable.Current.Ferocity,
            Sidearm = rig.Entity.Find<EnemyAttackPlayer>() is null ? null : rig.Entity.Get<weaponControllerAI>(),
        });
        temper.Enraged += () => Rage(rig);
        // Hurt is raised for ordinary wounds too, so the end waits until no health is left.
        health.Hurt += () =>
        {
            if (health.HP <= 0f)
            {
                plate.Active = false;
                health.Run(Topple(rig));
            }
        };
    }

    /// <summary>A roar, and a blast that scatters repairs.</summary>
    private static void Rage(FoeRig rig)
    {
        var place = rig.Entity.Transform.Position;
        rig.Entity.Get<SoundSource>().Play();
        Explosions.Harmless.Spawn(place + Vector3.Up * rig.Height * 0.6f);
        foreach (var bearing in RepairBearings)
        {
            // Bearings are added to the boss's yaw: facing 90 degrees, it throws repairs towards
            // 20, 90 and 160, each 10 units out.
            Pickups.DropRepairs(place + Vector3.FromYaw(rig.Entity.Transform.Forward.Yaw + bearing) * RepairThrow);
        }
    }

    private static Routine Topple(FoeRig rig)
    {
        foreach (var part in rig.Entity.Components)
        {
            // The &= can only switch a part off, so one that was already disabled stays so. The
            // animator and the sound source aren't listed, which leaves the fallen boss able to
            // move and roar.
            part.Enabled &= part is not (Hunter or BossTemper or Armament or Blows or NavAgent or Collider or MapMarker);
        }

        rig.Entity.Get<SoundSource>().Play();
        // Seven bursts 0.35 seconds apart take about 2.5 seconds, and the lasting fire is lit only
        // after the last wait.
        for (var i = 0; i < 7; i++)
        {
            var offset = Dice.InDisc() * 2.5f + Vector3.Up * Dice.Range(0.5f, rig.Height * 0.6f);
            Explosions.Harmless.Spawn(rig.Entity.Transform.Position + offset);
            yield return Wait.Seconds(0.35f);
        }

        BattleEffects.AddFire(rig.Entity, Vector3.Up, 2f);
    }
}
