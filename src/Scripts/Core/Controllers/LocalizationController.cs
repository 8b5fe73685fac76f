/*
 * Maps the device's language to the name that the localization service expects, and sets it there.
 * Init does this once at startup, and ChangeLanguage can switch again later.
 */
using Helper;
using Tarrowin.Services;

namespace Core.Controllers;

/// <summary>Chooses the game's language from the device's.</summary>
public sealed class LocalizationController : MonoSingleton<LocalizationController>
{
    // A fixed language for previewing texts. A running game always follows the device.
    internal bool _useCustomLanguage;
    internal SystemLanguage _language;

    /// <summary>
    /// The order matters: the first entry is the fallback for an unsupported device language.
    /// </summary>
    private readonly OrderedDictionary<SystemLanguage, string> _supportedLanguages = new()
    {
        [SystemLanguage.English] = "English",
        [SystemLanguage.German] = "German",
        [SystemLanguage.French] = "French",
        [SystemLanguage.Japanese] = "Japanese",
        [SystemLanguage.Portuguese] = "Portuguese",
        [SystemLanguage.ChineseSimplified] = "Chinese (Simplified)",
        [SystemLanguage.Korean] = "Korean",
        [SystemLanguage.Russian] = "Russian",
        [SystemLanguage.Arabic] = "Arabic",
        [SystemLanguage.Spanish] = "Spanish",
    };

    public IEnumerable<SystemLanguage> SupportedLanguages => _supportedLanguages.Keys;

    public override void Init()
    {
        base.Init();
        _useCustomLanguage = false;
        ChangeLanguage(Device.Language);
    }

    /// <summary>
    /// A language missing from the table looks up as null, so the first entry's name is used: a
    /// device set to Italian gets "English".
    /// </summary>
    public void ChangeLanguage(SystemLanguage language) =>
        Localization.SetLanguage(_supportedLanguages.GetValueOrDefault(language) ?? _supportedLanguages.GetAt(0).Value);
}
