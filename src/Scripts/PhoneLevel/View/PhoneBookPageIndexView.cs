/*
 * Makes one dot per contact at level load, fills the first, and hides the row until the cover
 * opens. A page change fills the dot whose position equals the index and empties the others.
 */
using PhoneLevel.Data;

namespace PhoneLevel.View;

/// <summary>The row of dots that tells which page is open.</summary>
public sealed class PhoneBookPageIndexView : LevelListener
{
    internal Template _circleIndexPrefab = null!;
    private List<CircleIndexView> _circleIndexes = [];

    public void PhoneBook_OnCoverOpened() => Owner.SetActive(true);

    public void PhoneBook_OnPageChanged(int index)
    {
        for (int i = 0; i < _circleIndexes.Count; i++)
            _circleIndexes[i].SetFill(i == index);
    }

    protected override void LevelController_OnLevelLoaded(LevelData levelData)
    {
        _circleIndexes = [.. levelData.Contacts.Select(_ => _circleIndexPrefab.Instantiate(Transform).Get<CircleIndexView>())];
        PhoneBook_OnPageChanged(0);
        // Hiding the row also ends its level subscriptions, until the opening cover enables it
        // again.
        Owner.SetActive(false);
    }

    protected override void LevelController_OnLevelEnded(int levelIndex, bool isSuccessful) => Owner.SetActive(false);
}
