/*
 * Switches between two states: the labels with question and typed digits, and a face picked at
 * random from the set that fits the answer. An answer brings up the face, and the next loaded
 * question brings back the labels.
 */
using ComputerLevel.Controller;
using ComputerLevel.Data;

namespace ComputerLevel.View;

/// <summary>Shows the question and what has been typed, or else a face that tells how the answer went down.</summary>
public sealed class ComputerScreen : Component
{
    internal WorldLabel? _questionText;
    internal WorldLabel? _answerText;
    internal SpriteRenderer _emojiSprite = null!;
    internal List<Sprite> _positiveEmojis = [];
    internal List<Sprite> _negativeEmojis = [];

    protected override void OnEnable() => LevelController.OnQuestionLoaded += LevelController_OnQuestionLoaded;

    protected override void OnDisable() => LevelController.OnQuestionLoaded -= LevelController_OnQuestionLoaded;

    /// <summary>
    /// Either label may be missing, in which case the text is simply dropped.
    /// </summary>
    public void SetQuestionText(string text) => _questionText?.Text = text;

    public void SetAnswerText(string text) => _answerText?.Text = text;

    public void Computer_OnAnswer(bool isCorrect)
    {
        ShowFace(true);
        _emojiSprite.Sprite = Rng.Pick(isCorrect ? _positiveEmojis : _negativeEmojis);
    }

    private void ShowFace(bool isShown)
    {
        _emojiSprite.Owner.SetActive(isShown);
        _questionText?.Owner.SetActive(!isShown);
        _answerText?.Owner.SetActive(!isShown);
    }

    /// <summary>
    /// Only the visibility changes here; Computer writes the texts in its own handler of the same
    /// event.
    /// </summary>
    private void LevelController_OnQuestionLoaded(QuestionData question) => ShowFace(false);
}
