/*
 * Turns health points into the fill of the HUD's bar, which it reaches through the canvas manager,
 * and pops up the number when asked to.
 */
namespace Cogshift.Game.Level;

/// <summary>The HUD's health bar for whichever body is active.</summary>
public sealed class HealthSliderManager : Component
{
    /// <summary>
    /// A full bar stands for 1000 points: 250 health gives a fill of 0.25.
    /// </summary>
    private const float FillPerHealthPoint = 0.001f;

    public static HealthSliderManager instance = null!;

    public required Template HealthAdditionText;
    public required Entity CanvasMain;

    public static HealthSliderManager _Instance => instance;

    public void UpdateHealth(float health) => UpdateAddHealth(health * FillPerHealthPoint);

    public void UpdateAddHealth(float value) => Singlonton._instance.canvasManager.HealthSlider.Fill = value;

    public void InstantiateText(float health, float value)
    {
        HealthAdditionText.PopUp(CanvasMain, $"{health}");
        Log.Info($"{value}");
        UpdateHealth(health);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// In a scene without a LevelHandler the assignment is skipped.
    /// </summary>
    protected override void OnEnable() => SceneDirector.Find<LevelHandler>()?.Enabled = true;
}
