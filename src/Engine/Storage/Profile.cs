namespace Tarrowin.Engine;

/// <summary>The folder that holds one player's progress. Only one running copy of the game can hold it.</summary>
public static class Profile
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private static readonly Lazy<string> Scratch = new(CreateScratchFolder);

    // Kept open for the life of the process: the system lets go of the lock however that ends.
    private static FileStream? _lock;

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    /// <summary>Null when nothing is kept between runs.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Where a file or folder of that name belongs. Without a profile, it is deleted when the process ends.</summary>
    public static string PathOf(string name) => Path.Combine(Folder ?? Scratch.Value, name);

    internal static void Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (File.Exists(folder))
            throw new StartupException($"The profile {folder} is a file, so give --profile a folder instead.");

        TakeLock(folder);
        Folder = folder;
        Preferences.Open(folder);
    }

    private static void TakeLock(string folder)
    {
        _lock?.Dispose();
        try
        {
            Directory.CreateDirectory(folder);
            _lock = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (problem.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new StartupException(
                $"Another copy of {Product.Name} is using the profile {folder}, so close it or choose another with --profile.");
        }
        catch (Exception problem) when (Disk.IsFailure(problem))
        {
            // Where nothing can be written there is nothing to protect. The first save tells the player.
        }
    }

    private static string CreateScratchFolder()
    {
        var scratch = Directory.CreateTempSubdirectory("tarrowin-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            // A profile may lie inside, with its copy still on the way to the disk.
            Preferences.WaitForDisk();
            scratch.Delete(recursive: true);
        };
        return scratch.FullName;
    }
}
