namespace Korvani.Episodes.MiniGames.PhotoSafari;

/// <summary>
/// What every photo safari builds alike: the viewfinder's corners over the view, the lens behind them that takes the photos, the view
/// that a finger drags along the landscape, and the red shutter button below.
/// </summary>
public static class PhotoSafariSet
{
    public const string ShutterName = "Shutter";

    /// <summary>What the viewfinder frames, in world units; a photo has a hundred pixels to the unit.</summary>
    public static readonly Vector2 ViewfinderSize = new(7.2f, 5);

    /// <summary>The viewfinder's corners on the canvas, about <paramref name="centre"/>: a place in the view, in world
    /// units from its middle.</summary>
    public static Image Viewfinder(GameStage stage, Vector2 centre)
    {
        var size = ViewfinderSize * Buttons.CanvasUnitsPerUnit;
        return stage.Ui.Picture(PhotoSafariKitArt.Viewfinder(size), size, centre * Buttons.CanvasUnitsPerUnit);
    }

    /// <summary>A camera that sees what the viewfinder frames, switched off: it draws only as a photo is taken.</summary>
    public static Camera Lens(SceneObject parent, Vector3 at = default) =>
        parent.Child("Lens", at).Add(new Camera { Enabled = false, OrthographicSize = ViewfinderSize.Y / 2 });

    /// <summary>The camera that takes and keeps the photos through the lens, leaving the viewfinder out of them.</summary>
    public static PhotoSafariPhotoCamera PhotoCamera(SceneObject eye, Camera lens, Image viewfinder)
    {
        var camera = eye.Add(new PhotoSafariPhotoCamera
        {
            Lens = lens,
            WidthInPixels = (int)(ViewfinderSize.X * 100),
            HeightInPixels = (int)(ViewfinderSize.Y * 100),
        });
        camera.HiddenWhileTaking.Add(viewfinder.SceneObject);
        return camera;
    }

    /// <summary>The view, which a finger drags between the walls of the landscape and from its floor to its ceiling.</summary>
    public static PhotoSafariCameraMovementController Mover(
        GameStage stage, float left, float right, float floor = -Camera.StandardSize, float ceiling = Camera.StandardSize) =>
        stage.Add(new PhotoSafariCameraMovementController
        {
            HorizontalScroller = stage.DragScroller(left, right),
            VerticalScroller = stage.DragScroller(floor, ceiling, axis: 1),
        });

    /// <summary>
    /// The large red button at the bottom of the screen that takes a photo, below the viewfinder of each safari, whose lowest edge
    /// stands higher than <see cref="ShutterTop"/> canvas units above the bottom of the screen.
    /// </summary>
    public static Button Shutter(GameStage stage) =>
        stage.Ui.RoundButton(ShutterName, Sprite.Stock("camera-with-flash"), Palette.Red, new Vector2(0, ShutterTop - ShutterSize / 2),
            Anchors.Bottom,
            size: ShutterSize);

    private const float ShutterSize = 150;

    public const float ShutterTop = 170;
}
