/*
 * Collects coins, tools, a bag and a star, and compares the purse with what was taken. Play works
 * out the expected sum from the coins gone from the scene plus what TakeTreasure returns, then
 * launches the level again to see that the labels show the saved amounts.
 */
namespace Cogshift.Playtest;

/// <summary>Takes every kind of pickup. The purse is right, also after a new launch.</summary>
internal sealed class PickupsJourney : Journey
{
    private const int CoinWorth = 20;

    /// <summary>
    /// Taken coins stay as children but are inactive, so counting those gives the number taken in
    /// this level.
    /// </summary>
    private static int CoinsTaken => Flow.CoinsPicks.Children.Count(coin => !coin.Active);

    protected override void Play()
    {
        StartPlay(save: () => PrefsManager.SetSelectedPlayerValue(3));
        WaitForControls();
        HoldUntil(() => CoinsTaken == 4, [Key.W]);
        Shot("coins");
        Wait(1.5f);
        // Counts again instead of assuming four, so a coin touched while the robot stops is
        // included; four give 80.
        ExpectEqual(CoinsTaken * CoinWorth, PrefsManager.GetCoinsValue());

        WalkTo(Places.ParkSquare.ToWorld(Vector3.Back * 14f));
        Shot("tools");
        foreach (var (tag, offer) in new[]
        {
            (Tags.Diamond, Flow.FLyjetButton), (Tags.Health, EffectScript.Instance.Heart), (Tags.GunPickup, Flow.PickBomb),
            (Tags.Mines, Flow.PickMineBomb), (Tags.Horn, Flow.Hornbutton),
        })
        {
            Expect(!offer.Active, $"{offer.Name} to wait for its pickup");
            TakePickup(tag);
            Wait(0.25f);
            Expect(offer.Active, $"{tag} to bring {offer.Name}");
            Shot(tag);
        }

        var treasure = TakeTreasure();
        Wait(1.5f);
        // Read after the walk to the treasure, which may pass more coins. Eight coins and a
        // treasure of 150 make 310.
        var (coins, diamonds) = (CoinsTaken * CoinWorth + treasure, PrefsManager.GetDiamondValue());
        ExpectEqual(coins, PrefsManager.GetCoinsValue());
        Expect(diamonds >= 10);

        Launch(SceneCatalogue.Play);
        Wait(1f);
        ExpectEqual($"{coins}", LevelHandler.instance.coinText.Text);
        ExpectEqual($"{diamonds}", LevelHandler.instance.DiamondText.Text);
    }

    private int TakeTreasure()
    {
        var bag = SceneDirector.FindAll<Collectable>().MinBy(found => LevelDistance(found.Transform.Position, RobotPosition))!;
        // With a margin of 0, being near is not enough: the walk goes on until the bag is
        // collected.
        WalkTo(bag.Transform.Position, within: 0f, until: () => bag.IsCollected);
        Wait(0.25f);
        Shot("bag");

        // The star hangs beyond the top of a ramp.
        var ramp = Places.Ramps.MinBy(place => LevelDistance(place.Position, RobotPosition));
        var star = SceneDirector.FindAll<CoinPicker>().MinBy(found => LevelDistance(found.Transform.Position, ramp.Position))!;
        WalkTo(ramp.ToWorld(Vector3.Back * 14f), sprint: true);
        Face(star.Transform.Position);
        Shot("star");
        HoldUntil(() => !star.isLive, [Key.LeftShift], 4f);
        return bag.CoinsValue + 50;
    }
}
