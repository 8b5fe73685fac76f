/*
 * Writes a bucket's fill as a whole percentage. The label stays hidden until a bucket is
 * initialized, which also gives it its colour; each entry or exit then rewrites it.
 */
using BeadSortLevel.Logic;

namespace BeadSortLevel.View;

/// <summary>The figure that tells how full a bucket is.</summary>
public sealed class FillPercentageView : Component
{
    internal WorldLabel _percentageText = null!;

    protected override void OnWake()
    {
        _percentageText.Text = "%0";
        _percentageText.Owner.SetActive(false);
    }

    public void Bucket_OnInitialized(Bucket bucket)
    {
        _percentageText.Color = bucket.Color;
        _percentageText.Owner.SetActive(true);
        Refresh(bucket);
    }

    public void Bucket_OnEntered(Bucket bucket) => Refresh(bucket);

    public void Bucket_OnExit(Bucket bucket) => Refresh(bucket);

    /// <summary>
    /// Rounded to no decimals, so 99.6 already reads %100.
    /// </summary>
    private void Refresh(Bucket bucket) => _percentageText.Text = $"%{bucket.FillPercentage:F0}";
}
