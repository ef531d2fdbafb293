using Korvani.Episodes.E11.RoundTheClock;

namespace Korvani.Playtest.Tests.E11;

public sealed class RoundTheClockTests
{
    /// <summary>A part of the day holds both its ends, and one that ends before it starts runs across midnight.</summary>
    [Theory]
    [InlineData(21, 6, 23.5, true)]
    [InlineData(21, 6, 0.25, true)]
    [InlineData(21, 6, 12, false)]
    [InlineData(21, 6, 6, true)]
    [InlineData(8, 12, 12, true)]
    [InlineData(8, 12, 7.99, false)]
    [InlineData(6, 8, 8, true)]
    [InlineData(8, 11, 8, true)]
    public void APartOfTheDayHoldsItsSpan(int from, int to, double hours, bool holds)
    {
        using var host = new TestHost();
        var frame = host.Open(() => Frame(from, to));
        Assert.Equal(holds, frame.Contains(TimeSpan.FromHours(hours)));
    }

    [Theory]
    [InlineData(21, 6, 1.5)]
    [InlineData(11, 14, 12.5)]
    [InlineData(6, 8, 7)]
    public void TheMiddleOfAPartOfTheDayLiesInIt(int from, int to, double middle)
    {
        using var host = new TestHost();
        var frame = host.Open(() => Frame(from, to));
        Assert.Equal(TimeSpan.FromHours(middle), frame.Middle);
        Assert.True(frame.Contains(frame.Middle));
    }

    /// <summary>Every minute of the day shows at least one part of it, and only the day's neighbouring parts share a minute.</summary>
    [Fact]
    public void ThePartsOfTheDayCoverIt()
    {
        using var host = new TestHost();
        var frames = host.Open(() => RoundTheClockDay.Parts.Select(part => Frame(part.From, part.To)).ToArray());
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            var shown = frames.Count(frame => frame.Contains(TimeSpan.FromMinutes(minute)));
            Assert.InRange(shown, 1, minute % 60 == 0 ? 2 : 1);
        }
    }

    private static RoundTheClockTimeFrame Frame(int from, int to)
    {
        var root = new SceneObject("Frame");
        var look = root.Child("Look");
        var thing = root.Add(new RoundTheClockFrameObject
        {
            ObjectName = "kite", Prompt = RoundTheClockLines.Hint, Found = RoundTheClockLines.Hint, NotInteractedSceneObject = look, InteractedSceneObject = look,
        });
        return root.Add(new RoundTheClockTimeFrame
        {
            FrameName = "Frame", ObjectsInFrame = thing, StartTime = TimeSpan.FromHours(from), EndTime = TimeSpan.FromHours(to),
        });
    }
}
