namespace Korvani.Stagecraft.Tests.Props;

public sealed class TurnsToTheMiddleTests
{
    /// <summary>
    /// A thinker walks from the left end of the view to the right end and back: its bubble stands to its upper right, trailing to it
    /// from there, until the thinker is past the reach right of the middle, then to its upper left with the bubble that trails the
    /// other way, and back to the right once the thinker has come back, in a view whose camera is not at the world's middle.
    /// </summary>
    [Fact]
    public void TheBubbleStandsOnTheSideThatFacesTheMiddle()
    {
        using var host = new TestHost();
        var (left, right) = (PropArt.ThoughtBubble(1.7f, 1.5f), PropArt.ThoughtBubble(1.7f, 1.5f, trailsRight: true));
        var (thinker, cloud) = host.Open(() =>
        {
            new SceneObject("Camera") { Transform = { LocalPosition = new Vector3(20, 0, -10) } }.Add(new Camera());
            var thinker = new SceneObject("Thinker") { Transform = { LocalPosition = new Vector3(12, 2, 0) } };
            var cloud = thinker.Picture(left, new Vector2(1.5f, 2.3f));
            thinker.Add(new TurnsToTheMiddle
            {
                Cloud = cloud, TrailsLeft = left, TrailsRight = right,
                LeftOfThinker = new Vector2(-2, 2.3f)
            });
            return (thinker.Transform, cloud);
        });

        var seen = new List<(float X, bool TrailsRight)>();
        foreach (var x in (float[])[12, 22.9f, 23.1f, 29, 22])
        {
            thinker.Position = thinker.Position with { X = x };
            host.Step();
            seen.Add((cloud.Transform.LocalPosition.X, cloud.Sprite == right));
        }

        Assert.Equal([(1.5f, false), (1.5f, false), (-2, true), (-2, true), (1.5f, false)], seen);
        Assert.Equal(2.3f, cloud.Transform.LocalPosition.Y);
    }
}
