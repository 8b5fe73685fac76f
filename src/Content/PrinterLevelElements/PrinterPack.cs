/*
 * Registers what the printer game needs: its layers, the copy room, one level template for each
 * PrintJob, and the level, spring and material data. A job's index in PrintJob.All ties its
 * template to the record that points to it. The integer value of an Ink ties the refill ids in a
 * record to the materials and colours. BuildEntry makes the root object that carries the level
 * generator.
 */
using PrinterLevel.Controller;
using PrinterLevel.Data;
using PrinterLevel.UI;
using Tarrowin.Content.Shell;

namespace Tarrowin.Content.Printing;

/// <summary>The office printer has run dry: put its refills in, and fill each from the hose of its colour.</summary>
public sealed class PrinterPack : MiniGamePack
{
    internal const string Folder = "PrinterLevelElements";
    internal const string SlotLayer = "Socket";
    internal const string RefillPlaneLayer = "Refill plane";
    internal const string HosePlaneLayer = "Hose plane";

    private const string EnvironmentPath = $"{Folder}/Environments/CopyRoom";

    /// <summary>
    /// An ink used in a job needs an entry here, since the head materials, fill materials and fluid
    /// colours are all keyed from this table.
    /// </summary>
    private static readonly Dictionary<int, Color> Colors = new()
    {
        [(int)Ink.Red] = Palette.Coral,
        [(int)Ink.Yellow] = Palette.Sun,
        [(int)Ink.Blue] = Palette.Sky,
        [(int)Ink.Green] = Palette.Mint,
        [(int)Ink.Purple] = Palette.Grape.Dark(0.2f),
    };

    public override MiniGame Game => MiniGame.Printer;

    public override void Register()
    {
        Layers.Define(SlotLayer);
        Layers.Define(RefillPlaneLayer);
        Layers.Define(HosePlaneLayer);

        Assets.AddTemplate(EnvironmentPath, CopyRoom.Build);
        foreach (var (number, job) in PrintJob.All.Index())
            Assets.AddTemplate(LevelPath(number), job.Build);

        Assets.Add(LevelContainer.DIRECTORY, () => new LevelContainer { Levels = [.. PrintJob.All.Select(Record)] });
        // The curve shoots past its end to 1.14, falls back to 0.93, and swings less each time
        // until it rests at exactly 1.
        Assets.Add(PrinterSettings.DIRECTORY, () => new PrinterSettings
        {
            ReturnSpringCurve = new Curve((0, 0), (0.18f, 1.14f), (0.4f, 0.93f), (0.6f, 1.03f), (0.8f, 0.99f), (1, 1)),
        });
        Assets.Add(MaterialContainer.DIRECTORY, () => new MaterialContainer
        {
            PrinterOutputMat = new Material { Gloss = 0 },
            _refillHeadMats = Colors.ToDictionary(ink => ink.Key, ink => Materials.Paint(ink.Value)),
            _refillFillMats = Colors.ToDictionary(ink => ink.Key, ink => new Material(ink.Value) { PlaneNormal = Vector3.Up }),
            _fluidColors = Colors,
        });
    }

    public override SceneObject BuildEntry() => new SceneObject("Printer")
        .WithFailScreen(new UiController(), new FailScreen(), LocalizedTerms.Printer_FailDesc)
        .With(new PrinterLevelGenerator());

    /// <summary>
    /// Turns a zero-based index into a one-based name, so 0 gives
    /// PrinterLevelElements/Levels/Level1. Register and Record both call it, which keeps a record's
    /// path equal to its template's.
    /// </summary>
    private static string LevelPath(int number) => $"{Folder}/Levels/Level{number + 1}";

    private static LevelData Record(PrintJob job, int number) => new()
    {
        _missingRefillIds = [.. job.Missing.Select(ink => (int)ink)],
        _presentRefillIds = [.. job.Present.Select(ink => (int)ink)],
        _printerOutputTexture = Texture.Load($"{Folder}/Pictures/{job.Picture}"),
        _environmentPrefabDirectory = EnvironmentPath,
        _levelPrefabDirectory = LevelPath(number),
    };
}
