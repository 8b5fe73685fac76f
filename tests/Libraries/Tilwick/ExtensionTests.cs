/*
 * Pins down the edge cases of the extension and helper methods: ties, ends of ranges, missing
 * items and values out of range. Most tests call a pure function and compare its result. The
 * counter test needs a label in a scene, and the key test reads the file that encryption leaves in
 * the profile folder.
 */
using System.Globalization;
using System.Security.Cryptography;
using Tilwick.Extensions;
using Tilwick.Utilities;

namespace Tarrowin.Tests.Libraries;

public class ExtensionTests
{
    private enum Floor
    {
        Ground = 0,
        Cellar = -1,
        Attic = 4,
    }

    [Fact]
    public void VectorsSnapToTheEvenLineAndFindTheNearestPoint()
    {
        // The grid step is 0.5 and ties go to the even multiple: 0.25 is half a step and becomes
        // 0, while 0.75 is one and a half and becomes 1.
        Assert.Equal(new(0, 1, 1.5f), new Vector3(0.25f, 0.75f, 1.3f).SnapToGrid());
        // The vector it is called on is the line's direction and needn't have length 1.
        Assert.Equal(new(3, 1, 0), new Vector3(5, 0, 0).NearestPointOnLine(new(3, 7, 2), pointOnLine: Vector3.UnitY));
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).NearestPointOnAxis(Vector3.One));
        Assert.Equal(2, new Vector3(1, 3, 9).GetXPositionOnLine(new(3, 7, 0), positionY: 5));
        Assert.Equal(MathF.PI / 2, Vector3.UnitZ.RotateY(90).GetYaw(), 4);
    }

    [Fact]
    public void MasksKnowTheirLastLayer()
    {
        Assert.True(LayerMask.All.Contains(31));
        Assert.False(LayerMask.Of(3).Contains(31));
        // The result is the highest set bit: 6 is binary 110 and gives 2, and a negative number
        // has bit 31 set. Zero has no bit and gives 31 as well.
        Assert.Equal([31, 31, 0, 2], [0.ToLayer(), (-8).ToLayer(), 1.ToLayer(), 6.ToLayer()]);
    }

    [Fact]
    public void MembersFollowEachOtherByValueAndStopAtTheEnds()
    {
        // Order goes by signed value, so -1 comes before 0. An undeclared value has no place in
        // it: Next gives the first member, Previous gives the value back.
        Assert.Equal([Floor.Ground, Floor.Attic, Floor.Cellar], [Floor.Cellar.Next(), Floor.Attic.Next(), ((Floor)9).Next()]);
        Assert.Equal([Floor.Cellar, (Floor)9], [Floor.Cellar.Previous(), ((Floor)9).Previous()]);
        Assert.Equal("Argument System.Int32 is not an Enum", Assert.Throws<ArgumentException>(() => 1.Next()).Message);
    }

    [Fact]
    public void TextsAreCutAndNumbersSpelled()
    {
        Assert.Equal("xvalue", "name:value".ReplaceUntilChar(":", "x"));
        // The separator is replaced along with the text before it, but a text that starts with it
        // stays as it is.
        Assert.Equal(":value", ":value".ReplaceUntilChar(":", "x"));
        Assert.Equal(("de", "sk", "desk"), ("desk".Left(2), "desk".Right(2), "desk".Right(9)));
        Assert.Equal(("MMMCMXCIX", "CDXLIV", ""), (3999.ToRoman(), 444.ToRoman(), 0.ToRoman()));
        Assert.Throws<ArgumentOutOfRangeException>(() => 4000.ToRoman());
    }

    [GameTheory]
    [InlineData("en-US", "-1,234", "16,777,217")]
    [InlineData("en-GB", "-1.234", "16.777.217")]
    public void ACounterGroupsThousandsAndEndsOnItsExactNumber(string culture, string small, string large)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var label = Scene.Place(UiRect.Create("Score").With(new Label())).Get<Label>();
        // 16,777,217 is 2^24 + 1, the first whole number a float can't hold, so the final text
        // must not come from an interpolated float.
        label.TweenNumberIncrease(0, 16_777_217, duration: 1).SafeComplete();
        Assert.Equal((small, large), ((-1234).ToDottedString(), label.Text));
    }

    [Fact]
    public void NeighboursAreClippedToTheGrid()
    {
        string[,] grid = { { "a", "b", "c" }, { "d", "e", "f" }, { "g", "h", "i" } };
        // The item itself is included, and cells beyond the corner are left out.
        Assert.Equal(["b", "c", "e", "f"], grid.GetNeighbours("c", radius: 1));
        Assert.Empty(grid.GetNeighbours("z", radius: 0));
    }

    [Fact]
    public void GeometryHandlesItsEdges()
    {
        // Values are cut down to quarters, but one as close to the maximum as 0.9995 is returned
        // unchanged.
        Assert.Equal((0.75f, 0.9995f), (MathHelper.Step(0.999f, 0, 1, 4), MathHelper.Step(0.9995f, 0, 1, 4)));
        Assert.Equal(135, MathHelper.Angle(Vector3.Zero, new(-1, 0, -1)), 0.001f);
        Assert.True(MathHelper.IsLinesIntersect(new(0, 0), new(2, 2), new(0, 2), new(2, 0)));
        // Segments on the same line intersect when they overlap, as 0-2 and 1-3 do, but not when a
        // gap lies between them.
        Assert.True(MathHelper.IsLinesIntersect(new(0, 0), new(2, 0), new(1, 0), new(3, 0)));
        Assert.False(MathHelper.IsLinesIntersect(new(0, 0), new(1, 0), new(2, 0), new(3, 0)));
    }

    [GameFact]
    public void AKeyPairIsKeptInItsFolderForItsOwnerWhateverItIsCalled()
    {
        string cipher = "Grüße".Encrypt("../../escape");

        Assert.Matches("^[0-9A-F]{2}(-[0-9A-F]{2})+$", cipher);
        Assert.Equal("Grüße", cipher.Decrypt("../../escape"));
        // The search doesn't enter subfolders, so the key file must lie directly in the folder
        // despite the path parts in its name.
        string file = Assert.Single(Directory.GetFiles(Profile.PathOf(KeyStore.FolderName)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt("another"));
    }
}
