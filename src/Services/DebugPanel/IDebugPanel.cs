namespace Tarrowin.Services;

/// <summary>The developers' in-game panel of options and log lines.</summary>
public interface IDebugPanel
{
    bool IsInitialized { get; }

    /// <summary>Whether F1 opens the panel in an ordinary run. In a development run it always does.</summary>
    bool IsTriggerEnabled { get; set; }

    /// <summary>Starts keeping log lines, so that the panel can show those written before it was opened.</summary>
    void CaptureLog();

    /// <summary>Starts listening for the trigger. Further calls do nothing.</summary>
    void Init();

    /// <summary>
    /// Lists the object's public bool, int and float properties and its public methods without arguments, each under its
    /// <see cref="System.ComponentModel.CategoryAttribute"/>.
    /// </summary>
    void AddOptions(object optionSet);
}
