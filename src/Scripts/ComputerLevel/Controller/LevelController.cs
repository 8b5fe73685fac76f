/*
 * Spawns the desk for the current level and announces questions to the computer, its screen and
 * the progress strip. Two saved numbers drive it: the level index picks the desk, and the question
 * index runs on through all levels. Loading a question stores its index before raising the event.
 */
using ComputerLevel.Data;
using ComputerLevel.View;
using Helper.Variables;
using LevelFrame;

namespace ComputerLevel.Controller;

/// <summary>Beside the level's own index, keeps the place in the one list of questions that all levels share.</summary>
public sealed class LevelController : LevelControllerBase<LevelController>
{
    public const string LastPlayedLevelIndexKey = "ComputerLevel-LastPlayedLevelIndexKey";
    public const string LastPlayedQuestionIndexKey = "ComputerLevel-LastPlayedQuestionIndexKey";

    public static SavedInt CurrentQuestionIndex = new(LastPlayedQuestionIndexKey);

    public static event Action<LevelView>? OnLevelSpawned;

    public static event Action<int>? OnLevelLoaded;

    public static event Action<QuestionData>? OnQuestionLoaded;

    public static LevelView? SpawnedLevel { get; set; }

    protected override string IndexKey => LastPlayedLevelIndexKey;

    protected override bool AdvancesAfterAnnouncing => true;

    public static void LoadCurrentQuestion() => LoadQuestion(CurrentQuestionIndex);

    public static void LoadNextQuestion()
    {
        CurrentQuestionIndex++;
        LoadQuestion(CurrentQuestionIndex);
    }

    public static void LoadQuestion(int questionIndex)
    {
        CurrentQuestionIndex.Value = questionIndex;
        var questions = LevelContainer.Instance.Questions;
        // Only the lookup wraps, while the saved index keeps growing: with 10 questions, index 12
        // reads question 2.
        OnQuestionLoaded?.Invoke(questions[Maths.Wrap(questionIndex, questions.Length)]);
    }

    protected override void Spawn()
    {
        SpawnedLevel = LevelContainer.Instance.GetEnvironment(CurrentLevelIndex).Instantiate().Get<LevelView>();
        OnLevelSpawned?.Invoke(SpawnedLevel);
    }

    protected override void FinishLoading(Action? onLoaded)
    {
        // The level is announced before its question, because the progress strip makes its marks
        // on the first event and clears them on the second.
        OnLevelLoaded?.Invoke(CurrentLevelIndex);
        onLoaded?.Invoke();
        LoadCurrentQuestion();
    }

    protected override void Clear() => SpawnedLevel?.Owner.Destroy();

    protected override void Advance()
    {
        base.Advance();
        // LoadNextQuestion runs only between a level's questions, so the last one is passed here.
        // A level that starts at question 6 moves to 7 and 8, and this step leaves 9 for the next.
        CurrentQuestionIndex++;
    }

    protected override void Forget()
    {
        base.Forget();
        CurrentQuestionIndex.Delete();
    }
}
