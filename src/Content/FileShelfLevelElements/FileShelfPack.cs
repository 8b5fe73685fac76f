/*
 * Registers the builders for the bookcase, its files and the backdrop under names in one folder,
 * and builds the entry object that carries the generator, the manager and the two controllers. The
 * generator also receives the level's settings and the materials.
 */
namespace Tarrowin.Content.FileShelf;

/// <summary>A bookcase of muddled files, to be sorted one colour to a shelf.</summary>
public sealed class FileShelfPack : MiniGamePack
{
    /// <summary>
    /// Bookcase.Place loads the holder's picture from here too, so a rename moves that path along
    /// with the template names.
    /// </summary>
    internal const string Folder = "FileShelfLevelElements";

    /// <summary>
    /// Each colour yields one shelf and file pair in NumberfulFileMaterials, so five here make five
    /// pairs.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Sky, Palette.Grape.Dark(0.1f)];

    public override MiniGame Game => MiniGame.FileShelf;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Background", Archive.Build);
        Assets.AddTemplate($"{Folder}/Bottom", Bookcase.Bottom);
        Assets.AddTemplate($"{Folder}/Top", Bookcase.Top);
        Assets.AddTemplate($"{Folder}/Shelf", Bookcase.Row);
        Assets.AddTemplate($"{Folder}/Holder", Bookcase.Place);
        Assets.AddTemplate($"{Folder}/File0", Files.Binder);
        Assets.AddTemplate($"{Folder}/File1", Files.BoxFile);
    }

    public override SceneObject BuildEntry() => new SceneObject("File Shelf")
        .With(new FileShelfLevelGenerator
        {
            fileShelfLevelConfig = new FileShelfLevelConfig { ShelfSize = 4, ShuffleRate = 20 },
            colorTheme = new FileShelfLevelColorTheme
            {
                DefaultShelfMaterial = Bookcase.Finished(Palette.Wood.Light(0.25f)),
                DefaultFileMaterials = [Files.Label, Files.Ink, Files.Metal, Files.Label],
                NumberfulFileMaterials = [.. Colors.Select(ShelfAndFile)],
            },
        })
        .With(new FileShelfLevelManager())
        .With(new FileShelfController())
        .With(new ShelfDisplayController());

    /// <summary>
    /// The order matters: the shelf's material comes first, lightened by half, then the file's in
    /// the full colour, so files stand out from a shelf of their own hue.
    /// </summary>
    private static List<Material> ShelfAndFile(Color color) =>
        [Bookcase.Finished(color.Light(0.5f)), new(color) { Emission = Color.Lerp(Color.Black, color, 0.3f) }];
}
