using PlugLevel;
using PlugLevel.Data;

namespace Tarrowin.Playtest;

/// <summary>Works out which plug goes where, then carries them there, watching the plug as it goes.</summary>
public sealed class PlugPlayer : ScriptedPlayer
{
    private const int MostTries = 3;

    public override MiniGame MiniGame => MiniGame.Plug;

    public override string ProgressKey => LevelSpawner.LastPlayedLevelIndexKey;

    public override IEnumerable<Stage> Stages => Levels(LevelContainer.Instance.Levels.Length);

    public override void Play()
    {
        Game.RunFor(0.5f);
        var plugs = Scene.FindAll<PlugController>().FindAll(plug => !plug.isPluggedIn);
        var live = Scene.FindAll<SocketController>().FindAll(socket => socket.isVacant && socket.HasElectricity);
        foreach (var (plug, socket) in Plan(plugs, live) ?? throw new PlaytestFailure("The plugs cannot all be given power."))
        {
            for (int tries = 0; plug.currentSocketController != socket; tries++)
            {
                PlaytestFailure.Unless(tries < MostTries, $"{plug.Owner} does not go in.");
                Carry(plug, socket.Transform.Position);
            }
        }
    }

    /// <summary>
    /// Lets the plug go over a spot on the floor. It lags behind the finger, so the hand has to follow through.
    /// </summary>
    public void Carry(PlugController plug, Vector3 over)
    {
        Hand.Press(plug.Transform.Position);
        foreach (float seconds in (float[])[0.5f, 0.15f, 0.1f])
        {
            Game.RunFor(0.04f);
            var now = plug.Transform.Position;
            Hand.MoveTo(Hand.Position + Hand.Seen(over with { Y = now.Y }) - Hand.Seen(now), seconds);
        }

        Hand.Release();
        Game.RunFor(0.6f);
    }

    /// <summary>Puts one plug after another into a live socket; a strip that is plugged in makes its own sockets live.</summary>
    private static List<(PlugController, SocketController)>? Plan(List<PlugController> plugs, List<SocketController> live)
    {
        if (!plugs.Exists(plug => plug.objectController.IsObjectDevice))
            return [];

        foreach (var plug in plugs)
        {
            var gained = plug.objectController.Owner.FindAllInChildren<SocketController>().FindAll(socket => socket.isVacant);
            foreach (var socket in live.Where(socket => plug.CheckPlugType(socket.plugType)))
            {
                if (Plan([.. plugs.Except([plug])], [.. live.Except([socket]), .. gained]) is { } rest)
                    return [(plug, socket), .. rest];
            }
        }

        return null;
    }
}
