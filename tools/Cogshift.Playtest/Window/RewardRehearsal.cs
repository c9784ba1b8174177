namespace Cogshift.Playtest;

/// <summary>Finds out, without a window, where a menu with a given save offers coins for an ad.</summary>
internal sealed class RewardRehearsal : Playthrough
{
    public const string Offer = "+500 coins";

    /// <summary>The offer's point in a window of the default size, on a menu that puts nothing before it.</summary>
    public static Vector2 FindOffer(string save)
    {
        using var rehearsal = new RewardRehearsal();
        rehearsal.Prepare(SaveFile.Name, save);
        rehearsal.Launch(SceneCatalogue.Menu);
        rehearsal.WaitUntil(() => CanTap(Offer), what: $"\"{Offer}\" on a menu that puts nothing before it");
        rehearsal.Wait(1f);
        var point = Ui.PointOn(Control(Offer)!) ?? throw new PlaytestFailure($"\"{Offer}\" went out of reach");
        rehearsal.Quit();
        return point;
    }
}
