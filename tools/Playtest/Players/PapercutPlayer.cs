using PapercutLevel;

namespace Tarrowin.Playtest;

/// <summary>Holds, and weaves from side to side until the cutter is through both stacks.</summary>
public sealed class PapercutPlayer : ScriptedPlayer
{
    private const int MostMoves = 300;
    private const int MovesInAStroke = 8;
    private const float MoveSeconds = 0.1f;

    public override MiniGame MiniGame => MiniGame.PaperCut;

    public override string ProgressKey => PapercutLevelGenerator.LevelIndexKey;

    /// <summary>One level for each cutter.</summary>
    public override IEnumerable<Stage> Stages => Levels(Assets.LoadAll<Template>("PapercutLevelElements/Cutters").Length);

    public override void Play()
    {
        Game.RunFor(0.5f);
        Hand.Press(Hand.Anywhere);
        var step = new Vector2(Display.Width / 28f, 0);

        // It starts in the middle of a stroke, to swing equally far to both sides.
        for (int move = MovesInAStroke / 2; move < MostMoves && !PapercutLevelManager.isLevelFinished; move++)
        {
            bool isRightwards = move / MovesInAStroke % 2 == 0;
            Hand.MoveTo(Hand.Position + (isRightwards ? step : -step), MoveSeconds);
        }

        Hand.Release();
    }
}
