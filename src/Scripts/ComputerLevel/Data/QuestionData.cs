namespace ComputerLevel.Data;

public sealed class QuestionData : DataAsset
{
    internal string Question = "";
    internal int Answer;

    /// <summary>The digit on each key, in the keypad's order.</summary>
    internal List<int> AnswerDigits = [];
}
