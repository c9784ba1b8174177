namespace Cogshift.Game.Services;

/// <summary>Has the hero say something at once and then every seven seconds.</summary>
public sealed class VoiceOvers : Component
{
    private const float Interval = 7f;

    public bool isStart;

    public void StopSound() => Cancel(nameof(PlaySound));

    protected override void OnEnable()
    {
        isStart = true;
        PlaySound();
        Every(Interval, Interval, PlaySound);
    }

    protected override void OnDisable() => CancelAll();

    private static void PlaySound()
    {
        if (SoundManager.Instance is { IsAlive: true, VoiceOvers.Length: > 0 } sounds)
        {
            sounds.PlayOneShotSounds1(Dice.Pick(sounds.VoiceOvers));
        }
    }
}

/// <summary>Starts the music of the selection screens a second after being enabled.</summary>
public sealed class Bgsoundd : Component
{
    protected override void OnEnable() => After(1f, callsound);

    private static void callsound()
    {
        if (SoundManager.Instance is { IsAlive: true } sounds)
        {
            sounds.PlayAudio(sounds.selectionSound, 0.7f);
        }
    }
}

/// <summary>Plays an effect whenever it is enabled.</summary>
public sealed class JustToClips : Component
{
    public required SoundClip clip;

    protected override void OnEnable() => SoundManager.Instance.PlayOneShotSounds(clip);
}

/// <summary>Makes its scene silent altogether when the music is switched off.</summary>
public sealed class GlobalAudioController : Component
{
    protected override void OnStart() => Listener.Muted = GlobalThread.Ismusic != 1;

    protected override void OnDestroy() => Listener.Muted = false;
}

/// <summary>Silences the game and hides some entities when it is enabled.</summary>
public sealed class timeEventListener : Component
{
    public Entity[] ArryAttachments = [];

    public void timeScaleChanger() => Listener.Volume = 1f;

    protected override void OnEnable()
    {
        Listener.Volume = 0f;
        Entities.Hide(ArryAttachments);
    }
}
