namespace Tarrowin.Desktop;

/// <summary>
/// The graphics card's copies of meshes or textures. One that has not been drawn for a while is freed, and made again if it is
/// ever needed, so nothing in the game has to say when it is done with one.
/// </summary>
/// <param name="freed">Told of a source whose copy is gone, so that it can let go of what only the copy needed.</param>
internal sealed class GpuCache<TSource, TCopy>(Action<TSource>? freed = null)
    where TSource : class
    where TCopy : IDisposable, new()
{
    private const int FramesKept = 900;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> _copies = [];
    private readonly HashSet<TSource> _kept = [];

    public int Count => _copies.Count;

    public TCopy For(TSource source)
    {
        var copy = _copies.TryGetValue(source, out var entry) ? entry.Copy : new TCopy();
        _copies[source] = (copy, Clock.FrameCount);
        return copy;
    }

    /// <summary>Spares a source's copy, made now or later, until it is freed by name.</summary>
    public void Keep(TSource source) => _kept.Add(source);

    public void Free(TSource source)
    {
        _kept.Remove(source);
        if (!_copies.Remove(source, out var entry))
            return;

        entry.Copy.Dispose();
        freed?.Invoke(source);
    }

    public void FreeUnused() => FreeUnusedSince(Clock.FrameCount - FramesKept);

    /// <summary>Frees the copies that have not been used in this frame or since.</summary>
    public void FreeUnusedSince(int frame)
    {
        foreach (var (source, entry) in _copies)
        {
            if (entry.LastUsed < frame && !_kept.Contains(source))
                Free(source);
        }
    }
}
