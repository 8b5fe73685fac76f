/*
 * Draws small scenes and reads the pictures back, to check light, shadow, blending and order, and
 * how much work and memory drawing takes. A test first calls Set for camera, sun and floor, then
 * places things with Show and samples world points through Seen or At. Tests of partial redrawing
 * draw once to have a picture to build on, then pass a list of changes to
 * LooksAsIfDrawnWholeAfterEach. The last tests read counters on Screenshot, whose values depend on
 * what was drawn before, so the order of draws in them matters.
 */
using SkiaSharp;
using Tarrowin.Desktop;
using static Tarrowin.Tests.Desktop.Stage;

namespace Tarrowin.Tests.Desktop;

public class DrawingTests
{
    /// <summary>
    /// Multiplied channel by channel, so shade dims red most and blue least: Wood of about (0.94,
    /// 0.75, 0.54) becomes about (0.66, 0.55, 0.44).
    /// </summary>
    private static readonly Color ShadedWood = Wood * new Color(0.703f, 0.730f, 0.805f);

    [GameTheory]
    [InlineData(0.15f, 60)]
    [InlineData(12, 16)]
    public void ALitFloorShowsItsColourAndAShadowTakesOnlyTheSun(float scale, float fieldOfView)
    {
        // Set moves the camera so that both cases frame the same view: about 1.8 units away for
        // the tiny scene and about 598 for the huge one. Positions below are multiplied by scale
        // to match.
        Set(scale, fieldOfView);
        Show(Ball, new Material(Coral), new Vector3(0, 2, 0) * scale).Owner.Scaled(scale);
        var shadow = new Vector3(2, 0, 0) * scale;

        using var picture = Screenshot.Take();
        picture.At(-shadow).ShouldBe(Wood, tolerance: 0.06f);
        picture.At(shadow).ShouldBe(ShadedWood);
        // The ball's radius is 0.5, so its shadow reaches 0.5 to either side along z. A point 0.6
        // away is just outside and must be fully lit, which catches a shadow that is blurred or
        // displaced.
        picture.At(shadow + Vector3.Forward * 0.6f * scale).ShouldBe(picture.At(-shadow));

        Light.Main!.ShadowStrength = 0;
        // Seen draws anew without the shadow, while picture still holds the earlier pixels to
        // compare with.
        Seen(shadow).ShouldBe(picture.At(-shadow));
    }

    [GameFact]
    public void MirroredThingsLookLikePlainOnes()
    {
        Set();
        foreach (var mesh in new[] { Ball, Quad.Mesh })
        {
            var thing = Show(mesh, new Material(Coral), Vector3.Up).Owner.Turned(pitch: 40).Scaled(3, 1, 2);
            var plain = Seen(Vector3.Up);
            // A negative scale on one axis reverses the winding of the triangles. Unless drawing
            // allows for that, the far side would show or the light would fall wrongly.
            thing.Scaled(-3, 1, 2);
            Seen(Vector3.Up).ShouldBe(plain);
            // The next mesh goes to the same place, so this one must be gone before it is looked
            // at.
            thing.Destroy();
        }
    }

    [GameFact]
    public void AHolePaintedAtRunTimeLetsSightAndSunThrough()
    {
        Set();
        var paper = Texture.Draw(64, 64, canvas => canvas.Clear(SKColors.White));
        var sheet = new Material(Sky) { Texture = paper, AlphaMode = AlphaMode.Cutout, IsUnlit = true };
        Show(Quad.Mesh, sheet, new(-1.5f, 3, 0)).Owner.Turned(pitch: 90).Scaled(2);
        // The sheet covers x from -2.5 to -0.5 and z from -1 to 1, so these are the centres of its
        // two left quarters. Sunlight falls 3 and travels 3 along +x, hence toShadow.
        var (farLeft, nearLeft, toShadow) = (new Vector3(-2, 3, 0.5f), new Vector3(-2, 3, -0.5f), new Vector3(3, -3, 0));
        // Drawing the sheet while it is still whole means that the edit below must replace a
        // texture already in use.
        Seen(farLeft).ShouldBe(Sky);

        // The Clear blend mode sets alpha to 0 whatever the paint's colour. The top left 32 of 64
        // pixels are the far left quarter of the sheet.
        paper.Edit(canvas => canvas.DrawRect(0, 0, 32, 32, new SKPaint { BlendMode = SKBlendMode.Clear }));
        using var picture = Screenshot.Take();
        picture.At(farLeft).ShouldBe(Wood, tolerance: 0.06f);
        picture.At(nearLeft).ShouldBe(Sky);
        picture.At(farLeft + toShadow).ShouldBe(Wood, tolerance: 0.06f);
        picture.At(nearLeft + toShadow).ShouldBe(ShadedWood);
    }

