/*
 * Drags plugs into wall sockets and extension strips in the plug mini-game and checks fit, power,
 * looks and the count of wins. Each test calls Start first, because _game is null until then and
 * the player is bound to the game there. Objects and Strips read the manager's current list, Mains
 * and SocketOf pick a target socket, and Carry has the player bring a wired object's plug to it.
 */
using Core.Controllers;
using PlugLevel;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Plug;

public class PlugTests
{
    /// <summary>
    /// Level indexes to pass to Start, named after how many extension strips the tests use on them.
    /// </summary>
    private const int OneStrip = 2;
    private const int TwoStrips = 4;

    private readonly PlugPlayer _player = new();
    private TestGame _game = null!;

    private static List<ObjectController> Objects => Scene.Get<PlugLevelManager>().objects;

    /// <summary>
    /// Keeps the order of Objects, so Strips[0] is the first extension in the manager's list.
    /// </summary>
    private static List<ObjectController> Strips => Objects.FindAll(wired => wired.isExtension);

    [GameFact]
    public void APlugGoesIntoItsOwnShapeAndTheSlimOnesIntoTheirWideKin()
    {
        Start(level: 0);
        // The socket is looked up once, before the loop, because Mains searches by plugType and
        // the loop overwrites that value.
        var (plug, socket) = (Objects[0].plugController, Mains(PlugType.Type1));
        var table = new List<string>();

        foreach (var plugType in Enum.GetValues<PlugType>())
        {
            // One row per plug type and one column per socket type, with the same plug and socket
            // retyped before each carry. The first row, "xx...", means that the first plug type
            // gets power from the first two socket types, while the second row allows only the
            // second.
            table.Add(string.Concat(Enum.GetValues<PlugType>().Select(socketType =>
            {
                (plug.plugType, socket.plugType) = (plugType, socketType);
                Carry(Objects[0], socket);
                return Objects[0].HasElectricity ? 'x' : '.';
            })));
        }

        Assert.Equal(["xx...", ".x...", "..x..", "...x.", "...xx"], table);
    }

    [GameFact]
    public void EachPlugShowsItsOwnShapeAndEachDeviceHasACableColourOfItsOwn()
    {
        Start(TwoStrips);
        var generator = Scene.Get<PlugLevelGenerator>();
        var colors = generator.CableColorMaterials;
        int order = 0;

        foreach (var wired in Objects)
        {
            var plug = wired.plugController;
            var shown = Enumerable.Range(0, plug.Plugs.Length).Where(type => plug.Plugs[type].IsActiveSelf);
            Assert.Equal([(int)plug.plugType], shown);
            // The counter moves on only for devices, since the right-hand branch is not evaluated
            // for an extension. With a device, a strip and a device, the devices get colours 0 and
            // 1.
            var cable = wired.isExtension ? generator.ExtensionCableMaterial : colors[order++ % colors.Length];
            Assert.Same(cable, wired.rope.Get<Renderer>().SharedMaterial);
        }
    }

    [GameFact]
    public void ADeviceOnADeadStripLightsWhenTheStripIsPluggedInAndGoesDarkWhenItIsPulled()
    {
        Start(OneStrip);
        var (computer, strip) = (Objects[0], Strips[0]);
        var screen = ((MaterialSwitchable)computer.switchable).IndicatorRenderer!;

        // The strip has no power yet, so the computer counts as plugged in while its screen stays
        // dark.
        Carry(computer, SocketOf(strip, 0));
        Assert.True(computer.plugController.isPluggedIn);
        Assert.False(screen.SharedMaterial!.IsUnlit);

        Carry(strip, Mains(PlugType.Type1));
        Assert.True(screen.SharedMaterial!.IsUnlit);

        // A press without a release is enough: power has to be gone as soon as the strip's plug is
        // picked up, right through to the device behind it.
        _game.Hand.Press(strip.plugController.Transform.Position);
        Assert.False(computer.HasElectricity || screen.SharedMaterial!.IsUnlit);
    }

