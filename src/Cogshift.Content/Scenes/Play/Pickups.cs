/*
 * Lays out coins, tools and treasure at build time, and offers Coin, Nitro and DropRepairs to
 * other builders. Each pickup is made by Spinning, which gives it a trigger and a turning model.
 * Taking one is noticed by its being switched off: a WhenSwitched handler calls SparkleIfTaken,
 * and for tools and canisters a reward follows if that says yes. Coins go under the flow's
 * CoinsPicks and tools under the level's CoinHolder, while treasure is a template stored as the
 * level's Env, so it is laid only when that is spawned.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Everything that lies about the world to be picked up.</summary>
public static class Pickups
{
    /// <summary>
    /// Height of a pickup's centre above its ground point. Lay subtracts it again to put the halo
    /// 0.06 above the ground.
    /// </summary>
    private const float Float = 1.15f;
    private const float CoinSpacing = 3.5f;
    private const int BagWorth = 150;
    private const float DropSeconds = 40f;
    private const float DropSize = 0.6f;

    /// <summary>
    /// The clip finds its part by the name "Model", which the child holding the look must bear. It
    /// rises for 0.9 seconds, half of the loop, and sinks for the rest.
    /// </summary>
    private static readonly Clip Bob = new Clip("Bob", 1.8f, loop: true)
        .Move("Model", (0f, Vector3.Down * 0.1f), (0.9f, Vector3.Up * 0.15f));

    private static readonly Template Sparkle = RobotEffects.Once("Sparkle", RobotEffects.Glints);

    /// <summary>
    /// Must stand above Tools, because static fields are set in the order of the text and Tools
    /// would otherwise hold a null here.
    /// </summary>
    private static readonly Tool Repairs = new(Tags.Health, () => PickupModels.Health, Palette.Pink);

    /// <summary>
    /// Only the model is shrunk, so a dropped pickup keeps the full reach and halo of a laid one.
    /// DestroyObject is given the 40 seconds it may lie.
    /// </summary>
    private static readonly Template DroppedRepairs = new("Dropped repairs", drop =>
        Lay(drop.With(new DestroyObject { time = DropSeconds }), Repairs, Vector3.Zero)
            .GetChild("Model").Transform.LocalScale = new Vector3(DropSize));

    /// <summary>The tools, in the order in which they stand round a starting place.</summary>
    private static readonly Tool[] Tools =
    [
        new(Tags.Diamond, () => PickupModels.Diamond, Palette.HeroGlow),
        Repairs,
        new(Tags.GunPickup, () => PickupModels.Gun, Palette.Orange),
        new(Tags.Mines, () => PickupModels.Mine, Palette.Red),
        new(Tags.Horn, () => PickupModels.Horn, Palette.Purple),
    ];

    public static void Build(Registries game)
    {
        LayCoins(game.Flow.CoinsPicks.With(new CoinCollectionManager()));
        var holder = game.Level.CoinHolder;
        LayTools(holder);
        // The list of children is copied at this point, so it must follow LayTools; a tool laid
        // later would be missing from it.
        holder.Add(new ActiveSelf { childs = [.. holder.Children] });
        // Takes the place of the empty template that Registries puts there.
        game.Level.Env = new Template("Treasure", LayTreasure);
    }

    /// <summary>A coin for the robot, above a point of the ground.</summary>
    public static Entity Coin(Entity parent, Vector3 ground)
    {
        var coin = Spinning(parent, "Coin", ground, PickupModels.Coin, reach: 0.9f, drawDistance: 70f);
        coin.Tag = Tags.Coin;
        return coin.With(new WhenSwitched { Off = () => SparkleIfTaken(coin) });
    }

    /// <summary>A canister for a special car, above a point of the ground.</summary>
    public static void Nitro(Entity parent, Vector3 ground, Action taken)
    {
        var canister = Spinning(parent, "Nitro canister", ground, PickupModels.Nitro, reach: 3f, drawDistance: 130f);
        canister.Tag = Tags.AutoNitroPickup;
        canister.With(new MapMarker { Color = Palette.HeroGlow, Size = 7f }, new WhenSwitched { Off = Gone });

        void Gone()
        {
            // The caller's action runs only when the canister itself was switched off, which keeps
            // it from counting when a whole group is put away.
            if (SparkleIfTaken(canister))
            {
                taken();
            }
        }
    }

    /// <summary>Leaves a health pickup for a while on the open ground nearest to a place.</summary>
    public static void DropRepairs(Vector3 place) => DroppedRepairs.Spawn(Nav.Sample(place, 8f, out var ground) ? ground : place);

    private static void LayCoins(Entity parent)
    {
        Row(Places.CitySpawn.ToWorld(new(0f, 0f, 5f)), Vector3.Forward, 4);
        Row(Places.ParkSpawn.ToWorld(new(0f, 0f, 8f)), Vector3.Forward, 8);
        Row(Places.ParkGate.Position - Vector3.Forward * 12f, Vector3.Forward, 8);

        // Down the middle of the streets, so that a row is always in sight and leads on to the next crossing.
        foreach (var (i, crossing) in WorldPlan.Roads.Junctions.Where(junction => junction.HasLights).Index())
        {
            // The whole-number division shifts the direction by a further quarter turn after every
            // four crossings. Crossings 0 to 3 get 0, 90, 180 and 270 degrees, and crossing 4 gets
            // 90 * 5 = 450, which is 90 again, and not the 0 of crossing 0.
            var way = Vector3.FromYaw(90f * (i + i / 4));
            // Seven coins at 3.5 apart reach from 28 to 49 away from the crossing.
            Row(crossing.Position + way * 28f, way, 7);
        }

        foreach (var clearing in Places.ParkClearings.Skip(1))
        {
            for (var yaw = 0f; yaw < 360f; yaw += 60f)
            {
                Coin(parent, clearing.Position + Vector3.FromYaw(yaw) * 5f);
            }
        }

        foreach (var pad in Places.JumpPads)
        {
            // The half-length direction halves the spacing to 1.75, so the coins hang at 3, 4.75
            // and 6.5 above the pad, plus Float.
            Row(pad.Position + Vector3.Up * 3f, Vector3.Up * 0.5f, 3);
        }

        void Row(Vector3 start, Vector3 way, int count)
        {
            for (var i = 0; i < count; i++)
            {
                Coin(parent, start + way * CoinSpacing * i);
            }
        }
    }

    private static void LayTools(Entity parent)
    {
        foreach (var start in new[] { Places.Plaza, Places.ParkSquare })
        {
            foreach (var (i, tool) in Tools.Index())
            {
                // Five tools fan out at -110, -55, 0, 55 and 110 degrees on a circle of radius 8.
                // A sixth would land at 165 degrees.
                Lay(parent, tool, start.ToWorld(Vector3.FromYaw(-110f + 55f * i) * 8f));
            }
        }

        // The other clearings have health, and the other tools take turns beside it.
        Tool[] others = [.. Tools.Where(tool => tool.Tag != Tags.Health)];
        // Numbered after joining, so the turn of the four other tools runs on from the city's
        // clearings into the park's without starting again.
        foreach (var (i, clearing) in Places.CityClearings.Skip(1).Take(8).Concat(Places.ParkClearings.Skip(1)).Index())
        {
            Lay(parent, Repairs, clearing.ToWorld(new(-9f, 0f, -3f)));
            Lay(parent, others[i % others.Length], clearing.ToWorld(new(9f, 0f, -3f)));
        }
    }

    /// <summary>
    /// The tag doubles as the entity's name, and RewardIfTaken later reads it to choose the reward.
    /// </summary>
    private static Entity Lay(Entity parent, Tool tool, Vector3 ground)
    {
        var pickup = Spinning(parent, tool.Tag, ground, tool.Model(), reach: 1.1f, drawDistance: 80f);
        pickup.Tag = tool.Tag;
        pickup.Child("Halo", Vector3.Down * (Float - 0.06f))
            .Add(new MeshRenderer(PickupModels.Halo(tool.Color).Mesh) { DrawDistance = 60f, CastsShadow = false });
        return pickup.With(
            new Animator(Bob), new MapMarker { Color = tool.Color, Size = 7f }, new WhenSwitched { Off = () => RewardIfTaken(pickup) });
    }

    private static void RewardIfTaken(Entity tool)
    {
        if (!SparkleIfTaken(tool))
        {
            return;
        }

        // The |= can only switch the panel on, so taking another tool leaves it as it was. Its
        // switching on is what starts the jet pack trial in RobotRig.
        LevelHandler.instance.DiamondPanel.Active |= tool.Tag == Tags.Diamond;
        if (tool.Tag == Tags.Health)
        {
            SoundManager.Instance.PlayOneShotSounds(Sfx.Heal);
        }
        else
        {
            EffectScript.Instance.CallScoreUpdate();
        }
    }

    /// <summary>Richer finds that any form can take: stars beyond the ramps, and bags in places that are hard to reach.</summary>
    private static void LayTreasure(Entity parent)
    {
        foreach (var ramp in Places.Ramps)
        {
            var star = Spinning(parent, "Star", ramp.ToWorld(new(0f, 2.4f, 7f)), PickupModels.StarCoin, reach: 1.8f, drawDistance: 110f);
            // The chime hangs on the star's model, its first child and the part CoinPicker is
            // given as the coin. On a bag it hangs on the pickup itself.
            star.Add(new CoinPicker { Coin = star.Children[0].With(Chime()), Ps = Sparkle });
        }

        foreach (var place in new[] { Places.Helipad.Position, Places.CargoShipDeck.Position, Places.Pond.ToWorld(Vector3.Left * 8f) })
        {
            var bag = Spinning(parent, "Coin bag", place, PickupModels.CoinBag, reach: 1.4f, drawDistance: 110f);
            bag.With(new Collectable { CoinsValue = BagWorth }, new MapMarker { Color = Palette.Yellow }, Chime());
        }

        static WhenSwitched Chime() => new() { Off = () => SoundManager.Play(_ => Sfx.Cash) };
    }

    private static Entity Spinning(Entity parent, string name, Vector3 ground, Model model, float reach, float drawDistance)
    {
        var pickup = parent.Child(name, ground + Vector3.Up * Float);
        pickup.Layer = Layers.Triggers;
        pickup.Add(Collider.Sphere(reach).AsTrigger());
        var look = model.AddTo(pickup).With(new coinrotate { Rotationyaxis = 2.4f });
        // The first angle comes from the position, so neighbours in a row do not turn in step: 3.5
        // along one axis makes 21 degrees.
        look.Transform.LocalEuler = new Vector3(0f, (ground.X + ground.Z) * 6f, 0f);
        look.Get<ModelRenderer>().DrawDistance = drawDistance;
        return pickup;
    }

    /// <summary>
    /// Tells a pickup that was taken from one that vanished with its group. Active is the entity's
    /// own switch, which stays on when only a parent goes off, so no sparkle or reward follows
    /// then.
    /// </summary>
    private static bool SparkleIfTaken(Entity pickup)
    {
        if (!pickup.Active)
        {
            Sparkle.Spawn(pickup.Transform.Position);
        }

        return !pickup.Active;
    }

    private sealed record Tool(string Tag, Func<Model> Model, Color Color);
}
