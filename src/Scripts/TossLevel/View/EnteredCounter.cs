namespace TossLevel.View;

/// <summary>A row of circles, which fill one by one as balls go in. Golf has one too.</summary>
public abstract class EnteredCounter : Component
{
    internal Template _circleItemPrefab = null!;

    private readonly List<CircleItemView> _circleItems = [];
    private int _totalEnteredShotCount;

    protected void CreateCircles(int count)
    {
        _totalEnteredShotCount = 0;
        for (int i = 0; i < count; i++)
            _circleItems.Add(_circleItemPrefab.Instantiate(Transform).Get<CircleItemView>());
        FillCircles();
    }

    protected void CountBall()
    {
        _totalEnteredShotCount++;
        FillCircles();
    }

    private void FillCircles()
    {
        for (int i = 0; i < _circleItems.Count; i++)
            _circleItems[i].SetFill(i < _totalEnteredShotCount);
    }
}
