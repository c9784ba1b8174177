namespace Cogshift.Game.Level;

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
