/*
 * Holds the puzzles of the plug game as a table of recipes, each a function that returns a new
 * Layout when called. PlugPack.Register walks the table in order and wraps each recipe in a
 * template, so a recipe's place in the table gives the level its number. Sockets are listed by
 * plug type, and the plugs of devices and strips compete for them.
 */
using static Tarrowin.Content.Plug.Devices;

namespace Tarrowin.Content.Plug;

/// <summary>
/// Each level begins with its live sockets. A slim plug in a wide socket can leave another plug without a place.
/// </summary>
internal static class Levels
{
    private const PlugType SlimRound = PlugType.Type0;
    private const PlugType Round = PlugType.Type1;
    private const PlugType Triangle = PlugType.Type2;
    private const PlugType Square = PlugType.Type3;
    private const PlugType SlimSquare = PlugType.Type4;

    /// <summary>
    /// Nullable, so that it can stand among the plug types of a row; Sockets.Row makes a null into
    /// a blind plate without power.
    /// </summary>
    private static readonly PlugType? Blind = null;

    /// <summary>
    /// In the third level the strip's own Round plug takes the live Round, which leaves the live
    /// Square for the lamp and the strip's Triangle and SlimRound for the computer and the fan.
    /// </summary>
    public static readonly Func<Layout>[] All =
    [
        () => new Layout(Square, Round).With(Lamp, Round).With(Computer, Square),

        () => new Layout(Triangle, SlimSquare, SlimRound).With(Fan, SlimRound).With(Printer, Triangle).With(Radio, SlimSquare),

        () => new Layout(Round, Blind, Square)
            .WithStrip(Round, Triangle, SlimRound)
            .With(Computer, Triangle).With(Lamp, Square).With(Fan, SlimRound),

        () => new Layout(Square, Round, Triangle, Round)
            .With(Radio, SlimRound).With(Lamp, Triangle).With(Printer, SlimSquare).With(Fan, Round),

        () => new Layout(Triangle, Blind)
            .WithStrip(Triangle, Square, Round)
            .WithStrip(Square, SlimSquare, Triangle)
            .With(Printer, SlimSquare).With(Radio, Round).With(Computer, Triangle),

        () => new Layout(Blind, SlimRound)
            .WithStrip(plug: null, Square, Blind, Round)
            .WithStrip(Round, Triangle, Square)
            .With(Fan, SlimSquare).With(Computer, SlimRound).With(Lamp, Triangle).With(Radio, Square),

        () => new Layout(Square, Round)
            .WithStrip(SlimSquare, Round, Triangle)
            .WithStrip(Triangle, SlimSquare, Blind, Square)
            .With(Lamp, Square).With(Printer, SlimRound).With(Fan, SlimSquare).With(Computer, Round),

        () => new Layout(Blind, Round, Blind)
            .WithStrip(Square, Triangle, Round, Square)
            .WithStrip(SlimRound, Round, Square, Blind)
            .With(Computer, SlimSquare).With(Radio, Triangle).With(Lamp, Round).With(Printer, SlimRound),
    ];
}
