namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>
/// Zooms in on a cloud for its painting, and back out to the whole friend. The zoom keeps the friend's face and the cloud together in
/// view, and never looks past the edges of the scene's own picture.
/// </summary>
public sealed class CompassionCloudsCameraController : Behaviour
{
    public required Camera Camera { get; set; }

    public Vector3 InitialPosition { get; set; }

    public float InitialOrthoSize { get; set; } = Camera.StandardSize;

    public float DrawingStageOrthoSize { get; set; } = 3.5f;

    public float ZoomDuration { get; set; } = 0.8f;

    /// <summary>How far the view leans from the cloud towards the friend's face, from 0 (the cloud in the middle) to 1.</summary>
    public float TowardsFace { get; set; } = 0.3f;

    public async Task EnterDrawingStage(SceneObject target, Vector3 face, CancellationToken token)
    {
        var goal = Framed(Vector3.Lerp(target.Transform.Position, face, TowardsFace));
        _ = Camera.TweenOrthographicSize(DrawingStageOrthoSize, ZoomDuration).KillWith(token);
        try
        {
            await Camera.Transform.TweenLocalPosition(goal, ZoomDuration).WaitAsync(token, TweenCancel.KillAndThrow);
        }
        catch (OperationCanceledException)
        {
            (Camera.OrthographicSize, Camera.Transform.LocalPosition) = (DrawingStageOrthoSize, goal);
            throw;
        }
    }

    /// <summary>The middle of a zoomed view around <paramref name="point"/> that stays within the whole view.</summary>
    private Vector3 Framed(Vector3 point)
    {
        var spare = InitialOrthoSize - DrawingStageOrthoSize;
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
