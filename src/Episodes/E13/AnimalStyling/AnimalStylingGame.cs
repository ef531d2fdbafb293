using Korvani.Common.Gameplay.Drawing;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E13.General.Animals;
using Korvani.Episodes.MiniGames.PhotoSafari;

namespace Korvani.Episodes.E13.AnimalStyling;

/// <summary>One animal of the line-up in front of the child.</summary>
public sealed record StyledAnimal(AnimalConfig Animal, Animator Look, BoxCollider Area);

/// <summary>
/// The child decorates an animal with stickers, may switch to another animal, and takes its photo. A switch keeps only the stickers
/// that sit on the new animal. The photo is a picture in memory, shown in a frame; it is never written to a file.
/// </summary>
public sealed class AnimalStylingGame : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    public required IReadOnlyList<StyledAnimal> Animals { get; set; }

    /// <summary>Holds the stickers put on the animal.</summary>
    public required Transform Outfit { get; set; }

    public required IReadOnlyList<SimpleRespawningDraggablesController> Slots { get; set; }

    public required IReadOnlyList<Sprite> Stickers { get; set; }

    public required StyleGameUndoManager UndoManager { get; set; }

    public required Button SwitchButton { get; set; }

    /// <summary>It is there while the animal wears something.</summary>
    public required Button PhotoButton { get; set; }

    public required PhotoSafariPhotoCamera PhotoCamera { get; set; }

    /// <summary>The frame that shows the photo, with <see cref="PhotoPreviewRenderer"/> in it.</summary>
    public required SceneObject Preview { get; set; }

    public required SpriteRenderer PhotoPreviewRenderer { get; set; }

    public float DesiredPreviewHeightInPixels { get; set; } = 500;

    public required AudioPlayer SwitchSound { get; set; }

    public required TimelineDirector Outro { get; set; }

    public EngineEvent OnStickerPlaced { get; } = new();
    public EngineEvent OnPhotoTaken { get; } = new();

    public int ShownIndex { get; private set; }
    public bool IsFinished { get; private set; }
    public StyledAnimal Shown => Animals[ShownIndex];
    public int StickerCount => Outfit.Children.Count;

    protected override void OnCreate()
    {
        foreach (var (index, animal) in Animals.Index())
            animal.Look.SceneObject.SetActive(index == ShownIndex);
        Preview.SetActive(false);
    }

    protected override void OnStart()
    {
        SwitchButton.OnClick.AddListener(SwitchAnimal);
        PhotoButton.OnClick.AddListener(() => TakePhotoAsync().Forget());
        foreach (var (slot, sticker) in Slots.Zip(Stickers))
        {
            slot.OnSpawn.Subscribe(Offer, Lifetime);
            slot.SpawnWithMainSprite(0, sticker, UndoManager);
        }
    }

    protected override void OnUpdate()
    {
        PhotoButton.SceneObject.SetActive(StickerCount > 0 && !IsFinished);
        SwitchButton.SceneObject.SetActive(!IsFinished);
    }

    /// <summary>Shows the next animal, and takes off every sticker that is not on it.</summary>
    public void SwitchAnimal()
    {
        if (IsFinished)
            return;
        Shown.Look.SceneObject.SetActive(false);
        ShownIndex = (ShownIndex + 1) % Animals.Count;
        Shown.Look.SceneObject.SetActive(true);
        Shown.Look.SetTrigger(PuppetMoves.PositiveReaction);
        SwitchSound.PlayRandomAudio();
        var bounds = Shown.Area.Bounds;
        foreach (var sticker in Outfit.Children.Select(static child => child.SceneObject.Get<SimpleRespawningDraggableView>())
            .OfType<SimpleRespawningDraggableView>().ToList())
        {
            if (!bounds.Contains(sticker.Transform.Position.XY()))
                sticker.Dispose();
        }

    }

    private void Offer(SimpleRespawningDraggableView sticker)
    {
        sticker.Transform.LocalPosition = Vector3.Zero;
        sticker.OnReleasedOverTarget.SubscribeBlind(Admire, sticker.Lifetime);
    }

    private void Admire()
    {
        Shown.Look.SetTrigger(PuppetMoves.PositiveReaction);
        OnStickerPlaced.Invoke();
    }

    private async Task TakePhotoAsync()
    {
        if (IsFinished)
            return;
        IsFinished = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        UndoManager.UndoButton?.SceneObject.SetActive(false);
        PhotoCamera.Capture();
        while (PhotoCamera.IsCapturing)
            await Wait.NextFrame(Lifetime);
        var photo = PhotoCamera.Photos[^1];
        PhotoPreviewRenderer.Sprite = Sprite.FromTexture(photo, pivot: new Vector2(0.5f));
        PhotoPreviewRenderer.Transform.LocalScale = new Vector3(DesiredPreviewHeightInPixels / photo.Height);
        Preview.SetActive(true);
        OnPhotoTaken.Invoke();
        await Outro.PlayAsync(Lifetime);
        _scoreModel.SetScoreToMax();
    }
}
