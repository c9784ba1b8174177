namespace Cogshift.Game.Services;

/// <summary>Plays the music, the effects and the voices of the whole run, each on one source, under the stored switches.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance = null!;

    public required Entity resource;
    public required Entity resource1;
    public bool isDeletePrefs;

    public SoundClip menuSound = null!;
    public SoundClip selectionSound = null!;
    public SoundClip MusicForBackGround = null!;
    public SoundClip MusicForBackGround2 = null!;

    public SoundClip click = null!;
    public SoundClip clicksound = null!;
    public SoundClip[] VoiceOvers = [];
    public SoundClip EnemieDieClip = null!;
    public SoundClip HitByCar = null!;
    public SoundClip AIenmeyScared = null!;
    public SoundClip playerhit = null!;
    public SoundClip HornClip = null!;
    public SoundClip shockwavesound = null!;
    public SoundClip JumpClip = null!;
    public SoundClip CashPick = null!;
    public SoundClip RoundBombPick = null!;
    public SoundClip MinePick = null!;
    public SoundClip jumpIntoWater = null!;
    public SoundClip ParrotHitSound = null!;

    /// <summary>The music source, on the service's own entity.</summary>
    public SoundSource _ad => Get<SoundSource>();

    /// <summary>The sound of a button.</summary>
    public static void Click() => Play(sounds => sounds.click);

    /// <summary>Plays one of the service's effects, if the service is there.</summary>
    public static void Play(Func<SoundManager, SoundClip?> slot)
    {
        if (Instance is { IsAlive: true })
        {
            Instance.PlayOneShotSounds(slot(Instance));
        }
    }

    /// <summary>Loops a piece of music, or with music switched off stops whatever is playing.</summary>
    public void PlayAudio(SoundClip? clip, float volume)
    {
        if (GlobalThread.Ismusic != 1)
        {
            _ad.Stop();
            return;
        }

        _ad.Volume = volume;
        _ad.Loop = true;
        _ad.Play(clip);
    }

    public void PlayAudio() => _ad.Play(MusicForBackGround);

    /// <summary>Plays the training's piece once, whichever clip is passed and whatever the switch says.</summary>
    public void PlayAudioo(SoundClip? clip)
    {
        _ad.Loop = false;
        _ad.Play(MusicForBackGround2);
    }

    public void SetVolume(float volume) => _ad.Volume = volume;

    /// <summary>Plays an effect, which cuts off the one before it.</summary>
    public void PlayOneShotSounds(SoundClip? clip)
    {
        if (Log.Enabled)
        {
            Log.Info($"one shot sound method called and is volume is {GlobalThread.Ismusic}");
        }

        PlayOn(resource, clip);
    }

    /// <summary>Plays a voice, which cuts off the one before it.</summary>
    public void PlayOneShotSounds1(SoundClip? clip) => PlayOn(resource1, clip);

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
        {
            Instance = this;
        }

        Entity.KeepAcrossScenes();
        if (isDeletePrefs)
        {
            Store.Clear();
        }
    }

    private static void PlayOn(Entity holder, SoundClip? clip)
    {
        var source = holder.Get<SoundSource>();
        if (GlobalThread.isSOund == 1)
        {
            source.Play(clip);
        }
        else
        {
            source.Stop();
        }
    }
}
