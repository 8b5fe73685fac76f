using Newtonsoft.Json;
using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.Components;
using Vexa.Internal.Utils;

namespace Vexa.UI.GDPR;

/// <summary>What the consent panels share: the backend's texts, and the record that takes the answer.</summary>
internal static class ConsentPanels
{
    public static Internal.GDPR.GDPR Record => Internal.GDPR.GDPR.Instance;

    /// <summary>Null when none are stored or they cannot be read. A panel then keeps its own.</summary>
    public static Localization? ReadTexts()
    {
        try
        {
            return JsonConvert.DeserializeObject<Localization>(Preferences.GetString(Constants.GDPRPrefKey, ""));
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>An empty value leaves the label as it is.</summary>
    public static void Fill(this Label label, string? value) => label.Text = StringUtils.GetValueOrOriginal(value, label.Text);

    public static void FillWithGameName(this Label label, string? value) =>
        label.Text = StringUtils.GetValueOrOriginal(value, label.Text).Replace("[REPLACE_GAME_NAME]", Product.Name);
}
