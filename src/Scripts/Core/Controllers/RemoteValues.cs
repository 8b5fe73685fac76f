/*
 * Names the remote keys, supplies their defaults, and copies the service's current values into a
 * config model. SceneLoader registers the defaults before it fetches, and calls CopyInto when the
 * splash ends. Values are read as text and parsed here, whatever type their default has.
 */
using System.Globalization;
using Newtonsoft.Json;
using Tarrowin.Services;

namespace Core.Controllers;

/// <summary>The game's keys in the remote-configuration service.</summary>
internal static class RemoteValues
{
    private const string LevelOrder = "level_order";
    private const string TelephoneTapInput = "telephone_use_tap_input";
    private const string UnblockMechanic = "unblock_level_mechanic";
    private const string UnblockColorScheme = "Unblock_level_Color_Scheme";
    private const string ColorfulShelves = "is_colorful_shelves";
    private const string InterstitialInterval = "interstitial_ad_show_interval";
    private const string InterstitialDelay = "interstitial_ad_show_delay";

    /// <summary>
    /// A key that CopyInto reads needs an entry here, so that it has a value when the fetch brings
    /// none.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new OrderedDictionary<string, object>
    {
        [LevelOrder] = "[0, 1, 2, 3, 4,5, 6, 7, 8 , 9, 10, 11]",
        [TelephoneTapInput] = 0,
        [UnblockMechanic] = 0,
        [UnblockColorScheme] = 0,
        [ColorfulShelves] = 0,
        [InterstitialInterval] = 15,
        [InterstitialDelay] = 0.5,
        ["stepback_path_enabled"] = "0",
        ["stepback_config_id"] = "19",
    };

    /// <summary>Throws at the first value that does not parse.</summary>
    public static void CopyInto(GameConfigModel model)
    {
        // A JSON null or an empty array is accepted here; the game manager then plays its built-in
        // order.
        model.levelOrder = JsonConvert.DeserializeObject<int[]>(Text(LevelOrder));
        // Only 1 switches the option on. Any other whole number means off, while text such as
        // "true" throws.
        model.Telephone_UseTabInput = Integer(TelephoneTapInput) == 1;
        model.Shelf_isColorfulShelves = Integer(ColorfulShelves) == 1;
        model.Unblock_LevelMechanic = Integer(UnblockMechanic);
        model.Unblock_level_Color_Scheme = Integer(UnblockColorScheme);
        model.Common_InterstitialAdShowInterval = Integer(InterstitialInterval);
        model.Common_InterstitialAdShowDelay =
            float.Parse(Text(InterstitialDelay), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads whatever the service holds at that moment, so fetched values must be activated first.
    /// </summary>
    private static string Text(string key) => RemoteConfig.Service.GetString(key);

    /// <summary>
    /// Takes whole numbers only: "15" parses, "15.0" throws.
    /// </summary>
    private static int Integer(string key) => int.Parse(Text(key), CultureInfo.InvariantCulture);
}
