using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>A walk through some of the game's screens. Each walk starts a game of its own, and photographs what it meets.</summary>
public abstract class ScreenSet
{
    private string? _folder;

    public static IEnumerable<string> AllWalks => All().SelectMany(set => set.Walks);

    /// <summary>The names of this set's walks, which no other set may use.</summary>
    protected abstract IEnumerable<string> Walks { get; }

    /// <summary>Without a folder nothing is drawn, but the texts are checked all the same.</summary>
    public static void Run(string walk, string? folder)
    {
        var set = All().FirstOrDefault(set => set.Walks.Contains(walk))
            ?? throw new PlaytestFailure($"There are no screens called \"{walk}\"; choose from {string.Join(", ", AllWalks)}.");
        set._folder = folder;
        set.Walk(walk);
    }

    protected abstract void Walk(string name);

    /// <summary>Fails when a text on screen is cut off or lacks a glyph. In a window, the picture comes with its bars.</summary>
    protected void Photograph(string name, (int Width, int Height)? window = null)
    {
        if (_folder is not null)
        {
            string file = Path.Combine(_folder, $"{name}.png");
            if (window is var (width, height))
                Screenshot.SaveInWindow(file, width, height);
            else
                Screenshot.Save(file);
            Console.WriteLine(file);
        }

        var faults = UiSearch.TextFaults();
        PlaytestFailure.Unless(faults.Count == 0, $"{name}: {string.Join("; ", faults)}");
    }

    private static IEnumerable<ScreenSet> All() => Subclasses.OneOfEach<ScreenSet>();
}
