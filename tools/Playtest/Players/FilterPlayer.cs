/*
 * Presses in the middle of the screen and moves the held finger in loops until the level ends,
 * failing after 80 loops.
 */
using FilterLevel.Controller;
using FilterLevel.Data;
using FilterLevel.Logic;

namespace Tarrowin.Playtest;

/// <summary>Shakes the sieve from side to side, a little in circles, until the last wanted coin is through.</summary>
public sealed class FilterPlayer : ScriptedPlayer
{
    private const int MostShakes = 80;

    public override MiniGame MiniGame => MiniGame.Filter;

    public override string ProgressKey => LevelController.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override void Play()
    {
        // A press only counts on once input is enabled, so the hand waits for that first.
        Game.RunUntil(() => Scene.Get<DefaultInput>().Enabled);
        Game.RunFor(1.2f);

        var middle = Hand.Anywhere;
        var reach = Display.Width * new Vector2(0.17f, 0.08f);
        Hand.Press(middle);
        for (int shakes = 0; LevelController.IsDuringLevel; shakes++)
        {
            PlaytestFailure.Unless(shakes < MostShakes, "Some coins will not come through.");
            // The second sine runs twice as fast, which draws a figure of eight. At shares 0 and 1
            // both are 0, so successive loops join at the middle without a jump.
            Hand.Trace(share =>
                middle + reach * new Vector2(MathF.Sin(share * MathF.Tau), MathF.Sin(2 * share * MathF.Tau)), seconds: 0.7f);
        }

        Hand.Release();
    }
}
