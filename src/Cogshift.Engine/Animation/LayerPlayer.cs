/*
 * Runs the states of one animation layer and cross-fades between them. Playing states sit in a
 * fixed array, oldest first and newest last, with weights that add up to 1. Transitions and events
 * follow the newest state, while the older ones play on and fade. Advance has to come first in a
 * frame, because it picks the transition, shifts the weights and stores each state's clip mix and
 * step. RootMotion, Accumulate and ApplyValues then read what it stored.
 */
namespace Cogshift.Engine.Animation;

/// <summary>Where a layer is: the state it is in or fading into, and how many plays of it have passed.</summary>
public readonly record struct AnimatorStatus(string Name, string Tag, float NormalizedTime);

/// <summary>Runs one layer for one animator. A cross-fade may interrupt another, so a few states can play at once.</summary>
internal sealed class LayerPlayer
{
    private const int MaxPlaying = 4;
    /// <summary>
    /// A clip at or below this weight is not sampled. That also drops the second half of a mix
    /// whose share is 0.
    /// </summary>
    private const float Faint = 0.001f;

    private readonly Animator animator;
    private readonly Playing[] playing = new Playing[MaxPlaying];
    private int count;
    private float fadeRate;

    public LayerPlayer(Animator animator, AnimationLayer layer)
    {
        this.animator = animator;
        Layer = layer;
        Weight = layer.Weight;
        Restart();
    }

    public AnimationLayer Layer { get; }

    public float Weight { get; set; }

    public bool IsFading => count > 1;

    public AnimatorStatus Status => count == 0 ? new("", "", 0f) : new(Newest.State.Name, Newest.State.Tag, Newest.Time);

    private ref Playing Newest => ref playing[count - 1];

    public void Restart()
    {
        count = 0;
        if (Layer.States.Count > 0)
        {
            Enter(Layer.States[0], 0f);
        }
    }

    /// <summary>
    /// Puts a state at the end of the array. Without a fade it replaces everything and starts at
    /// weight 1; with one it starts at 0 and Fade raises it. Its mix stays empty until the next
    /// Advance, so it adds nothing to a pose before then.
    /// </summary>
    public void Enter(AnimationState state, float fade, float normalizedTime = 0f)
    {
        if (fade <= 0f)
        {
            count = 0;
        }
        else if (count == MaxPlaying)
        {
            // With the array full, the oldest state hands its weight to the next oldest and drops
            // out, so the total stays 1. Weights of 0.1, 0.2, 0.3 and 0.4 become 0.3, 0.3 and 0.4,
            // which frees the last place.
            playing[1].Weight += playing[0].Weight;
            Array.Copy(playing, 1, playing, 0, --count);
        }

        fadeRate = fade > 0f ? 1f / fade : 0f;
        playing[count] = new Playing { State = state, Time = normalizedTime, Weight = count == 0 ? 1f : 0f };
        count++;
    }

    /// <summary>Takes a transition if one is due, moves time on, and queues the events that the newest state passes.</summary>
    public void Advance(float deltaTime, List<string> events)
    {
        if (count == 0)
        {
            return;
        }

        // Transitions from any state go first, and at most one is taken per advance. They may not
        // lead to the state already playing, or one whose conditions keep holding would restart it
        // on each advance.
        if (!TryTransitions(Layer.AnyStateTransitions, mayReenter: false))
        {
            TryTransitions(Newest.State.Transitions, mayReenter: true);
        }

        Fade(deltaTime);
        // Read after the transition and the fade, since both can change which entry is the newest.
        var before = Newest.Time;
        foreach (ref var entry in playing.AsSpan(0, count))
        {
            entry.Advance(animator, deltaTime);
        }

        // A layer of weight 0 still moves through its states and time, but raises no events.
        if (Newest.HasMotion && Weight > 0f)
        {
            QueueEvents(Newest.Mix.Leader, before, Newest.Time, events);
        }
    }

    /// <summary>The root motion of the last advance: travel in x, y and z, and the turn in w.</summary>
    public Vector4 RootMotion()
    {
        var motion = Vector4.Zero;
        foreach (ref var entry in playing.AsSpan(0, count))
        {
            // A looping clip keeps travelling. One that plays once stops adding motion when a step
            // begins at or past its end.
            if (entry.HasMotion && (entry.Mix.Leader.Loop || entry.Time - entry.Step < 1f))
            {
                var (first, second, share) = entry.Mix;
                // Travel and turn are totals for one play, so they scale with the part of a play
                // just stepped. A travel of 2 with a step of 0.25 and a weight of 0.5 adds 0.25.
                var perPlay = Vector4.Lerp(new(first.Travel, first.Turn), new(second.Travel, second.Turn), share);
                motion += perPlay * entry.Step * entry.Weight;
            }
        }

        return motion;
    }

