/*
 * Builds the tab where an elite can be picked, bought or borrowed. The card index ties everything
 * together: it picks the price, the frame, the CharacterData entry and the argument of
 * SelectCharacter, and card 0 is the team's own hero, so elite n sits at n - 1 in Wardrobe.Elites.
 * AddCards fills the fields of the selection manager, whose methods the buttons then call.
 */
namespace Cogshift.Content.Screens;

// The elites' cards. The first card stands for the hero chosen on the carousel.
internal static partial class HeroScreen
{
    private static readonly int[] CardPrices = [0, 15000, 25000, 40000, 60000];

    private static Entity AddCards(Entity screen, Menu menu, Entity hero)
    {
        var heroes = menu.Heroes;
        var page = screen.Group("Elites", active: false);
        var list = page.Group("Cards", At.TopLeft(24, 180, 304, 512)).EasesIn(fromX: -80f);
        // What is stored is the frame that AddFrame returns, not the card, so switching an entry
        // marks a card without hiding it.
        heroes.Totalselectedcharacters = [.. CardPrices.Select((_, card) => AddFrame(AddCard(list, heroes, card)))];
        heroes.CharacterSpecs =
            [.. CardPrices.Select((price, card) =>
                new CharacterData(price, Wardrobe.Look(heroes.players, hero, () => Wardrobe.OnCard(card))))];

        heroes.Buybtn = page.Group("Buy");
        var buy = heroes.Buybtn.Button("00000", ActionSpot(0), heroes.UnlockCharacter, Tone.Main, Icons.Coin, Key.Enter).Entity;
        (buy.Name, heroes.Buybtnpriceset) = ("Buy elite", buy.FindBelow<Label>()!);
        heroes.Buybtn.Button("Borrow once", ActionSpot(1), heroes.UnlockCharacterforOnetimeUsingReward, Tone.Reward, Icons.Ad);
        // Shares its spot and the Enter key with the buy button, so only one of the two may show
        // at a time.
        heroes.SelectCharacterBtn = page.Button("Choose", ActionSpot(0), heroes.ContinueMethod, Tone.Main, Icons.Play, Key.Enter)
            .Then(heroes.SelectDogPlay)
            .Hides(screen).Entity;
        return page.With(new WhenSwitched { On = () => heroes.SelectCharacter(GlobalThread.CharacterSelectedIndex) });
    }

    private static Entity AddCard(Entity list, RobotSelectionManager heroes, int card)
    {
        // Card 0 asks for index -1, for which ElementAtOrDefault gives null; that null marks the
        // team's card below.
        var elite = Wardrobe.Elites.ElementAtOrDefault(card - 1);
        var name = elite?.Name ?? "Team hero";
        // Five cards 104 apart and 96 high take 4 * 104 + 96 = 512, the height of the list.
        var tile = list.Card(name, At.TopRow(card * 104, 96), () => heroes.SelectCharacter(card), Theme.Navy).Entity;
        tile.Title(name.ToUpperInvariant(), At.Inset(108, 12, 12, 44), 26f, align: TextAlign.Left);
        if (elite is null)
        {
            tile.Icon(Icons.Robot, At.Left(20, 0, 64), Theme.Yellow);
            tile.Text("Your pick from the team", At.Inset(108, 52, 12, 16), Theme.SmallSize, Theme.Muted, TextAlign.Left);
            return tile;
        }

        tile.Photo(MenuPictures.Bust(elite), At.Left(4, 0, 92, 92), 17f);
        var price = tile.Group("Price", At.Inset(108, 52, 12, 16));
        price.Icon(Icons.Coin, At.Left(0, 0, 26));
        price.Text($"{CardPrices[card]}", At.Inset(34, 0, 0, 0), 20f, Theme.Yellow, TextAlign.Left);
        // A borrowed card's key reads owned until the loan ends, so the badge asks the loan which of the two it is.
        var badges = tile.Group("Badges");
        var owned = badges.Badge("OWNED", At.BottomLeft(108, 16), Tone.Reward).Entity.Parent!;
        var lent = badges.Badge("ON LOAN: ONE PLAY", At.BottomLeft(108, 16), Tone.Special).Entity.Parent!;
        badges.With(new ShownWhile { Target = lent, Otherwise = owned, Condition = () => CardLoan.IsLent(card) });
        // Two switches are nested: this one picks price or badges, and the one on the badges picks
        // which badge.
        return tile.With(
            new ShownWhile { Target = badges, Otherwise = price, Condition = () => GlobalThread.Get_isCharacterBuyied(card) == 1 });
    }
}
