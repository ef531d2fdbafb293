namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>
/// The camera of the safari: it takes a picture of what the viewfinder frames, late in the frame in which it is asked, and keeps
/// every picture in memory for as long as the scene lasts. Nothing is written to disk.
/// </summary>
public sealed class PhotoSafariPhotoCamera : Behaviour
{
    private readonly List<Texture> _photos = [];
    private bool _isCapturing;

    /// <summary>A camera that sees what the viewfinder frames; it draws only when a picture is taken.</summary>
    public required Camera Lens { get; set; }

    /// <summary>What belongs to the camera and not to the landscape, such as the viewfinder: left out of every
    /// picture, as are the pens.</summary>
    public List<SceneObject> HiddenWhileTaking { get; set; } = [];

    public int WidthInPixels { get; set; } = 640;

    public int HeightInPixels { get; set; } = 480;

    public bool IsCapturing => _isCapturing;

    /// <summary>The pictures in the order they were taken.</summary>
    public IReadOnlyList<Texture> Photos => _photos;

    /// <summary>Takes the picture late in this frame, once everything has moved.</summary>
    public void Capture() => _isCapturing = true;

    /// <summary>
    /// Puts each picture into its frame, in the order they were taken, all as high as <paramref name="heightInPixels"/> and set
    /// <paramref name="at"/> in their frames; a frame without a picture stays empty.
    /// </summary>
    public void ShowIn(IReadOnlyList<SpriteRenderer> frames, float heightInPixels, Vector3 at, Vector2 pivot)
    {
        foreach (var (index, frame) in frames.Index())
        {
            var photo = _photos.ElementAtOrDefault(index);
            frame.Sprite = photo is null ? null : Sprite.FromTexture(photo, pivot: pivot);
            frame.Transform.LocalPosition = at;
            if (photo is not null)
                frame.Transform.LocalScale = new Vector3(heightInPixels / photo.Height);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!_isCapturing)
            return;

        var photo = new Texture(WidthInPixels, HeightInPixels) { Name = $"Photo {_photos.Count + 1}" };
        var shown = HiddenWhileTaking.FindAll(thing => thing.ActiveSelf);
        shown.ForEach(thing => thing.SetActive(false));
        // What is drawn over everything, such as the help's pens, is never part of the landscape.
        var onTop = Scenes.FindAll<SpriteRenderer>().FindAll(static renderer => renderer.Enabled
            && renderer.SortingLayer == SortingLayers.OnTopOfEverything);
        onTop.ForEach(static renderer => renderer.Enabled = false);
        Lens.Render(photo);
        onTop.ForEach(static renderer => renderer.Enabled = true);
        shown.ForEach(thing => thing.SetActive(true));
        _photos.Add(photo);
        _isCapturing = false;
    }
}
