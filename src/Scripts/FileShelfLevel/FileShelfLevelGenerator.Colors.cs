public sealed partial class FileShelfLevelGenerator
{
    /// <summary>
    /// Positions in each colour's list in NumberfulFileMaterials.
    /// </summary>
    private const int ShelfEntry = 0;
    private const int FileEntry = 1;

    /// <summary>
    /// May run after the shuffle, because it goes by typeIndex, which stays with the file, and not
    /// by the shelf where the file now stands.
    /// </summary>
    private void ApplyColors()
    {
        GameLog.Info($"{Config.NumberOfFullShelves}");
        var random = Rng.Fork();
        // Sorting by random numbers shuffles the colours, and one is taken for each full shelf.
        // ToList fixes the order, which would otherwise be drawn again at each reading. The theme
        // needs at least as many colours as there are full shelves.
        var colors = colorTheme.NumberfulFileMaterials.OrderBy(_ => random.Next()).Take(Config.NumberOfFullShelves).ToList();

        ColorShelves(colors);
        foreach (var file in files)
        {
            if (currentLevelIndex == 0)
                ColorBinder(file, colors[file.typeIndex][FileEntry]);
            else
                ColorBoxFile(file, colors[file.typeIndex][FileEntry]);
        }
    }

    private void ColorShelves(List<List<Material>> colors)
    {
        if (Config.isColorfulShelves)
        {
            // Leaves out the last shelf, which has no colour: 4 shelves have colours 0 to 2, and
            // colors[3] would throw.
            for (int index = 0; index < shelves.Count - 1; index++)
                shelves[index].Owner.GetInChildren<Renderer>().SharedMaterial = colors[index][ShelfEntry];
            return;
        }

        shelfBottom.GetInChildren<Renderer>().SharedMaterial = colorTheme.DefaultShelfMaterial;
        foreach (var shelf in shelves)
            shelf.Owner.GetInChildren<Renderer>().SharedMaterial = colorTheme.DefaultShelfMaterial;
    }

    private void ColorBinder(IngameFile file, Material color)
    {
        var trimmings = colorTheme.DefaultFileMaterials;
        // The whole array is replaced, so the order must match the model's slots: the colour is
        // the third.
        file.Get<Renderer>().SharedMaterials = [trimmings[0], trimmings[1], color, trimmings[2]];
        file.Owner.GetInChildren<WorldLabel>().Text = "";
    }

    private void ColorBoxFile(IngameFile file, Material color)
    {
        var box = file.Transform.Children[0];
        box.Owner.Get<Renderer>().SharedMaterials = [colorTheme.DefaultFileMaterials[3], color];
        // Each of the two parts is turned by 0 or 180 degrees on its own, so box files do not all
        // look alike.
        box.Children[1].LocalEulerAngles = Vector3.Up * (180 * Rng.Range(0, 2));
        box.Children[2].LocalEulerAngles = Vector3.Up * (180 * Rng.Range(0, 2));
    }
}
