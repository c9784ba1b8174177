namespace Cogshift.Content.Scenes;

/// <summary>The animations that play between two bodies.</summary>
public static class Transformations
{
    private const float Seconds = 1.35f;
    private const string Finished = "Finished";

    private static readonly Clip Timeline = new Clip("Transform", Seconds)
        .Drive<Transformation>("", static (show, progress) => show.Progress = progress, (0f, 0f), (Seconds - 0.08f, 1f, Ease.Linear))
        .Event(Seconds - 0.02f, Finished);

    /// <summary>Hoops of light that climb round the body while it changes.</summary>
    private static readonly ParticleStyle Halo = new()
    {
        Shape = ParticleShape.GroundRing,
        Burst = 1,
        Rate = 4f,
        Duration = Seconds - 0.5f,
        Life = 0.55f,
        Speed = 6f,
        Spread = 0f,
        Size = 5f,
        SizeOverLife = new((0f, 1f), (1f, 0.55f)),
        Colors = [Color.White, Palette.HeroGlow, Palette.HeroGlow.WithAlpha(0f)],
    };

    /// <summary>An animation object, switched off, with its controller for the swap's second half.</summary>
    public static AnimEventController Stage(Scene scene, string name, bool training)
    {
        var stage = scene.Add(name);
        stage.Active = false;
        stage.Add(new SoundSource(Sfx.Transformation) { PlayOnEnable = true, Volume = 0.8f });
        FormEffects.AddPoof(stage);
        stage.Child("Welding", Vector3.Up * 1.7f)
            .Add(new ParticleEmitter(FormEffects.Sparks with { Rate = 80f, Duration = Seconds - 0.45f, Area = Vector3.One * 0.8f }));
        stage.Emitting(0.1f, BattleEffects.Charge(Palette.HeroGlow, Seconds - 0.3f) with { Area = new(2.2f, 0.1f, 2.2f) }, Halo);
        return stage.Add(new AnimEventController { attraining = training });
    }

    /// <summary>Has a stage show one body turning into another, and then call <paramref name="end"/>.</summary>
    public static Entity Act(AnimEventController stage, Entity from, Entity to, Action end)
    {
        var act = stage.Entity.Child($"{from.Name} to {to.Name}");
        act.Add(new Transformation { From = from, To = to, Glow = Palette.HeroGlow.Lighter(0.5f).WithAlpha(0.3f) });
        var animator = act.Add(new Animator(Timeline));
        animator.On(Finished, end);
        animator.On(Finished, () => Poof(act.Transform.Position));
        return act;
    }

    /// <summary>The thud and the dust with which a new body arrives.</summary>
    public static void Poof(Vector3 position)
    {
        Arrival.Spawn(position).Destroy(1.2f);
        Sound.Play(Sfx.Clank, 0.6f, 0.8f);
    }

    private static Template Arrival { get; } = new("Arrival", FormEffects.AddPoof);
}
