namespace Cogshift.Game.Level;

/// <summary>The HUD's health bar for whichever body is active.</summary>
public sealed class HealthSliderManager : Component
{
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

    protected override void OnEnable() => SceneDirector.Find<LevelHandler>()?.Enabled = true;
}

/// <summary>A skip button that the boss fight does not offer.</summary>
public sealed class SkipButton : Component
{
    protected override void OnEnable() => Entity.Active = PrefsManager.GetGameMode() != GameMode.BossFight;
}

/// <summary>Hides a notice at the end of its animation.</summary>
public sealed class TextOff : Component
{
    public void OffMe() => Entity.Active = false;
}

/// <summary>Switches a camera off on request.</summary>
public sealed class CameraDisable : Component
{
    public required Entity Cam;

    public void DisableCamera() => Cam.Active = false;
}

/// <summary>Shows an environment as soon as it is created itself.</summary>
public sealed class EnvironmentOn : Component
{
    public required Entity Env;

    protected override void OnCreate() => Env.Active = true;
}

/// <summary>Short-lived texts on the HUD. Their look and their end belong to the template.</summary>
public static class Popups
{
    public static void PopUp(this Template template, Entity canvas, string text)
    {
        var popup = template.Build();
        popup.FindBelow<Label>(includeInactive: true)!.Text = text;
        canvas.Adopt(popup).Active = true;
    }
}

/// <summary>The crosshairs and target marks that the scene's weapons draw.</summary>
public static class WeaponHud
{
    public static void Show(bool shown)
    {
        foreach (var launcher in SceneDirector.FindAll<Launcher>())
        {
            launcher.ShowHud = shown;
        }
    }
}
