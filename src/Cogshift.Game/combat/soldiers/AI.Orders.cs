/*
 * Switches a companion between following and staying, and plays the soldier's lines. CommandNPC
 * and GoToPosition carry out no movement themselves but leave startPosition, orderedMove and
 * cancelRotate for the other routines. Lines go through Say to vocalFx, which AddVoices has to
 * create first.
 */
namespace Cogshift.Game.Combat;

// The player's orders to a companion, and everything that a soldier says.
public sealed partial class AI
{
    private const float OrderGap = 0.5f;
    private const float Earshot = 10f;

    public bool followPlayer;
    public bool followOnUse;
    public bool leadPlayer;
    public bool orderedMove;

    public float vocalVol = 0.7f;
    public SoundClip? stayFx1;
    public SoundClip? stayFx2;
    public SoundClip? followFx1;
    public SoundClip? followFx2;
    public SoundClip? moveToFx1;
    public SoundClip? moveToFx2;
    public SoundClip? jokeFx;
    public SoundClip? jokeFx2;

    /// <summary>How many orders in quick succession earn a joke.</summary>
    public int jokeActivate = 33;

    public SoundClip[] tauntSnds = [];
    public SoundClip[] alertSnds = [];
    public bool cancelAttackTaunt;
    public float tauntDelay = 2f;
    public float tauntChance = 0.5f;
    public float tauntVol = 0.7f;
    public float alertVol = 0.7f;

    private float commandedTime = LongAgo;
    private float talkedTime = LongAgo;
    private float jokePlaying;
    private int jokeCount;
    private float lastTauntTime;
    private bool alertTaunt;

    public SoundSource vocalFx { get; private set; } = null!;

    private bool IsJoking => jokeFx is not null && jokePlaying + jokeFx.Length > Clock.Time;

    /// <summary>Tells a following companion to stay, and a staying one to follow.</summary>
    public void CommandNPC()
    {
        if (factionNum == Friends && followOnUse && commandedTime + OrderGap < Clock.Time)
        {
            (commandedTime, orderedMove, cancelRotate) = (Clock.Time, false, false);
            if (attackFinished && !turning)
            {
                // cancelRotate has just been cleared, since a turn that starts with it set ends at
                // once.
                TurnToPlayer();
            }

            // followPlayer still holds the old state here and flips last: a follower says a stay
            // line and makes its present place the startPosition, while one that was staying keeps
            // the old place.
            SayEither(followPlayer ? stayFx1 : followFx1, followPlayer ? stayFx2 : followFx2);
            startPosition = followPlayer ? Position : startPosition;
            followPlayer = !followPlayer;
        }

        CountTowardsJoke();
    }

    public void GoToPosition(Vector3 position, bool runToPos) =>
        (startPosition, orderedMove, cancelRotate) = (position, runToPos, true);

    /// <summary>False if it has neither line.</summary>
    public bool SayEither(SoundClip? first, SoundClip? second)
    {
        // The toss decides which line is preferred, and the other stands in if that one is null.
        // The result tells whether a line exists, so it is true even when a running joke keeps the
        // line from being said.
        var line = Dice.Chance(0.5f) ? first ?? second : second ?? first;
        if (line is not null && !IsJoking)
        {
            Say(line, vocalVol);
        }

        return line is not null;
    }

    public void SayAny(SoundClip[] lines, float volume)
    {
        if (lines.Length > 0)
        {
            Say(Dice.Pick(lines), volume);
        }
    }

    private void Say(SoundClip line, float volume)
    {
        (vocalFx.Volume, vocalFx.Pitch) = (volume, Dice.Range(0.94f, 1f));
        vocalFx.Play(line);
    }

    private void AddVoices()
    {
        // Puts the last joke far enough back for IsJoking to start false: a clip of 5 seconds
        // gives -10, a joke that was over at -5.
        jokePlaying = -2f * (jokeFx?.Length ?? 0f);
        footstepsFx ??= AddSource(footStepVol);
        vocalFx ??= AddSource(vocalVol);
    }

    private SoundSource AddSource(float volume) =>
        Entity.Add(new SoundSource(null) { Volume = volume, Spatial = true, NearDistance = 1f, FarDistance = Earshot });

    private void CountTowardsJoke()
    {
        // The first call of a run sets the count to 0, so with jokeActivate at 33 the joke comes
        // on the 35th call, each less than half a second after the last.
        jokeCount = talkedTime + OrderGap > Clock.Time ? jokeCount + 1 : 0;
        talkedTime = Clock.Time;
        if (jokeFx is not null && jokeCount > jokeActivate)
        {
            // Said before jokePlaying is set, since IsJoking would then silence the joke itself.
            SayEither(jokeFx, jokeFx2);
            (jokePlaying, jokeCount) = (Clock.Time, 0);
        }
    }

    private void Taunt()
    {
        // If there are alert sounds, one of them has to come before the first taunt. A failed roll
        // leaves lastTauntTime alone, so the next call may roll again.
        if (lastTauntTime + tauntDelay < Clock.Time && Dice.Chance(tauntChance) && (alertTaunt || alertSnds.Length == 0))
        {
            SayAny(tauntSnds, tauntVol);
            lastTauntTime = Clock.Time;
        }

        if (!alertTaunt && alertSnds.Length > 0)
        {
            SayAny(alertSnds, alertVol);
            (lastTauntTime, alertTaunt) = (Clock.Time, true);
        }
    }
}
