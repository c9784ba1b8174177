namespace Cogshift.Game.Menus;

/// <summary>What both settings panels do with a choice.</summary>
internal static class Options
{
    public static void ChooseVolume(float volume)
    {
        Listener.Volume = volume;
        PrefsManager.SetSound(volume);
    }

    /// <summary>Stores and applies any level, and marks the choice nearest to it, so that some mark is always on.</summary>
    public static void ChooseQuality(int level, Entity lowMark, Entity mediumMark, Entity highMark)
    {
        SoundManager.Click();
        var shown = QualityChoices.Nearest(level);
        (lowMark.Active, mediumMark.Active, highMark.Active) =
            (shown == QualityChoices.Low, shown == QualityChoices.Medium, shown == QualityChoices.High);
        PrefsManager.SetGameQuality(level);
        Quality.Level = level;
    }
}

/// <summary>The switches for music ("Volume") and sound effects ("Music"). The music follows when the panel opens or closes.</summary>
public sealed class Settings : Component
{
    public required Entity VolumeOn;
    public required Entity Volumeoff;
    public required Entity MusicOn;
    public required Entity MusicOff;

    public void VolumeOnOff()
    {
        GlobalThread.Ismusic = GlobalThread.Ismusic == 1 ? 0 : 1;
        ShowSwitches();
        SoundManager.Click();
    }

    public void MusicONOFf()
    {
        GlobalThread.isSOund = GlobalThread.isSOund == 1 ? 0 : 1;
        ShowSwitches();
        SoundManager.Click();
    }

    public void Buttonsound() => SoundManager.Click();

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();

    private void Apply()
    {
        ShowSwitches();
        var sounds = SoundManager.Instance;
        if (GlobalThread.Ismusic != 1 || !sounds._ad.IsPlaying)
        {
            sounds.PlayAudio(sounds.menuSound, 1f);
        }
    }

    private void ShowSwitches()
    {
        Volumeoff.Active = !(VolumeOn.Active = GlobalThread.Ismusic == 1);
        MusicOff.Active = !(MusicOn.Active = GlobalThread.isSOund == 1);
    }
}

/// <summary>The volume slider and quality buttons of a second settings panel.</summary>
public sealed class SettingMenuEventListner : Component
{
    public required Slider volume_value;
    public required Entity lMark;
    public required Entity MMark;
    public required Entity HMark;

    public void SettingVolume() => Options.ChooseVolume(volume_value.Value);

    public void SetGraphicQuality(int value)
    {
        Options.ChooseQuality(value, lMark, MMark, HMark);
        ClickSound();
    }

    public void ClickSound() => SoundManager.Click();
}

/// <summary>Steps through three quality levels without storing the choice.</summary>
public sealed class GraphicsSettings : Component
{
    private static readonly string[] QualityLevel = ["Low", "Med", "High"];

    public required Label GraphicsText;

    private int CurrentIndex;

    public void QualitylevelChasngerNext() => Step(1);

    public void QualitylevelChasngerBack() => Step(-1);

    public void QualityLevelChanger(int Value)
    {
        GraphicsText.Text = QualityLevel.ElementAtOrDefault(Value) ?? GraphicsText.Text;
        Quality.Level = Value;
    }

    protected override void OnStart() => QualityLevelChanger(2);

    private void Step(int direction)
    {
        CurrentIndex = Scalar.WrapIndex(CurrentIndex + direction, QualityLevel.Length);
        QualityLevelChanger(CurrentIndex);
    }
}

/// <summary>Silences everything while sound effects are off.</summary>
public sealed class onoffcamlistner : Component
{
    protected override void OnEnable()
    {
        Listener.Paused = GlobalThread.isSOund != 1;
        Listener.Volume = Listener.Paused ? 0f : 1f;
    }
}
