/*
 * Keeps a record for each ad unit with two facts, loaded and wanted, which may come true in either
 * order. The fill, Show and Hide all pass through SetWanted, which makes the card once both hold
 * and afterwards only switches it on or off.
 */
namespace Tarrowin.Services;

/// <summary>Banners that load once and are on screen while they are both loaded and wanted.</summary>
public sealed class LocalBannerAds(string template) : LocalAdFormat("BANNER", template), IBannerAds
{
    private readonly Dictionary<string, Banner> _banners = [];

    public void Create(string adUnitId) => Fetch(adUnitId);

    public void Show(string adUnitId) => SetWanted(adUnitId, true);

    public void Hide(string adUnitId) => SetWanted(adUnitId, false);

    /// <summary>
    /// Drops the wish and the loaded state with the card, so a later Show needs another fill before
    /// anything appears.
    /// </summary>
    public void Destroy(string adUnitId)
    {
        if (_banners.Remove(adUnitId, out var banner))
        {
            banner.Card?.Destroy();
        }
    }

    protected override void OnFilled(string adUnitId)
    {
        var banner = BannerOf(adUnitId);
        banner.IsLoaded = true;
        // Passes the wish back unchanged: after a Show that came before the fill, IsWanted is
        // already true and the card is made here.
        SetWanted(adUnitId, banner.IsWanted);
    }

    private void SetWanted(string adUnitId, bool isWanted)
    {
        var banner = BannerOf(adUnitId);
        banner.IsWanted = isWanted;
        if (isWanted && banner.IsLoaded)
        {
            // Made once and then reused, so hiding and showing again reports no second impression.
            banner.Card ??= Present(adUnitId).Owner;
        }

        banner.Card?.SetActive(isWanted);
    }

    private Banner BannerOf(string adUnitId) =>
        _banners.TryGetValue(adUnitId, out var banner) ? banner : _banners[adUnitId] = new Banner();

    private sealed class Banner
    {
        public bool IsLoaded;
        public bool IsWanted;
        public SceneObject? Card;
    }
}
