namespace Cogshift.Content.Screens;

/// <summary>The ad break that the open world offers to a player who has put the game down.</summary>
public static class IdleAdOffer
{
    public static void Build(Registries game, Hud hud)
    {
        // Any touch hides the offer at once, so it has to act as it is pressed, not when it is let go.
        var offer = hud.Main.Group("Idle ad offer", At.Top(0, 152, 280, 56), active: false).EasesIn();
        var rules = offer.Add(new ShowAd { Loading = offer });
        offer.Button("Take an ad break", At.Center(0, 0, 280, 56), null, Tone.Reward, Icons.Ad)
            .Entity.Add(new WhenHeld { Down = rules.ShowInter });
        game.Flow.TouchCount.Add(new TouchAd { showimage = offer });
    }
}
