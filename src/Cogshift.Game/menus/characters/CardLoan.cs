namespace Cogshift.Game.Menus;

/// <summary>
/// The chosen card, and the card borrowed for an ad. A borrowed card is always the chosen one, and it is given back when the
/// player chooses another card or leaves a game by the pause panel's Menu; nothing else ends a loan. Screens that only show a
/// card, as a tab or a list does when it opens, must not call this.
/// </summary>
public static class CardLoan
{
    /// <summary>The player chose this card. Another card on loan is given back first.</summary>
    public static void Choose(int card)
    {
        if (card != GlobalThread.CharacterSelectedIndex)
        {
            End();
        }

        GlobalThread.CharacterSelectedIndex = card;
    }

    /// <summary>An ad lends the card, which becomes the chosen one. A card that the player owns is chosen, never lent.</summary>
    public static void Lend(int card)
    {
        if (GlobalThread.Get_isCharacterBuyied(card) == 1 && !IsLent(card))
        {
            Choose(card);
            return;
        }

        End();
        GlobalThread.IsOneTimeCharacter = 1;
        GlobalThread.Set_CharacterisBuyied(card);
        GlobalThread.CharacterSelectedIndex = card;
    }

    /// <summary>Gives back the borrowed card, if there is one, and the team's hero is chosen in its place.</summary>
    public static void End()
    {
        if (GlobalThread.IsOneTimeCharacter == 1)
        {
            GlobalThread.IsOneTimeCharacter = 0;
            GlobalThread.Delete_BuiedCharacter(GlobalThread.CharacterSelectedIndex);
            GlobalThread.CharacterSelectedIndex = 0;
        }
    }

    /// <summary>The card is on loan for one play: its key reads owned, but the player does not own it.</summary>
    public static bool IsLent(int card) => GlobalThread.IsOneTimeCharacter == 1 && GlobalThread.CharacterSelectedIndex == card;
}