    /// <summary>Adds the playing clips to the pose, and says whether there were any.</summary>
    public bool Accumulate(Skeleton skeleton)
    {
        var any = false;
        foreach (ref var entry in playing.AsSpan(0, count))
        {
            if (entry.HasMotion)
            {
                Accumulate(skeleton, entry.Mix.First, entry.Time, entry.Weight * (1f - entry.Mix.Share));
                Accumulate(skeleton, entry.Mix.Second, entry.Time, entry.Weight * entry.Mix.Share);
                any = true;
            }
        }

        return any;
    }

    /// <summary>
    /// Value tracks cannot be mixed, so the stronger clip of the newest state writes them in full,
    /// even early in a fade.
    /// </summary>
    public void ApplyValues(Skeleton skeleton)
    {
        if (count > 0 && Newest.HasMotion && Weight > 0f)
        {
            skeleton.ApplyValues(Newest.Mix.Leader, Newest.Mix.Leader.SecondsAt(Newest.Time));
        }
    }

    private static void Accumulate(Skeleton skeleton, Clip clip, float normalizedTime, float weight)
    {
        if (weight > Faint)
        {
            skeleton.Accumulate(clip, clip.SecondsAt(normalizedTime), weight);
        }
    }

    private static void QueueEvents(Clip clip, float from, float to, List<string> events)
    {
        if (to <= from)
        {
            return;
        }

        // The whole part of a time is the number of finished plays. For a loop going from 0.9 to
        // 1.3, plays 0 and 1 are searched, and an event a quarter of the way in is found at 1.25.
        // A clip that plays once has only play 0, so its events do not repeat.
        var firstPlay = clip.Loop ? (int)from : 0;
        var lastPlay = clip.Loop ? (int)to : 0;
        for (var play = firstPlay; play <= lastPlay; play++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                // An event on the last frame must be raised before an exit time of 1 takes the state away.
                var time = play + clip.Events[i].Time / clip.Length;
                // The range leaves out its start, so that an event on the border of two advances
                // is raised once. A start of exactly 0 is let in, or an event on the first frame
                // would be lost.
                if (time <= to && (time > from || from == 0f))
                {
                    events.Add(clip.Events[i].Name);
                }
            }
        }
    }

    private bool TryTransitions(List<Transition> transitions, bool mayReenter)
    {
        foreach (var transition in transitions)
        {
            var isTooEarly = Newest.Time < transition.ExitTime;
            // The conditions are tested last because passing them can use up a trigger, which must
            // not happen for a transition that is too early or barred.
            if (!isTooEarly && (mayReenter || transition.Target != Newest.State) && animator.TryUse(transition.Conditions))
            {
                Enter(transition.Target, transition.Fade);
                return true;
            }
        }

        return false;
    }

    private void Fade(float deltaTime)
    {
        if (!IsFading)
        {
            return;
        }

        var weight = Newest.Weight + fadeRate * deltaTime;
        if (weight >= 1f)
        {
            playing[0] = Newest with { Weight = 1f };
            count = 1;
            return;
        }

        // The older states share what the newest leaves, in their old proportions. If the newest
        // goes from 0.25 to 0.5, they shrink by 0.5 / 0.75, from 0.75 in all to 0.5. The divisor
        // stays above 0, since a newest state that reaches 1 ends the fade above.
        var shrink = (1f - weight) / (1f - Newest.Weight);
        foreach (ref var entry in playing.AsSpan(0, count - 1))
        {
            entry.Weight *= shrink;
        }

        Newest.Weight = weight;
    }

    /// <summary>A state being played. Times are counted in plays.</summary>
    private struct Playing
    {
        public AnimationState State;
        public ClipMix Mix;
        public float Time;
        public float Step;
        public float Weight;

        public readonly bool HasMotion => Mix.First is not null;

        public void Advance(Animator animator, float deltaTime)
        {
            // The mix is taken afresh on each advance, as blend parameters may have changed, and
            // before the rate below is read from it.
            Mix = State.Motion?.Mix(animator) ?? default;
            var factor = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter, fallback: 1f) : 1f;
            // Seconds become plays here: half a second of a two-second clip at speed 1 is a step
            // of 0.25. A state without motion has no length, so its time runs in seconds scaled by
            // speed.
            Step = deltaTime * State.Speed * factor * (HasMotion ? Mix.Rate : 1f);
            Time += Step;
        }
    }
}
