namespace Cogshift.Game.Services;

/// <summary>Holds the music where it is for as long as it is enabled.</summary>
public sealed class MusicHold : Component
{
    protected override void OnEnable() => SoundManager.Instance._ad.Pause();

    protected override void OnDisable() => SoundManager.Instance._ad.Resume();
}
