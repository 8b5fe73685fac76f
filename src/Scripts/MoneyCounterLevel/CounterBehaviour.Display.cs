/*
 * Drives what the machine shows. CountUp clears the prompts and starts a routine that runs the
 * figure up to the amount and then blinks it, while InsertCash wipes the figure and asks for the
 * next roll. The figure is hidden through its alpha, so RunUpTo has to make it visible again
 * first.
 */
namespace MoneyCounterLevel;

// The machine's display, which asks for cash, says that it is ready, or shows an amount.
public sealed partial class CounterBehaviour
{
    private const float TickSeconds = 0.01f;
    private const float BlinkSeconds = 0.6f;

    internal SceneObject insertCashText = null!;
    internal SceneObject readyText = null!;
    internal WorldLabel dollarSignText = null!;
    internal WorldLabel amountText = null!;
    internal int countedAmount;

    private Sequence? moneyAmountSequence;

    public void InsertCash()
    {
        ResetAmount();
        insertCashText.SetActive(true);
    }

    private void ClearDisplay()
    {
        insertCashText.SetActive(false);
        readyText.SetActive(false);
        dollarSignText.Owner.SetActive(false);
    }

    private void ResetAmount()
    {
        // Hides the figure first, so the drop to 0 is not seen.
        SetAmountAlpha(0);
        StopAmountTweens();
        ShowAmount(0);
    }

    private void CountUp(int amount)
    {
        ClearDisplay();
        dollarSignText.Owner.SetActive(true);
        StartRoutine(RunUpTo(amount));
    }

    private IEnumerator<Wait> RunUpTo(int amount)
    {
        StopAmountTweens();
        SetAmountAlpha(1);
        // Goes by elapsed time and not by steps, so the run takes CountSeconds however often the
        // routine is resumed.
        for (float start = Clock.Time; Clock.Time - start < CountSeconds;)
        {
            // The cast drops the fraction: a quarter of the way to 250 is 62.5 and shows 62.
            ShowAmount((int)(amount * (Clock.Time - start) / CountSeconds));
            yield return Wait.Seconds(TickSeconds);
        }

        // The loop ends before the full amount is reached, so the exact figure is set here.
        ShowAmount(amount);
        // A single blink: the figure goes dark after 0.6 s, returns at 1.2 s and then stays.
        moneyAmountSequence = new Sequence()
            .Pause(BlinkSeconds).Call(() => SetAmountAlpha(0))
            .Pause(BlinkSeconds).Call(() => SetAmountAlpha(1));
        moneyAmountSequence.TiedTo(Owner);
    }

    private void ShowAmount(int amount)
    {
        // Follows the display, so during a run it holds the partial figure and not the final
        // amount.
        countedAmount = amount;
        amountText.Text = $"{amount}";
    }

    private void SetAmountAlpha(float alpha)
    {
        dollarSignText.Color = dollarSignText.Color.WithAlpha(alpha);
        amountText.Color = amountText.Color.WithAlpha(alpha);
    }

    private void StopAmountTweens()
    {
        // The blink is a sequence of its own, and left running it would change the alpha of the
        // next figure.
        moneyAmountSequence?.Stop();
        dollarSignText.StopTweens();
        amountText.StopTweens();
    }
}
