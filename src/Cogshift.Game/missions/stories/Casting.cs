namespace Cogshift.Game.Missions;

/// <summary>Shows one of several actors: any, or the one who was run over in the first story.</summary>
public sealed class EnemyGenerate : Component
{
    public required Entity[] Enemies;
    public bool _carrywalker;

    protected override void OnCreate() => (_carrywalker ? Enemies[CutSceneController.Instance._random] : Dice.Pick(Enemies)).Active = true;
}

/// <summary>Shows the same actor in every shot that has one of these.</summary>
public sealed class EnemyGenerate1 : Component
{
    public static int _rand;

    public required Entity[] Enemies;

    protected override void OnEnable() => Enemies[_rand].Active = true;

    protected override void OnDisable() => Enemies[_rand].Active = false;
}
