/*
 * Makes the templates for the outpost's soldiers, friend and foe, from one shared recipe. Kind
 * equips a new entity in order: model, body and movement, mind, weapon, hit zones, health and
 * health bar. An optional adjustment runs last, which lets Heavy and the two friends overrule the
 * shared values and reach components already added. From then on the health's Hurt event flashes
 * the model and refreshes the bar.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The kinds of soldier in the outpost.</summary>
internal static class SoldierRig
{
    private const float BodySeconds = 8f;

    public static Template Guard { get; } = Kind("Guard", Townsfolk.Soldiers[2], AI_Type.Enemy, 100f);

    /// <summary>Fights everybody.</summary>
    public static Template Deserter { get; } = Kind("Deserter", Townsfolk.Soldiers[0], AI_Type.KillEveryOne, 100f);

    /// <summary>A war robot, which leaves a wreck and its gun.</summary>
    public static Template Heavy { get; } = Kind("Heavy", EnemyRobots.Trooper, AI_Type.Enemy, 260f, (soldier, health) =>
    {
        (soldier.canTakeCover, soldier.runSpeed, soldier.tauntSnds, soldier.alertSnds) = (false, 3.5f, Sfx.RobotVoices, []);
        (health.bodies, health.dieSound, health.gunItem) = ([], Sfx.RobotDown, OutpostAmmo.DroppedGun);
        (health.deadReplacement, health.raymask) = (Wreck(EnemyRobots.Trooper), Layers.SceneryMask);
    });

    public static Template Companion { get; } = Kind("Companion", Townsfolk.Soldiers[1], AI_Type.Companion, 900f, Befriend);

    public static Template Guide { get; } = Kind("Guide", Townsfolk.Soldiers[1], AI_Type.LeadToPlayer, 900f, Befriend);

    private static void Befriend(AI soldier, CharacterDamage health)
    {
        // At least three voices are needed. With exactly three, chirps[2] and chirps[^1] are the
        // same sound.
        var chirps = Sfx.RobotVoices;
        (soldier.canTakeCover, soldier.ignoreFriendlyFire, soldier.followOnUse) = (false, true, true);
        (soldier.runSpeed, soldier.pickNextDestDist, soldier.alertSnds) = (7f, 3f, []);
        (soldier.stayFx1, soldier.stayFx2, soldier.followFx1, soldier.followFx2) = (chirps[0], chirps[1], chirps[2], chirps[^1]);
        (soldier.moveToFx1, soldier.moveToFx2, soldier.jokeFx, soldier.jokeFx2) = (chirps[1], chirps[2], Sfx.Cluck, Sfx.Squawk);
        // Relies on Kind adding the Gunfire before it calls the adjustment.
        soldier.Get<Gunfire>().damage = 5f;
    }

    /// <summary>
    /// Friends get the Enemy tag and layer as well, so code that must tell the sides apart has to
    /// look at aiType.
    /// </summary>
    private static Template Kind(
        string name, Figure figure, AI_Type side, float hitPoints, Action<AI, CharacterDamage>? adjust = null) =>
        new(name, root =>
        {
            (root.Tag, root.Layer) = (Tags.Enemy, Layers.Enemies);
            var model = root.Adopt(figure.Create());
            root.With(
                Collider.Capsule(figure.Radius, figure.Height, Vector3.Up * figure.Height / 2f),
                new NavAgent(),
                new Pace(model.Add(new Animator(figure.Controller))),
                new RemoveBody { Enabled = false });
            var soldier = root.Add(Mind(model, figure, side));
            // A figure must have a part called "Muzzle" or "MuzzleR"; the second is sought only
            // when the first is not found.
            var weapon =
                root.Add(new NPCAttack { muzzleFlash = (model.FindChild("Muzzle") ?? model.GetChild("MuzzleR")).Transform });
            root.Add(new Gunfire
            {
                soldier = soldier,
                weapon = weapon,
                tracer = OutpostAmmo.SoldierTracer,
                report = Sfx.EnemyGun,
                firingState = "Volley",
            });
            // The hit zones are made first, as an argument, because the health keeps their bodies.
            // Heavy empties that list afterwards, since it leaves a wreck instead, but its zones
            // stay on the model.
            var health = root.Add(Health(soldier, AddHitZones(soldier, model, figure), hitPoints));
            health.Hurt += () => model.Get<ModelRenderer>().Flash(Color.White, 0.12f);
            AddHealthBar(root, health, figure.Height, side is AI_Type.Companion or AI_Type.LeadToPlayer ? Theme.Cyan : Theme.Red);
            adjust?.Invoke(soldier, health);
        });

    /// <summary>
    /// These are starting values that later steps change: friends run at 7 instead of 5, patrols do
    /// not stand watch, and Garrison cuts the guide's attack range from 24 to 10.
    /// </summary>
    private static AI Mind(Entity model, Figure figure, AI_Type side) => new()
    {
        aiType = side,
        objectWithAnims = model.Transform,
        canTakeCover = true,
        standWatch = true,
        eyeHeight = figure.Height * 0.9f,
        searchMask = Layers.SceneryMask | 1 << Layers.Player,
        runSpeed = 5f,
        walkSpeed = 1.5f,
        attackRange = 24f,
        listenRange = 34f,
        shotDuration = 0.5f,
        coverTakingRateWhileFiringMin = 1,
        coverTakingRateWhileFiringMax = 3,
        footSteps = [Sfx.Footstep],
        walkStepTime = 0.5f,
        runStepTime = 0.32f,
        footStepVol = 0.3f,
        alertSnds = Sfx.Yelps,
    };

    /// <summary>
    /// Both counts start from the same number, because the health bar divides what is left by the
    /// initial value.
    /// </summary>
    private static CharacterDamage Health(AI soldier, Body[] limbs, float hitPoints) => new()
    {
        AIComponent = soldier,
        hitPoints = hitPoints,
        initialHitPoints = hitPoints,
        bodies = limbs,
        dieSound = Sfx.Scream,
        removeBody = true,
        bodyStayTime = BodySeconds,
        sloMoDeathChance = 0.1f,
        sloMoDeathTime = 0.4f,
        sloMoBackstab = true,
        sloMoBackstabTime = 0.6f,
    };

    private static Body[] AddHitZones(AI soldier, Entity model, Figure figure)
    {
        var limbs = Wrecks.AddLimbs(model, figure.Physique, Layers.SoldierLimbs);
        // Kinematic bodies follow the animated model instead of falling, and their colliders are
        // on from the start so that a living soldier can be hit.
        foreach (var limb in limbs)
        {
            // Parts are told apart by exact name: "Head" gets a multiplier of 3, "Hips" and
            // "Chest" get 1, and other parts 0.7. A model with different names would have no head
            // shots.
            var isHead = limb.Entity.Name == "Head";
            (limb.IsKinematic, limb.Enabled, limb.Get<Collider>().Enabled) = (true, true, true);
            limb.Entity.Add(new LocationDamage
            {
                AIComponent = soldier,
                damageMultiplier = isHead ? 3f : limb.Entity.Name is "Hips" or "Chest" ? 1f : 0.7f,
                damageForce = 120f,
                headShot = isHead ? Sfx.Clank : null,
                sloMoKillChance = 0.7f,
                sloMoTime = 0.5f,
            });
        }

        return limbs;
    }

    private static void AddHealthBar(Entity root, CharacterDamage health, float height, Color color)
    {
        var sign = root.Child("Health", Vector3.Up * (height + 0.35f), active: false)
            .With(new Canvas { InWorld = true, SortOrder = PlayOrder.LookPad });
        var bar = sign.Bar(At.Center(0, 0, 56, 10), color);
        // The bar is hidden until the first hurt and goes away again at zero. A Heavy brought from
        // 260 down to 195 shows 195 / 260 = 0.75. A change of hitPoints without a Hurt event
        // leaves the bar as it was.
        health.Hurt += () => (sign.Active, bar.Fill) = (health.hitPoints > 0f, health.hitPoints / health.initialHitPoints);
    }

    private static Template Wreck(Figure figure) => new($"{figure.Name} wreck", root =>
    {
        var model = root.Adopt(figure.Create());
        model.Get<ModelRenderer>().Tint = Color.White.Darker(0.4f);
        // RemoveBody is enabled here from the start, while a living soldier's copy begins
        // disabled.
        root.With(new RemoveBody(), new Ragdoll
        {
            Bodies = Wrecks.AddLimbs(model, figure.Physique, Layers.SoldierLimbs),
            Hop = 2f,
        });
        // Switching the wreck on is what makes it collapse, not building it.
        root.Add(new WhenSwitched { On = () => root.Get<Ragdoll>().SetLimp(true) });
        model.GetChild("Chest").Emitting(0f, BattleEffects.Sparks, BattleEffects.Smoke);
    });
}
