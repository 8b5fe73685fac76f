namespace MoneyCounterLevel;

/// <summary>The glow over the machine's input, which pulses while an uncounted roll is carried.</summary>
public sealed class CounterHologram : Component
{
    internal bool isBlinking;

    private Material Glow => field ??= Owner.GetInChildren<Renderer>().SharedMaterial!;

    public IEnumerator<Wait> Blink()
    {
        isBlinking = true;
        float timer = 0;
        yield return Wait.EndOfFrame;

        while (isBlinking)
        {
            timer += Clock.DeltaTime;
            Glow.Color = Glow.Color.WithAlpha((MathF.Sin(3 * timer) + 1) / 3);
            yield return Wait.EndOfFrame;
        }
    }

    public void StopBlinking()
    {
        isBlinking = false;
        Glow.Color = Glow.Color.WithAlpha(0);
    }
}
