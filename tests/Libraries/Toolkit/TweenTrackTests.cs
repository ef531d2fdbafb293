/*
 * Checks the timeline's tweens from the parts up: easing formulas, typed text, the blending of
 * numbers and colours, and at last whole clips on a playing director. Only the last test needs a
 * TestHost, since the others call the parameters and mixers directly. There the test itself serves
 * as the bound object for which a parameter keeps its initial value.
 */
using Korvani.Engine.Timelines;
using Korvani.Engine.Tweening;
using Korvani.Toolkit.Timeline.Tween.Core;
using Korvani.Toolkit.Timeline.Tween.Ease;
using Korvani.Toolkit.Timeline.Tween.Transform;
using Korvani.Toolkit.Timeline.Tween.Utils;

namespace Korvani.Libraries.Tests.Toolkit;

public sealed class TweenTrackTests
{
    [Theory]
    [InlineData(Easing.Linear, 1.5f, 1.5f, false)]
    [InlineData((Easing)40, 0.3f, 0.3f, false)]
    [InlineData(Easing.OutQuad, 0.5f, 0.75f, false)]
    [InlineData(Easing.InOutCubic, 0.25f, 0.0625f, false)]
    [InlineData(Easing.InBack, 0.5f, -0.375f, false)]
    [InlineData(Easing.InOutBack, 0.75f, 1.1875f, false)]
    [InlineData(Easing.InOutBounce, 0.25f, 0.3828f, false)]
    [InlineData(Easing.OutQuad, 0.3f, 0.216f, true)]
    public void EasesFollowTheirFormulasOrTheirCurve(Easing ease, float t, float expected, bool curved)
    {
        var parameter = new EaseParameter(ease);
        // A curve replaces the formula: at 0.3 it gives 3·0.09 - 2·0.027 = 0.216, where OutQuad
        // would give 0.51. Without one, an undefined ease such as 40 acts as linear, and values
        // may leave 0 to 1, as InBack does with 0.125 - 0.5 = -0.375.
        if (curved)
            parameter.SetEase(Curve.EaseInOut());
        Assert.Equal(expected, parameter.Evaluate(t), 0.0001f);
    }

    [Theory]
    [InlineData("abc", "xyz", 0, "xbc")]
    [InlineData("abc", "xyz", 1, "xyz")]
    [InlineData("", "hello", 0.5f, "hel  ")]
    [InlineData("a\r\nb", "", 0.5f, "a\n\nb")]
    public void TextIsTypedOverFromTheLeft(string start, string end, float t, string expected) =>
        Assert.Equal(expected, StringTweenUtility.TweenText(start, end, t, ScrambleMode.None, ""));

    [Fact]
    public void WholeNumbersAreTruncatedLastAndRelativeColoursAreAveraged()
    {
        // Two half shares of 3 add up to 3; truncating each 1.5 on its own would give 2.
        var mixer = new IntValueMixer();
        var three = new IntTweenParameter { Active = true, EndValue = 3 };
        mixer.TryBlend(three, this, 1, 0.5f);
        mixer.TryBlend(three, this, 1, 0.5f);
        var color = new ColorTweenParameter { StartValue = Color.Red, EndValue = Color.Red, IsRelative = true };
        // A relative parameter needs the initial value before it is evaluated: red averaged with
        // this blue gives (0.5, 0, 0.5).
        color.SetInitialValue(this, Color.Blue);

        Assert.Equal(3, mixer.Value);
        // -9.9 is cut towards zero; rounding down would give -10.
        Assert.Equal(-9, new IntTweenParameter { EndValue = -10 }.Evaluate(this, 0.99f));
        Assert.Equal(new Color(0.5f, 0, 0.5f), color.Evaluate(this, 0));
    }

    [Fact]
    public void RelativeClipsStartFromTheValueAtTheStartOfEachRunAndHoldTheirEnds()
    {
        using var host = new TestHost();
        var box = new SceneObject("Box").Transform;
        box.LocalPosition = new Vector3(5, 0, 0);
        var track = new TweenTransformTrack("Move");
        // The clips fill seconds 1 to 2 and 3 to 4, and the samples are taken at 0.5, 1.5, 2.5,
        // 3.5 and 4.5.
        foreach (var start in (float[])[1, 3])
        {
            track.Add(new TweenTransformClip
            {
                Start = start, Duration = 1, Behaviour = { Position = { Active = true, IsRelative = true, EndValue = new(10, 0, 0) } },
            });
        }

        TimelineDirector director = box.SceneObject.Add<TimelineDirector>().Compose("Slide").Track(track, box);
        List<float> seen = [];
        for (var run = 0; run < 2; run++)
        {
            director.Play();
            foreach (var seconds in (double[])[0.5, 1, 1, 1, 1])
            {
                host.Advance(seconds);
                seen.Add(MathF.Round(box.LocalPosition.X, 2));
            }
        }

        // Both clips count from the value at the run's start, so in the first run x falls from the
        // held 15 to 10, halfway from 5 to 15 again. The second run starts from the 15 that the
        // first left behind.
        Assert.Equal([5, 10, 15, 10, 15, 15, 20, 25, 20, 25], seen);
        Assert.Equal(Vector3.One, box.LocalScale);
    }
}
