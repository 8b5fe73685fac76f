namespace Tarrowin.Engine;

/// <summary>Careful reads and writes of small files.</summary>
internal static class Disk
{
    /// <summary>Tells a full, read-only or forbidden disk from a mistake in the code.</summary>
    public static bool IsFailure(Exception problem) => problem is IOException or UnauthorizedAccessException;

    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception problem) when (IsFailure(problem))
        {
            return null;
        }
    }

    /// <summary>Writes beside the file and renames, so that a reader finds the old bytes or the new, never a mix.</summary>
    public static void Replace(string path, byte[] bytes, bool forceToDisk)
    {
        var beside = path + ".new";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(forceToDisk);
        }

        File.Move(beside, path, overwrite: true);
    }
}
