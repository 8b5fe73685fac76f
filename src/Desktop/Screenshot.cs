using System.Diagnostics;
using SkiaSharp;

namespace Tarrowin.Desktop;

/// <summary>
/// Draws the game as it stands, without stepping it or showing a window, at the size of the <see cref="Display"/>. The first use
/// opens a hidden window, on a <see cref="VirtualScreen"/> if need be; later ones must come from the same thread.
/// </summary>
public static class Screenshot
{
    private static readonly Lazy<Painter> Painter = new(() =>
    {
        VirtualScreen.Ensure();
        GlContext.Open(WindowSize.Shortest, WindowSize.Shortest);
        return new Painter();
    });

    /// <summary>In the last picture, shadows and UI included.</summary>
    public static int DrawCalls => Painter.Value.DrawCalls;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public static int GpuCopies => Painter.Value.GpuCopies;

    /// <summary>Makes the next picture draw the whole scene, and not just what has changed since the last.</summary>
    public static void StartOver() => Painter.Value.StartOver();

    /// <summary>Draws a picture and gives the time until its last pixel was finished.</summary>
    public static unsafe TimeSpan Draw()
    {
        var painter = Painter.Value;
        var start = Stopwatch.GetTimestamp();
        painter.Paint();
        Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Draws a picture and gives its pixels, top row first.</summary>
    public static SKBitmap Take()
    {
        Draw();
        return Painter.Value.ReadPicture();
    }

    /// <summary>Draws a picture into a PNG file, making its folder if need be.</summary>
    public static void Save(string file) => Write(Take(), file);

    /// <summary>The size that the display takes in a window of this size: the picture between the bars.</summary>
    public static (int Width, int Height) PictureIn(int windowWidth, int windowHeight)
    {
        var box = Letterbox.In(windowWidth, windowHeight);
        return (box.Width, box.Height);
    }

    /// <summary>
    /// Draws a picture into a PNG file as a window of this size shows it, with the bars around it. The display must already
    /// have the size of <see cref="PictureIn"/>.
    /// </summary>
    public static void SaveInWindow(string file, int windowWidth, int windowHeight)
    {
        var box = Letterbox.In(windowWidth, windowHeight);
        using var picture = Take();
        if (picture.Width != box.Width || picture.Height != box.Height)
            throw new InvalidOperationException($"A {windowWidth}x{windowHeight} window shows a {box.Width}x{box.Height} picture.");

        var window = new SKBitmap(windowWidth, windowHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(window))
        {
            var surround = Desktop.Painter.Surround;
            static byte Byte(float channel) => (byte)MathF.Round(channel * 255);
            canvas.Clear(new SKColor(Byte(surround.R), Byte(surround.G), Byte(surround.B)));
            // The box counts from the bottom, and a picture's rows from the top.
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, box.Left, windowHeight - box.Bottom - box.Height, SKSamplingOptions.Default);
        }
        Write(window, file);
    }

    /// <summary>Writes a PNG file, and disposes of the picture.</summary>
    internal static void Write(SKBitmap taken, string file)
    {
        using var picture = taken;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
