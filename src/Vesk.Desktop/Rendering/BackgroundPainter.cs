/*
 * Two long-running tasks empty a queue of keys and put the finished rasters in a second queue,
 * from which the owner takes them with TryTake. Whoever takes a raster must dispose it.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vesk.Desktop.Rendering;

/// <summary>Paints a list of sprites off the game thread, to be collected when convenient.</summary>
internal sealed class BackgroundPainter : IDisposable
{
    private const int Workers = 2;

    private readonly ConcurrentQueue<RasterKey> waiting;
    private readonly ConcurrentQueue<(RasterKey Key, Raster Raster)> painted = [];
    private readonly Task work;

    public BackgroundPainter(Rasteriser rasteriser, IEnumerable<RasterKey> keys)
    {
        waiting = new ConcurrentQueue<RasterKey>(keys);
        work = Task.WhenAll(Enumerable.Range(0, Workers).Select(_ => Task.Factory.StartNew(Paint, TaskCreationOptions.LongRunning)));

        void Paint()
        {
            while (waiting.TryDequeue(out var key))
                painted.Enqueue((key, rasteriser.Rasterise(key)));
        }
    }

    /// <summary>
    /// The tasks are checked first: once they have ended nothing more can be added, so an empty
    /// queue is then final.
    /// </summary>
    public bool IsDone => work.IsCompleted && painted.IsEmpty;

    public bool TryTake(out RasterKey key, [NotNullWhen(true)] out Raster? raster)
    {
        bool taken = painted.TryDequeue(out var next);
        (key, raster) = next;
        return taken;
    }

    public void Dispose()
    {
        // Clearing the queue lets each worker stop after its current raster. Waiting before the
        // drain ensures none is added too late to be disposed.
        waiting.Clear();
        work.Wait();
        while (TryTake(out _, out var raster))
            raster.Dispose();
    }
}
