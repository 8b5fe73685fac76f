using StampLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Stamping;

/// <summary>An endless form runs under a stamping machine, and each of its rings wants a stamp.</summary>
public sealed class StampPack : MiniGamePack
{
    /// <summary>How far from its place, in texture offset, a stamp may land.</summary>
    internal const float Slack = 0.02f;

    private const string Folder = "StampLevelElements";

    public override MiniGame Game => MiniGame.Stamp;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Environment", StampingDesk.Build);
        Assets.AddTemplate($"{Folder}/Stamp", PaperRun.Mark);
        foreach (var (index, form) in Form.All.Index())
            Assets.AddTemplate($"{StampLevelGenerator.LevelTypesFolder}Form {index + 1:00}", form.Build);
    }

    public override SceneObject BuildEntry() => new SceneObject("Stamp")
        .With(new StampLevelGenerator())
        .With(new StampLevelManager { stampThreshold = Slack });

    public override IEnumerable<SceneObject> BuildPanels()
    {
        var panel = new StampLevelUI();
        var miss = RetryPanel.Miss(LocalizedTerms.Common_Missed, out panel.Missed);
        return [RetryPanel.Screen(panel, panel.OnRetryButtonPressed, miss)];
    }

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");
}
