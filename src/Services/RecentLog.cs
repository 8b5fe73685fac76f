using System.Collections;

namespace Tarrowin.Services;

/// <summary>The latest things a local stand-in was told, oldest first. Older ones fall out.</summary>
public sealed class RecentLog<T> : IReadOnlyCollection<T>
{
    public const int Capacity = 64;

    private readonly Queue<T> _entries = new();

    public int Count => _entries.Count;

    public void Add(T entry)
    {
        if (_entries.Count == Capacity)
        {
            _entries.Dequeue();
        }

        _entries.Enqueue(entry);
    }

    public IEnumerator<T> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
