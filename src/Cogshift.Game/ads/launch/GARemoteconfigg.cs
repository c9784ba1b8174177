/*
 * Polls the game-analytics service until its remote values are ready, then copies them once into
 * the public fields. OnStart launches the routine, which reads each key through GetBool or GetInt.
 * Both getters also serve callers directly, as AdsManager does for its interstitial frequency, and
 * such reads do not wait for the routine.
 */
namespace Cogshift.Game.Ads;

/// <summary>
/// The ad switches and frequencies. They keep the values below until the game-analytics service has its remote values, and are
/// then read once. It must exist before the ad manager's first frame.
/// </summary>
public sealed class GARemoteconfigg : Component
{
    public static GARemoteconfigg Instance = null!;

    public bool debugMode;
    public int inter_freq_ = 60;
    public int inter_freq_btn = 60;
    public bool Inter_Ads_Status = true;
    public bool Rewrded_Ads_Status = true;
    public bool Banner_Ads_Status = true;
    public bool double_banner_status;
    public bool max_banner_Status;
    public bool MRectBanner_Ads_Status = true;
    public bool Appopen_Ads_Status = true;
    public bool StaticInter_Ads_Status = true;

    public int GetInt(string key, int defaultValue) => RemoteValues.Parse(key, GameMetrics.RemoteText(key), defaultValue);

    public bool GetBool(string key, bool defaultValue) => RemoteValues.Parse(key, GameMetrics.RemoteText(key), defaultValue);

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    protected override void OnStart() => Run(AwaitRemoteValues());

    private Routine AwaitRemoteValues()
    {
        yield return Wait.Seconds(1.5f);
        while (!GameMetrics.IsRemoteReady)
        {
            // The polling has no limit. After the first 1.5 seconds it looks every half second, so
            // values that are ready at 1.7 seconds are noticed at about 2.
            yield return Wait.Seconds(0.5f);
        }

        Trace("GARemoteconfigg_Remote Configs Ready: True");
        Inter_Ads_Status = GetBool("inter_status", true);
        // A fallback given here can differ from the field's initial value: this switch starts as
        // true but falls back to false, and inter_freq_ starts at 60 but falls back to 30.
        Banner_Ads_Status = GetBool("banner_status", false);
        Rewrded_Ads_Status = GetBool("rewarded_status", true);
        MRectBanner_Ads_Status = GetBool("mrectB_status", true);
        double_banner_status = GetBool("dblBanner_status", false);
        max_banner_Status = GetBool("maxbanner_status", true);
        Appopen_Ads_Status = GetBool("appopen_status", true);
        StaticInter_Ads_Status = GetBool("static_status", true);
        inter_freq_btn = GetInt("inter_freq_btn", 60);
        inter_freq_ = GetInt("int_frequency", 30);
        Trace("GARemoteconfigg_GameAnalytics Remote Configs Loaded2");
    }

    private void Trace(string line)
    {
        if (debugMode)
        {
            Log.Info(line);
        }
    }
}
