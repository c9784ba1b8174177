namespace Cogshift.Game.Menus;

/// <summary>
/// A card borrowed for an ad is the chosen card, and leaving a game by the pause panel takes back whichever card is chosen while
/// the loan stands. So choosing another card returns the borrowed one at once, and a bought card is never taken back.
/// </summary>
public static class CardLoan
{
    /// <summary>Makes a card the chosen one, ending the loan of any other.</summary>
    public static void Choose(int card)
    {
        if (card != GlobalThread.CharacterSelectedIndex)
        {
            End();
        }

        GlobalThread.CharacterSelectedIndex = card;
    }

    /// <summary>Returns the borrowed card, if one is borrowed.</summary>
    public static void End()
    {
        if (GlobalThread.IsOneTimeCharacter == 1)
        {
            GlobalThread.IsOneTimeCharacter = 0;
            GlobalThread.Delete_BuiedCharacter(GlobalThread.CharacterSelectedIndex);
        }
    }
}
