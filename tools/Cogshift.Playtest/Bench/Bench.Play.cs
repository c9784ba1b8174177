using System.Threading;

namespace Cogshift.Playtest;

/// <summary>The play that is measured: the open world, among traffic and crowds, in a street fight.</summary>
internal sealed partial class Bench
{
    private const float WarmUpSeconds = 25f;

    private static void PrepareSave() => GlobalThread.CurrentModeis = 1;

    /// <summary>The runtime optimises code only some real time after it has grown hot, which play at full speed does not allow.</summary>
    private void WarmUpPlay()
    {
        EnterBusyPlay(crowding: 1);
        for (var round = 0; round < 4; round++)
        {
            Thread.Sleep(400);
            TryWaitUntil(() => false, 5f, Fight);
        }
    }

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
