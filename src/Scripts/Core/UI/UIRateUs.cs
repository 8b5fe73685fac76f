/*
 * Asks for a rating with a question that names the product, and closes on any star; an index of 3
 * or more also opens the product's store page.
 */
using Tarrowin.Services;

/// <summary>Asks for stars, and sends those who give many to the store.</summary>
public sealed class UIRateUs : UIElement
{
    private const int LeastStarIndexForStore = 3;

    internal Label _descText = null!;

    public override void Activate()
    {
        // Right-to-left text is in display order, so its question mark stands at the left end,
        // before the name.
        var question = Localization.IsRightToLeft ? $"؟{Product.Name}" : $"{Product.Name}?";
        _descText.Text = Localization.Phrase(LocalizedTexts.RateUs_Enjoying, question);
        base.Activate();
    }

    public void OnStarButtonClicked(int starIndex)
    {
        if (starIndex >= LeastStarIndexForStore)
            Links.Open($"https://{Settings.Section<Store>("store").Host}/store/apps/details?id={Product.Identifier}");
        Deactivate();
    }

    private sealed class Store
    {
        public string Host { get; set; } = "";
    }
}
