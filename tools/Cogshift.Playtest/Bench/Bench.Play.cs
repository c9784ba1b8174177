namespace Cogshift.Playtest;

/// <summary>The play that is measured: the open world, among traffic and crowds, in a street fight.</summary>
internal sealed partial class Bench
{
    private const float WarmUpSeconds = 25f;

    private static void PrepareSave() => Store.SetInt("CheckCurrent", 0);

    /// <param name="crowding">How many times the usual crowd and traffic there is.</param>
    private void EnterBusyPlay(int crowding)
    {
        Launch(SceneCatalogue.Play, PrepareSave);
        TryWaitUntil(() => false, WarmUpSeconds, Fight);
    }

    /// <summary>Runs to and fro with the guns firing.</summary>
    private void Fight()
    {
        var beat = (int)(Elapsed / 2f) % 4;
        SetKey(Key.W, beat == 0);
        SetKey(Key.S, beat == 2);
        SetKey(Key.J, true);
    }
}
