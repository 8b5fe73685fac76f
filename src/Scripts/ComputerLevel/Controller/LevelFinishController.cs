using Core.Controllers;
using LevelFrame;

namespace ComputerLevel.Controller;

/// <summary>Counts the answers. The third wins the level, right or wrong.</summary>
public sealed class LevelFinishController : FinishControllerBase<LevelController>
{
    public const int REQUIRED_LEVEL_COUNT = 3;

    private const float FaceSeconds = 0.75f;

    /// <summary>Every answer of the running level, not only the right ones.</summary>
    public static int TotalCorrectQuestionCount;

    public static event Action<bool>? OnQuestionAnswered;

    protected override float HandOverDelay => 0;

    protected override float? RebuildDelay => 0;

    protected override bool RebuildsOnLoss => true;

    protected override void OnEnable()
    {
        TotalCorrectQuestionCount = 0;
        base.OnEnable();
    }

    public void Computer_OnAnswer(bool isCorrect)
    {
        OnQuestionAnswered?.Invoke(isCorrect);
        if (++TotalCorrectQuestionCount >= REQUIRED_LEVEL_COUNT)
            LevelController.EndLevel(true);
        else
            Tween.After(FaceSeconds, LevelController.LoadNextQuestion).Unscaled().TiedToLevel();
    }
}
