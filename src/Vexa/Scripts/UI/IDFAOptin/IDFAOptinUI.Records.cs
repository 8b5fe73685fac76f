/*
 * Stores the prompt's history in PrefsStorage and sends its analytics events. Records about shows
 * are kept per test, under CurrentTestIdentifier plus a suffix, while the answer to the final
 * prompt has one key for all tests. The checks that decide about opening read these records; Show
 * and the final answer write to them. Report gathers the common facts for an event and adds what
 * the caller passes.
 */
using Vexa.Core;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;
using Keys = Vexa.Core.VexaGameConfig.GlobalConfigKeys;
using OverrideKeys = Vexa.Core.VexaGameConfig.OverrideGlobalConfigKeys;

namespace Vexa.UI.IDFAOptin;

// What is kept of the prompt on the device, and what is reported of it.
public sealed partial class IDFAOptinUI
{
    internal const string ResponseKey = "IDFAOptinResponse";
    /// <summary>
    /// A suffix follows the test id directly: test 14_79_3 gives 14_79_3_shown and
    /// 14_79_3_shown_amount.
    /// </summary>
    internal const string ShownSuffix = "_shown";
    internal const string ShownAmountSuffix = "_shown_amount";
    internal const string OptinShownSuffix = "_optin_shown";
    internal const string CustomChoiceSuffix = "_custom_choice_clicked";

    private static PrefsStorage Storage => PrefsStorage.Instance;

    /// <summary>
    /// Only the key's presence counts, so a final no ends the asking just as a yes does.
    /// </summary>
    public static bool HasOptinResponse() => Storage.HasKey(ResponseKey);

    public bool IsShownBefore() => Storage.GetInt(CurrentTestIdentifier + ShownSuffix) == 1;

    public int GetShownAmount() => Storage.GetInt(CurrentTestIdentifier + ShownAmountSuffix);

    public bool IsOptinShowed() => Storage.GetInt(CurrentTestIdentifier + OptinShownSuffix) == 1;

    /// <summary>
    /// MayOccur reads this mark for CustomChoiceTest alone, where it ends the EveryTime showing.
    /// </summary>
    internal void SetCustomChoice() => Storage.SetInt(CurrentTestIdentifier + CustomChoiceSuffix, 1);

    private bool HasCustomChoice() => Storage.HasKey(CurrentTestIdentifier + CustomChoiceSuffix);

    private static void SetOptinResponse(int option) => Storage.SetInt(ResponseKey, option);

    private void SetShown() => Storage.SetInt(CurrentTestIdentifier + ShownSuffix, 1);

    private void SetShownAmount(int amount) => Storage.SetInt(CurrentTestIdentifier + ShownAmountSuffix, amount);

    private void SetOptinShowed() => Storage.SetInt(CurrentTestIdentifier + OptinShownSuffix, 1);

    /// <summary>Sends one of the prompt's events. What is not given is left out of it.</summary>
    private void Report(string name, int? option = null, int? warmupChoice = null, float? duration = null)
    {
        var user = VexaAnalytics.Instance.UserData;
        (string Key, object? Value)[] facts =
        [
            ("test_id", CurrentTestIdentifier),
            ("existing_test_id", Remote(Keys.OptinConfigIDExisting, OverrideKeys.OptinConfigIDExisting)),
            ("original_test_id", Remote(Keys.OptinConfigID, OverrideKeys.OptinConfigID)),
            ("shown_at", CurrentTestPlace),
            ("option", option),
            ("is_lat", user.AdvertisingIdentifier == StringUtils.ZeroGuid ? 1 : 0),
            ("shown_times", GetShownAmount()),
            ("warmup_choice", warmupChoice),
            ("progress", user.SuccessfulLevels),
            ("duration", duration),
        ];
        // Null facts are dropped and zeros kept: warmup_impression passes no option, warm-up
        // choice or duration and so lacks those three, while an is_lat of 0 is sent.
        var given = facts.Where(fact => fact.Value is not null).ToDictionary(fact => fact.Key, fact => fact.Value!);
        VexaAnalytics.Instance.LogGenericEventWithParams(name, given);

        static string Remote(string key, string overrideKey) =>
            VexaGameConfig.Instance.GetStringValueWithOverride(key, overrideKey);
    }
}
