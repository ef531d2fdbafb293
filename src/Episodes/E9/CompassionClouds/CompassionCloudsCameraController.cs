namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>Zooms onto a cloud for its painting, and back out to the whole friend.</summary>
public sealed class CompassionCloudsCameraController : Behaviour
{
    public required Camera Camera { get; set; }

    public Vector3 InitialPosition { get; set; }

    public float InitialOrthoSize { get; set; } = Camera.StandardSize;

    public float DrawingStageOrthoSize { get; set; } = 2.6f;

    public float ZoomDuration { get; set; } = 0.8f;

    public async Task EnterDrawingStage(SceneObject target, CancellationToken token)
    {
        var goal = target.Transform.Position with { Z = InitialPosition.Z };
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

    public async Task ExitDrawingStage(CancellationToken token)
    {
        _ = Camera.TweenOrthographicSize(InitialOrthoSize, ZoomDuration).KillWith(token);
        await Camera.Transform.TweenLocalPosition(InitialPosition, ZoomDuration).WaitAsync(token, TweenCancel.KillAndThrow);
    }
}
