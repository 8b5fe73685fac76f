using Vexa.Internal.Utils;
using static Vexa.Core.VexaCommandBufferElement;

namespace Vexa.Core;

/// <summary>A journal of the ad and level commands that the SDK was given in this run.</summary>
public sealed class VexaCommandBuffer
{
    private readonly List<VexaCommandBufferElement> _commands = [];

    public void OnShowInterstitial() => Record(Element.ShowInterstitial);

    public void OnShowRewarded() => Record(Element.ShowRewarded);

    public void OnLevelEvent() => Record(Element.LevelEvent);

    /// <summary>The command with the latest time; of several with that time, the first recorded.</summary>
    public Element GetLastCommand() => _commands.MaxBy(command => command.Time)?.Command ?? Element.Unknown;

    private void Record(Element command) => _commands.Add(new VexaCommandBufferElement(command, TimeUtils.UtcNow));
}

public sealed record VexaCommandBufferElement(Element Command, DateTime Time)
{
    public enum Element
    {
        Unknown = 0,
        ShowInterstitial = 1,
        ShowRewarded = 2,
        LevelEvent = 3,
    }
}
