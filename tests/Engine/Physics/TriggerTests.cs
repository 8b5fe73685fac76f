/*
 * Checks when trigger zones report colliders entering and leaving, read from the Diary on each
 * side. The cases cover movement without a body, sleeping bodies, layer and parent changes, and
 * listeners that destroy each other. Frames must run after each change, since the reports come
 * from the simulation.
 */
using static Tarrowin.Tests.Engine.Yard;

namespace Tarrowin.Tests.Engine;

public class TriggerTests
{
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATriggerMovedByItsTransformMeetsWhatHasNoBody(bool otherIsTrigger)
    {
        var file = new SceneObject("File").WithCapsuleCollider(0.2f, 1, trigger: otherIsTrigger).Watched();
        var wave = Zone().At(-5, 0, 0).Watched();
        // 60 steps of 0.2 carry the zone from x = -5 to 7, right across the capsule, so one entry
        // and one exit are due.
        for (int frame = 0; frame < 60; frame++)
        {
            wave.Transform.Position += new Vector3(0.2f, 0, 0);
            Frames.Run();
        }

        Assert.Equal(["enter Zone", "exit Zone"], file.Entries);
        Assert.Equal(["enter File", "exit File"], wave.Entries);
    }

    [GameFact]
    public void EnablingATriggerReportsSleepersAndNeitherLayerNorParentMakesThemLeave()
    {
        int ghosts = Layers.Define("Ghosts");
        int zones = Layers.Define("Zones");
        Physics.SetLayersCollide(zones, ghosts, false);
        // The zone reaches from -1 to 1 in height and so cuts into the floor; without this it
        // would log the floor too.
        Physics.SetLayersCollide(zones, Layers.Define("Floor"), false);
        Floor().OnLayer("Floor");
        var ball = Ball().At(0, 0.5f, 0).Drop();
        var zone = Zone().OnLayer("Zones").Inactive().Watched();
        Frames.RunUntil(() => ball.IsSleeping);

        zone.Owner.SetActive(true);
        Frames.Run(2);
        ball.Owner.Layer = ghosts;
        ball.Transform.SetParent(Scene.Create("Hand").At(1, 2, 3).Turned(10, 20, 30).Scaled(2).Transform);
        Frames.RunFor(1);
        Assert.Equal(["enter Ball"], zone.Entries);

        zone.Owner.SetActive(false);
        // The ball's layer is now ignored, so switching back on adds no entry, and switching off
        // logged no exit.
        zone.Owner.SetActive(true);
        Frames.Run(2);
        Assert.Single(zone.Entries);

        ball.Owner.Layer = Layers.Default;
        Frames.Run(2);
        ball.Position = new Vector3(9, 0.5f, 0);
        Frames.Run(2);
        Assert.Equal(["enter Ball", "enter Ball", "exit Ball"], zone.Entries);
    }

    [GameFact]
    public void BothSidesAndTheBodyAboveHearOfAnEntryThatDestroysThem()
    {
        var skin = new SceneObject("Skin").WithSphereCollider(0.5f);
        var ball = new SceneObject("Ball").With(skin).WithBody().At(0, 3, 0).Watched();
        var hole = Zone().Watched();
        ball.IsEnabled = false;
        // Each side destroys the other from its own entry callback, so whichever is told first
        // must not rob the other of its message.
        ball.OnEntered = hole.Owner.Destroy;
        hole.OnEntered = ball.Owner.Destroy;

        Frames.RunFor(2);

        Assert.Equal(["enter Zone"], ball.Entries);
        Assert.Equal(["enter Skin"], hole.Entries);
    }
}
