/*
 * Switches a lamp between two materials and shows or hides its glow sprite to match. SetColor has
 * to come first, because it stores both materials that Switch picks from; Blink then runs the dark
 * and lit steps and settles on the final state.
 */
namespace FloppyDiskLevel;

/// <summary>A socket's lamp. It blinks while a disk is read, and stays lit for a right one.</summary>
public sealed class BlindingLight : Component
{
    private const int HalfPeriods = 4;
    private const float HalfPeriodSeconds = 0.25f;

    private Renderer _renderer = null!;
    internal Material finalMat = null!;
    internal Material InitialMat = null!;
    internal SpriteRenderer spriteRenderer = null!;

    protected override void OnEnable()
    {
        _renderer = Get<Renderer>();
        // The next line leaves the glow inactive, so a later enabling finds it only by searching
        // inactive children too.
        spriteRenderer = Owner.GetInChildren<SpriteRenderer>(includeInactive: true);
        spriteRenderer.Owner.SetActive(false);
    }

    public void SetColor(Material lit, Color glow)
    {
        // The material worn at this moment becomes the unlit look, so call this while the lamp is
        // dark.
        InitialMat = _renderer.SharedMaterial!;
        finalMat = lit;
        spriteRenderer.Color = glow;
    }

    public void Blink(bool isCorrect) => StartRoutine(BlinkCoroutine(isCorrect));

    public IEnumerator<Wait> BlinkCoroutine(bool isCorrect)
    {
        for (int step = 0; step < HalfPeriods; step++)
        {
            // Steps 0 and 2 are dark, 1 and 3 are lit: four steps of 0.25 s make one second.
            Switch(isLit: step % 2 == 1);
            Haptics.Play(Haptic.Light);
            yield return Wait.Seconds(HalfPeriodSeconds);
        }

        if (!isCorrect)
            Haptics.Play(Haptic.Medium);
        ChooseFinalColor(isCorrect);
    }

    public void ChooseFinalColor(bool isCorrect) => Switch(isLit: isCorrect);

    private void Switch(bool isLit)
    {
        _renderer.SharedMaterial = isLit ? finalMat : InitialMat;
        spriteRenderer.Owner.SetActive(isLit);
    }
}
