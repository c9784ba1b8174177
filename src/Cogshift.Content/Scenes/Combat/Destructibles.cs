/*
 * Places drums and crates that react to harm. Both are made by Loose, which gives them a body, a
 * box and a tag, and each then gets its own way to break: a drum has health that shots, blasts and
 * hard knocks use up, while a crate refers to an inactive stand-by entity that scatters planks
 * once it is switched on. Dump groups them around a placement.
 */
namespace Cogshift.Content.Scenes;

/// <summary>Loose things that stand about, asking to be blown up.</summary>
public static class Destructibles
{
    /// <summary>A drum that is hit or lands harder than this goes off.</summary>
    private const float DrumLimit = 10f;
    private const float DrawDistance = 90f;

    /// <summary>Three drums and a stack of crates.</summary>
    public static void Dump(Entity parent, Placement place)
    {
        foreach (var offset in new Vector3[] { new(0f, 0f, 0f), new(1.1f, 0f, 0.2f), new(0.4f, 0f, 1.1f) })
        {
            Drum(parent, place.ToWorld(offset));
        }

        // The first two crates stand 1.5 apart, and the third is raised by one crate's size to
        // rest across them.
        foreach (var offset in new Vector3[] { new(-2f, 0f, 0.3f), new(-3.5f, 0f, 0.5f), new(-2.7f, BattleProps.CrateSize, 0.4f) })
        {
            Crate(parent, place.ToWorld(offset));
        }
    }

    /// <summary>A drum that goes off when it is shot, blasted or knocked hard. Blowing it up earns points, but not in training.</summary>
    public static Entity Drum(Entity parent, Vector3 ground, bool training = false)
    {
        // The box is 1.8 radii wide, a little narrower than the drum's full width of 2.
        var size = new Vector3(BattleProps.DrumRadius * 1.8f, BattleProps.DrumHeight, BattleProps.DrumRadius * 1.8f);
        var drum = Loose(parent, BattleProps.Drum, Tags.Drum, ground, size);
        var health = drum.Add(new DamageManager { Effect = Explosions.Charge, TutorialEnemy = training, ofset = Vector3.Zero });
        drum.Get<Body>().Drag = 0.7f;
        Foes.FlashWhenHurt(health);
        return drum.With(new WhenTouched(contact =>
        {
            if (contact.RelativeVelocity.Length() > DrumLimit && contact.Entity.Tag is not (Tags.Drum or Tags.Particle))
            {
                // A hard knock deals the full health at once, so it ends the drum by the same path
                // as shots do.
                health.ApplyDamage(ScoredHealth.FullHealth);
            }
        }));
    }

    public static Entity Crate(Entity parent, Vector3 ground)
    {
        var crate = Loose(parent, BattleProps.Crate, Tags.Breakable, ground, new Vector3(BattleProps.CrateSize));
        // Hangs from the parent and not from the crate, so it can be switched on whatever becomes
        // of the crate.
        var broken = parent.Child("Broken crate", active: false);
        broken.With(new WhenSwitched { On = Splinter }, new BreakableMeshEffect { force = 30f });
        return crate.With(new BreakMeshRef { BreakablemeshReference = broken });

        void Splinter()
        {
            // Read at the moment of breaking, since the crate may have been pushed from where it
            // was placed.
            broken.Transform.Position = crate.Transform.Position;
            for (var i = 0; i < 9; i++)
            {
                var plank = BattleProps.Plank.Create("Plank");
                var way = Dice.InSphere();
                Wrecks.Toss(plank, Collider.Box(new Vector3(BattleProps.CrateSize, 0.12f, 0.34f)), 4f, way * 6f);
                // The same direction sets both the offset and the throw, so the planks fly
                // outwards and not through one another.
                broken.Adopt(plank, way * 0.5f);
            }

            Sound.PlayAt(Sfx.Smash, crate.Transform.Position);
        }
    }

    /// <summary>
    /// Takes the point on the ground and lifts the thing by half its height, so callers need not
    /// know where its centre is.
    /// </summary>
    private static Entity Loose(Entity parent, Model model, string tag, Vector3 ground, Vector3 size)
    {
        var thing = parent.Adopt(model.Create(tag));
        (thing.Tag, thing.Layer, thing.Transform.Position) = (tag, Layers.Debris, ground + Vector3.Up * size.Y / 2f);
        thing.Get<ModelRenderer>().DrawDistance = DrawDistance;
        return thing.With(new Body { Mass = 70f, IsFast = true }, Collider.Box(size));
    }
}
