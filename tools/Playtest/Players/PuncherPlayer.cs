using PuncherLevel;

namespace Tarrowin.Playtest;

/// <summary>Taps as each sheet slides into the machine.</summary>
public sealed class PuncherPlayer : ScriptedPlayer
{
    /// <summary>A little before the middle of the window, since a hand is always late.</summary>
    private const float Cue = 4.1f;

    public override MiniGame MiniGame => MiniGame.Puncher;

    public override IEnumerable<Stage> Stages => Deals(4);

    public override IEnumerable<Loss> Losses =>
    [
        new("an early punch", () => PunchAt(2.7f)),
        new("a late punch", () => PunchAt(5.3f)),
        new("a sheet left alone", () => PunchAt(Cue)),
    ];

    public override void Play()
    {
        for (int sheet = 0; sheet < PuncherLevelManager.RequiredPunches; sheet++)
            PunchAt(Cue);
    }

    public void PunchAt(float x)
    {
        var manager = Scene.Get<PuncherLevelManager>();
        Hand.Await(() => manager.punchablePaper is { IsAlive: true, isPunched: false } sheet && sheet.Transform.Position.X >= x);
        Hand.Tap(Hand.Anywhere);
    }
}
