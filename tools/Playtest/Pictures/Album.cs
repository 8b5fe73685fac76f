using SkiaSharp;
using Tarrowin.Desktop;

namespace Tarrowin.Playtest;

/// <summary>
/// Photographs a run of one mini-game. Its first level gives the pictures "start", "mid" and "win" and a "strip" of frames with
/// the finger marked; each loss gives a picture; the "sheet" shows every level and loss.
/// </summary>
public sealed class Album
{
    private const int StripLength = 10;
    private const int FirstPictureFrame = 30;
    private const int FirstInterval = 15;

    private readonly TestGame _game;
    private readonly string _prefix;
    private readonly List<SKBitmap> _sheet = [];
    private readonly List<(SKBitmap Picture, Vector2? Finger)> _film = [];
    private bool _isFirstLevel = true;
    private bool _isClosed;
    private bool _isFilming;
    private int _frame;
    private int _interval;

    public Album(TestGame game, string prefix)
    {
        (_game, _prefix) = (game, prefix);
        game.Stepped += Film;
    }

    public void BeginLevel(string title)
    {
        _isFilming = !_isClosed && !title.StartsWith("lost", StringComparison.Ordinal);
        // Of the later levels one picture is enough, taken when whatever falls or flies in has arrived.
        (_frame, _interval) = _isFirstLevel ? (-FirstPictureFrame, FirstInterval) : (-3 * FirstPictureFrame, int.MaxValue);
        _film.Clear();
    }

    public void EndLevel()
    {
        if (!_isFilming)
            return;

        _isFilming = false;
        if (_film.Count == 0)
            _film.Add((Screenshot.Take(), null));
        _sheet.Add(_film[_isFirstLevel ? _film.Count / 3 : 0].Picture.Copy());
        if (!_isFirstLevel)
            return;

        _isFirstLevel = false;
        Save(_film[0].Picture, "start");
        Save(_film[_film.Count / 2].Picture, "mid");
        _game.RunFor(0.6f);
        var win = Screenshot.Take();
        Save(win, "win");
        _game.RunFor(1.3f);

        int count = Math.Min(StripLength, _film.Count);
        var frames = Enumerable.Range(0, count).Select(i => _film[i * (_film.Count - 1) / Math.Max(1, count - 1)]);
        ContactSheet.Save($"{_prefix}-strip.png", [.. frames.Select(WithFinger), win, Screenshot.Take()]);
    }

    public void SaveLoss(string name)
    {
        _sheet.Add(Screenshot.Take());
        Save(_sheet[^1], $"loss-{name.Replace(' ', '-')}");
    }

    public void SaveFailure() => Screenshot.Save($"{_prefix}-failure.png");

    public void Close()
    {
        _isClosed = true;
        ContactSheet.Save($"{_prefix}-sheet.png", _sheet, mostColumns: 7);
    }

    private static SKBitmap WithFinger((SKBitmap Picture, Vector2? Finger) frame)
    {
        if (frame.Finger is { } finger)
        {
            using var canvas = new SKCanvas(frame.Picture);
            using var ring = new SKPaint { Color = SKColors.DeepPink, IsStroke = true, StrokeWidth = 5, IsAntialias = true };
            canvas.DrawCircle(finger.X, frame.Picture.Height - finger.Y, 14, ring);
        }

        return frame.Picture;
    }

    private void Save(SKBitmap picture, string name) => Screenshot.Write(picture.Copy(), $"{_prefix}-{name}.png");

    private void Film()
    {
        if (!_isFilming || ++_frame < 0 || _frame % _interval != 0)
            return;

        _film.Add((Screenshot.Take(), Pointer.IsHeld ? Pointer.Position : null));

        // Nobody knows yet how long the level will take, so a long one is thinned out as it goes.
        if (_film.Count > 2 * StripLength)
        {
            for (int i = _film.Count - 2; i > 0; i -= 2)
                _film.RemoveAt(i);
            _interval *= 2;
        }
    }
}
