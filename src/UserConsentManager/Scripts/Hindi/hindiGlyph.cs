namespace Dravik.Consent;

/// <summary>Lets a label in the legacy Hindi font be authored in Unicode.</summary>
public sealed class hindiGlyph : Component
{
    internal Label hindiText = null!;

    protected override void OnStart() => hindiText.Text = UnicodeToLegacyHindi.Convert(hindiText.Text);
}
