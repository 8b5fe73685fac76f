/*
 * Shows a promoted game's video in a panel that outlives scene changes. Show fills in the texts
 * and the file address, then a routine waits for the player to prepare before it plays. The
 * player's events come back here: a start logs the impression, and an error closes the panel. The
 * promoted game is looked up afresh for each of these steps, so none relies on an earlier lookup.
 */
using Vexa.Components;
using Vexa.Core;
using Vexa.Data.Responses.CrossPromotion;
using Vexa.Internal.Storage;
using Vexa.Internal.Utils;

namespace Vexa.UI.CrossPromotion;

/// <summary>Plays the cached video of another of the publisher's games, with a button to its store page.</summary>
public sealed class CrossPromotionPanel : AutoSingletonMono<CrossPromotionPanel>
{
    internal VideoPlayer Player = null!;
    internal Label HeadlineText = null!;
    internal Label ButtonText = null!;
    internal Image Image = null!;
    internal SceneObject CrossPromoGO = null!;

    /// <summary>
    /// Throws instead of returning null; callers need to catch, as Show and WithGame do.
    /// </summary>
    private static GetCrossPromotionResponse Game =>
        VexaCrossPromo.Instance.Game() ?? throw new InvalidOperationException("No game is being promoted.");

    protected override void OnWake()
    {
        base.OnWake();
        Owner.IsKeptAcrossScenes = true;
        Player.Started += PlayerOnStarted;
        Player.ErrorReceived += PlayerOnErrorReceived;
    }

    public void Show()
    {
        if (!PrefsStorage.Instance.HasKey(Constants.CrossPromotionData))
            return;

        try
        {
            Log.Info("Showing Cross Promotion panel...");
            // Ends a wait left over from an earlier Show, so two routines never drive the one
            // player.
            StopAllRoutines();
            var game = Game;
            Player.Url = VideoPlayer.FileScheme + VexaCrossPromo.Instance.VideoPath(game);
            (HeadlineText.Text, ButtonText.Text) = (game.Text, game.ButtonText);
            StartRoutine(Play());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A failure halfway, such as no game to promote, must not leave a half-filled panel
            // open.
            Hide();
        }
    }

    public void Hide()
    {
        CrossPromoGO.SetActive(false);
        // Also ends a Play that is still waiting for a video that will not become ready.
        StopAllRoutines();
        Player.Stop();
    }

    public void OnPlayClick() => WithGame(static game =>
    {
        VexaAnalytics.Instance.LogCrossPromoClick(game.GameId, game.GameName, game.Creative);
        // The id is escaped to keep it a single query value; a null id becomes empty text.
        Links.Open("market://details?id=" + Uri.EscapeDataString(game.AndroidBundleId ?? ""));
    });

    private IEnumerator<Wait> Play()
    {
        // The panel is switched on before the player is asked to prepare.
        CrossPromoGO.SetActive(true);
        Player.Prepare();
        while (!Player.IsPrepared)
            yield return Wait.Frame;

        // Taken only after the wait, once the player has prepared its texture.
        Image.Texture = Player.Texture;
        Player.Play();
    }

    private void PlayerOnStarted(VideoPlayer source)
    {
        Log.Debug("VideoPlayer: started");
        // Counted when the video really starts, so a panel whose video fails to load logs no
        // impression.
        WithGame(static game => VexaAnalytics.Instance.LogCrossPromoImpression(game.GameId, game.GameName, game.Creative));
    }

    private void PlayerOnErrorReceived(VideoPlayer source, string message)
    {
        Log.Debug("VideoPlayer: error: " + message);
        Hide();
    }

    /// <summary>
    /// Clicks and player events enter through here, so a missing game or a failing action is logged
    /// rather than thrown at the caller.
    /// </summary>
    private static void WithGame(Action<GetCrossPromotionResponse> action)
    {
        try
        {
            action(Game);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
