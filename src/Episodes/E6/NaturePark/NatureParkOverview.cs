using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// Out of a section, the landscape opens where the park's guide is whole in it or out of it: the close views of the right field and of
/// the cabin end beside her place, where the wider landscape's side would cut her in half.
/// </summary>
public sealed class NatureParkOverview : Behaviour
{
    // Room between a side of the view and the guide, for her breath and her gestures.
    private const float Room = 0.3f;
    private const float Beyond = 0.05f;

    private Tween? _glide;

    public required Camera Camera { get; set; }

    /// <summary>The landscape's scroller: a drag takes the view from the glide.</summary>
    public required DragScreenScroller Scroller { get; set; }

    public required Component Guide { get; set; }

    /// <summary>How long the view takes to get there: as long as the zoom out.</summary>
    public float Seconds { get; set; }

    protected override void OnStart() => Scroller.IsManuallScrolling.AddListener(dragging =>
    {
        if (dragging)
            _glide?.Kill();
    }, Lifetime);

    public void Settle()
    {
        var from = Camera.Transform.Position.X;
        var to = ClearOfTheGuide(from);
        if (MathF.Abs(to - from) >= 0.01f)
            _glide = Camera.Transform.TweenPositionX(to, Seconds).WithEase(Easing.OutQuad);
    }

    /// <summary>
    /// The middle of the landscape's view nearest to <paramref name="x"/>, within the part of the park that is open, at which neither
    /// side crosses the guide.
    /// </summary>
    public float ClearOfTheGuide(float x)
    {
        var start = Bounded(x);
        if (Shown.Around(Guide) is not { } body)
            return start;
        var half = Camera.StandardSize * Camera.Aspect;
        foreach (var side in new[] { -half, half })
        {
            float[] ends = [body.Min.X - Room - Beyond - side, body.Max.X + Room + Beyond - side];
            if (start > ends[0] && start < ends[1])
                return ends.Where(end => MathF.Abs(Bounded(end) - end) < 0.01f).DefaultIfEmpty(start).MinBy(end => MathF.Abs(end - start));
        }

        return start;
    }

    private float Bounded(float x) =>
        Scroller.GetPositionInBoundary(Camera.Transform.Position with { X = x }, overrideIsEnabledCheck: true).X;
}
