namespace Tarrowin.Content.Office;

/// <summary>The pictures on the office's screens and walls, as materials.</summary>
public static class Artwork
{
    public static Material CityView => Materials.Lit(Load("CityView"));

    public static Material Plan => Materials.Print(Load("Plan"));

    /// <summary>Sixteen by ten.</summary>
    public static Material Of(ScreenPicture picture) => Materials.Lit(Load($"Screen{picture}"));

    /// <summary>Three by four.</summary>
    public static Material Of(PosterPicture picture) => Materials.Print(Load($"Poster{picture}"));

    private static Texture Load(string name)
    {
        var texture = Texture.Load($"Office/Pictures/{name}");
        texture.IsClamped = true;
        return texture;
    }
}
