using PapercutLevel;

namespace Tarrowin.Playtest;

/// <summary>Holds, and weaves from side to side until the cutter is through both stacks.</summary>
public sealed class PapercutPlayer : ScriptedPlayer
{
    private const int MostStrokes = 30;
    private const float StrokeSeconds = 0.8f;

    public override MiniGame MiniGame => MiniGame.PaperCut;

    public override string ProgressKey => PapercutLevelGenerator.LevelIndexKey;

    /// <summary>One level for each cutter.</summary>
    public override IEnumerable<Stage> Stages => Levels(Assets.LoadAll<Template>("PapercutLevelElements/Cutters").Length);

    public override void Play()
    {
        Game.RunFor(0.5f);
        Hand.Press(Hand.Anywhere);
        for (int stroke = 0; stroke < MostStrokes && !PapercutLevelManager.isLevelFinished; stroke++)
        {
            float side = stroke % 2 == 0 ? 1 : -1;
            Hand.MoveTo(Hand.Anywhere + new Vector2(side * Display.Width / 7, 0), StrokeSeconds);
        }

        Hand.Release();
    }
}
