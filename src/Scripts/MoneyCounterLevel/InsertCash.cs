/*
 * Blinks the arrow and the label together, lit for the first second of each 1.6-second cycle and
 * transparent for the other 0.6.
 */
namespace MoneyCounterLevel;

/// <summary>The blinking sign that asks for cash.</summary>
public sealed class InsertCash : Component
{
    private const float CycleSeconds = 1.6f;
    private const float LitSeconds = 1;

    private float timer;
    private SpriteRenderer arrow = null!;
    private WorldLabel insertText = null!;

    protected override void OnWake()
    {
        arrow = Owner.GetInChildren<SpriteRenderer>();
        insertText = Owner.GetInChildren<WorldLabel>();
    }

    protected override void OnFrame()
    {
        // The alpha test lets the sign be switched off once in a cycle, not again on each dark
        // frame.
        timer += Clock.DeltaTime;
        if (timer > CycleSeconds)
        {
            SetAlpha(1);
            timer = 0;
        }
        else if (timer > LitSeconds && insertText.Color.A == 1)
        {
            SetAlpha(0);
        }
    }

    private void SetAlpha(float alpha)
    {
        insertText.Color = insertText.Color.WithAlpha(alpha);
        arrow.Color = arrow.Color.WithAlpha(alpha);
    }
}
