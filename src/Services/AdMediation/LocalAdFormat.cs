/*
 * Simulates the load cycle that banner and full-screen ads share. A subclass calls Fetch, which
 * posts the outcome to the main thread: either LoadFailed, or the subclass's OnFilled and then
 * Loaded. To show an ad the subclass calls Present, which instantiates the card from the template
 * and posts its revenue event.
 */
namespace Tarrowin.Services;

/// <summary>Loads placeholder ads of one format. They take a frame to load, and earn nothing.</summary>
public abstract class LocalAdFormat(string format, string template) : IAdFormat
{
    private static readonly AdError NoFill = new(204, "No fill");

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    public RecentLog<(string AdUnitId, string Key, object Value)> ExtraParameters { get; } = new();

    public void SetLocalExtraParameter(string adUnitId, string key, object value) => ExtraParameters.Add((adUnitId, key, value));

    protected abstract void OnFilled(string adUnitId);

    protected void Fetch(string adUnitId) => MainThread.Post(() =>
    {
        if (PlaceholderAdSettings.Current.NoFill)
        {
            LoadFailed?.Invoke(adUnitId, NoFill);
            return;
        }

        // The subclass records the fill first, so a Loaded handler that shows the ad at once finds
        // it ready.
        OnFilled(adUnitId);
        Loaded?.Invoke(adUnitId, InfoOf(adUnitId));
    });

    /// <summary>Puts a card on the screen, where it stays across scenes, and reports the impression.</summary>
    protected PlaceholderAd Present(string adUnitId)
    {
        var card = Assets.Load<Template>(template).Instantiate();
        card.IsKeptAcrossScenes = true;

        var ad = card.Get<PlaceholderAd>();
        ad.Clicked += () => MainThread.Post(() => Clicked?.Invoke(adUnitId));
        // Posted, so that a full-screen ad's Displayed, raised right after this method returns,
        // comes before RevenuePaid.
        MainThread.Post(() => RevenuePaid?.Invoke(adUnitId, InfoOf(adUnitId)));
        return ad;
    }

    private AdInfo InfoOf(string adUnitId) =>
        new(adUnitId, format, NetworkName: "Placeholder", NetworkPlacement: "local", Placement: "", template, Revenue: 0);
}
