using Korvani.Common.Gameplay.Lasso;
using Korvani.Engine.Physics;
using static Korvani.Common.Tests.Input.InputHost;

namespace Korvani.Common.Tests.Input;

public sealed class LassoTests : IDisposable
{
    // Made on first use, since a host must begin inside the test method.
    private InputHost Host => field ??= new();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// A loop runs from where the finger came down to where it lifted, though a stroke's points lie more than half a unit apart: a small
    /// loop closed where it began is closed and catches what it goes round. Without the press and the lift, its first and last
    /// stretches were left out, and such a loop seemed open, or ended short.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.95f)]
    [InlineData(2.3f)]
    public void ALoopRunsFromWhereTheFingerCameDownToWhereItLifted(float half)
    {
        var (lasso, ball) = Host.Play(_ => (new SceneObject("Lasso").Add(new SelectionTracer()), Thing("Ball", size: 0.2f)));
        SelectionTracer.SelectionData? loop = null;
        lasso.SelectionTraceCompleted.Subscribe(done => loop = done);
        var start = new Vector3(-half, -half, 0);
        Host.Drag(start, new Vector3(half, -half, 0), new Vector3(half, half, 0), new Vector3(-half, half, 0), start);

        Assert.NotNull(loop);
        Assert.True(loop.IsClosed, string.Join(" ", loop.SelectionPoints));
        Assert.All((Vector3[])[loop.SelectionPoints[0], loop.SelectionPoints[^1]], end =>
            Assert.True(Vector3.Distance(start, end) < 0.05f, $"The loop ends at {end}."));
        Assert.Contains(ball.Require<Collider>(), loop.CollidersInsideSelection);
    }
}
