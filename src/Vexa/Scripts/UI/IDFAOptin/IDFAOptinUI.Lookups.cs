using Quarn.GameConfig.Proto.Config.V3.Resources;
using OptinHolder = Vexa.Scripts.Internal.IDFAOptin.IDFAOptin;

namespace Vexa.UI.IDFAOptin;

// What the backend's set says about the current test. Anything may be missing from it, and then there is no answer.
public sealed partial class IDFAOptinUI
{
    internal static OptinHolder Holder => OptinHolder.Instance;

    public OptinConfig? GetConfig() => FindConfig(CurrentTestIdentifier);

    public OptinText? GetText(long id) => Holder.Data?.Texts.FirstOrDefault(text => text.Id == id);

    public string TranslateText(string text) => text.Replace("$GAME_NAME", $"\"{Product.Name}\"");

    /// <summary>In the backend's order. A configuration without its main text has none.</summary>
    public List<Extras> GetExtras() => GetConfig()?.Data is { } data && GetText(data.TextId) is not null
        ? [.. from extra in data.Extras from known in ExtrasMap where known.Value == extra.Type select known.Key]
        : [];

    public bool HasExtra(Extras extra) => GetExtras().Contains(extra);

    public DataExtra? GetExtraData(Extras extra) =>
        GetConfig()?.Data?.Extras.FirstOrDefault(data => data.Type == ExtrasMap[extra]);

    public Occurence? GetOccurence() =>
        GetConfig() is { } config && OccurenceMap.TryGetValue(config.Occurence, out var occurence) ? occurence : null;

    private static OptinConfig? FindConfig(string testId) =>
        Holder.Data?.Configs.FirstOrDefault(config => config.Identifier == testId);
}
