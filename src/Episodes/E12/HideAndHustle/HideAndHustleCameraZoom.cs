namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>Brings the view close to a point for a few seconds, to show who came out of a hiding place, or that nobody was there.</summary>
public sealed class HideAndHustleCameraZoom : Behaviour
{
    private bool _zoomedIn;

    /// <summary>Zooms the view onto its position while it is switched on.</summary>
    public required SceneObject CameraZoomObject { get; set; }

    public float CameraZoomDuration { get; set; } = 3;

    public EngineEvent OnZoomingIn { get; } = new();

    public EngineEvent OnZoomedOut { get; } = new();

    public bool IsZoomedIn => _zoomedIn;

    /// <summary>A zoom asked for while one is on is dropped.</summary>
    public void Zoom(Vector3 point)
    {
        if (_zoomedIn)
            return;
        CameraZoomObject.Transform.Position = point with { Z = CameraZoomObject.Transform.Position.Z };
        ZoomAsync(Lifetime).Forget();
    }

    private async Task ZoomAsync(CancellationToken token)
    {
        _zoomedIn = true;
        OnZoomingIn.Invoke();
        CameraZoomObject.SetActive(true);
        await Wait.Seconds(CameraZoomDuration, token);
        CameraZoomObject.SetActive(false);
        OnZoomedOut.Invoke();
        _zoomedIn = false;
    }
}
