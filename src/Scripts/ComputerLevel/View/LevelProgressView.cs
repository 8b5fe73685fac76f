/*
 * Makes its marks when a level loads, and fills them from left to right as LevelFinishController
 * reports answers. The index of the next mark goes back to zero on a new level and on its first
 * question. After the level ends the strip lingers briefly, then hides and clears.
 */
using ComputerLevel.Controller;
using ComputerLevel.Data;
using Core.Controllers;

namespace ComputerLevel.View;

/// <summary>The strip that marks each of the level's answers as right or wrong.</summary>
public sealed class LevelProgressView : Component
{
    private const float LingerSeconds = 0.5f;

    internal Template _checkItemPrefab = null!;
    internal readonly List<CheckItemView> _checkItems = [];
    private int _currentCheckItemIndex;

    protected override void OnEnable()
    {
        LevelController.OnLevelLoaded += LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded += LevelController_OnLevelEnded;
        LevelController.OnQuestionLoaded += LevelController_OnQuestionLoaded;
        LevelFinishController.OnQuestionAnswered += LevelFinishController_OnQuestionAnswered;
    }

    protected override void OnDisable()
    {
        LevelController.OnLevelLoaded -= LevelController_OnLevelLoaded;
        LevelController.OnLevelEnded -= LevelController_OnLevelEnded;
        LevelController.OnQuestionLoaded -= LevelController_OnQuestionLoaded;
        LevelFinishController.OnQuestionAnswered -= LevelFinishController_OnQuestionAnswered;
    }

    private void ClearMarks() => _checkItems.ForEach(item => item.Clear());

    private void LevelController_OnLevelLoaded(int levelIndex)
    {
        _currentCheckItemIndex = 0;
        for (int i = 0; i < LevelFinishController.REQUIRED_LEVEL_COUNT; i++)
            _checkItems.Add(_checkItemPrefab.Instantiate(Transform).Get<CheckItemView>());
    }

    /// <summary>
    /// The delay leaves the last answer's mark in view for half a second.
    /// </summary>
    private void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => LevelScope.After(LingerSeconds, () =>
    {
        Owner.SetActive(false);
        ClearMarks();
    });

    private void LevelController_OnQuestionLoaded(QuestionData question)
    {
        // Questions also load in mid-level, when earlier marks must stay: after one answer the
        // count is 1, so the second question clears nothing.
        if (LevelFinishController.TotalCorrectQuestionCount != 0)
            return;

        ClearMarks();
        _currentCheckItemIndex = 0;
    }

    /// <summary>
    /// The three answers fill items 0, 1 and 2. The items must exist by then, so the level has to
    /// be loaded before an answer comes.
    /// </summary>
    private void LevelFinishController_OnQuestionAnswered(bool isCorrect) =>
        _checkItems[_currentCheckItemIndex++].SetCheck(isCorrect);
}
