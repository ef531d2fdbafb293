using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// Takes the safari's photos: the view glides to centre the animal, the animal holds still, now and then Asa jumps into the picture,
/// the photo is taken and shown large for a moment, and the animal goes. The photos are pictures in memory, kept while the game runs and
/// gone with it; none is ever written to a file.
/// </summary>
public sealed class PhotoSafariPhotoManager : Behaviour
{
    public required PhotoSafariCameraMovementController CameraMovementController { get; set; }

    /// <summary>The photo shown large for a moment after it is taken, inside <see cref="Preview"/>.</summary>
    public required SpriteRenderer PhotoPreviewRenderer { get; set; }

    public required SceneObject Preview { get; set; }

    /// <summary>The frames of the matching phase; frame i shows photo i.</summary>
    public required IReadOnlyList<SpriteRenderer> PhotoRenderers { get; set; }

    public required PhotoSafariPhotoCamera ScreenShotManager { get; set; }

    /// <summary>How high the preview and the framed photos are drawn, in the photo's own pixels of a hundred to a unit.</summary>
    public float DesiredPreviewHeightInPixels { get; set; } = 400;

    public float DesiredScreenshotHeightInPixels { get; set; } = 220;

    public Vector3 RelativeScreenshotPositionInFrame { get; set; } = new(0, 0.3f, 0);

    public required Transform CameraTransform { get; set; }

    public float AutoCenterDurationSeconds { get; set; } = 0.5f;

    /// <summary>How far above the animal the view centres; the view stays within its edges.</summary>
    public float YOffset { get; set; } = 1;

    public (float Low, float High) CameraHeightRange { get; set; } = (0, 0);

    /// <summary>Asa, who travels with the camera; her first child is the picture of her jumping into a photo.</summary>
    public SceneObject? TravellerInView { get; set; }

    public float PhotoBombProbability { get; set; } = 0.33f;

    public float PhotoBombDelay { get; set; } = 0.5f;

    public float AnimalDisappearanceDelay { get; set; } = 1;

    public Vector2 SpritePivot { get; set; } = new(0.5f);

    /// <summary>The animals photographed, in photo order.</summary>
    public List<AnimalBehaviour> PhotographedAnimals { get; } = [];

    public EngineEvent<AnimalBehaviour> OnPictureTaken { get; } = new();

    /// <summary>Raised when the animal of the last photo has gone and the preview is put away.</summary>
    public EngineEvent OnPreviewFinished { get; } = new();

    /// <summary>Asa jumped into the last photo.</summary>
    public EngineEvent OnPhotoBombed { get; } = new();

    public bool IsShooting { get; private set; }

    public bool IsPreviewShown => Preview.ActiveSelf;

    public IReadOnlyList<Texture> Photos => ScreenShotManager.Photos;

    public void ShootAnimalPic(AnimalBehaviour animal)
    {
        if (IsShooting)
            return;
        IsShooting = true;
        ShootAsync(animal, Lifetime).Forget();
    }

    public void PlayAnimalInteractionAnimation(AnimalBehaviour? animal) => animal?.PlayInteractionAnimation();

    /// <summary>Shows the newest photo large, in the preview.</summary>
    public void LoadLastPicture()
    {
        if (Photos.Count == 0)
            return;
        var photo = Photos[^1];
        PhotoPreviewRenderer.Sprite = Sprite.FromTexture(photo, pivot: SpritePivot);
        PhotoPreviewRenderer.Transform.LocalScale = new Vector3(DesiredPreviewHeightInPixels / photo.Height);
    }

    /// <summary>Puts every photo into its frame, each at the same height.</summary>
    public void LoadAllPictures() =>
        ScreenShotManager.ShowIn(PhotoRenderers, DesiredScreenshotHeightInPixels, RelativeScreenshotPositionInFrame, SpritePivot);

    private async Task ShootAsync(AnimalBehaviour animal, CancellationToken token)
    {
        CameraMovementController.EnableScrolling(false);
        await CentreOn(animal.Transform.Position, token);
        animal.StopAnimation();

        var bomber = TravellerInView is { Transform.ChildCount: > 0 } traveller ? traveller.Transform.Children[0].SceneObject : null;
        var bombs = Rng.Value < PhotoBombProbability && bomber is not null;
        if (bombs)
        {
            bomber!.SetActive(true);
            OnPhotoBombed.Invoke();
        }

        await Wait.Seconds(PhotoBombDelay, token);
        ScreenShotManager.Capture();
        await Wait.Until(() => !ScreenShotManager.IsCapturing, token);
        PreviewAsync(animal, bombs ? bomber : null, token).Forget();
        OnPictureTaken.Invoke(animal);
    }

    private async Task CentreOn(Vector3 animal, CancellationToken token)
    {
        var start = CameraTransform.Position;
        var target = new Vector3(animal.X, Math.Clamp(animal.Y + YOffset, CameraHeightRange.Low, CameraHeightRange.High), start.Z);
        var progress = 0f;
        while (true)
        {
            progress = Math.Clamp(progress + Time.DeltaTime / AutoCenterDurationSeconds, 0, 1);
            CameraTransform.Position = Vector3.Lerp(start, target, progress);
            if (progress >= 1)
                return;
            await Wait.NextFrame(token);
        }
    }

    private async Task PreviewAsync(AnimalBehaviour animal, SceneObject? bomber, CancellationToken token)
    {
        LoadLastPicture();
        Preview.SetActive(true);
        PhotographedAnimals.Add(animal);
        await Wait.Seconds(AnimalDisappearanceDelay, token);
        animal.Transform.Parent?.SceneObject.SetActive(false);
        bomber?.SetActive(false);
        Preview.SetActive(false);
        IsShooting = false;
        OnPreviewFinished.Invoke();
    }
}
