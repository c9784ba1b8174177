namespace Cogshift.Game.Menus;

/// <summary>How far the player has come in the chosen mode.</summary>
public static class ModeProgress
{
    public const int Levels = StoredRanges.Levels;

    /// <summary>The highest level that is open, or the given value in a mode that stores none.</summary>
    public static int HighestOpen(int otherwise) => Math.Max(1, PrefsManager.GetGameMode() switch
    {
        GameMode.OpenWorld => PrefsManager.GetLevelLocking(),
        GameMode.BossFight => PrefsManager.GetLevelLocking_RobotBattle(),
        GameMode.Flying => PrefsManager.GetLevelLocking_DinoAttack(),
        GameMode.Career => PrefsManager.GetLevelLocking_ParrotCombat(),
        _ => otherwise,
    });
}

/// <summary>A level card, shown as played, next or locked.</summary>
public sealed class LevelLockingCheck : Component
{
    public required int ID;
    public required Entity LockImage;
    public required Entity SelectedImage;
    public required Entity Stars;
    public required Entity normalImage;
    public required Entity hoverImg;

    /// <summary>The highest open level of the arena, which stores none.</summary>
    public int LockingValue;

    protected override void OnEnable()
    {
        var open = ModeProgress.HighestOpen(LockingValue);
        Show(played: ID < open, next: ID == open);
        PrefsManager.SetCurrentLevel(open <= ModeProgress.Levels ? open : 1);
    }

    protected override void OnDisable() => Show(played: false, next: false);

    private void Show(bool played, bool next)
    {
        Get<Button>().Interactable = played || next;
        LockImage.Active = !played && !next;
        Stars.Active = SelectedImage.Active = played;
        hoverImg.Active = next;
        normalImage.Active = true;
    }
}

/// <summary>Gives a level card its boss-fight look.</summary>
public sealed class Levelselectbtn : Component
{
    public required Picture lev_img;
    public required Sprite img;
    public required Entity Text1;
    public required Entity Text2;
    public required Entity lockold;
    public required Entity locknew;
    public bool islock;

    private int mode;

    protected override void OnEnable()
    {
        mode = PrefsManager.GetGameMode();
        After(0.3f, changes);
    }

    private void changes()
    {
        if (mode != GameMode.BossFight)
        {
            return;
        }

        lev_img.Sprite = img;
        Text2.Active = false;
        if (islock)
        {
            Entities.Show(lev_img.Entity, lockold);
            locknew.Active = false;
        }
        else
        {
            Text1.Active = true;
        }
    }
}
