namespace Cogshift.Game.Menus;

/// <summary>Shows the character that was chosen in the menu or, for an opponent, most likely another one.</summary>
public sealed class OnselectedCharacter : Component
{
    public required IReadOnlyList<Entity> Characters;
    public bool isEnemy;
    public int randomIndex;

    public void OnCharactor(int index) => (Characters.ElementAtOrDefault(index) ?? Characters[0]).Active = true;

    protected override void OnEnable()
    {
        Characters.SetActive(false);
        var chosen = GlobalThread.CharacterSelectedIndex;
        if (isEnemy)
        {
            randomIndex = Dice.Range(0, Characters.Count);
            if (randomIndex == chosen)
            {
                randomIndex = Dice.Range(0, Characters.Count);
            }
        }

        OnCharactor(isEnemy ? randomIndex : chosen);
    }
}
