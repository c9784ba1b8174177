namespace Cogshift.Game.Level;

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
