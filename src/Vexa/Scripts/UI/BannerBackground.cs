/*
 * Keeps a bar behind the banner ad, shown and hidden by the banner's own events. The height is
 * first worked out at start, then again whenever an ad loads, and only that second step resizes
 * the bar. The component switches its own object on and off, but changes the size of the parent's
 * rectangle. Its event subscriptions last from start to destruction, so they still work while the
 * bar is hidden.
 */
using Tarrowin.Services;
using Vexa.Ads;
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.UI;

/// <summary>
/// The coloured bar behind the banner ad. It sizes its parent, which hangs from the bottom edge of a root canvas.
/// </summary>
public sealed class BannerBackground : AutoSingletonMono<BannerBackground>
{
    // Banners are measured in points of a screen with this many dots to the inch.
    private const float ReferenceDpi = 160;
    private const float TabletHeight = 60;
    private const float ShortScreenHeight = 32;
    private const float ShortScreenLimit = 400;

    private Image _image = null!;
    private UiRect _rect = null!;
    private float _calculatedBannerHeight;

    protected override void OnWake()
    {
        base.OnWake();
        _image = Get<Image>();
        _rect = Transform.Parent!.Owner.Rect;
        // The parent's parent is the root canvas; keeping it carries the whole bar from scene to
        // scene.
        _rect.Parent!.Owner.IsKeptAcrossScenes = true;
    }

    protected override void OnStart()
    {
        BannerAd.OnBannerShowing += Show;
        BannerAd.OnBannerHiding += Hide;
        AdMediation.Service.Banners.Loaded += OnBannerAdLoaded;
        // Hidden until a banner reports that it is showing.
        Hide();
        _calculatedBannerHeight = CalculateBannerHeight();
    }

    protected override void OnDestroy()
    {
        // The events belong to others and would go on calling a destroyed component.
        BannerAd.OnBannerShowing -= Show;
        BannerAd.OnBannerHiding -= Hide;
        AdMediation.Service.Banners.Loaded -= OnBannerAdLoaded;
    }

    public void Show()
    {
        GameLog.Info("show");
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void SetColor(Color color) => _image.Color = color;

    public float GetBannerHeight() => _calculatedBannerHeight;

    /// <summary>
    /// Only stores the number: the bar keeps its size, and the next loaded ad overwrites the value.
    /// </summary>
    public void SetBannerHeight(float height) => _calculatedBannerHeight = height;

    public bool IsTablet() => DeviceUtils.IsTablet();

    /// <summary>In screen pixels.</summary>
    public float CalculateBannerHeight()
    {
        var scale = Device.Dpi / ReferenceDpi;
        // At 320 dpi the scale is 2. A tablet gets 60 * 2 = 120 pixels; another screen gets 32 * 2
        // = 64 if it is at most 400 * 2 = 800 pixels high, and nothing if it is higher. The safe
        // area's Y is added in each case.
        var allowance = IsTablet() ? TabletHeight : ShortScreenLimit * scale < Display.Height ? 0 : ShortScreenHeight;
        return allowance * scale + Display.SafeArea.Y;
    }

    public void OnBannerAdLoaded(string adUnitId, AdInfo adInfo)
    {
        _calculatedBannerHeight = CalculateBannerHeight();
        _rect.SizeDelta = new Vector2(0, _calculatedBannerHeight);
        // Lifts the bar by half its height, which puts the lower edge of a rectangle with a
        // central pivot on the anchor.
        _rect.AnchoredPosition = new Vector2(0, _calculatedBannerHeight * 0.5f);
    }
}
