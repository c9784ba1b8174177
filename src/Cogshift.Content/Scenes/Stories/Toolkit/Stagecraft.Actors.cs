/*
 * Builds the animated figures of a cut scene and schedules what they do. Actor and HeroDouble each
 * make a child with a model, an Animator and a Pace; the remaining methods put timed actions on an
 * entity's cue sheet and return that entity, so calls can be chained. Those actions look up the
 * Animator only when their cue comes, and a state they name must exist in the controller that the
 * actor was given.
 */
using System.Collections.Concurrent;

namespace Cogshift.Content.Scenes;

// The cast, and what can be asked of it.
internal static partial class Stagecraft
{
    /// <summary>
    /// Seconds to blend from one pose to another. Does skips the blend for a cue at time 0, so that
    /// an actor opens in the pose instead of sliding into it.
    /// </summary>
    private const float PoseFade = 0.25f;
    private const float BurstInterval = 0.25f;

    /// <summary>
    /// One controller for each pair of manner and physique, shared by the actors of that pair. The
    /// first figure of a pair supplies it, so a figure that needs states of its own cannot share
    /// both values with another.
    /// </summary>
    private static readonly ConcurrentDictionary<(Manner, Physique), AnimationController> Repertoires = [];

    /// <summary>
    /// States added to a citizen's controller only; figures of other manners bring their own.
    /// </summary>
    private static readonly Movement[] Gestures =
    [
        PeopleMoves.Talk, PeopleMoves.Phone, PeopleMoves.Wave, PeopleMoves.Cheer, PeopleMoves.Cower, PeopleMoves.Point,
        PeopleMoves.HandsUp, PeopleMoves.Kneel, PeopleMoves.LieHurt, PeopleMoves.Carried, Moves.Sit,
    ];

    public static Movement HeroCarry { get; } = HeroMoves.Walk.Varied("Carry", Moves.Carrying);

    /// <summary>Someone whose legs keep up with their marks, and who answers to the stories' animation parameters.</summary>
    public static Entity Actor(this Entity set, Figure figure)
    {
        var actor = set.Child(figure.Name);
        // The distance grows with size: a figure 1.8 high gets 45.
        actor.Adopt(figure.Create()).Get<ModelRenderer>().FarDistance = figure.Height * 25f;
        var controller = Repertoires.GetOrAdd((figure.Manner, figure.Physique), _ =>
            figure.Manner == Manner.Citizen ? figure.Manner.ControllerWith(figure.Physique, Gestures) : figure.Controller);
        var animator = actor.Add(new Animator(controller));
        return actor.With(new Pace(animator.Ignore(animator.UnansweredEvents.ToList())));
    }

    /// <summary>The stand-in of the player's robot, in the look that the player chose.</summary>
    public static Entity HeroDouble(this Entity set)
    {
        var hero = set.Child("Hero's double");
        hero.Adopt(Wardrobe.Dress(Hero.Create(), Wardrobe.Chosen));
        var controller = new AnimationController();
        var move = controller.State("Move", new Blend(
            Pace.Parameter, (0f, Clip(HeroMoves.Idle)), (HeroMoves.WalkSpeed, Clip(HeroMoves.Walk)),
                (HeroMoves.RunSpeed, Clip(HeroMoves.Run))));
        // These poses get no transition out, so they hold until a cue such as Does "Move" leads
        // away, whereas the hard landing returns by itself.
        Array.ForEach([HeroMoves.Fall, PeopleMoves.Kneel, HeroCarry], pose => controller.State(pose.Name, Clip(pose)));
        controller.State(HeroMoves.HardLand.Name, Clip(HeroMoves.HardLand)).ToAtEnd(move, PoseFade);

        var proud = controller.State(HeroMoves.Showcase.Name, Clip(HeroMoves.Showcase));
        move.To(controller.State(HeroMoves.Magic.Name, Clip(HeroMoves.Magic)).ToAtEnd(move, PoseFade), 0.1f, When.On("Magic"));
        var aura = HeroMoves.Aura.Event(0.1f, nameof(SpecialPowerManager1.EmitAuraAnimation));
        // Both powers start from Move and end in the showcase pose, not in Move. With "Do" at 6,
        // the fireball fades in over 0.1, plays out, and then the pose stays.
        foreach (var (cue, power) in new[] { (6, HeroMoves.FireBall), (8, aura) })
        {
            move.To(controller.State(power.Name, Clip(power)).ToAtEnd(proud, PoseFade), 0.1f, When.Equal("Do", cue));
        }

        var animator = hero.Add(new Animator(controller.Declare("Power")));
        return hero.With(new Pace(animator.Ignore(animator.UnansweredEvents.ToList())));

        static Clip Clip(Movement movement) => HeroAnimation.Clip(movement);
    }

    /// <summary>Goes into a gesture, or into a state of that name. "Move" is the way back to standing and walking.</summary>
    public static Entity Does(this Entity actor, float time, string state) =>
        actor.Cue(time, () => actor.Get<Animator>().CrossFade(state, time > 0f ? PoseFade : 0f));

    public static Entity Does(this Entity actor, float time, Movement gesture) => actor.Does(time, gesture.Name);

    /// <summary>
    /// Holds the "attack" flag between the two times. Nothing else here clears it, so until must
    /// come after from.
    /// </summary>
    public static Entity Attacks(this Entity actor, float from, float until) => actor
        .Cue(from, () => actor.Get<Animator>().SetBool("attack", true))
        .Cue(until, () => actor.Get<Animator>().SetBool("attack", false));

    /// <summary>Fires blanks straight ahead, from the muzzles that the actor has.</summary>
    public static Entity Fires(this Entity actor, float from, float until)
    {
        // Muzzles are found by the start of their names at the time of this call, so the model
        // must already be adopted.
        var gun = actor.Add(new Launcher
        {
            Ammunition = StageProps.BlankBullet,
            Muzzles = [.. actor.Subtree().Where(part => part.Name.StartsWith("Muzzle")).Select(muzzle => muzzle.Transform)],
            Owner = actor,
            TargetTag = [],
            Spread = 4f,
            FireSound = Sfx.EnemyGun,
        });
        Array.ForEach(gun.Muzzles, muzzle =>
            muzzle.Entity.Add(new ParticleEmitter(BattleEffects.MuzzleFlash) { PlayOnEnable = false }));
        // One cue for each burst, with the end left out: from 1 until 2 shoots at 1, 1.25, 1.5 and
        // 1.75. An empty or reversed span shoots nothing.
        for (var time = from; time < until; time += BurstInterval)
        {
            actor.Cue(time, gun.Shoot);
        }

        return actor;
    }

    /// <summary>A machine goes down with a bang.</summary>
    public static Entity BreaksDown(this Entity robot, float time)
    {
        // The blast is built now but kept hidden, so that it appears at the same cue time as the
        // fall.
        robot.Reveal(time, robot.Blast(Vector3.Up, 0.7f));
        return robot.Cue(time, () => robot.Get<Animator>().SetBool("death", true));
    }
}
