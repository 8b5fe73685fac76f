/*
 * Adds a digit to the plain key: Setup changes it with each question, and a click sends it out
 * after the base class's own signal and haptics.
 */
namespace ComputerLevel.Logic;

/// <summary>A key whose digit changes with the question.</summary>
public sealed class DigitButton : BaseComputerButton
{
    internal WorldLabel _digitText = null!;
    internal readonly Signal<int> _onDigitClicked = new();
    internal int _digit;

    public void Setup(int digit)
    {
        _digit = digit;
        _digitText.Text = $"{digit}";
    }

    protected override void MouseClickOperations()
    {
        base.MouseClickOperations();
        _onDigitClicked.Raise(_digit);
    }
}
