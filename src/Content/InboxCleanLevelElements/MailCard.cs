/*
 * Paints a letter once into a texture of the size of a list row, so that a mail needs just one
 * image. Drawing goes from back to front: ground, shadow, card, avatar, marks and text. What isn't
 * in the letter is computed from its number, so a card looks the same in each run. Star and Fill
 * are helpers that draw onto the same canvas.
 */
using InboxCleanLevel.Logic;
using SkiaSharp;

namespace Tarrowin.Content.Inbox;

/// <summary>Draws a mail as the list shows it.</summary>
internal static class MailCard
{
    private const float Margin = 12;
    private const float TextLeft = 236;
    /// <summary>
    /// Leaves 48 free between the text and the right edge of the row.
    /// </summary>
    private const float TextWidth = Mail.ListWidth - TextLeft - 48;

    private static readonly Color[] Avatars = [Palette.Coral, Palette.Mint, Palette.Grape, Palette.Tangerine, Palette.Sky];

    /// <param name="number">Its place among its kind, which gives it a colour and a time of day.</param>
    public static Sprite Of(Letter letter, int number) => new(Texture.Draw((int)Mail.ListWidth, (int)Mail.StripSize, canvas =>
    {
        // The gaps between the cards hide what is drawn on the wallpaper for an empty inbox.
        canvas.Clear(new SKColorF(MailApp.Wallpaper.R, MailApp.Wallpaper.G, MailApp.Wallpaper.B));
        // The bottom keeps two margins because the shadow, drawn next, reaches one margin below
        // the card.
        var card = new SKRect(Margin, Margin, Mail.ListWidth - Margin, Mail.StripSize - 2 * Margin);
        Fill(canvas, card with { Bottom = card.Bottom + Margin }, radius: 48, Palette.Sky.Dark(0.12f).WithAlpha(0.45f));
        Fill(canvas, card, radius: 48, Palette.Paper);

        var avatar = SKRect.Create(50, card.MidY - 76, 152, 152);
        Fill(canvas, avatar, radius: 76, Avatars[number % Avatars.Length]);
        // "Front Desk" gives FD, and a sender of one word gives a single letter.
        string initials = string.Concat(letter.Sender.Split(' ').Take(2).Select(word => word[0]));
        canvas.Write(initials, new Vector2(avatar.MidX, avatar.MidY), 64, Color.White, alignment: 0.5f, maxWidth: 112);

        // Some are still unread and some were starred, of either kind alike: the list has to be read to be sorted.
        if (number % 3 != 2)
        {
            // Both discs share a middle, 20 in from the avatar's upper right corner. The larger
            // one leaves a rim of 8 that sets the dot off from the avatar.
            Fill(canvas, SKRect.Create(avatar.Right - 44, avatar.Top - 4, 48, 48), radius: 24, Palette.Paper);
            Fill(canvas, SKRect.Create(avatar.Right - 36, avatar.Top + 4, 32, 32), radius: 16, Palette.Sky);
        }

        canvas.Write(letter.Sender, new Vector2(TextLeft, 76), 42, Palette.Slate);
        if (number % 4 == 1)
            Star(canvas, new SKPoint(TextLeft + TextWidth - 14, 218), Palette.Sun);
        // The product is taken before the remainder, so minutes run from 10 to 59 and need no
        // leading zero. Hours run from 8 to 11. Number 5 gives 9:45, as 85 % 50 is 35.
        canvas.Write($"{8 + number % 4}:{10 + number * 17 % 50}", new Vector2(TextLeft + TextWidth, 76), 36, Palette.Slate,
            Font.Body, alignment: 1);
        canvas.Write(letter.Subject, new Vector2(TextLeft, 148), 56, Palette.Ink, maxWidth: TextWidth);
        // A starred card gives up 56 of the width. The star reaches at most 36 in from the right,
        // so 20 or more stay between it and the text.
        canvas.Write(letter.Preview, new Vector2(TextLeft, 220), 42, Palette.Slate.Dark(0.15f), Font.Body,
            maxWidth: TextWidth - (number % 4 == 1 ? 56 : 0));
    }));

    private static void Star(SKCanvas canvas, SKPoint middle, Color color)
    {
        // Ten corners, 36 degrees apart, alternate between radius 22 and 10. The cosine is
        // subtracted because y grows downwards, so the first tip points up.
        var corners = Enumerable.Range(0, 10).Select(i =>
        {
            float radius = i % 2 == 0 ? 22 : 10, angle = MathF.PI * i / 5;
            return new SKPoint(middle.X + radius * MathF.Sin(angle), middle.Y - radius * MathF.Cos(angle));
        });
        // Builder, path and paint hold native memory, which "using" frees as soon as the star is
        // drawn.
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners]);
        using var path = builder.Detach();
        using var paint = new SKPaint { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A radius of half the side turns a square into a disc, as with 76 for the avatar's 152.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
