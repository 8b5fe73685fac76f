/*
 * Takes each ad unit from loaded to shown to hidden, after which it must be loaded again. A fill
 * puts the unit in the ready set; Show takes it out and posts the outcome, either Displayed with a
 * card on screen or DisplayFailed. The card's own events then lead to RewardEarned, raised at
 * once, and Hidden, which is posted.
 */
namespace Tarrowin.Services;

/// <summary>Full-screen cards that hold the app, as if another app had come to the front, until they are closed.</summary>
public sealed class LocalFullScreenAds(string format, string template) : LocalAdFormat(format, template), IFullScreenAds
{
    private static readonly AdError CannotDisplay = new(-1, "The ad cannot be displayed");

    private readonly HashSet<string> _ready = [];

    public event Action<string>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string>? RewardEarned;

    public event Action<string>? Hidden;

    public void Load(string adUnitId) => Fetch(adUnitId);

    public bool IsReady(string adUnitId) => _ready.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        // Taken during the call, not in the post, so a second Show straight after the first finds
        // nothing ready and fails. A failed display uses up the load as well.
        var wasReady = _ready.Remove(adUnitId);
        MainThread.Post(() =>
        {
            // The search is for any full-screen card, so one of the other format blocks this one
            // too.
            if (wasReady && !PlaceholderAdSettings.Current.FailToDisplay && Scene.Find<FullScreenAd>() is null)
            {
                Display(adUnitId);
            }
            else
            {
                DisplayFailed?.Invoke(adUnitId, CannotDisplay);
            }
        });
    }

    protected override void OnFilled(string adUnitId) => _ready.Add(adUnitId);

    private void Display(string adUnitId)
    {
        // The template's ad component must be a FullScreenAd, or the cast throws.
        var ad = (FullScreenAd)Present(adUnitId);
        ad.Earned += () => RewardEarned?.Invoke(adUnitId);
        ad.Closed += () => MainThread.Post(() => Hidden?.Invoke(adUnitId));
        Displayed?.Invoke(adUnitId);
    }
}
