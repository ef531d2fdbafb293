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
    /// A photo of what the viewfinder shows; with a middle, the lens turns to it across, as a camera finds the faces in its view, so
    /// that a pair of friends at the side of the viewfinder are photographed whole and not cut in half by the photo's edge.
    /// </summary>
    public void TakePhoto(float? middle = null)
    {
        var shown = KeptOutOfPhotos.Where(static thing => thing.ActiveSelf).ToList();
        foreach (var thing in shown)
            thing.SetActive(false);

        var lens = CameraToRenderTexture.Camera;
        var aimed = lens.Transform.Position;
        if (middle is { } x)
            lens.Transform.Position = aimed with { X = x };
        Texture photo;
        try
        {
            photo = CameraToRenderTexture.Render();
            var size = new Vector2(2 * lens.OrthographicSize * CameraToRenderTexture.Width / CameraToRenderTexture.Height, 2 * lens.OrthographicSize);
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

    protected override void OnDestroy()
    {
        foreach (var photo in _renderTextures)
            photo.DestroyNow();
        _renderTextures.Clear();
    }
}
