/*
 * Runs down the time in Data_PY.TimeCounter and stores the secret mode as opened when it reaches
 * zero. The time is static, so it outlives this component and goes on from where it stood.
 */
namespace Cogshift.Game.Menus;

/// <summary>Counts down the menu time after which the secret mode opens.</summary>
public sealed class TimeCounter : Component
{
    private const string OpenedKey = "SecretMode";

    /// <summary>This counter also shows the lock.</summary>
    public bool mm;

    public required Entity LockedImg;
    public required Label TimeForUnlock;

    /// <summary>
    /// Shown seconds are never below 0, so -1 makes the first Show write the label.
    /// </summary>
    private int shownSeconds = -1;

    protected override void OnEnable() => LockedImg.Active &= !mm || (Data_PY.TimeCounter > 0f && Store.GetInt(OpenedKey, 0) != 1);

    protected override void OnFrame()
    {
        if (Data_PY.TimeCounter > 0f)
        {
            Data_PY.TimeCounter -= Clock.Delta;
            // The last step can take the time below zero; the clamp keeps that off the label.
            Show((int)MathF.Round(MathF.Max(Data_PY.TimeCounter, 0f)));
            if (Data_PY.TimeCounter <= 0f)
            {
                Store.SetInt(OpenedKey, 1);
            }
        }

        // Without mm the right side is true and the lock is left as it is.
        LockedImg.Active &= !mm || Data_PY.TimeCounter > 0f;
    }

    private void Show(int seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            // 125 seconds become 02:05.
            TimeForUnlock.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
