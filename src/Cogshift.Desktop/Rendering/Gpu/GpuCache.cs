/*
 * Pairs each asset with its uploaded twin, made on first lookup or handed in through Add. The weak
 * table finds twins without keeping assets alive. The list holds each twin strongly, so that Sweep
 * can still dispose it after its asset is collected.
 */
using System.Runtime.CompilerServices;

namespace Cogshift.Desktop.Rendering;

/// <summary>Keeps the uploaded twin of each asset for as long as the game holds on to the asset.</summary>
internal sealed class GpuCache<TAsset, TTwin>(Func<TAsset, TTwin> upload)
    where TAsset : class
    where TTwin : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TTwin> twins = [];
    private readonly List<(WeakReference Asset, TTwin Twin)> uploads = [];
    private int collectionsSeen;

    public TTwin this[TAsset asset] => twins.TryGetValue(asset, out var twin) ? twin : Add(asset, upload(asset));

    public bool Has(TAsset asset) => twins.TryGetValue(asset, out _);

    public TTwin Add(TAsset asset, TTwin twin)
    {
        twins.Add(asset, twin);
        uploads.Add((new WeakReference(asset), twin));
        return twin;
    }

    public void Sweep()
    {
        // Assets die only in a garbage collection, so without a new one since the last sweep the
        // list need not be walked.
        if (collectionsSeen == GC.CollectionCount(0))
        {
            return;
        }

        collectionsSeen = GC.CollectionCount(0);
        for (var i = uploads.Count - 1; i >= 0; i--)
        {
            if (!uploads[i].Asset.IsAlive)
            {
                uploads[i].Twin.Dispose();
                uploads.RemoveAt(i);
            }
        }
    }
}
