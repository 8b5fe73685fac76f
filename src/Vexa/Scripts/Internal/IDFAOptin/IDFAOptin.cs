using Quarn.GameConfig.Proto.Config.V3.Resources;
using Vexa.Components;
using Vexa.Core;
using Vexa.UI.IDFAOptin;

namespace Vexa.Scripts.Internal.IDFAOptin;

/// <summary>Holds the opt-in set as it was when first asked for, so that a prompt never changes under the player.</summary>
public sealed class IDFAOptin : AutoSingleton<IDFAOptin>
{
    public Action? OnIDFAOptinPopupShown;
    public Action? OnIDFAOptinPopupClosed;
    public Optin? Data = VexaGameConfig.Instance.CachedOptinConfig;

    private IDFAOptin()
    {
    }

    public void InvokePopupShown() => OnIDFAOptinPopupShown?.Invoke();

    public void InvokePopupClosed() => OnIDFAOptinPopupClosed?.Invoke();

    public bool IsShowing() => IDFAOptinUI.Instance?.IsShowing() ?? false;

    public string GetPrefKey(string testId) => "test" + testId;
}
