/*
 * Prepares the counting page and passes on what happens there. SetupSprites gives the spaces and
 * the draggable sticker the same picture and highlights the first space; Next moves the highlight
 * on. Each space's activation comes back through OnFilled as OnFill with the new total, and the
 * draggable's two kinds of failed drop leave as OnWrongBook and OnMissedSticker.
 */
using Korvani.Common.Difficulty;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>The counting page of a book: spaces filled in order, one sticker at a time; on Pro its stickers are already placed.</summary>
public sealed class ComparingStickersStage2 : Behaviour
{
    public required IReadOnlyList<ComparingStickersBookSpace> Objects { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required ComparingStickersDraggableSetup Draggable { get; set; }

    public EngineEvent OnWrongBook { get; } = new();

    public EngineEvent OnMissedSticker { get; } = new();

    public EngineEvent<int> OnFill { get; } = new();

    /// <summary>
    /// Counted from the spaces at each read, so stickers placed by the setup are included and there
    /// is no counter to keep in step.
    /// </summary>
    public int FilledCount => Objects.Count(space => space.IsActive);

    /// <summary>
    /// Null when no highlighted space is empty.
    /// </summary>
    public ComparingStickersBookSpace? NextSpace => Objects.FirstOrDefault(space => space.Highlight.ActiveSelf && !space.IsActive);

    public void SetupSprites(StageSetup setup, bool hasMore)
    {
        if (Objects.Count < setup.Count)
            return;
        foreach (var space in Objects)
            space.Setup(setup.Sprite);
        Objects[0].SetNext();
        Draggable.Setup(setup.Sprite);
        if (DifficultyComponent.Difficulty != DifficultyLevel.Pro)
            return;
        // The setup places these stickers, not the child, so they go in without the event that
        // would report them through OnFill.
        foreach (var space in Objects.Take(setup.Count))
            space.ActivateWithoutEvent();
        // With hasMore there is nothing to drag. Otherwise the highlight goes to the first space
        // after the placed ones: with a count of 4 that is index 4, the fifth space.
        if (hasMore)
            DeactivateDragSticker();
        else
            Next();
    }

    /// <summary>Highlights the first space that is still empty.</summary>
    public void Next() => Objects.FirstOrDefault(space => !space.IsActive)?.SetNext();

    public void OnFilled() => OnFill.Invoke(FilledCount);

    public void NextStage(ComparingStickersController.Stage stage) =>
        SceneObject.SetActive(stage == ComparingStickersController.Stage.Stage2);

    public void ResetStage()
    {
        foreach (var space in Objects)
            space.ResetSpace();
        DeactivateDragSticker();
    }

    public void DeactivateDragSticker() => Draggable.Deactivate();

    public void PlayNegativeFeedbackAudio() => OnWrongBook.Invoke();

    public void PlayMissedStickerFeedbackAudio() => OnMissedSticker.Invoke();

    protected override void OnCreate()
    {
        foreach (var space in Objects)
            space.OnActivate.AddListener(OnFilled, Lifetime);
        Draggable.WrongBook.AddListener(PlayNegativeFeedbackAudio, Lifetime);
        Draggable.MissedSticker.AddListener(PlayMissedStickerFeedbackAudio, Lifetime);
    }
}
