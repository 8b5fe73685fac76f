/*
 * Runs one count at a time. PutBankrollInside stores the roll, Ready arms the button and locks the
 * other rolls, and ButtonPressed spins the wheel while Transfer builds the counted roll at the
 * output. The button needs both canCount and a live inputBankroll, so a roll that is taken out
 * again disarms it. CheckFilledEnvelopes ends the level once no envelope is left to fill.
 */
using Core.Controllers;

namespace MoneyCounterLevel;

/// <summary>
/// The counting machine: takes a roll, counts it into a new one, and ends the level when every envelope is filled.
/// </summary>
public sealed partial class CounterBehaviour : Component
{
    /// <summary>
    /// Times both the wheel's turn and the drag lock on the new roll, so the roll comes free as the
    /// wheel stops.
    /// </summary>
    private const float CountSeconds = 1;
    private const float FeedSeconds = 0.5f;
    private const float FeedHeight = 0.75f;
    private const float PulseSeconds = 0.04f;

    internal Template bankrollPrefab = null!;
    internal Transform inputPosition = null!;
    internal Transform outputPosition = null!;
    internal BankrollBehaviour? inputBankroll;
    internal BankrollBehaviour? outputBankroll;
    internal Transform moneyWheel = null!;
    internal bool canCount;
    internal List<BankrollBehaviour?> bankrolls = [];
    internal List<EnvelopeBehaviour?> envelopes = [];
    internal ButtonBehaviour button = null!;
    internal Transform holder = null!;

    private bool isRollActivated;
    private float rollTimer;
    private Material currentMoneyMat = null!;

    protected override void OnFrame()
    {
        if (!isRollActivated)
            return;

        rollTimer += Clock.DeltaTime;
        // At 60 frames a second the timer passes 0.04 on the third frame, at 0.05, which makes
        // about 20 pulses a second.
        if (rollTimer > PulseSeconds)
        {
            rollTimer = 0;
            Haptics.Play(Haptic.Medium);
        }
    }

    public void Init(Template bankrollPrefab, Material currentMat, int currentlevel)
    {
        this.bankrollPrefab = bankrollPrefab;
        currentMoneyMat = currentMat;
        // Inactive renderers are included because the wheel is hidden whenever it is not spinning.
        foreach (var renderer in moneyWheel.Owner.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.Material = currentMoneyMat;

        // A level without a sign keeps the text that the label already has.
        dollarSignText.Text = Currency.SignOf(currentlevel) ?? dollarSignText.Text;
        ClearDisplay();
        StopWheel();
        InsertCash();
    }

    public void PutBankrollInside(Transform t)
    {
        t.MoveAlong([inputPosition.Position + Vector3.Up * FeedHeight, inputPosition.Position], FeedSeconds);
        t.TurnTo(new Vector3(90, 0, 0), FeedSeconds);
        // Set at once, while the roll is still moving; the button stays dead until Ready sets
        // canCount.
        inputBankroll = t.Owner.Get<BankrollBehaviour>();
    }

    /// <summary>The roll in the input has been carried off again before its count.</summary>
    public void TakeBankrollOut()
    {
        inputBankroll = null;
        // Also clears canCount, so the button cannot start a count without a roll.
        EnableBankrollInputs();
        ClearDisplay();
        InsertCash();
    }

    public void Ready()
    {
        canCount = true;
        // Needs inputBankroll to be set already: that roll is passed over, so it can still be
        // dragged out before the count.
        DisableBankrollInputs();
        ClearDisplay();
        readyText.SetActive(true);
    }

    public void ButtonPressed()
    {
        if (!canCount || !inputBankroll.Exists())
            return;

        inputBankroll.EndDragging();
        SpinWheel();
        Transfer(inputBankroll);
        CountUp(inputBankroll.amount);
        // A second press during or after the count does nothing until Ready runs again.
        canCount = false;
    }

    public void EnableBankrollInputs()
    {
        foreach (var roll in bankrolls.OfType<BankrollBehaviour>())
        {
            roll.canDrag = true;
            GameLog.Info("can drag");
        }

        canCount = false;
    }

    public void DisableBankrollInputs()
    {
        foreach (var roll in bankrolls)
        {
            if (roll.Exists() && roll != inputBankroll)
                roll.canDrag = false;
        }
    }

    public void CheckFilledEnvelopes()
    {
        // A null entry counts as not filled. TryEnd is asked only when all are filled, and its
        // refusal leaves the saved index alone.
        if (!envelopes.TrueForAll(envelope => envelope is { filled: true }) || !LevelScope.TryEnd())
            return;

        MoneyCounterLevelGenerator.CurrentLevelIndex++;
        GameIgniter.Instance.gameManager.EndLevel();
    }

    private void SpinWheel()
    {
        isRollActivated = true;
        moneyWheel.Owner.SetActive(true);
        moneyWheel.SpinLocalTo(new Vector3(360, 0, 0), CountSeconds).Eased(Ease.Linear).Then(StopWheel);
    }

    private void StopWheel()
    {
        rollTimer = 0;
        isRollActivated = false;
        moneyWheel.Owner.SetActive(false);

        // A whole turn can read back as just under 360, which would leave the next spin nowhere to go.
        moneyWheel.LocalRotation = Quaternion.Identity;
    }

    private void Transfer(BankrollBehaviour input)
    {
        input.EraseMoney();

        var output = bankrollPrefab.Instantiate(outputPosition.Position, Quaternion.Identity, holder).Get<BankrollBehaviour>();
        output.disabled = true;
        output.matchedEnvelope = input.matchedEnvelope;
        GameLog.Info($"{output.canDrag}");
        output.Init();
        GameLog.Info($"{output.canDrag}");
        output.AddMoney();
        output.sceneCam = Camera.Main;
        foreach (var note in output.money)
            note.LocalEulerAngles = Vector3.Zero;

        output.placeWhole = false;
        output.startPos = outputPosition.Position;
        output.counterBehaviour = this;
        // Set after Init and AddMoney, so that the lock holds whatever they leave in canDrag.
        output.canDrag = false;
        // Captures the local roll and not the outputBankroll field, so a later count cannot
        // redirect the unlock to another roll.
        LevelScope.After(CountSeconds, () => output.canDrag = true);
        outputBankroll = output;
    }
}
