/*
 * Reads one file's pixels before and after GraphicsMemory.SceneChanged and expects equal bytes.
 */
namespace Tarrowin.Tests.Graphics;

public class TextureTests
{
    [GameFact]
    public void APictureFromAFileDrawsTheSameAfterANewSceneHasDroppedItsDocument()
    {
        var picture = Texture.Load("Icon");
        byte[] before = [], after = [];
        picture.Read(pixels => before = pixels.GetPixelSpan().ToArray());

        GraphicsMemory.SceneChanged();
        picture.Read(pixels => after = pixels.GetPixelSpan().ToArray());

        // Two blank or empty reads would also be equal, so over half the bytes must be non-zero.
        Assert.True(before.Count(value => value != 0) > before.Length / 2);
        Assert.Equal(before, after);
        Assert.Equal((128, 128), (picture.Width, picture.Height));
    }
}
