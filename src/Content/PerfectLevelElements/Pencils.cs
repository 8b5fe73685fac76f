using PerfectLevel;

namespace Tarrowin.Content.Perfect;

internal static class Pencils
{
    /// <summary>Coloured pencils side by side, of which one has slid out along its length.</summary>
    public static SceneObject Row(int count, int odd, float by) => TidyRow.Of("Pencils", count, new(0, 0, -0.56f), i =>
    {
        var pencil = Pencil(TidyRow.ColorOf(i, count));
        return i == odd ? pencil.Misplaced(new BadPencil()).Shifted(new(BadPencil.TidyLocalX, 0, 0), new(by, 0, 0)) : pencil;
    });

    private static SceneObject Pencil(Color color) => Prop("Pencil").With(Props.Pencil(color), yaw: 90, scale: 2.1f).Baked();
}
