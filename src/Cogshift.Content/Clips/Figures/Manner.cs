/*
 * Builds the animation controllers for people and enemies, from an idle, an attack and a function
 * that alters plain strides. Build makes one Move state that blends idle, walk, jog and run by
 * pace, then hangs the actions around it, most of which return to Move. States holds what the
 * helpers share during one build. The order of the steps in Build matters, as an interruption
 * reaches only states that already exist. ControllerFor shares a controller among figures of one
 * physique, while ControllerWith makes a separate one.
 */
using System.Collections.Concurrent;

namespace Cogshift.Content.Clips;

/// <summary>How a kind of figure stands, walks and attacks. All kinds answer to the same parameters.</summary>
/// <param name="carriage">Changes a plain walk or run into its own.</param>
public sealed class Manner(Movement idle, Movement attack, Func<Pose, Pose> carriage)
{
    /// <summary>
    /// Build compares with this very instance to choose street life over soldiering, and
    /// AddFighting does the same with Brawler for the punches. Another Manner made from the same
    /// movements would not be treated alike.
    /// </summary>
    public static readonly Manner Citizen = new(PeopleMoves.Idle, Moves.Cross, pose => pose);
    public static readonly Manner Brawler = new(EnemyMoves.Spar, Moves.Cross, EnemyMoves.Swaggering);
    public static readonly Manner Rifleman = new(EnemyMoves.Watch, Moves.Shoot, EnemyMoves.Armed);
    public static readonly Manner Blaster = new(EnemyMoves.Loom, EnemyMoves.Blast, EnemyMoves.Swaggering);
    public static readonly Manner Artillery = new(EnemyMoves.Loom, EnemyMoves.Barrage, EnemyMoves.Swaggering);
    public static readonly Manner Slasher = new(EnemyMoves.Lurk, EnemyMoves.Slash, EnemyMoves.Prowling);
    public static readonly Manner Crusher = new(EnemyMoves.Loom, EnemyMoves.Pound, EnemyMoves.Swaggering);
    public static readonly Manner Ape = new(EnemyMoves.Brood, EnemyMoves.Pound, EnemyMoves.Knuckling);

    /// <summary>
    /// Blend times in seconds. Quick is for cutting into an action, Easy for going back to Move;
    /// dances use Easy both ways.
    /// </summary>
    private const float Quick = 0.1f;
    private const float Easy = 0.22f;

    // Speeds and periods for a leg of one metre. Both grow with the root of its length, as a pendulum's do.
    private const float WalkSpeed = 1.65f;
    private const float WalkPeriod = 1.05f;
    private const float JogSpeed = 3.6f;
    private const float JogPeriod = 0.78f;
    private const float RunSpeed = 7f;
    private const float RunPeriod = 0.62f;

    /// <summary>
    /// Held per manner, since the same body gets other states under another manner. GetOrAdd may
    /// run Build twice when two threads ask at once, but it keeps and returns only one result.
    /// </summary>
    private readonly ConcurrentDictionary<Physique, AnimationController> controllers = [];

    /// <summary>
    /// Figures with the same body get the same controller, so add no states to it; ControllerWith
    /// is there for that.
    /// </summary>
    public AnimationController ControllerFor(Physique body) => controllers.GetOrAdd(body, Build);

    /// <summary>A controller of its own with more states, which are entered by name.</summary>
    public AnimationController ControllerWith(Physique body, Movement[] extras)
    {
        // Calls Build directly, past the cache, so the extra states do not show up in the shared
        // controller. The clips themselves are still shared through For.
        var controller = Build(body);
        Array.ForEach(extras, movement => controller.State(movement.Name, movement.For(body)));
        return controller;
    }

    /// <summary>Its walk, and the metres a second that the walk covers.</summary>
    public (Movement Movement, float Speed) Walk(Physique body) => Stride("Walk", body, Gait.Walk, WalkSpeed, WalkPeriod);

    public (Movement Movement, float Speed) Jog(Physique body) => Stride("Jog", body, Gait.Run, JogSpeed, JogPeriod);

    public (Movement Movement, float Speed) Run(Physique body) => Stride("Run", body, Gait.Run, RunSpeed, RunPeriod);

    /// <summary>
    /// Speed grows and cadence slows with the root of the leg, and the gait takes its speed in leg
    /// lengths. For a leg of 0.81 metres the root is 0.9: a walk covers 1.65 * 0.9 = 1.485 metres a
    /// second, which is 1.65 / 0.9 = 1.83 legs a second, with a period of 0.945 seconds.
    /// </summary>
    private (Movement Movement, float Speed) Stride(
        string name, Physique body, Func<float, float, Gait> gait, float speed, float period)
    {
        var size = MathF.Sqrt(body.Leg);
        // The carriage changes poses only, not the length, so the speed returned does not depend
        // on it.
        return (gait(speed / size, period * size).Named(name).Varied(name, carriage), speed * size);
    }

