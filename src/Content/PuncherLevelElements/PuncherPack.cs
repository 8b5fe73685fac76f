using PuncherLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Punching;

/// <summary>
/// Applications slide past a hole puncher into a ring folder. The camera looks along -x, so the sheets travel down the screen
/// towards +x, and +z is to the right.
/// </summary>
public sealed class PuncherPack : MiniGamePack
{
    /// <summary>The yaw that makes a prop's front, or a picture, face this camera.</summary>
    internal const float Facing = -90;

    private const string Folder = "PuncherLevelElements";

    public override MiniGame Game => MiniGame.Puncher;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Background", PunchingDesk.Build);
        Assets.AddTemplate($"{Folder}/Puncher", HolePuncher.Build);
        Assets.AddTemplate($"{Folder}/PuncherHelper", HolePuncher.Cutter);
        Assets.AddTemplate($"{Folder}/Folder", RingFolder.Build);
        Assets.AddTemplate($"{Folder}/PunchablePaper", Application.Build);
        Assets.AddTemplate($"{Folder}/Arm", ColleaguesHand.Build);
    }

    public override SceneObject BuildEntry() => new SceneObject("Puncher")
        .With(new PuncherLevelGenerator
        {
            PaperTypes = [Picture("PaperSkills"), Picture("PaperChart"), Picture("PaperLetter")],
            photos = [.. Enumerable.Range(1, 7).Select(number => Picture($"Portrait{number}"))],
        })
        .With(new PuncherLevelManager());

    public override IEnumerable<SceneObject> BuildPanels()
    {
        var panel = new PuncherLevelUI { iconTemplate = new Template("Punch icon", Icon) };
        var icons = Ui.Row("Icons", spacing: 18).Sized(780, 200).FromBottom(235)
            .With(new Image { Color = Palette.Ink.WithAlpha(0.85f), CornerRadius = 48 });
        var miss = RetryPanel.Miss(LocalizedTerms.Common_Missed, out panel.Missed);
        return [RetryPanel.Screen(panel, panel.OnRetryButtonPressed, icons, miss)];
    }

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");

    private static SceneObject Icon()
    {
        var icon = new PunchIcon();
        return Ui.Picture("Sheet", Sprite.Load($"{Folder}/Pictures/SheetIcon"), 124, 150)
            .With(Ui.Medal(Icons.Check, Palette.Mint, size: 104).FromCenter(12, -6).Keep(out icon._checkImage).PoppingUp())
            .With(icon);
    }
}