    [GameFact]
    public void OnTheFirstLevelItIsEnoughToBringTheFingerToTheSocket()
    {
        Start(level: 0);

        foreach (var plug in Scene.FindAll<PlugController>())
            _game.Hand.Drag(plug.Transform.Position, Mains(plug.plugType).Transform.Position);

        Assert.True(LevelScope.HasEnded);
    }

    [GameFact]
    public void ATakenSocketAndABlindPlateTakeNoPlug()
    {
        Start(OneStrip);
        var (fan, round) = (Objects[2], Mains(PlugType.Type1));
        // The strip's plug fills the round socket first, so the fan meets one socket that is taken
        // and one plate that is marked empty.
        Carry(Strips[0], round);

        foreach (var socket in (SocketController[])[round, Scene.FindAll<SocketController>().Single(plate => plate.isEmpty)])
        {
            Carry(fan, socket);
            Assert.False(fan.plugController.isPluggedIn);
        }
    }

    [GameFact]
    public void PowerGoesRoundARingOfStripsOnce()
    {
        Start(TwoStrips);
        // Strip 1 hangs on strip 0 and strip 0 on strip 1, with no wall socket in the ring. Power
        // that did not stop at a strip already live would go round without end.
        Carry(Strips[1], SocketOf(Strips[0], 0));
        Carry(Strips[0], SocketOf(Strips[1], 1));
        Assert.All(Strips, strip => Assert.True(strip.plugController.isPluggedIn));
        var reports = new List<ObjectController>();
        // Subscribed only after the ring is closed, so the reports come from switching the power
        // on and not from plugging in. The strip further along reports before the one that was
        // switched on.
        ObjectController.OnConnected += reports.Add;

        Strips[0].HasElectricity = true;

        Assert.Equal([Strips[1], Strips[0]], reports);
    }

    [GameFact]
    public void NeitherPluggingInAgainNorASkipWinsASecondTime()
    {
        Start(level: 0);
        _player.Play();
        // The level has ended but the win is not counted yet. The tap and the skip both fall into
        // this gap, and neither may add a second win or move progress beyond 1.
        Assert.True(LevelScope.HasEnded && !_game.HasWon);

        _game.Hand.Tap(Objects[0].plugController.Transform.Position);
        _game.Skip();
        _game.RunFor(2);

        Assert.Equal((1, 1), (_game.Wins, Preferences.GetInt(_player.ProgressKey)));
    }

    [GameFact]
    public void APlugLetGoAtTheEdgeOfThePictureStaysWithinReach()
    {
        Start(level: 0);
        var plug = Objects[0].plugController.Transform;
        var reach = new Rect(5, 55, 530, 800);

        // Two corners come twice in a row, so a plug that already lies near the edge is let go
        // there again. Each drag starts from where the plug lies at that moment.
        foreach (var edge in (Vector2[])[new(0, 960), new(0, 960), new(540, 0), new(540, 0), new(0, 0), new(540, 400)])
        {
            _game.Hand.Drag(Hand.Seen(plug.Position), edge);
            _game.RunFor(5);
            Assert.True(reach.Contains(Hand.Seen(plug.Position)), $"Let go at {edge}, it lies at {plug.Position}.");
        }
    }

    /// <summary>
    /// Single throws unless exactly one wall socket has this type, so a level without it fails here
    /// and not later in the test.
    /// </summary>
    private static SocketController Mains(PlugType type) =>
        Scene.FindAll<PowerSource>().Select(source => source.Get<SocketController>()).Single(socket => socket.plugType == type);

    private static SocketController SocketOf(ObjectController strip, int index) =>
        strip.connectedObjects[index].Get<SocketController>();

    private void Carry(ObjectController wired, SocketController to) => _player.Carry(wired.plugController, to.Transform.Position);

    private void Start(int level)
    {
        // The level index is part of the stage, so it is in place when the game starts; the player
        // is bound before the first half second runs.
        _game = TestGame.Start(MiniGame.Plug, Stage.Level(LevelSpawner.LastPlayedLevelIndexKey, level));
        _player.In(_game);
        _game.RunFor(0.5f);
    }
}
