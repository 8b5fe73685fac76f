/*
 * Pauses and then taps the middle of each Bad object's visible bounds, in the order the scene
 * search returns them.
 */
using PerfectLevel;

namespace Tarrowin.Playtest;

/// <summary>Taps whatever is out of place, one thing after another.</summary>
public sealed class PerfectPlayer : ScriptedPlayer
{
    private const float SecondsToSpotOne = 0.6f;

    public override MiniGame MiniGame => MiniGame.Perfect;

    public override string ProgressKey => PerfectLevelGenerator.IndexKey;

    public override IEnumerable<Stage> Stages => Levels(Assets.LoadAll<Template>(PerfectLevelGenerator.LevelTypesFolder).Length);

    public override void Play()
    {
        // The search runs once, before the first tap, so anything that turns up later is not
        // visited.
        foreach (var bad in Scene.FindAll<Bad>())
        {
            Game.RunFor(SecondsToSpotOne);
            Tap(bad);
        }
    }

    public void Tap(Bad bad) => Hand.Tap(bad.Get<Renderer>().Bounds.Center);
}
