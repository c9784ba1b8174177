/*
 * Hangs the sound, analytics and advertising components on one entity of the given scene, and
 * switches the loading bar on only after they are all in place.
 */
namespace Cogshift.Content.Scenes;

/// <summary>The least that the play scene needs of the app-wide services.</summary>
public static class BareServices
{
    public static void Build(Scene scene, Entity loadingBar)
    {
        var root = scene.Add("Services");
        root.Add(new SoundSource());
        root.Add(new SoundManager { menuSound = Music.Menu, click = Sfx.Click, clicksound = Sfx.Select, resource = root.Child("Effects").With(new SoundSource()), resource1 = root.Child("Voice").With(new SoundSource()) });
        root.With(new GARemoteconfigg(), new AnalyticsManager(), new AdsManager(), new AppOpenAdLauncher(), new GoogleAdMobController());
        root.With(new RewardedAdsController(), new Data_PY());
        // Comes last, so that whatever the bar wakes finds the services already there.
        loadingBar.Active = true;
    }
}
