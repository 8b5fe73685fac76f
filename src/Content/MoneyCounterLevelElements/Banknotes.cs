/*
 * Makes a flat note, the untidy stack of notes that forms a roll, and the material that carries a
 * currency's picture. Roll hands its stack and collider to a BankrollBehaviour, while PayEnvelope
 * and CountingMachine use Note by itself. The sizes are shared, so a change to them also alters
 * how notes fit the envelope and the machine's tray.
 */
using MoneyCounterLevel;

namespace Tarrowin.Content.MoneyCounter;

/// <summary>Notes, and the roll of them. The level gives them their currency.</summary>
internal static class Banknotes
{
    public const float Length = 0.92f;
    public const float Width = 0.48f;
    public const float RollThickness = 0.22f;

    public static Material Print(string currency) =>
        new(MoneyCounterPack.Picture(currency)) { Name = currency, Gloss = 0, IsTwoSided = true };

    public static SceneObject Note() => Prop("Note").Piece(Patch(Length, Width), Materials.Paint(Palette.Paper), yaw: 180);

    public static SceneObject Roll()
    {
        var notes = new SceneObject("Notes").With(Enumerable.Range(0, EnvelopeBehaviour.SlotCount).Select(NoteInRoll));
        var collider = new BoxCollider { Size = new Vector3(Length, RollThickness, Width + 0.1f) };

        return new SceneObject("Bankroll").With(notes).WithKinematicBody().With(collider).With(new BankrollBehaviour
        {
            bankroll = notes.Transform,
            bankrollCollider = collider,
            inputLayer = LayerMask.Of(Layers.Unpickable),
        });
    }

    private static SceneObject NoteInRoll(int index)
    {
        // The 0.7 keeps the stack within the roll's thickness: with 10 slots, say, the lowest note
        // lies at 0.22 * (0.07 - 0.5) = -0.095 and the highest at 0.22 * (0.97 - 0.5) = 0.103.
        float height = RollThickness * ((index + 0.7f) / EnvelopeBehaviour.SlotCount - 0.5f);
        return Note().At(Askew(0) * 0.04f, height, Askew(1) * 0.02f).Turned(yaw: Askew(2) * 9);

        float Askew(int channel) => Scatter.At(index, channel) - 0.5f;
    }
}
