/*
 * Lists the languages that can be told apart, with Unknown first so that a default, unset value
 * names no language.
 */
namespace Tarrowin.Engine;

/// <summary>The player's language, by its English name.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Dutch,
    English,
    French,
    German,
    Hebrew,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Ukrainian,
    Vietnamese,
}
