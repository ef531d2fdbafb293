using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.Episodes.E11.TimeTown;

/// <summary>
/// Wherever the child leaves the town, after dragging it or carrying a clock along it, the view glides on to the nearest place where no
/// one in the street stands across its side: each townsperson with their thought bubble, and Tinky, is whole in view or out of it.
/// </summary>
public sealed class TimeTownView : Behaviour
{
    // Room between a side of the view and someone standing in it, for their breath and their cheer.
    private const float Room = 0.3f;
    private const float GlideSeconds = 0.35f;

    private Tween? _glide;

    public required Camera Camera { get; set; }

    /// <summary>The scroller that follows the finger, whose boundaries the view stays within.</summary>
    public required DragScreenScroller Scroller { get; set; }

    /// <summary>Those who stand in the street.</summary>
    public required Component[] People { get; set; }

    public bool IsGliding => _glide is { IsActive: true, IsComplete: false };

    protected override void OnStart()
    {
        Scroller.ScreenMoveEnded.AddListener(Settle, Lifetime);
        Scroller.IsManuallScrolling.AddListener(dragging =>
        {
            if (dragging)
                Hold();
        }, Lifetime);
    }

    /// <summary>Stops gliding, for the view to follow a clock carried to a side.</summary>
    public void Hold() => _glide?.Kill();

    /// <summary>Glides from where the view is to the nearest place where no one is cut.</summary>
    public void Settle()
    {
        var (from, to) = (Camera.Transform.Position.X, NearestWholeView(Camera.Transform.Position.X));
        if (MathF.Abs(to - from) < 0.01f)
            return;
        _glide?.Kill();
        _glide = Camera.Transform.TweenPositionX(to, GlideSeconds).WithEase(Easing.OutQuad);
    }

    /// <summary>
    /// The middle of the view nearest to <paramref name="x"/>, within the town, where no one stands across a side or close to it. At
    /// either end of the town the view shows what stands there as it stands.
    /// </summary>
    public float NearestWholeView(float x)
    {
        var half = Camera.OrthographicSize * Camera.Aspect;
        var (lowest, highest) = (Boundary(float.NegativeInfinity), Boundary(float.PositiveInfinity));
        // The middles at which a side of the view would cross someone, one span for each side and each of them.
        var crossing = People.Select(Shown.Around).OfType<Bounds>()
            .SelectMany(body => new[] { -half, half }.Select(side => (From: body.Min.X - Room - side, To: body.Max.X + Room - side)))
            .ToList();
        return crossing.SelectMany(static span => new[] { span.From, span.To }).Append(Math.Clamp(x, lowest, highest)).Append(lowest)
            .Append(highest)
            .Where(middle => middle == lowest || middle == highest
                || (middle > lowest && middle < highest && !crossing.Exists(span => middle > span.From && middle < span.To)))
            .DefaultIfEmpty(x).MinBy(middle => MathF.Abs(middle - x));
    }

    private float Boundary(float x) => Scroller.GetPositionInBoundary(Camera.Transform.Position with { X = x },
        overrideIsEnabledCheck: true).X;
}
