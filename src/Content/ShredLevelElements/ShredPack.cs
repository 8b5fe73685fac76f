/*
 * Wires the file-shredding game together. Register hands over the builders of the desk, stamper,
 * file, strips and crumbs as delegates under template names; BuildEntry makes the object that
 * carries the level generator and the manager; BuildPanels makes the retry screen. The textures
 * for stamps, papers and signatures are loaded when BuildEntry is called, not at registration.
 */
using ShredLevel;
using Tarrowin.Content.UI;

namespace Tarrowin.Content.Shredding;

/// <summary>A pile of files is sorted by its stamps and signatures: into the tray, or into the shredder.</summary>
public sealed class ShredPack : MiniGamePack
{
    /// <summary>
    /// Prefix of the template names and of the picture paths alike, so a change here moves both.
    /// </summary>
    private const string Folder = "ShredLevelElements";

    /// <summary>As large as the stamps can be without touching each other.</summary>
    private const float StampScale = 1.25f;

    public override MiniGame Game => MiniGame.Shred;

    public override void Register()
    {
        Assets.AddTemplate($"{Folder}/Environment", ShreddingDesk.Build);
        Assets.AddTemplate($"{Folder}/Stamper", () => Prop("Stamper").With(new Stamper { Decal = new() { Scale = StampScale } }));
        Assets.AddTemplate($"{Folder}/ShredableFile", OfficeFile.Build);
        Assets.AddTemplate($"{Folder}/Shreded", Strips.Build);
        Assets.AddTemplate($"{Folder}/ShredParticles", PaperShredder.Crumbs);
    }

    public override SceneObject BuildEntry() => new SceneObject("Shred")
        .With(new ShredLevelGenerator
        {
            Stamps = Pictures("StampHeart", "StampStar", "StampLeaf", "StampDrop", "StampBolt"),
            Papers = Pictures("PaperReport", "PaperInvoice", "PaperMemo"),
            Signatures = Pictures("SignatureLoops", "SignatureSpikes", "SignatureSwoop"),
        })
        .With(new ShredLevelManager());

    public override IEnumerable<SceneObject> BuildPanels()
    {
        // Made first, because the calls below fill its PlaceHolder and What through out arguments,
        // and the screen needs its retry handler.
        var panel = new ShredLevelUI();
        var card = Ui.Panel("Placeholder", Palette.Mint.Dark(), radius: 56).Sized(820, 250).FromBottom(250)
            .Keep(out panel.PlaceHolder)
            .With(Ui.Panel("Paper", Palette.Paper, radius: 44).Stretched(12, 12, 12, 76))
            .With(Ui.Text("", size: 52, Color.White).Sized(700, 70).FromTop(40).Translated(LocalizedTerms.Common_Required));
        var icons = Ui.Row("Icons", spacing: 34).Sized(780, 150).FromBottom(218);
        var miss = RetryPanel.Miss(LocalizedTerms.Common_What_, out panel.What);
        return [RetryPanel.Screen(panel, panel.OnRetryButtonPressed, card, icons, miss)];
    }

    /// <summary>
    /// Keeps the order of the names: "StampHeart" is loaded from
    /// ShredLevelElements/Pictures/StampHeart.
    /// </summary>
    private static List<Texture> Pictures(params string[] names) =>
        [.. names.Select(name => Texture.Load($"{Folder}/Pictures/{name}"))];
}
