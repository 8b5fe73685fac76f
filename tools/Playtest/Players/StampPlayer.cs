/*
 * Taps whenever the paper's texture offset comes within a small lead of a stamp position. Play
 * takes the positions in list order and TapAt waits for each, so a position that is already behind
 * is tapped at once.
 */
using StampLevel;

namespace Tarrowin.Playtest;

/// <summary>Taps as each ring comes under the machine.</summary>
public sealed class StampPlayer : ScriptedPlayer
{
    /// <summary>In texture offset: about the time that a hand needs to react.</summary>
    private const float Lead = 0.005f;

    public override MiniGame MiniGame => MiniGame.Stamp;

    public override string ProgressKey => StampLevelGenerator.IndexKey;

    public override IEnumerable<Stage> Stages => Levels(Assets.LoadAll<Template>(StampLevelGenerator.LevelTypesFolder).Length);

    public override IEnumerable<Loss> Losses =>
    [
        new("an early tap", () => TapAt(Places[0] - 0.06f)),
        new("a missing tap", () => TapAt(Places[0])),
        new("an extra tap", () =>
        {
            Play();
            TapAt(Places[^1] + 0.04f);
        }),
    ];

    /// <summary>
    /// Read at each use, so the losing cases see the level that is current when they run.
    /// </summary>
    private static List<float> Places => StampLevelManager.currentLevelType.StampPositions;

    public override void Play() => Places.ForEach(TapAt);

    public void TapAt(float position)
    {
        var paper = Scene.Get<StampPaper>();
        // A position of 0.3 is tapped from 0.295 on.
        Hand.Await(() => paper.GetTextureOffset() >= position - Lead);
        Hand.Tap(Hand.Anywhere);
    }
}