    [GameFact]
    public void InkIsCutOffAboveItsPlane()
    {
        Set();
        var ink = new Material(Sky) { IsUnlit = true };
        // Scaled to 6 high around y = 3, the ball would reach from 0 to 6; the plane at y = 2
        // leaves only its lowest third.
        Show(Ball, ink, new(0, 3, 0)).Owner.Scaled(1, 6, 1);
        ink.SetVector("_PlaneNormal", new Vector4(0, 1, 0, 0));
        ink.SetVector("_PlanePosition", new Vector4(0, 2, 0, 0));

        Seen(new(0, 2, 0)).ShouldBe(Sky);
        // The line of sight through this point reaches y = 2 about 2.5 units behind the ball's
        // axis, well past what is left of it, and goes on to the floor.
        Seen(new(0, 5, 0)).ShouldBe(Wood, tolerance: 0.06f);
    }

    [GameFact]
    public void TransparentThingsGoByOrderThenDistanceAndTheOverlayOverThem()
    {
        Set();
        var sprite = new Sprite(Texture.White) { PixelsPerUnit = 0.2f };
        // The nearer sprite is placed first, so drawing in order of placement would let the far
        // one cover it. Only sorting by distance gives Coral here.
        Scene.Place(new SceneObject("Near").At(0, 1, -0.3f)).Add(new SpriteRenderer { Sprite = sprite, Color = Coral });
        var far = Scene.Place(new SceneObject("Far").At(0, 1, 0)).Add(new SpriteRenderer { Sprite = sprite, Color = Sky });
        Seen(Vector3.Up).ShouldBe(Coral);
        // A higher sorting order outweighs distance, so the far sprite now comes out on top.
        far.SortingOrder = 1;
        Seen(Vector3.Up).ShouldBe(Sky);

        var leftHalf = new Rect(0, 0, Display.Width / 2, Display.Height);
        var veil = OverlayQuad.Between(Vector2.Zero, Display.Size) with { Color = Coral.WithAlpha(0.5f), Clip = leftHalf };
        Overlay.Filling += () => Overlay.Add(veil);
        // The clip ends at the middle of the display, so of two points either side of x = 0 only
        // the left one is veiled, half Sky and half Coral.
        Seen(new(-1, 1, 0)).ShouldBe(Color.Lerp(Sky, Coral, 0.5f));
        Seen(new(1, 1, 0)).ShouldBe(Sky);
    }

    [GameFact]
    public void WhereTheOverlayMovesOrChangesThePictureIsAsIfDrawnWhole()
    {
        Set();
        Show(Ball, new Material(Coral), Vector3.Up);
        var aside = Show(Ball, new Material(Sky), new(6, 0.5f, 0));
        var badge = Texture.Draw(8, 8, canvas => canvas.Clear(SKColors.Red));
        // The handler below captures these variables, not their values, so a change made later
        // alters what the next picture contains.
        var (veil, isVeiled) = (new Vector2(20, 20), true);
        Overlay.Filling += () =>
        {
            if (isVeiled)
                Overlay.Add(OverlayQuad.Between(veil, veil + new Vector2(40, 30)) with { Color = Sky.WithAlpha(0.5f) });
            Overlay.Add(OverlayQuad.Between(new(100, 100), new(116, 116)) with { Texture = badge });
        };
        // Gives the first change a finished picture to be patched.
        Screenshot.Draw();

        // Pictures in which nothing changes draw nothing, and a long time without pictures must not let the card drop the picture.
        // A thing just out of sight moves its shadow in the map, and nowhere in the picture.
        Action[] changes = [() => veil += new Vector2(33, 7), () =>
            {
                // The veil moves by less than its 40 by 30 size, so its old and new places
                // overlap. Blending over pixels that still hold the old veil would tint them
                // twice.
                veil += new Vector2(-20, 5);
                aside.Transform.Position += new Vector3(0.3f, 0, 0);
            }, () => badge.Edit(canvas => canvas.Clear(SKColors.Blue)),
            () => isVeiled = false, () => { }, () =>
            {
                GraphicsMemory.SceneChanged();
                for (var picture = 0; picture < 40; picture++)
                {
                    GameLoop.Step();
                    Screenshot.Draw();
                }
                Frames.RunFor(20);
                // Bringing the veil back last means that the picture kept through the wait must
                // now be patched, not merely shown again.
                isVeiled = true;
            }];
        LooksAsIfDrawnWholeAfterEach(changes);
    }

