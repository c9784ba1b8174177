/*
 * Assembles the figures of the streets, either placed once in a scene (onlookers, the arrest, the
 * parrot) or as templates for spawners to use (pedestrians and brawlers). Each human figure but
 * the thief goes through Stand, which gives it its layer, model, capsule and animator; Walker adds
 * to that a navigation agent and a fade-in. Stand must run first on an entity without children,
 * because later steps take Children[0] to be the model. Falling over is left to the ragdolls from
 * Wrecks.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The people of the streets: pedestrians, brawlers, onlookers and the police.</summary>
public static class Crowd
{
    private const float LeavingDistance = 65f;
    private const float DrawDistance = 80f;
    private const float YelpSeconds = 1.5f;

    /// <summary>
    /// Select also hands Pedestrian each figure's position in the list, which becomes its look.
    /// </summary>
    public static Template[] Pedestrians { get; } = [.. Townsfolk.Citizens.Select(Pedestrian)];

    public static Template[] Brawlers { get; } = [.. Townsfolk.Brawlers.Select(Brawler)];

    /// <summary>Someone who stands about, and starts when bumped or hosed down.</summary>
    public static Entity Onlooker(Entity parent, Placement place, Figure figure)
    {
        var onlooker = parent.Child("Onlooker");
        onlooker.Transform.Placement = place;
        // Only pedestrians bind ChalParAb to a handler. Onlookers and responders have no
        // AICharacterControl to answer it, so they ignore it.
        var animator = Stand(onlooker, figure, Layers.People).Ignore("ChalParAb");
        Stumbles(onlooker, figure);
        var voice = onlooker.Add(new SoundSource(Sfx.Yelps[0]) { Spatial = true });
        // Needs the capsule that Stand has added, so it cannot move above that call.
        var nerves = onlooker.Add(new PlaySoundd1 { audiu = voice, anim = animator, coll = onlooker.Get<Collider>() });
        // The source's enabled state doubles as the busy flag that Yelp tests. It has to start
        // off, or the first bump would raise no cry.
        voice.Enabled = false;
        return onlooker.With(new PlaySoundd { audioo = voice }, new WhenTouched(Yelp));

        // One cry at a time, however often they are jostled.
        void Yelp(Contact contact)
        {
            if (contact.Entity.Tag == Tags.Player && !voice.Enabled)
            {
                voice.Enabled = true;
                voice.Play(Dice.Pick(Sfx.Yelps));
                // Contacts are dropped for as long as the voice stays enabled; UnPlayVo is called
                // 1.5 seconds after the cry began.
                nerves.After(YelpSeconds, nerves.UnPlayVo);
            }
        }
    }

    /// <summary>A thief with his hands up, officers running to arrest him, a medic, and those who have stopped to watch.</summary>
    public static void Arrest(Entity parent, Vector3 place)
    {
        var scene = parent.Child("Arrest", place);
        scene.Adopt(Townsfolk.Thief.Create(PeopleMoves.HandsUp)).Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        var cordon = scene.Child("Cordon");
        (cordon.Tag, cordon.Layer) = (Tags.PlayerPoint, Layers.Triggers);
        cordon.With(Collider.Sphere(1.8f).AsTrigger(), new PoliceManReached());

        // He is the enemy only while the officers get their bearings. No gun or arrow should point at him afterwards.
        var suspect = scene.Child("Suspect");
        suspect.With(new DestroyObject { time = 0.1f }).Tag = Tags.Enemy;
        // The index spreads the officers along X: the first starts at -4 and the second at 4, both
        // 6 units from the thief along Z.
        foreach (var (i, figure) in Townsfolk.Police.Index())
        {
            Responder(scene, figure, new Vector3(i * 8f - 4f, 0f, -6f), new PoliceCatchManager(), stopAt: 0f).Tag = Tags.Police;
        }

        // The medic stops 3.5 units short, while the officers, with a stopping distance of 0, go
        // all the way.
        Responder(scene, Townsfolk.Medics[0], new Vector3(7f, 0f, -3f), new TestingScript(), stopAt: 3.5f);
        foreach (var (i, yaw) in new[] { -80f, -45f, 60f }.Index())
        {
            // The yaw sets both place and facing: at 60 the onlooker stands 4.5 units out and is
            // turned to 240, back towards the thief. The position is built on place because
            // Onlooker sets the whole placement, not an offset from the parent. Taking citizens 0,
            // 3 and 6 needs at least seven in the list.
            Onlooker(scene, new Placement(place + Vector3.FromYaw(yaw) * 4.5f, yaw + 180f), Townsfolk.Citizens[i * 3]);
        }
    }

    /// <summary>A parrot that squawks at whoever runs into it.</summary>
    public static void Parrot(Entity parent, Placement place)
    {
        var parrot = parent.Child("Parrot");
        (parrot.Transform.Placement, parrot.Layer) = (place, Layers.People);
        var model = CreatureModels.Parrot(new CreatureColors(Palette.Green, Palette.Red, Palette.Yellow)).AddTo(parrot);
        model.Transform.LocalScale = new Vector3(0.6f);
        // The parrot is small, so it is drawn to only half the distance of a person, 40 units.
        model.With(new Animator(CreatureMoves.Parrot.Idle)).Get<ModelRenderer>().DrawDistance = DrawDistance / 2f;
        parrot.With(Collider.Sphere(0.5f, Vector3.Up * 0.6f), new ParrotHitSound());
    }

    private static Entity Responder(Entity scene, Figure figure, Vector3 from, Component errand, float stopAt)
    {
        var person = scene.Child(figure.Name, from);
        var animator = Stand(person, figure, Layers.People).Ignore("ChalParAb");
        Stumbles(person, figure);
        return person.With(new NavAgent { Speed = 3f, StoppingDistance = stopAt }, new Pace(animator), errand);
    }

    /// <summary>Lets a figure that stands about be bowled over, to get up again.</summary>
    private static void Stumbles(Entity person, Figure figure) =>
        person.Add(new Stumbler { Ragdoll = person.Add(new Ragdoll { Bodies = Wrecks.AddLimbs(person.Children[0], figure.Physique, Layers.Limbs) }) });

    private static Template Pedestrian(Figure figure, int look) => new(figure.Name, person =>
    {
        // The dice are rolled inside the builder, so speed and pitch are chosen anew each time it
        // runs and not once for the template. Walker comes first, as the ragdoll below needs the
        // model it adds.
        var animator = Walker(person, figure, Layers.People, new NavAgent { Speed = Dice.Range(2.4f, 3.6f), StoppingDistance = 1f });
        // The scream is listed twice among the death sounds, so an even pick takes it twice as
        // often as any one yelp.
        var control = person.Add(new AICharacterControl
        {
            playerRoot = Wrecks.AddRagdoll(person, person.Children[0], figure, secondsDown: 8f),
            deathSoundClips = Sfx.Yelps,
            deathsound = [.. Sfx.Yelps, Sfx.Scream, Sfx.Scream],
        });
        animator.On("ChalParAb", control.ChalParAb);
        // The customer type alternates with the figure's place in the list: looks 0, 1 and 2 give
        // types 0, 1 and 0. The dance style waits for the start, when the animator has come to
        // life.
        person.With(
            new HumanoidMover(),
            new SoundSource { Spatial = true, Pitch = Dice.Range(0.85f, 1.35f), NearDistance = 10f },
            new RagdollScript { _customerType = (RagdollScript.CustomerType)(look % 2) },
            new DestroyGameObject { civilians = true, clearDistance = LeavingDistance },
            new WhenStarted(() => animator.SetInt("DanceStyle", Dice.Range(0, 3))));
    });

    private static Template Brawler(Figure figure) => new(figure.Name, brawler =>
    {
        // Ammo.Strike ignores this tag, so the robot's own blows do not count a brawler twice.
        brawler.Tag = Tags.StreetEnemy;
        var animator = Walker(brawler, figure, Layers.Enemies, new NavAgent { Speed = 2.6f });
        var ragdoll = Wrecks.AddRagdoll(brawler, brawler.Children[0], figure, secondsDown: 5f);
        var marker = brawler.Add(new MapMarker { Color = Palette.EnemyGlow, Size = 7f });
        // Fists start 0.3 in front of the capsule. Their own radius is 0.25, so they appear just
        // clear of the brawler and do not strike him.
        var fists = brawler.Child("Fists", new Vector3(0f, 1.4f, figure.Radius + 0.3f))
            .Add(new Launcher { Ammunition = Ammo.Fist, TargetTag = [Tags.Player], Range = 3f, AimCone = 90f });
        // Blows compares these names with the animator's current state. A punch that is played but
        // not listed here would land no fist.
        string[] punches = [Moves.Jab.Name, Moves.Cross.Name, Moves.Hook.Name, Moves.Uppercut.Name];
        brawler.With(
            new AIEnemy { animator = animator, ragdoll = ragdoll, ForceImpact = 40f, roamRadius = 12f, maxDistanceFromPlayer = 36f },
            new ShotDown(),
            new Blows(animator, fists, punches, [Moves.BlowLands]));
        // A brawler is given no sound source, so his cry is played at his position, and the
        // lowered pitch sets it apart from a pedestrian's. The map marker goes out at the same
        // moment.
        ragdoll.WentLimp += () =>
        {
            marker.Enabled = false;
            Sound.PlayAt(Dice.Pick(Sfx.Yelps), brawler.Transform.Position, 0.8f, Dice.Range(0.65f, 0.85f));
        };
    });

    /// <summary>
    /// The caller chooses the agent's speed and stopping distance; the radius is set here, 0.1
    /// wider than the figure. The fade is bound to switching on, so a figure that is switched off
    /// and used again fades in again.
    /// </summary>
    private static Animator Walker(Entity person, Figure figure, int layer, NavAgent agent)
    {
        var animator = Stand(person, figure, layer);
        var model = person.Children[0].Transform;
        agent.Radius = figure.Radius + 0.1f;
        person.With(agent, new Pace(animator), new WhenSwitched { On = () => FadeIn(model.Entity) });
        return animator;
    }

    /// <summary>
    /// The capsule's centre is raised by half the height, so the entity's origin lies at the feet:
    /// a figure 1.8 tall has its centre at 0.9.
    /// </summary>
    private static Animator Stand(Entity person, Figure figure, int layer)
    {
        person.Layer = layer;
        person.Adopt(figure.Create()).Get<ModelRenderer>().DrawDistance = DrawDistance;
        person.Add(Collider.Capsule(figure.Radius, figure.Height, Vector3.Up * figure.Height / 2f));
        return person.Add(new Animator(figure.Controller));
    }

    /// <summary>
    /// The tint is cleared at once, before the tween begins, so that the model does not show solid
    /// first. It ends as plain white, which replaces any tint the renderer had.
    /// </summary>
    public static void FadeIn(Entity model)
    {
        var renderer = model.Get<ModelRenderer>();
        renderer.Tint = Color.White.WithAlpha(0f);
        Tween.Value(model, 0f, 1f, 0.4f, alpha => renderer.Tint = Color.White.WithAlpha(alpha));
    }
}
