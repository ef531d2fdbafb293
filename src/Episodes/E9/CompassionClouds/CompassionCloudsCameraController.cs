namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>
/// Zooms in on a cloud for its painting, and back out to the whole friend. The zoom keeps the friend's face and the cloud together in
/// view, and the whole head up to the tip of its crown where the cloud leaves room: it zooms in less for a cloud low on the body, as
/// far as <see cref="LeastZoomedOrthoSize"/>, and for another cloud that its bottom would cut, to show that one whole. It never looks
/// past the edges of the scene's own picture.
/// </summary>
public sealed class CompassionCloudsCameraController : Behaviour
{
    // Room kept above the crown, and below a cloud's middle for the cloud and a little more.
    private const float AboveCrown = 0.3f;
    private const float BelowCloud = 1.25f;
    private const float BelowOtherCloud = 0.15f;

    public required Camera Camera { get; set; }

    public Vector3 InitialPosition { get; set; }

    public float InitialOrthoSize { get; set; } = Camera.StandardSize;

    public float DrawingStageOrthoSize { get; set; } = 3.5f;

    public float LeastZoomedOrthoSize { get; set; } = 4.7f;

    public float ZoomDuration { get; set; } = 0.8f;

    /// <summary>How far the view leans from the cloud towards the friend's face, from 0 (the cloud in the middle) to 1.</summary>
    public float TowardsFace { get; set; } = 0.3f;

    /// <param name="others">Where the other clouds are drawn.</param>
    public async Task EnterDrawingStage(SceneObject target, Vector3 face, Vector3 crown, IReadOnlyList<Bounds> others,
        CancellationToken token)
    {
        var (size, goal) = View(target.Transform.Position, face, crown, others);
        _ = Camera.TweenOrthographicSize(size, ZoomDuration).KillWith(token);
        try
        {
            await Camera.Transform.TweenLocalPosition(goal, ZoomDuration).WaitAsync(token, TweenCancel.KillAndThrow);
        }
        catch (OperationCanceledException)
        {
            (Camera.OrthographicSize, Camera.Transform.LocalPosition) = (size, goal);
            throw;
        }
    }

    /// <summary>
    /// The size and the middle of the view on a cloud: a view that leaned from a cloud low on the body towards the face cut through
    /// the head, the crown's tip out of it. Its bottom goes down below each other cloud that it would cut, one after another, until
    /// it cuts none or is zoomed in as little as it may be.
    /// </summary>
    public (float Size, Vector3 Middle) View(Vector3 cloud, Vector3 face, Vector3 crown, IReadOnlyList<Bounds> others)
    {
        var (top, bottom) = (crown.Y + AboveCrown, cloud.Y - BelowCloud);
        var view = View(cloud, face, top, bottom);
        for (var turn = 0; turn < others.Count && view.Size < LeastZoomedOrthoSize; turn++)
        {
            var seen = view.Middle.Y - view.Size;
            var cut = others.Where(other => other.Min.Y < seen && other.Max.Y > seen).ToList();
            if (cut.Count == 0)
                break;
            bottom = MathF.Min(bottom, cut.Min(static other => other.Min.Y) - BelowOtherCloud);
            view = View(cloud, face, top, bottom);
        }

        return view;
    }

    private (float Size, Vector3 Middle) View(Vector3 cloud, Vector3 face, float top, float bottom)
    {
        var size = Math.Clamp((top - bottom) / 2, DrawingStageOrthoSize, LeastZoomedOrthoSize);
        var middle = Vector3.Lerp(cloud, face, TowardsFace);
        middle.Y = MathF.Min(MathF.Max(middle.Y, top - size), bottom + size);
        return (size, Framed(middle, size));
    }

    /// <summary>The middle of a zoomed view of that size around <paramref name="point"/> that stays within the whole view.</summary>
    private Vector3 Framed(Vector3 point, float size)
    {
        var spare = InitialOrthoSize - size;
        var across = spare * Camera.StandardView.Width / Camera.StandardView.Height;
        return new Vector3(
            Math.Clamp(point.X, InitialPosition.X - across, InitialPosition.X + across),
            Math.Clamp(point.Y, InitialPosition.Y - spare, InitialPosition.Y + spare),
            InitialPosition.Z);
    }

    public async Task ExitDrawingStage(CancellationToken token)
    {
        _ = Camera.TweenOrthographicSize(InitialOrthoSize, ZoomDuration).KillWith(token);
        await Camera.Transform.TweenLocalPosition(InitialPosition, ZoomDuration).WaitAsync(token, TweenCancel.KillAndThrow);
    }
}
