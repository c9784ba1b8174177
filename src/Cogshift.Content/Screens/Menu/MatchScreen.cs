/*
 * Builds the matchmaking screen: two teams of three slots, with the player fixed in the first
 * allied one. The other five slots each hold a stack of five candidate cards, and
 * Multiplayerscreen receives those stacks along with the waiting and starting texts. Reset runs
 * whenever the screen is switched on and hides the candidates again, so a second visit starts from
 * empty places.
 */
namespace Cogshift.Content.Screens;

/// <summary>The arena's matchmaking: two teams of three, whose places fill one by one.</summary>
internal static class MatchScreen
{
    /// <summary>
    /// Also the modulus for LastNames, which needs at least this many entries. FirstNames is
    /// indexed by place instead, so it needs one for each of the five open slots.
    /// </summary>
    private const int Candidates = 5;

    private static readonly string[] FirstNames = ["Bolt", "Rust", "Turbo", "Gear", "Iron"];
    private static readonly string[] LastNames = ["Runner", "Bucket", "Fang", "Queen", "Smith"];

    public static void Build(Entity canvas, Menu menu)
    {
        var screen = menu.Modes.MultiplayerScreen = canvas.Backdrop("Match screen", active: false);
        screen.IconButton("Back", Icons.Back, At.TopLeft(24, 16), () => menu.Main.CloseAds(screen), Key.Escape);
        screen.Title("BATTLE ARENA", At.TopLeft(104, 20, 296), 38f, align: TextAlign.Left);
        screen.Title("VS", At.Center(0, 32), 112f, Theme.Yellow).Entity.Pulses();
        var level = screen.Title("", At.Center(0, -56, 200), 30f);
        var (allies, rivals) = (AddTeam(screen, "YOUR TEAM", -1, Theme.Blue), AddTeam(screen, "RIVALS", 1, Theme.Red));
        var you = AddFighter(allies[0], HeroCharacter.At(0), "You", Theme.Blue);
        // The order matters: places 0 and 1 are the allies left after the player, and 2 to 4 the
        // rivals. AddCandidates colours by that split, and the team fields below rely on it.
        Entity[][] places = [.. allies.Skip(1).Concat(rivals).Select((slot, place) => AddCandidates(slot, place))];

        var waiting = screen.Text("Looking for players...", At.Bottom(0, 56), 26f, Theme.Muted).Entity.Pulses(0.02f);
        var starting = screen.Title("THE MATCH BEGINS!", At.Bottom(0, 48), 40f, Theme.Green).Entity.EasesIn();
        Promotions.AddLateCard(screen, At.BottomRight(24, 16, 168, 120));
        screen.With(
            new SendEvent { Evnt_String = "On_Matchmaking" },
            new WhenSwitched { On = Reset },
            new Multiplayerscreen
            {
                team_mate1 = places[0],
                team_mate2 = places[1],
                enemy_mate1 = places[2],
                enemy_mate2 = places[3],
                enemy_mate3 = places[4],
                waitingplayer = waiting,
                startingmatch = starting,
            });

        // The level and the chosen hero can change between visits, so both are read here; the bust
        // given to the player's card in Build only fills the photo until then.
        void Reset()
        {
            level.Text = $"LEVEL {PrefsManager.GetCurrentLevel()}";
            places.SelectMany(cards => cards).SetActive(false);
            (waiting.Active, starting.Active, you.Active) = (true, false, true);
            you.GetChild("Photo").Get<Picture>().Texture = MenuPictures.Bust(Wardrobe.Chosen);
        }
    }

    private static Entity[] AddTeam(Entity screen, string name, int side, Color color)
    {
        var team = screen.Group(name, At.Center(side * 344, 24, 440, 456));
        team.Title(name, At.TopRow(0, 48), 32f, color.Lighter(0.35f));
        return [.. Enumerable.Range(0, 3).Select(AddSlot)];

        Entity AddSlot(int row)
        {
            // Slots start at 56, 192 and 328 and are 120 high, so the last ends at 448 of the
            // team's 456. The spinning cog goes in before the cards, which fill the slot and cover
            // it when shown.
            var slot = team.Plate("Slot", At.TopRow(56 + row * 136, 120), 20f);
            slot.Icon(Icons.Settings, At.Center(0, 0, 48), Theme.Rim).Entity.Add(new Spinner { DegreesPerSecond = 120f });
            return slot;
        }
    }

    /// <summary>
    /// Heroes come out between 1 and 10, clear of the 0 used for the player's card. Place 0 gets 1,
    /// 4, 5, 8, 9 and place 4 gets 9, 2, 3, 6, 7, without a repeat inside a slot; the names for
    /// place 1 run from RustBucket to RustRunner.
    /// </summary>
    private static Entity[] AddCandidates(Entity slot, int place) =>
    [
        .. Enumerable.Range(0, Candidates).Select(i => AddFighter(
            slot,
            HeroCharacter.At(1 + (place * 2 + i * 2 + i % 2) % 10),
            FirstNames[place] + LastNames[(place + i) % Candidates],
            place < 2 ? Theme.Blue : Theme.Red)),
    ];

    private static Entity AddFighter(Entity slot, HeroCharacter character, string name, Color color)
    {
        var card = slot.Tile("Fighter", At.Fill(), color).EasesIn();
        card.Photo(MenuPictures.Bust(character), At.Left(8, 0, 116, 116));
        card.Title(name, At.Inset(140, 0, 64, 0), 32f, align: TextAlign.Left);
        card.Icon(Icons.Tick, At.Right(24, 0, 32)).Outlined(2.5f);
        return card;
    }
}