    [GameFact]
    public void WhereOnlyColoursChangeThePictureIsAsIfDrawnWhole()
    {
        Set();
        // Navy covers 5 of 16 columns, so shifting the texture by 0.1, or 1.6 columns, visibly
        // changes the paper though nothing moves.
        var stripes = Texture.Draw(16, 16, canvas =>
        {
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint { Color = SKColors.Navy };
            canvas.DrawRect(0, 0, 5, 16, paint);
        });
        var paper = new Material(stripes) { Gloss = 0 };
        Show(Quad.Mesh, paper, new(0, 0.5f, 0)).Owner.Turned(pitch: 90).Scaled(4);
        var lid = Show(Ball, new Material(Coral), new(1.5f, 1.2f, 0));
        // Lies clear of the paper, so that one change can combine a moving thing with another that
        // only changes colour.
        var roller = Show(Ball, new Material(Sky), new(-4, 0.5f, 3));
        var sprite = new Sprite(Texture.White) { PixelsPerUnit = 0.5f };
        var pane = Scene.Place(new SceneObject("Pane").At(1, 2, -0.5f))
            .Add(new SpriteRenderer { Sprite = sprite, Color = Sky.WithAlpha(0.5f) });
        Screenshot.Draw();

        // The pane lies over the paper and over the ball in front of it, and must be blended once over each.
        Action[] changes = [() => paper.TextureOffset += new Vector2(0.1f, 0), () => lid.ColorOverride = Wood,
            () => { paper.TextureOffset += new Vector2(0.1f, 0); roller.Transform.Position += new Vector3(1, 0, 0); },
            () => { paper.TextureOffset += new Vector2(0.1f, 0); pane.Transform.Position += new Vector3(-0.3f, 0, 0); },
            () =>
            {
                // No picture is checked within these 300, so small errors of patching can pile up
                // and show in the final comparison. The last index, 299, is odd and leaves the lid
                // Sky.
                for (var picture = 0; picture < 300; picture++)
                {
                    paper.TextureOffset += new Vector2(0.01f, 0);
                    lid.ColorOverride = picture % 2 == 0 ? Coral : Sky;
                    Screenshot.Draw();
                }
            }];
        LooksAsIfDrawnWholeAfterEach(changes);
    }

    [GameFact]
    public void OfTwinsInOnePlaceTheSameOneShowsWhicheverChangesColour()
    {
        Set();
        // With the same mesh in the same place both have equal depth, so the order of drawing
        // decides which shows. Redrawing just the changed twin must not reverse that.
        var (at, twins) = (new Vector3(1.5f, 1.2f, 0), new List<MeshRenderer>());
        twins.Add(Show(Ball, new Material(Coral), at));
        twins.Add(Show(Ball, new Material(Sky), at));
        Screenshot.Draw();

        Action[] changes = [() => twins[0].ColorOverride = Wood, () => twins[1].ColorOverride = Coral,
            () => twins[0].ColorOverride = Sky, () => twins[1].ColorOverride = Wood];
        LooksAsIfDrawnWholeAfterEach(changes);
    }

    /// <summary>Makes each change in turn, and checks that the picture drawn after it is the same as one drawn whole.</summary>
    private static void LooksAsIfDrawnWholeAfterEach(IEnumerable<Action> changes)
    {
        foreach (var change in changes)
        {
            change();
            // This picture may reuse the one before the change; StartOver then forces the next to
            // be drawn from nothing. That whole picture is the base for the following change, so a
            // fault is caught at the change that caused it.
            using var patched = Screenshot.Take();
            Screenshot.StartOver();
            using var whole = Screenshot.Take();
            // Compared byte for byte, without the tolerance used for single colours.
            Assert.Equal(whole.Bytes, patched.Bytes);
        }
    }

