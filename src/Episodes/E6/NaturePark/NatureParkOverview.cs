using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// Wherever the landscape comes to rest, out of a section or where a drag of it is let go, it glides on to the nearest place where the
/// park's guide is whole in it or out of it: the close views of the right field and of the cabin end beside her place, where the wider
/// landscape's side would cut her in half, and a drag could leave her so anywhere near it.
/// </summary>
public sealed class NatureParkOverview : Behaviour
{
    // Room between a side of the view and the guide, for her breath and her gestures.
    private const float Room = 0.3f;
    private const float Beyond = 0.05f;

    private Tween? _glide;
    private bool _opened;

    public required Camera Camera { get; set; }

    /// <summary>The landscape's scroller: a drag takes the view from the glide.</summary>
    public required DragScreenScroller Scroller { get; set; }

    public required Component Guide { get; set; }

    /// <summary>How long the view takes to get there: as long as the zoom out.</summary>
    public float Seconds { get; set; }

    protected override void OnStart()
    {
        Scroller.IsManuallScrolling.AddListener(dragging =>
        {
            if (dragging)
                _glide?.Kill();
        }, Lifetime);
        // The scroller also ends a drag as it is switched off for a section's close view, which the camera is on its way to then.
        Scroller.ScreenMoveEnded.AddListener(() =>
        {
            if (Scroller.IsEnabled)
                Settle();
        }, Lifetime);
    }

    /// <summary>
    /// A tap on a section's sign both ends a drag and takes the camera into the section: the section's move wins. A visit that opens
    /// in the landscape, as every one after the first does, opens where the guide is whole in it or out of it: the landscape's first
    /// place is the right field's, whose side crosses her place.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!Scroller.IsEnabled)
        {
            _glide?.Kill();
            return;
        }

        if (_opened)
            return;
        _opened = true;
        var position = Camera.Transform.Position;
        Camera.Transform.Position = position with { X = ClearOfTheGuide(position.X) };
    }

    public void Settle()
    {
        var from = Camera.Transform.Position.X;
        var to = ClearOfTheGuide(from);
        if (MathF.Abs(to - from) < 0.01f)
            return;
        _glide?.Kill();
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
