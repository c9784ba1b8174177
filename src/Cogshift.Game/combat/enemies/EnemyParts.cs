namespace Cogshift.Game.Combat;

/// <summary>Switches an enemy on together with its own entity.</summary>
public sealed class EnableEnemy : Component
{
    public required Entity Enemy;

    protected override void OnEnable() => Enemy.Active = true;
}

/// <summary>Marks the player's forms, for gunners to find.</summary>
public sealed class Animal : Component;

/// <summary>Gives each dino enemy of the run the next of its looks.</summary>
public sealed class Dinocolorchange : Component
{
    public static int tex_count;

    public required Material dinomat;
    public required Texture[] dinotexure;
    public required Entity[] EnemyType;

    protected override void OnEnable()
    {
        EnemyType.SetActive(false);
        dinomat.Texture = dinotexure[tex_count];
        EnemyType[tex_count].Active = true;
        tex_count = (tex_count + 1) % dinotexure.Length;
    }
}
