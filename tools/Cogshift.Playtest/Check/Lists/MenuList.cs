namespace Cogshift.Playtest;

/// <summary>The menu's components that do a job which another one does in the scene.</summary>
internal sealed class MenuList : CheckList
{
    public override (Type, string)[] Alternatives =>
    [
        (typeof(SettingMenuEventListner), "the main menu's own volume and quality operations serve the one settings panel"),
        (typeof(GraphicsSettings), "it does not store its choice; the settings panel's quality buttons do"),
        (typeof(onoffcamlistner), "it would override the stored volume, and silence the music along with the effects"),
        (typeof(LevelSelectionManager), "level cards start play through the loading screen"),
    ];
}
