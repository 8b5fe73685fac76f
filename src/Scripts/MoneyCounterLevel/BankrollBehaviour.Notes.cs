/*
 * Runs the timed routines that handle a roll's notes singly. EraseNotes hides them and then
 * destroys the roll, AddNotes reveals the hidden notes of a counted roll, and PlaceInEnvelopeCR
 * sends them into the matched envelope and then frees the machine for the next roll.
 */
namespace MoneyCounterLevel;

// What a roll's notes do one by one: vanish in the machine, appear at its output, and slide into the envelope.
public sealed partial class BankrollBehaviour
{
    private const float CountStep = 1f / 15;
    private const float SlideStep = 0.03f;
    private const float SlideSeconds = 0.3f;
    private const float TurnSeconds = 0.2f;

    /// <summary>Each note belongs to a slot of its own, but all fly to this one.</summary>
    private const int LandingSlot = 3;

    public void EraseMoney() => StartRoutine(EraseNotes());

    public void AddMoney()
    {
        // Set before the first note appears, so the pointer handlers treat the roll as counted
        // from the start.
        counted = true;
        StartRoutine(AddNotes());
    }

    public void PlaceInEnvelope()
    {
        DisableCollider();
        // A whole roll only moves to the envelope; the machine is not told, as it is at the end of
        // the routine.
        if (placeWhole)
            Transform.MoveTo(matchedEnvelope.envelope.Position, ReturnSeconds);
        else
            StartRoutine(PlaceInEnvelopeCR());
    }

    public IEnumerator<Wait> PlaceInEnvelopeCR()
    {
        DisableCollider();
        // An envelope already raised by the drag skips the wait; otherwise the notes wait until it
        // has had time to rise.
        if (!matchedEnvelope.rised)
        {
            LiftEnvelope(true);
            yield return Wait.Seconds(EnvelopeBehaviour.MoveSeconds);
        }

        var mouth = matchedEnvelope.slidePos.Position;
        for (int i = 0; i < money.Count; i++)
        {
            yield return Wait.Seconds(SlideStep);
            Haptics.Play(Haptic.Light);
            // Note i becomes a child of envelope slot i, so the envelope needs at least as many
            // slots as the roll has notes, and more than LandingSlot.
            money[i].SetParent(matchedEnvelope.money[i]);
            var slide = money[i].MoveAlong([mouth, matchedEnvelope.money[LandingSlot].Position], SlideSeconds)
                .Eased(Ease.InOutQuad);
            money[i].TurnTo(matchedEnvelope.bankroll.Rotation, TurnSeconds);
            // The envelope goes down only when the last note has landed, not when it sets off.
            if (i == money.Count - 1)
                slide.Then(matchedEnvelope.Place);
        }

        // Reached as soon as the last note sets off, so the machine is ready again about 0.3 s
        // before that note lands.
        counterBehaviour.EnableBankrollInputs();
        counterBehaviour.InsertCash();
        counterBehaviour.CheckFilledEnvelopes();
    }

    private IEnumerator<Wait> EraseNotes()
    {
        // Runs from the last note to the first: 30 notes at 1/15 s each take about 2 s.
        for (int i = money.Count - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(CountStep);
            money[i].Owner.SetActive(false);
        }

        Owner.Destroy();
    }

    private IEnumerator<Wait> AddNotes()
    {
        foreach (var note in money)
        {
            yield return Wait.Seconds(CountStep);
            note.Owner.SetActive(true);
        }
    }
}
