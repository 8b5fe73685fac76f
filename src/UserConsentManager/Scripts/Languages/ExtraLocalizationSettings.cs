/*
 * Keeps pairs of language code and text in one asset and hands them out as a read-only list.
 */
namespace Dravik.Consent;

/// <summary>Further texts, each under a language code.</summary>
public sealed class ExtraLocalizationSettings : DataAsset
{
    internal List<ExtraLocalization> _localizations = [];

    public IReadOnlyList<ExtraLocalization> Localization => _localizations;
}

public sealed class ExtraLocalization
{
    public string Code = "";
    public string LocalizedText = "";
}