    [GameFact]
    public void ACrowdTakesFewDrawCallsAndNoGarbage()
    {
        Set();
        for (var i = 0; i < 600; i++)
        {
            // One mesh with 600 materials, then 600 small meshes of their own, then 600 balls far
            // out of view at x = 500: a draw call for each thing would far exceed the limit below.
            Show(Ball, new Material(new Color(Rng.Value, Rng.Value, Rng.Value)), Rng.InsideUnitSphere() * 3);
            Show(new Mesh(Quad.Mesh.Vertices, Quad.Mesh.Slots), new Material(Sky), Rng.InsideUnitSphere() * 3);
            Show(new Mesh(Ball.Vertices, Ball.Slots), new Material(Sky), new(500, 0, i));
        }
        // These pictures let buffers and caches fill first. StartOver then makes the measured
        // picture a whole one, as an unchanged picture would draw nothing and prove nothing.
        Screenshot.Draw();
        Screenshot.Draw();
        Screenshot.StartOver();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Screenshot.Draw();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
        Assert.InRange(Screenshot.DrawCalls, 4, 6);
    }

    [GameFact]
    public void MergedScrapsShowWhereAndAsTheyAreNowThroughManyMoves()
    {
        Set();
        var ink = new Material(Sky) { IsUnlit = true };
        var (start, step) = (new Vector3(-2, 1, 0), new Vector3(0.05f, 0, 0));
        // Each quad lies 0.001 behind the last, so the hundred span only about 0.1 and look like
        // one patch at the points read below.
        var scraps = Enumerable.Range(0, 100).Select(i => Show(Quad.Mesh, ink, start + new Vector3(0, 0, i * 0.001f))).ToList();
        scraps.ForEach(scrap => scrap.Owner.Turned(pitch: 90).Scaled(0.5f));
        for (var i = 0; i < 60; i++)
        {
            scraps.ForEach(scrap => scrap.Transform.Position += step);
            // Drawing after each move makes merged geometry follow 60 times. The steps add up to 3
            // units, from x = -2 to x = 1.
            Screenshot.Draw();
        }

        var end = start + step * 60;
        using (var moved = Screenshot.Take())
        {
            moved.At(end).ShouldBe(Sky);
            Assert.False(moved.At(start).IsNear(Sky));
        }

        // Changed in place, a mesh shows its new shape at once.
        var own = new Mesh([.. Quad.Mesh.Vertices], Quad.Mesh.Slots);
        scraps.ForEach(scrap => scrap.Mesh = own);
        Screenshot.Draw();
        // A shift of 4 in the mesh becomes 2 in the world, since the scraps are scaled by 0.5 and
        // the pitch leaves x alone.
        for (var i = 0; i < own.Vertices.Length; i++)
            own.Vertices[i] = own.Vertices[i] with { Position = own.Vertices[i].Position + new Vector3(4, 0, 0) };
        own.MarkChanged();
        using var reshaped = Screenshot.Take();
        reshaped.At(end + new Vector3(2, 0, 0)).ShouldBe(Sky);
        Assert.False(reshaped.At(end).IsNear(Sky));
    }

    [GameFact]
    public void TheGraphicsCardLetsGoOfWhatIsNoLongerDrawn()
    {
        Set();
        Screenshot.Draw();
        var before = Screenshot.GpuCopies;
        var thing = Show(Ball, new Material(Texture.White), Vector3.Up);
        Screenshot.Draw();
        // The two new copies are the ball's mesh and its texture; the floor was already counted.
        Assert.Equal(before + 2, Screenshot.GpuCopies);

        thing.Owner.Destroy();
        Frames.RunFor(20);
        // This also draws a picture after the wait, before the copies are counted again.
        Seen(Vector3.Zero).ShouldBe(Wood, tolerance: 0.06f);
        Assert.Equal(before, Screenshot.GpuCopies);
    }

    [GameFact]
    public void AfterAChangeOfSceneTheGraphicsCardLetsGoOfTheOldScenesCopiesWithinHalfASecond()
    {
        Set();
        var old = Show(Ball, new Material(Texture.Draw(4, 4, canvas => canvas.Clear(SKColors.Red))), Vector3.Up);
        Screenshot.Draw();
        var withOld = Screenshot.GpuCopies;

        old.Owner.Destroy();
        Show(Ball, new Material(Coral), Vector3.Up);
        GraphicsMemory.SceneChanged();
        for (var picture = 0; picture < 30; picture++)
        {
            GameLoop.Step();
            Screenshot.Draw();
        }

        // Only the red texture goes: the new thing still uses the same Ball mesh. Thirty steps are
        // half a second at 60 frames a second.
        Assert.Equal(withOld - 1, Screenshot.GpuCopies);
        // The ball is lit, so its colour may differ from plain Coral by more than the usual
        // tolerance.
        Seen(Vector3.Up).ShouldBe(Coral, tolerance: 0.3f);
    }
}
