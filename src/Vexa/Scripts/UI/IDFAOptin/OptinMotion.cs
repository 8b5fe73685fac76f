/*
 * Animates the pieces and emojis of the opt-in popups. Pulse and Wink start a tween on one piece
 * and hand it back to the caller. For an answer, React goes through the controller's extras, plays
 * the particles that match and lets the emoji swell; the controller hears the answer when that
 * swell ends. CheersYes tells a popup beforehand whether a yes has such a reaction.
 */
using static Vexa.UI.IDFAOptin.IDFAOptinUI;
using static Vexa.UI.IDFAOptin.OptinContent;

namespace Vexa.UI.IDFAOptin;

/// <summary>The small animations that several popups have.</summary>
internal static class OptinMotion
{
    private const float PulseScale = 0.95f;
    private const float PulseSeconds = 0.4f;
    private const float SwellScale = 1.5f;
    private const float WinkScale = 0.5f;
    private const float WinkSeconds = 2;

    /// <summary>
    /// The answer waits for both steps: 2 seconds at the slow pace, 1.4 at the quick one, which the
    /// happy face alone uses.
    /// </summary>
    private static readonly (float Swell, float Settle) SlowPace = (1.2f, 0.8f);
    private static readonly (float Swell, float Settle) QuickPace = (0.9f, 0.5f);

    /// <summary>Whether a yes is cheered before it is passed on.</summary>
    public static bool CheersYes => Controller.HasExtra(Extras.ConfettiParticle) || Controller.HasExtra(Extras.HappyFaceParticle);

    /// <summary>Shows a piece and lets it throb without end.</summary>
    public static Tween Pulse(UiRect piece)
    {
        piece.Show();
        return new Sequence()
            .Next(piece.ScaleTo(PulseScale, PulseSeconds))
            .Next(piece.ScaleTo(1, PulseSeconds))
            .Eased(Ease.OutQuad)
            .Forever();
    }

    public static Tween Wink(Image emoji)
    {
        emoji.Show();
        emoji.Transform.LocalScale = new Vector3(WinkScale);
        return emoji.Transform.ScaleTo(1, WinkSeconds).Eased(Ease.OutElastic);
    }

    /// <summary>
    /// Plays each reaction that is configured for this answer. Every one of them passes the answer on as it ends.
    /// </summary>
    public static void React(bool isYes, Image emoji, Sprite face, ParticleEmitter confetti, ParticleEmitter faces)
    {
        Action answer =
            isYes ? static () => Controller.OnClickedYes(isDelayedClose: false) : static () => Controller.OnClickedNo();
        // Where no extra matches, nothing plays and the answer is not passed on from here.
        foreach (var extra in Controller.GetExtras())
        {
            if (isYes && extra == Extras.ConfettiParticle)
            {
                confetti.Play();
                Swell(emoji, SlowPace).Then(answer);
            }
            else if (extra == (isYes ? Extras.HappyFaceParticle : Extras.SadFaceParticle))
            {
                // The emitter serves both faces, so the texture has to be set before it plays.
                faces.Material.Texture = face.Texture;
                faces.Play();
                Swell(emoji, isYes ? QuickPace : SlowPace).Then(answer);
            }
        }
    }

    private static Sequence Swell(Image emoji, (float Swell, float Settle) pace)
    {
        // The size drops to zero before the emoji is shown, or it would flash up at its old size.
        emoji.Transform.LocalScale = Vector3.Zero;
        emoji.Show();
        return new Sequence()
            .Next(emoji.Transform.ScaleTo(SwellScale, pace.Swell).Eased(Ease.InOutElastic))
            .Next(emoji.Transform.ScaleTo(1, pace.Settle).Eased(Ease.InOutElastic));
    }
}
