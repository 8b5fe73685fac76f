namespace Tarrowin.Engine;

/// <summary>
/// The preferences on disk. A save replaces the file in one rename, which a kill cannot tear. A power cut still could,
/// so a background task follows each save with a second copy that is forced to disk before it replaces the last one.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    public const string Name = "preferences.json";
    public const string CopyName = "preferences.last-good.json";

    private readonly string _path = Path.Combine(folder, Name);
    private readonly string _copyPath = Path.Combine(folder, CopyName);
    private Task _copying = Task.CompletedTask;
    private byte[]? _awaitingCopy;
    private bool _mustNotWrite;
    private bool _hasComplained;

    public Dictionary<string, object> Read()
    {
        if (ReadOrSetAside(_path) is { } values)
            return values;

        var rescued = ReadOrSetAside(_copyPath);
        if (rescued is not null)
            TryWrite(rescued);

        return rescued ?? [];
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        if (_mustNotWrite)
            return false;

        var bytes = PreferenceFormat.Encode(values);
        if (!TryReplace(_path, bytes, forceToDisk: false))
            return false;

        // A burst of saves shares one copy, of the newest.
        if (Interlocked.Exchange(ref _awaitingCopy, bytes) is null)
            _copying = _copying.ContinueWith(_ => WriteCopy(), TaskScheduler.Default);

        return true;
    }

    public void WaitForDisk() => _copying.Wait();

    private void WriteCopy() => TryReplace(_copyPath, Interlocked.Exchange(ref _awaitingCopy, null)!, forceToDisk: true);

    private bool TryReplace(string path, byte[] bytes, bool forceToDisk)
    {
        try
        {
            Disk.Replace(path, bytes, forceToDisk);
            return true;
        }
        catch (Exception problem) when (Disk.IsFailure(problem))
        {
            ComplainOnce(problem);
            return false;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        var values = Disk.TryRead(path) is { } bytes ? PreferenceFormat.Decode(bytes) : null;
        if (values is null)
            SetAside(path);

        return values;
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            GameLog.Warning($"{path} could not be read and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception problem) when (Disk.IsFailure(problem))
        {
            // Someone may yet recover their progress from it.
            _mustNotWrite = true;
            ComplainOnce(problem);
        }
    }

    private void ComplainOnce(Exception problem)
    {
        if (!Interlocked.Exchange(ref _hasComplained, true))
            GameLog.Warning($"Progress cannot be saved in {folder}: {problem.Message}");
    }
}
