using System.Runtime.InteropServices;

namespace Tarrowin.Desktop;

/// <summary>
/// How the C library lends memory to the native code under the game: the software renderer, the picture library and the
/// fonts. Left alone, it keeps what one level freed for the next, in pieces that the next level's pictures do not fit, so
/// that a long evening holds far more than any one level needs.
/// </summary>
/// <remarks>
/// Even so, what is freed in the middle of its heaps stays with the process: only the free end of a heap goes back by itself.
/// Drawing a crowded level leaves many such holes, some megabytes together, which <see cref="GiveBackHoles"/> returns.
/// </remarks>
internal static partial class NativeHeap
{
    // The numbers of mallopt's parameters.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>A block at least this large, such as a texture's pixels, is mapped on its own and goes back when freed.</summary>
    private const int LargeBlock = 128 * 1024;

    /// <summary>Otherwise each thread that allocates may get a heap of its own, and keep it.</summary>
    private const int Arenas = 2;

    /// <summary>Call this first thing, before the threads that draw are started.</summary>
    public static void GiveBackWhatIsFreed() => WithGlibc(() =>
    {
        mallopt(MapThreshold, LargeBlock);
        mallopt(TrimThreshold, LargeBlock);
        mallopt(MostArenas, Arenas);
    });

    /// <summary>
    /// Hands the free pages inside the heaps back to the system, which takes a millisecond or so: call it when a pause goes
    /// unnoticed, such as once a new level has settled.
    /// </summary>
    public static void GiveBackHoles() => WithGlibc(() => malloc_trim(0));

    private static void WithGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint padding);
}
