using Korvani.Toolkit.Cameras;

namespace Korvani.Episodes.E202.PhotoSafariFriends;

/// <summary>
/// Takes the photos: the camera is drawn into a new picture, which is shown large and put into the next slot of the album. The last
/// slot takes every further photo, and each one that fills it says again that the album is full. The pictures live as long as this.
/// </summary>
public sealed class PhotoSafariFriendsPhotoMechanic : Behaviour
{
    private readonly List<Texture> _renderTextures = [];
    private int _rendererIndex;

    public required CameraToRenderTexture CameraToRenderTexture { get; set; }

    public required Image PreviewRenderer { get; set; }

    /// <summary>The album's slots, in order.</summary>
    public required Image[] Renderers { get; set; }

    public EngineEvent OnAllPhotosTaken { get; } = new();

    public IReadOnlyList<Texture> Photos => _renderTextures;

    /// <summary>
    /// What shows over the view for a moment after a photo, as the last photo shown large and the flash: a photo taken meanwhile is of
    /// the river, not of them.
    /// </summary>
    public SceneObject[] KeptOutOfPhotos { get; set; } = [];

    /// <summary>The part of the world in the last photo, in world units.</summary>
    public Rect LastFramed { get; private set; }

    /// <summary>
    /// A photo of what the viewfinder shows; with a subject, the lens turns to it, as a camera finds the faces in its view: across to
    /// its middle, and up or down only as far as the subject needs to be whole, so that a pair of friends at a side of the viewfinder,
    /// or a kite flown high above them, is not cut by the photo's edge.
    /// </summary>
    public void TakePhoto(Rect? subject = null)
    {
        var shown = KeptOutOfPhotos.Where(static thing => thing.ActiveSelf).ToList();
        foreach (var thing in shown)
            thing.SetActive(false);

        var lens = CameraToRenderTexture.Camera;
        var aimed = lens.Transform.Position;
        if (subject is { } whole)
            lens.Transform.Position = aimed with { X = whole.Center.X, Y = Upright(aimed.Y, whole, lens.OrthographicSize) };
        Texture photo;
        try
        {
            photo = CameraToRenderTexture.Render();
            var size = new Vector2(2 * lens.OrthographicSize * CameraToRenderTexture.Width / CameraToRenderTexture.Height,
                2 * lens.OrthographicSize);
            LastFramed = new Rect(lens.Transform.Position.XY() - size / 2, size);
        }
        finally
        {
            lens.Transform.Position = aimed;
            foreach (var thing in shown)
                thing.SetActive(true);
        }

        _renderTextures.Add(photo);
        var picture = Sprite.FromTexture(photo);
        PreviewRenderer.Sprite = picture;
        Renderers[_rendererIndex].Sprite = picture;
        Renderers[_rendererIndex].Enabled = true;
        if (_rendererIndex < Renderers.Length - 1)
            _rendererIndex++;
        else
            OnAllPhotosTaken.Invoke();
    }

    /// <summary>The height nearest the lens's own at which a photo holds the subject from its foot to its top, or its
    /// middle where none does.</summary>
    private static float Upright(float aimed, Rect subject, float half) =>
        subject.Height >= 2 * half ? subject.Center.Y : Math.Clamp(aimed, subject.YMax - half, subject.YMin + half);

    protected override void OnDestroy()
    {
        foreach (var photo in _renderTextures)
            photo.DestroyNow();
        _renderTextures.Clear();
    }
}
