/*
 * Shows a right mark, a wrong mark or, once cleared, neither.
 */
namespace ComputerLevel.View;

/// <summary>One answer's place on the progress strip.</summary>
public sealed class CheckItemView : Component
{
    internal Image _correctCheckImage = null!;
    internal Image _wrongCheckImage = null!;

    public void Clear()
    {
        _correctCheckImage.Owner.SetActive(false);
        _wrongCheckImage.Owner.SetActive(false);
    }

    public void SetCheck(bool isCorrect)
    {
        // Both images are set each time, so a new result replaces the old mark.
        _correctCheckImage.Owner.SetActive(isCorrect);
        _wrongCheckImage.Owner.SetActive(!isCorrect);
    }
}
