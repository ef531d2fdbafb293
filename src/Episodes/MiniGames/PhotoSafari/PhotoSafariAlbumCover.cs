namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>
/// Keeps the camera's own marks, such as the viewfinder's corners and its cross, off the album: they stand aside while the album shows,
/// and come back when it closes and the safari goes on.
/// </summary>
public sealed class PhotoSafariAlbumCover : Behaviour
{
    /// <summary>The album, shown in front of the view once the photos are taken.</summary>
    public required SceneObject Album { get; set; }

    /// <summary>What belongs to the camera and is drawn over the view.</summary>
    public List<SceneObject> CameraMarks { get; set; } = [];

    /// <summary>Late in the frame, after whatever opened or closed the album in it, so the marks never show over it.</summary>
    protected override void OnLateUpdate()
    {
        var show = !Album.ActiveInHierarchy;
        foreach (var mark in CameraMarks)
            if (mark.ActiveSelf != show)
                mark.SetActive(show);
    }
}
