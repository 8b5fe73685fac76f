/*
 * Shows a list of entries through a fixed set of labels. Log puts an entry at the front of the
 * list, OnStart builds the labels and their canvas once, and OnFrame copies entries into labels by
 * index, then ages them and drops the expired ones.
 */
namespace DebugDrawing;

/// <summary>Shows log entries at the top left of the screen, newest first.</summary>
public sealed class LogDrawer : SingletonBehavior<LogDrawer>
{
    /// <summary>
    /// Limits the visible lines, not the list: with 35 entries the 5 oldest are hidden but still
    /// age, and move up if newer ones expire first.
    /// </summary>
    private const int LOG_CAPACITY = 30;
    private const float LineHeight = 17;
    private const float FontSize = 14;

    // The lines are measured for a small window, and grow with a larger one.
    private static readonly Vector2 ReferenceSize = new(540, 960);

    private readonly List<LogEntry> logEntries = [];
    /// <summary>
    /// Stays empty until OnStart, so a frame before that fills no labels.
    /// </summary>
    private Label[] texts = [];

    public static void Init() => applicationIsQuitting = false;

    public static void Log(LogEntry entry) => I?.logEntries.Insert(0, entry);

    protected override void OnStart()
    {
        texts = [.. Enumerable.Range(0, LOG_CAPACITY).Select(_ => NewLine())];

        var log = UiRect.Create("Log")
            .With(new ColumnLayout { Alignment = Anchor.TopLeft })
            .With(texts.Select(text => text.Owner));
        (log.Rect.AnchorMin, log.Rect.AnchorMax) = (new Vector2(0.05f, 0.3f), new Vector2(0.7f, 0.95f));
        (log.Rect.AnchoredPosition, log.Rect.SizeDelta) = (Vector2.Zero, Vector2.Zero);

        var canvas = UiRect.Create("DebugAidCanvas").With(new Canvas { SortOrder = 0, ReferenceSize = ReferenceSize }).With(log);
        canvas.IsKeptAcrossScenes = true;
        Scene.Place(canvas);
    }

    protected override void OnFrame()
    {
        for (var line = 0; line < texts.Length; line++)
        {
            // Labels are switched off rather than destroyed, ready for later entries.
            texts[line].Owner.SetActive(line < logEntries.Count);
            if (line < logEntries.Count)
                (texts[line].Text, texts[line].Color) = (logEntries[line].text, logEntries[line].color);
        }

        // Ageing comes after the copy above; the other way round, an entry without a duration
        // would be removed unseen.
        foreach (var entry in logEntries)
            entry.duration -= Clock.DeltaTime;
        logEntries.RemoveAll(static entry => entry.duration <= 0);
    }

    private static Label NewLine()
    {
        var line = UiRect.Create("Log entry");
        line.Rect.SizeDelta = new Vector2(0, LineHeight);
        return line.Add(
            new Label { FontSize = FontSize, Alignment = Anchor.Left, Wraps = false, FitsWidth = true, HasTags = false });
    }
}
