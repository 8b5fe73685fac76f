/*
 * Moves one envelope between its resting pose and a raised, open one by tweens. Init has to run
 * first, since Rise and Place take their targets from the pose it records. Rise lifts and opens;
 * Place lowers and closes, where the filled flag decides between folding back to rest and sealing
 * for good with a sticker.
 */
namespace MoneyCounterLevel;

/// <summary>
/// An envelope for one amount. It rises and opens for its roll, and once filled it closes and gets its name tag.
/// </summary>
public sealed class EnvelopeBehaviour : Component
{
    public const int SlotCount = 15;
    public const float MoveSeconds = 0.3f;

    private const float RiseHeight = 1;
    private const float SwellDelay = 0.2f;
    private const float FlapSeconds = 0.5f;
    private const float StickSeconds = 0.15f;

    internal WorldLabel amountText = null!;
    internal int neededAmount;
    internal Collider envelopeCollider = null!;
    internal Transform envelope = null!;
    internal Transform cap = null!;
    internal Transform body = null!;
    internal Transform cap2 = null!;
    internal Transform body2 = null!;
    internal Transform bankroll = null!;
    internal Transform[] money = new Transform[SlotCount];
    internal bool filled;
    internal Transform slidePos = null!;
    internal Transform sticker = null!;
    internal Transform stickerPlace = null!;
    internal Animator stickerAnimation = null!;
    internal bool rised;

    private Vector3 firstPosition;
    private Vector3 firstRotation;
    private Vector3 placedScale;
    private Vector3 risedScale;

    public void Init(int amount, int currentlevel)
    {
        // Both widths come from the same scale, so Rise and Place each bring the envelope back to
        // its starting width.
        placedScale = risedScale = envelope.LocalScale;
        firstPosition = envelope.Position;
        firstRotation = envelope.LocalEulerAngles;
        SetAmount(amount, currentlevel);
        SetMoneyPositions();
        sticker.Owner.SetActive(false);
    }

    public void SetAmount(int amount, int currentLevel)
    {
        neededAmount = amount;
        // Variant 0 with 120 reads "$120". A variant without a sign keeps the old text, though
        // neededAmount has changed.
        if (Currency.SignOf(currentLevel) is { } sign)
            amountText.Text = $"{sign}{amount}";
    }

    public void SetMoneyPositions()
    {
        // The bankroll needs at least 15 children. Only their renderers are switched off, so their
        // transforms still serve as places for the notes.
        for (int slot = 0; slot < SlotCount; slot++)
        {
            money[slot] = bankroll.Children[slot];
            money[slot].Owner.Get<Renderer>().IsEnabled = false;
        }
    }

    public void Rise()
    {
        // Measured from the recorded height and not the current one, so repeated calls do not lift
        // it further.
        envelope.MoveTo(Axis.Y, firstPosition.Y + RiseHeight, MoveSeconds);
        envelope.TurnLocalTo(new Vector3(30, 0, 0), MoveSeconds);
        envelope.ScaleTo(Axis.X, risedScale.X, MoveSeconds);
        Open();
    }

    public void Open()
    {
        Swell(true);
        cap.TurnLocalTo(new Vector3(181, 0, 0), FlapSeconds);
    }

    public void Place()
    {
        envelope.MoveTo(Axis.Y, firstPosition.Y, MoveSeconds);
        envelope.ScaleTo(Axis.X, placedScale.X, MoveSeconds);
        Close();
    }

    public void Close()
    {
        // Read at this moment, so filled has to be set before Place or Close is called.
        if (filled)
        {
            envelope.TurnLocalTo(Vector3.Zero, MoveSeconds);
            cap.Owner.SetActive(false);
            cap2.Owner.SetActive(true);
            // The sticker waits until the second flap has finished its half-second turn, while the
            // collider goes off at once.
            cap2.TurnLocalTo(new Vector3(160, 0, 0), FlapSeconds).Then(PlaceSticker);
            envelopeCollider.IsEnabled = false;
        }
        else
        {
            envelope.TurnLocalTo(firstRotation, MoveSeconds);
            Swell(false);
            cap.TurnLocalTo(Quaternion.Identity, FlapSeconds);
        }
    }

    public void PlaceSticker()
    {
        sticker.Owner.SetActive(true);
        sticker.MoveTo(stickerPlace.Position, StickSeconds);
        stickerAnimation.Speed = 1.5f;
        stickerAnimation.SetTrigger("Stick");
    }

    /// <summary>
    /// Swaps the two bodies 0.2 seconds later. Each call keeps its own isLarge: if Rise is followed
    /// 0.1 seconds later by Place on an unfilled envelope, the large body shows at 0.2 and the
    /// small one returns at 0.3.
    /// </summary>
    private void Swell(bool isLarge) => Tween.After(SwellDelay, () =>
    {
        body2.Owner.SetActive(isLarge);
        body.Owner.SetActive(!isLarge);
    }).TiedTo(Owner);
}
