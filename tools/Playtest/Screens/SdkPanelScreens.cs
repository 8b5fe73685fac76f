/*
 * Plays one game against loopback backends through the consent panels and the cross promotion,
 * photographing each. The clicks that end one visit lead to the screen that the next one
 * photographs, so the visits depend on their order. Where no click leads on, the walk activates
 * the panel itself.
 */
using Vexa.UI.CrossPromotion;
using Vexa.UI.GDPR;

namespace Tarrowin.Playtest;

/// <summary>The SDK's consent panels, from refusing to giving and withdrawing, and its cross promotion.</summary>
public sealed class SdkPanelScreens : ScreenSet
{
    private TestGame _game = null!;

    protected override IEnumerable<string> Walks => ["sdk-panels"];

    protected override void Walk(string name)
    {
        using var backends = new LoopbackBackends();
        _game = ServedPrompts.Start(backends, set: null, where: 0);
        Visit("banner-background");

        Scene.Get<UILearnMoreGDPR>(includeInactive: true).Owner.SetActive(true);
        Visit("sdk-consent-learn-more", "PrivacySettings", "Privacy", "Age");
        Visit("sdk-consent-initial", "Start");
        Visit("sdk-consent-warning", "Confirm");
        Visit("sdk-consent-last", "Confirm");
        Visit("sdk-consent-support-banner", "PrivacySettings");
        Visit("sdk-consent-settings-off", "Delete");
        Visit("sdk-consent-delete", "Back", "Ads", "Save");

        GDPRUI.Instance.ActivateSettingsPanel();
        Visit("sdk-consent-settings-on");
        // The link lies within a text and has no button name to click, so it is tapped at its
        // position.
        _game.Hand.Tap(GDPRUI.Instance.SettingsPanelOn.DescText.PointOnLink(0)!.Value);
        Visit("sdk-consent-withdrawing");
        GDPRUI.Instance.DeactivateAllScreens();

        Scene.Get<UIFirstConsentGDPR>(includeInactive: true).Owner.SetActive(true);
        Visit("sdk-consent-first", "Back");

        ServedPrompts.CachePromotion();
        CrossPromotionPanel.Instance.Show();
        Visit("cross-promotion", "Close");
    }

    private void Visit(string screen, params string[] thenClick)
    {
        // Lets the clicks of the visit before take effect, since those are made after its own
        // picture.
        _game.RunFor(0.6f);
        Photograph(screen);
        foreach (string button in thenClick)
            _game.Hand.Click(button);
    }
}
