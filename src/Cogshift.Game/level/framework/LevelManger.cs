namespace Cogshift.Game.Level;

/// <summary>A material, and the texture that it takes for each character.</summary>
public sealed record CharacterSkin(Material Material, Texture[] Textures);

/// <summary>Prepares an objective level: the chosen character's colours, the level's entity and the player's place.</summary>
public sealed class LevelManger : Component
{
    public static LevelManger instance = null!;

    // One entry for each level.
    public Entity[] Levels = [];
    public Transform[] playerposition = [];
    public int[] reward = [];
    public int[] LevelWiseCoins = [];

    // The boss mode plays one level of its own.
    public Template BossLevel = null!;
    public Transform BossPosition = null!;
    public Entity[] GamePlayObjects = [];
    public Entity RobotPlayer = null!;
    public Entity RobotAttachments = null!;
    public Entity Map = null!;
    public Entity GameplayCoins = null!;

    // One entry for each character.
    public Entity[] TigerWings = [];
    public Entity[] Effects = [];
    public CharacterSkin[] Skins = [];

    public Entity Player = null!;
    public Entity Win = null!;
    public Entity Fail = null!;

    /// <summary>Its first child carries the text of the coins collected.</summary>
    public Entity cointoshow = null!;

    public int coincounter;
    public int currentLevel;

    private bool once;

    public void AddCoins(int coin)
    {
        coincounter += coin;
        cointoshow.Children[0].Get<Label>().SetNumber(coincounter);
    }

    public void CallLevelComplete() => UIManagerObject.instance.ShowLevelCompleteAfter(5f);

    protected override void OnStart()
    {
        // The boss mode's manager outlives its scene, so it has to make way.
        if (instance is { IsAlive: true } older && older != this)
        {
            older.Entity.Destroy();
        }

        instance = this;
        Dress(PrefsManager.GetSelectedPlayerValue());
        (coincounter, currentLevel) = (0, PrefsManager.GetCurrentLevel() - 1);
        if (PrefsManager.GetGameMode() == GameMode.BossFight)
        {
            PrepareBossLevel();
        }
        else
        {
            Levels[currentLevel].Active = true;
            Player.Transform.PlaceAt(playerposition[currentLevel]);
        }
    }

    protected override void OnFrame()
    {
        if (once || !(Win.IsActiveInScene || Fail.IsActiveInScene))
        {
            return;
        }

        once = true;
        var enemies = SceneDirector.FindAllTagged(Tags.Enemy);
        enemies.SetActive(false);
        if (enemies.Count == 0)
        {
            Log.Info("No game objects are tagged with 'Enemy'");
        }
    }

    private void Dress(int character)
    {
        foreach (var (material, textures) in Skins)
        {
            material.Texture = textures[character];
        }

        Entities.Hide([.. TigerWings, .. Effects]);
        TigerWings.ElementAtOrDefault(character)?.Active = true;
    }

    private void PrepareBossLevel()
    {
        Entities.Show([.. GamePlayObjects, RobotPlayer, RobotAttachments]);
        BossLevel.Spawn(Vector3.Zero);
        Player.Transform.PlaceAt(BossPosition);
        (Map.Active, GameplayCoins.Active) = (false, true);
        Entity.KeepAcrossScenes();
    }
}
