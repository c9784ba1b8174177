/*
 * Runs the main menu, from its buttons to the balances that it redraws on each frame. Muting
 * switches off the tagged sound service and stores a volume of 0; the unmute button or a slider
 * above zero switches the service on again. Claims from the daily calendar reach Claim only while
 * the menu is enabled. The live quality level is the menu's own after OnStart, and the stored one
 * returns when the menu is destroyed.
 */
namespace Cogshift.Game.Menus;

/// <summary>The main menu: balances, music, dialogs, links and the daily reward.</summary>
public sealed class MainMenuManager : CoinShower
{
    private const int MenuQuality = 3;
    private const int CharacterDay = 7;

    /// <summary>
    /// Claim reads this by day, so it needs one entry for each day before CharacterDay: six entries
    /// for days 1 to 6.
    /// </summary>
    public static readonly IReadOnlyList<int> DailyCoins = [1000, 3000, 5000, 7000, 10000, 15000];

    public static MainMenuManager instance = null!;

    public Label CoinText = null!;
    public Label DiamondText = null!;
    public Slider volume_value = null!;
    public Entity lMark = null!;
    public Entity MMark = null!;
    public Entity HMark = null!;
    public Entity ExitDialog = null!;
    public Entity settingPannel = null!;
    public Entity skipbutton = null!;
    public Animator AnimPanel = null!;

    private bool isStart;

    public void SetGraphicQuality(int value)
    {
        Options.ChooseQuality(value, lMark, MMark, HMark);
        if (!isStart)
        {
            ClickSound();
        }
    }

    /// <summary>
    /// A slider above zero also ends a mute, since a new volume would not be heard from sources
    /// that are switched off.
    /// </summary>
    public void SettingVolume()
    {
        Options.ChooseVolume(volume_value.Value);
        if (volume_value.Value > 0f)
        {
            EndMute();
        }
    }

    public void MuteEvent()
    {
        SwitchSoundService(false);
        PrefsManager.SetSound(0f);
    }

    public void UnMuteEvent()
    {
        // Comes before the click, so that the sources are on again when the click is played.
        EndMute();
        SoundManager.Click();
        PrefsManager.SetSound(1f);
    }

    /// <summary>Puts up the privacy dialog if the policy is not accepted yet, and says whether it did.</summary>
    /// <param name="then">Runs once the player accepts.</param>
    public bool ShowPrivacyDialog(Action? then = null) => PrivacyQuestion.Ask(then);

    public void PolicyAccept() => PrivacyQuestion.Accept();

    public void PolicyReject() => Open(Link.PrivacyPolicy);

    public void MoreGamesEvent() => Open(Link.DeveloperPage);

    public void RateUsButtonEvent() => Open(Link.StorePage);

    public void QuitBtnEvent()
    {
        ExitDialog.Active = true;
        SoundManager.Click();
    }

    public void Yes()
    {
        SoundManager.Click();
        QuitGame();
    }

    public void QuitGame() => Device.Quit();

    public void No() => ExitDialog.Active = false;

    public void ShowConformSettingsPanel() => settingPannel.Active = true;

    public void BackfromSettingPannel() => CloseAds(settingPannel);

    public void ShowModeSelection() => SoundManager.Click();

    public void ButtonSound() => SoundManager.Click();

    public void ClickSound()
    {
        Store.SetInt("Fromrewardpanel", 1);
        SoundManager.Click();
    }

    public void CallAdOnSelection() => AdsManager.ShowInterstitial("CallAdOnSelection");

    public void Tutorial() => SceneDirector.Load(SceneNames.Tutorial);

    public void PlayAnim() => AnimPanel.SetBool("anim", true);

    /// <summary>
    /// Shows no ad, whatever the name says: it hides the given entity and clicks. The settings
    /// panel closes through it.
    /// </summary>
    public void CloseAds(Entity objectHide)
    {
        objectHide.Active = false;
        SoundManager.Click();
    }

    public void RewardedToUser() => PrefsManager.AddCoins(50);

    public void LateSoundPlay() => Listener.Volume = PrefsManager.GetSound();

    public void PlayMainmenuAnimatedCoins() => Shower(CoinsAnimation, 500);

    public void Claim(int Day)
    {
        // A day outside 1 to 7 is ignored without a sound, which also keeps the index into
        // DailyCoins in range. Day 1 pays 1000 from index 0, day 6 pays 15000 from index 5, and
        // day 7 sets a player state instead of paying coins.
        if (Day is < 1 or > CharacterDay)
        {
            return;
        }

        SoundManager.Click();
        if (Day == CharacterDay)
        {
            PrefsManager.SetPlayerTenState(1);
        }
        else
        {
            PrefsManager.AddCoins(DailyCoins[Day - 1]);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // With this flag stored as 1, the skip button goes and the animated panel is there from
        // the start.
        if (Store.GetInt("Frommainmenu", 0) == 1)
        {
            skipbutton.Active = false;
            AnimPanel.Entity.Active = true;
        }

        DailyCalendar.Claimed += Claim;
        SetGraphicQuality(PrefsManager.GetGameQuality());
        PlayMusic();
    }

    /// <summary>
    /// Must mirror the subscription in OnEnable: a handler left behind would pay a claim twice once
    /// the menu is enabled again.
    /// </summary>
    protected override void OnDisable() => DailyCalendar.Claimed -= Claim;

    protected override void OnStart()
    {
        PlayMusic();
        Device.KeepAwake = true;
        Listener.Volume = volume_value.Value = PrefsManager.GetSound();
        // Fills in both balances now, without waiting for the first frame.
        OnFrame();
        isStart = true;
        // Has to follow the SetGraphicQuality call in OnEnable, which applies the stored level.
        // Only the live level changes here, so the player's choice stays in the store.
        Quality.Level = MenuQuality;
    }

    protected override void OnFrame()
    {
        CoinText.SetNumber(PrefsManager.GetCoinsValue());
        DiamondText.SetNumber(PrefsManager.GetDiamondValue());
    }

    /// <summary>The menu has a quality of its own; play has the one that was chosen.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A mute goes on as a volume of 0, which the pause panel can raise again.
        SwitchSoundService(true);
        Quality.Level = PrefsManager.GetGameQuality();
    }

    private static void PlayMusic() => SoundManager.Instance.PlayAudio(SoundManager.Instance.menuSound, 1f);

    private static void EndMute()
    {
        // The enabled state of _ad serves as the sign of a mute. Without this test, each move of
        // the slider would start the music from the top.
        if (!SoundManager.Instance._ad.Enabled)
        {
            SwitchSoundService(true);
            PlayMusic();
        }
    }

    private static void Open(Link link)
    {
        SoundManager.Click();
        Device.Open(link);
    }

    private static void SwitchSoundService(bool on)
    {
        // Without a tagged entity nothing happens. The service must carry a SoundSource itself and
        // another on its first child, because both are switched together.
        if (SceneDirector.FindTagged(Tags.SoundManager) is { } service)
        {
            service.Get<SoundSource>().Enabled = service.Children[0].Get<SoundSource>().Enabled = on;
        }
    }
}
