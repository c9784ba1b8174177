/*
 * Puts the sound, analytics, ad, connectivity and dialog entities into the scene it is given.
 * Build is the one entry point, and it works through them in order. The caller's loading bar and
 * the privacy dialog meet in AddLaunchGate, which hands both to the gate together with two
 * entities that start switched off. The dialogs and the toast hang on one overlays entity, which
 * LastingRoot keeps when scenes change, so they need that entity to exist first.
 */
namespace Cogshift.Content.Scenes;

/// <summary>What the start-up scene brings up for the whole run: sound, analytics, ads, and the screens that services draw.</summary>
public static class AppServices
{
    /// <param name="loadingBar">Switched on by the launch gate.</param>
    public static void Build(Scene scene, Entity loadingBar)
    {
        AddSound(scene);

        // The ad switches are on from the start, because the ad manager reads them in its first frame.
        scene.Add("Analytics").With(new AnalyticsManager(), new Firebasecall(), new AdsIds_PY(), new AdjustCustomEvent());
        scene.Add("Ad switches").Add(new GARemoteconfigg());
        AddConnectivity(scene);
        scene.Add("App-open ads").Add(new AppOpenAdLauncher());
        scene.Add("Second ad network").With(new GoogleAdMobController(), new UmpManager());
        scene.Add("Rewards").With(new RewardedAdsController(), new Data_PY());
        var overlays = scene.Add("Overlays").With(new LastingRoot());
        // The privacy dialog is an argument here, so it is built under the overlays before the
        // gate that refers to it.
        AddLaunchGate(scene, loadingBar, ServiceDialogs.AddPrivacy(overlays));
        AdPlacards.Add(overlays);
        ServiceDialogs.AddPrompt(overlays);
        NoticeToast.Add(overlays);
    }

    private static void AddSound(Scene scene)
    {
        var sound = scene.Add("Sound").With(new SoundSource());
        sound.Tag = Tags.SoundManager;
        // The initializer runs before Add, so both child sources exist and the clips are set by
        // the time the manager is attached. Effects and voice have sources of their own, apart
        // from the one on the sound entity.
        sound.Add(new SoundManager
        {
            resource = sound.Child("Effects").With(new SoundSource()),
            resource1 = sound.Child("Voice").With(new SoundSource()),
            menuSound = Music.Menu,
            selectionSound = Music.Menu,
            MusicForBackGround = Music.Play,
            MusicForBackGround2 = Music.Training,
            click = Sfx.Click,
            clicksound = Sfx.Select,
            VoiceOvers = Sfx.RobotVoices,
            EnemieDieClip = Sfx.Scream,
            HitByCar = Sfx.Crash,
            AIenmeyScared = Sfx.Scared,
            ParrotHitSound = Sfx.Squawk,
            playerhit = Sfx.Clank,
            HornClip = Sfx.AirHorn,
            shockwavesound = Sfx.Shockwave,
            JumpClip = Sfx.Jump,
            CashPick = Sfx.Coin,
            RoundBombPick = Sfx.Equip,
            MinePick = Sfx.Equip,
            jumpIntoWater = Sfx.Splash,
        });
    }

    private static void AddConnectivity(Scene scene)
    {
        var watcher = scene.Add("Connectivity");
        watcher.Add(new CheckInternet { PanelToShow = ServiceDialogs.AddOffline(watcher) });
        watcher.With(new CheckInternetPing_PY(), new CheckMemoryState());
    }

    private static void AddLaunchGate(Scene scene, Entity loadingBar, Entity privacyDialog)
    {
        var gate = scene.Add("Launch gate");
        // The ads and remote configuration entities start inactive, and the gate holds references
        // to both so that they can be switched on later. Creating them active would start their
        // components ahead of the gate.
        gate.Add(new Rconfigon
        {
            LoadingBar = loadingBar,
            AdsManagerr = scene.Add("Ads", active: false).With(new AdsManager()),
            Rconfig = scene.Add("Remote configuration", active: false).With(new Firebase_remotecall()),
            PrivacyDialog = privacyDialog,
        });
    }

    /// <summary>Keeps its entity for the whole run.</summary>
    private sealed class LastingRoot : Component
    {
        protected override void OnCreate() => Entity.KeepAcrossScenes();
    }
}
