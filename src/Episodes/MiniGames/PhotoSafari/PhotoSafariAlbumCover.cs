namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>
/// Keeps the camera's own marks, such as the viewfinder's corners and its cross, off the album: they stand aside while the album shows,
/// and come back when it closes and the safari goes on. Once the safari has begun, the album's pictures are painted on other threads
/// at the size that it opens to: the album comes up growing from a third of its size or less, and the frame in which it came up
/// painted its picture, some 14 ms, which the picture of its full size now stands in for, as for each size that it grows through.
/// </summary>
public sealed class PhotoSafariAlbumCover : Behaviour
{
    // Long enough for the scene's own first pictures to be painted first.
    private const float PaintedAheadAfter = 1;

    private bool _isPaintedAhead;

    /// <summary>The album, shown in front of the view once the photos are taken.</summary>
    public required SceneObject Album { get; set; }

    /// <summary>What belongs to the camera and is drawn over the view.</summary>
    public List<SceneObject> CameraMarks { get; set; } = [];

    protected override void OnUpdate()
    {
        if (_isPaintedAhead || Time.SinceSceneLoad < PaintedAheadAfter)
            return;

        _isPaintedAhead = true;
        if (Album.GetInParent<Camera>(includeInactive: true) is not { IsOrthographic: true } camera)
            return;

        // The album's own scale is left out: it is shown at its full size once it has come up.
        var pixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        var albumScale = Album.Transform.LossyScale.XY();
        foreach (var renderer in Album.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Sprite is { } sprite && renderer.DrawMode == SpriteDrawMode.Simple)
                SceneRenderer.PaintAhead(sprite,
                    sprite.Size * Vector2.Abs(renderer.Transform.LossyScale.XY() / albumScale) * pixelsPerUnit);
        }
    }

    /// <summary>Late in the frame, after whatever opened or closed the album in it, so the marks never show over it.</summary>
    protected override void OnLateUpdate()
    {
        var show = !Album.ActiveInHierarchy;
        foreach (var mark in CameraMarks)
            if (mark.ActiveSelf != show)
                mark.SetActive(show);
    }
}
