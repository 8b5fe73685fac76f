/*
 * Fades an image in when a level has loaded and out again when it starts, so it relies on the load
 * being reported before the start.
 */
using Core.Controllers;
using Helper;

namespace Core.View;

/// <summary>Covers the screen while one level is exchanged for the next.</summary>
public sealed class TransitionView : MonoSingleton<TransitionView>
{
    private const float FadeTime = 0.3f;

    internal Image _image = null!;

    protected override void OnEnable()
    {
        GameManager.OnLevelStarted += GameManager_OnLevelStarted;
        GameManager.OnLevelLoaded += GameManager_OnLevelLoaded;
    }

    protected override void OnDisable()
    {
        GameManager.OnLevelStarted -= GameManager_OnLevelStarted;
        GameManager.OnLevelLoaded -= GameManager_OnLevelLoaded;
    }

    private void GameManager_OnLevelLoaded()
    {
        _image.IsEnabled = true;
        Fade(from: 0, to: 1);
    }

    /// <summary>
    /// The image is switched off only after the fade has run out, or the cover would vanish at
    /// once.
    /// </summary>
    private void GameManager_OnLevelStarted() => Fade(from: 1, to: 0).Then(() => _image.IsEnabled = false);

    private Tween Fade(float from, float to)
    {
        // Only one fade may drive the alpha. A start that comes during the fade-in jumps to full
        // cover and clears from there.
        Tween.StopAllOn(_image);
        _image.Color = _image.Color.WithAlpha(from);
        return _image.FadeTo(to, FadeTime);
    }
}
