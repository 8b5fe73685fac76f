namespace TossLevel.View;

/// <summary>A rack of balls, which empties from its first place on. Golf has one too.</summary>
public abstract class RemainingCounter : Component
{
    internal Template _remainingShotItemPrefab = null!;

    private List<RemainingShotItemView> _remainingShotItems = [];
    private int _remainingShotCount;

    protected void CreateItems(int count)
    {
        _remainingShotCount = count;
        _remainingShotItems = [];
        for (int i = 0; i < count; i++)
        {
            _remainingShotItems.Add(_remainingShotItemPrefab.Instantiate(Transform).Get<RemainingShotItemView>());
            _remainingShotItems[i].SetCheck(true);
        }
    }

    protected void SpendBall()
    {
        _remainingShotItems[^_remainingShotCount].SetCheck(false);
        _remainingShotCount--;
    }
}
