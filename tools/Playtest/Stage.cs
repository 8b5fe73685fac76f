namespace Tarrowin.Playtest;

/// <summary>One shipped level or variant of a mini-game, and what has to be stored or configured to get it.</summary>
public sealed record Stage(string Name, Action SetUp)
{
    /// <summary>The level that a stored progress index stands for.</summary>
    public static Stage Level(string progressKey, int index) => new($"level {index}", () => Preferences.SetInt(progressKey, index));

    /// <summary>One of several goes at a mini-game that deals its levels at random.</summary>
    public static Stage Deal(int number) => new($"deal {number}", () => { });

    /// <summary>The same level under a remote setting.</summary>
    public Stage With(string variant, Action<GameConfigModel> configure) =>
        new($"{Name}, {variant}", SetUp + (() => configure(GameIgniter.Instance.Config.Model)));
}

/// <summary>A way to lose, played from the start of a level until the loss is certain.</summary>
/// <param name="Stage">Where it can happen; the first stage when this is empty.</param>
public sealed record Loss(string Name, Action Play, Stage? Stage = null);
