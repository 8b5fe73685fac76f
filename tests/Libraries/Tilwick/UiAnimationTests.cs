/*
 * Checks the timing of the library's UI animations by running frames for set spans and reading
 * alpha, position, rotation and scale in between. Each test interrupts an animation partway, by a
 * second notice, a switch off and on, a press or a reversed toggle, and then checks where the
 * motion resumes. The spans add up within a test, so changing one shifts every later check.
 */
using Tarrowin.Content.UI;
using Tilwick.NoticeSystem;
using Tilwick.UI;

namespace Tarrowin.Tests.Libraries;

public class UiAnimationTests
{
    [GameTheory]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void ANewNoticeCutsOffTheOldOneAndRunsItsFullCourse(float gap)
    {
        var notices = SampleUi.Notices();
        notices.Show("First");
        Frames.RunFor(gap);
        notices.Show("Second", NoticeType.Success);
        var label = Scene.Get<Label>();
        Assert.Equal(("Second", new Vector2(0, 200), Anchor.Bottom), (label.Text, label.Rect.AnchoredPosition, label.Rect.Pivot));

        // Times count from the second Show: opaque after 0.7 s, still active at 1.1 s, gone at
        // 1.16 s after rising 50 units from 200. An ending left over from the first notice, which
        // began 0.5 or 0.9 s earlier, would hide the label too soon.
        Frames.RunFor(0.7f);
        Assert.Equal(1, label.Alpha);
        Frames.RunFor(0.4f);
        Assert.True(label.Owner.IsActive);
        Frames.RunFor(0.06f);
        Assert.Equal((false, 250), (label.Owner.IsActive, label.Rect.AnchoredPosition.Y));
    }

    [GameFact]
    public void ASwingStartsAfreshWithItsDelayEachTimeItIsEnabled()
    {
        var swing = new LoopRotationAnimation { _to = new(0, 0, 30), _initialDelay = 0.5f };
        var star = SampleUi.Show(Ui.Icon(Icons.Star, 200).With(swing)).Transform;
        Frames.RunFor(1);
        swing.IsEnabled = false;
        swing.IsEnabled = true;

        // After the renewed delay of 0.5 s the star is still level; each further 0.75 s is one
        // sweep, to 30 degrees, back and out again. DeltaAngle keeps an angle just below 360 from
        // counting as far from 0.
        foreach (var (wait, roll) in new[] { (0.5f, 0f), (0.75f, 30), (0.75f, 0), (0.75f, 30) })
        {
            Frames.RunFor(wait);
            Assert.Equal(0, Maths.DeltaAngle(star.EulerAngles.Z, roll), 0.1f);
        }
    }

    [GameFact]
    public void APressRestsThePulseWhichReturnsWithoutItsDelay()
    {
        var pulse = new UiLoopAnimation { _delay = 5 };
        var heart = SampleUi.Show(Ui.Icon(Icons.Heart, 200).With(pulse).With(new UiPressAnimation()));
        Frames.RunFor(5.4f);
        Finger.Press(heart.Rect.ScreenPosition);
        Frames.RunFor(1);
        // The exact value after a whole second shows that the pulse leaves the scale alone while
        // the finger is down.
        Assert.Equal(0.85f, heart.Transform.LocalScale.X);

        Finger.Release();
        Frames.RunFor(0.2f);
        // With the 5 s delay applied again, the scale could not be above 1 so soon after the
        // release.
        Assert.True(heart.Transform.LocalScale.X > 1);
        Frames.RunFor(0.85f);
        Assert.Equal(1.125f, heart.Transform.LocalScale.X, 0.005f);
    }

    [GameFact]
    public void AKnobTurnsBackFromWhereItIs()
    {
        var toggle = new Toggle();
        SampleUi.Show(UiRect.Create("Switch")
            .With(Ui.Panel("Knob", Color.White).Keep(out Image knob))
            .With(toggle)
            .With(new ToggleChangeAnimation { _checkmarkImage = knob }));
        Assert.Equal(-100, knob.Rect.AnchoredPosition.X);

        toggle.IsOn = true;
        Frames.RunFor(0.1f);
        toggle.IsOn = false;
        Frames.Run();
        // In 0.1 s the knob has passed the middle. One frame into the way back it must still be
        // close to there, not at an end.
        Assert.InRange(knob.Rect.AnchoredPosition.X, 0, 30);
        Frames.RunFor(0.3f);
        Assert.Equal((-100, new Color(1, 0, 0)), (knob.Rect.AnchoredPosition.X, knob.Color));
    }
}
