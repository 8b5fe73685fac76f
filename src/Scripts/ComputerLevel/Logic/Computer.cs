/*
 * Takes a question from LevelController, puts its digits on the keys and builds the typed number
 * key by key. The answer is judged on Enter, or as soon as the number exceeds the right one, and
 * the result goes out through a signal. Input is then shut until the next question's Setup.
 */
using ComputerLevel.Controller;
using ComputerLevel.Data;
using ComputerLevel.View;

namespace ComputerLevel.Logic;

/// <summary>Collects the typed digits and judges the answer.</summary>
public sealed class Computer : Component
{
    internal ComputerScreen _screen = null!;
    internal List<DigitButton> _digitButtons = [];
    internal readonly Signal<bool> _onAnswer = new();
    internal int _correctAnswer;
    private int _userAnswer;
    internal bool _shouldTakeInput;

    protected override void OnWake()
    {
        _screen.SetQuestionText("");
        _screen.SetAnswerText("");
    }

    protected override void OnEnable() => LevelController.OnQuestionLoaded += LevelController_OnQuestionLoaded;

    protected override void OnDisable() => LevelController.OnQuestionLoaded -= LevelController_OnQuestionLoaded;

    public void Setup(string question, int answer, List<int> buttonDigits)
    {
        _shouldTakeInput = true;
        _correctAnswer = answer;
        _userAnswer = 0;
        _screen.SetQuestionText(question);
        _screen.SetAnswerText("_");
        // There must be a button for each digit; buttons beyond the list keep their old digit.
        for (int i = 0; i < buttonDigits.Count; i++)
            _digitButtons[i].Setup(buttonDigits[i]);
    }

    public void OnDigitButtonClicked(int digit)
    {
        if (!_shouldTakeInput)
            return;

        // For an answer of 12, typing 1 and 2 gives 12 and waits for Enter, while 1 and 3 gives 13
        // and is judged at once.
        _userAnswer = _userAnswer * 10 + digit;
        _screen.SetAnswerText($"{_userAnswer}");

        // More digits could only make it worse.
        if (_userAnswer > _correctAnswer)
            ControlAnswer();
    }

    public void OnEnterButtonClicked()
    {
        if (_shouldTakeInput)
            ControlAnswer();
    }

    public void ControlAnswer()
    {
        // Shut before the signal, so further keys cannot answer the same question twice.
        _shouldTakeInput = false;
        _onAnswer.Raise(_correctAnswer == _userAnswer);
    }

    private void LevelController_OnQuestionLoaded(QuestionData question) =>
        Setup(question.Question, question.Answer, question.AnswerDigits);
}
