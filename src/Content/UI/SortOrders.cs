namespace Tarrowin.Content.UI;

/// <summary>What lies over what. Add a little to one of them to order canvases of the same kind.</summary>
public static class SortOrders
{
    public const int MiniGame = 10;
    public const int Hud = 100;
    public const int Panels = 200;
    public const int Prompts = 300;
    public const int Consent = 400;
    public const int Ads = 500;
    public const int Debug = 600;
}