    private AnimationController Build(Physique body)
    {
        // Legs follow the measured pace, so the flags that ask for a walk or a run need no states.
        var controller = new AnimationController().Declare("Blend", "idle", "isWalking", "isrun", "isRun", "RunOnfire", "Walk");
        // Listed from slowest to fastest, with idle at 0. For a leg of one metre the blend points
        // are 0, 1.65, 3.6 and 7.
        var strides = new[] { (Movement: idle, Speed: 0f), Walk(body), Jog(body), Run(body) };
        var move = controller.State("Move", new Blend("Pace", [.. strides.Select(it => (it.Speed, it.Movement.For(body)))]));
        var states = new States(controller, move, body);

        // Gets no transition back to Move, and Interrupt passes it over, so a hit or a scare does
        // not raise the dead.
        var death = states.Add("Death", Moves.Die);
        // "Do" means different things by manner: 5 and 7 kill a citizen, but are attack cues in
        // AddSoldiering for the others. Each cause becomes a transition of its own, so one alone
        // is enough.
        When[] deaths = this == Citizen
            ? [When.On("isdead"), When.On("death"), When.Equal("Do", 4), When.Equal("Do", 5), When.Equal("Do", 7)]
            : [When.On("isdead"), When.On("death")];
        Array.ForEach(deaths, cause => controller.FromAny(death, Quick, cause));

        AddFighting(states);
        if (this == Citizen)
        {
            AddStreetLife(states);
        }
        else
        {
            AddSoldiering(states);
        }

        // These two come last so that they can cut into the states above. Scared is added after
        // Stagger and can interrupt it, but not the other way round. Stagger also waits for
        // "gethit" to go off, or it would be entered again straight away; Scared is set off by a
        // trigger and needs no such check.
        states.Interrupt(states.Add("Stagger", Moves.Stagger).ToAtEnd(move, Easy, When.Off("gethit")), When.On("gethit"));
        states.Interrupt(states.Add("Scared", PeopleMoves.Scared).ToAtEnd(move, Easy), When.Trigger("scared"));
        return controller;
    }

    private void AddFighting(States states)
    {
        // Three flags lead to the same attack, each through a state named after it.
        foreach (var flag in new[] { "attack", "Shoot", "isAttack" })
        {
            states.While(flag, attack, When.On(flag), When.Off(flag));
        }

        // The place in the list is the number in the flag: isPunching0 is Jab and isPunching3 is
        // Uppercut. Reordering the list changes which punch a flag plays.
        Movement[] punches = this == Brawler ? [Moves.Jab, Moves.Cross, Moves.Hook, Moves.Uppercut] : [];
        foreach (var (index, punch) in punches.Index())
        {
            states.While(punch.Name, punch, When.On($"isPunching{index}"), When.Off($"isPunching{index}"));
        }
    }

    private static void AddStreetLife(States states)
    {
        const float DanceLength = 4f;
        foreach (var (index, steps) in new[] { PeopleMoves.Disco, PeopleMoves.Twist, PeopleMoves.Jig }.Index())
        {
            // The event is added after Repeated, which returns a movement without events. Repeated
            // rounds to whole cycles, so steps of 1.5 seconds would play three times and last 4.5,
            // with the event still at 3.5.
            var dance = states.Add(steps.Name, steps.Repeated(DanceLength).Event(DanceLength - 0.5f, "ChalParAb"));
            // Entering needs both the flag and the style, 0 for Disco, 1 for Twist and 2 for Jig.
            // Leaving looks at the flag only, so a new style takes effect once "dance" has gone
            // off and on again.
            states.Move.To(dance.To(states.Move, Easy, When.Off("dance")), Easy, When.On("dance"), When.Equal("DanceStyle", index));
        }

        states.While("Arrest", PeopleMoves.Point, When.Equal("val", 1), When.NotEqual("val", 1));
        // Plays the same clip as Scared, but can start only from Move.
        states.Move.To(states.Add("React", PeopleMoves.Scared).ToAtEnd(states.Move, Easy), Quick, When.Trigger("React"));
        states.Controller.FromAny(states.Add(Stumbler.GetUpTrigger, Moves.GetUp).ToAtEnd(states.Move, Easy), Quick, When.Trigger(Stumbler.GetUpTrigger));
    }

    private void AddSoldiering(States states)
    {
        states.While("Volley", attack, When.Equal("AnimState", 3), When.NotEqual("AnimState", 3));
        states.While("Cover", EnemyMoves.TakeCover, When.Equal("AnimState", 4), When.NotEqual("AnimState", 4));
        // Cue 3 pounds whatever the manner, and the others use its own attack. Going from one cue
        // to another passes through Move, because While leaves only to there.
        foreach (var cue in new[] { 2, 3, 5, 7 })
        {
            states.While($"Cue{cue}", cue == 3 ? EnemyMoves.Pound : attack, When.Equal("Do", cue), When.NotEqual("Do", cue));
        }

        // Given only a way back, with no cue that leads in.
        states.Add("Roar", EnemyMoves.Roar).ToAtEnd(states.Move, Easy);
    }

    /// <summary>The controller being put together for one physique.</summary>
    private sealed record States(AnimationController Controller, AnimationState Move, Physique Body)
    {
        public AnimationState Add(string name, Movement movement) => Controller.State(name, movement.For(Body));

        /// <summary>
        /// Adds a state with one way in from Move and one way out to it. Pass a stop that is the
        /// opposite of start; if both held at once, the figure would flicker between the two
        /// states.
        /// </summary>
        public void While(string name, Movement movement, When start, When stop) =>
            Move.To(Add(name, movement).To(Move, Easy, stop), Quick, start);

        /// <summary>Lets a state cut into all that were added before it, death aside.</summary>
        public void Interrupt(AnimationState target, When cue)
        {
            // Looks at the states present now, so one added later is not interrupted. The target
            // is skipped so that it does not restart itself.
            foreach (var state in Controller.Layers[0].States.Where(state => state != target && state.Name != "Death"))
            {
                state.To(target, Quick, cue);
            }
        }
    }
}
