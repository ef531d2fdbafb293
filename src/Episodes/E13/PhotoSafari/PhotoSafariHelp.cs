using Korvani.Common.Gameplay;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E13.PhotoSafari;

/// <summary>
/// When the safari's help comes: an arrow towards the nearest animal while none is in the viewfinder, the pen on the camera button while
/// one is, and the pen dragging a footprint to its photo once the photos are in the album.
/// </summary>
public sealed class PhotoSafariHelpSteps : Behaviour
{
    public required PhotoSafariGame Game { get; set; }

    public required StylusDragHelp StylusHelp { get; set; }

    public required StylusClickHelp ClickHelp { get; set; }

    public required Transform Shutter { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    private bool IsTakingPhotos => !Game.PhotoManager.IsPreviewShown && Game.Phase == PhotoSafariGame.Phases.Camera
        && !Game.PhotoManager.IsShooting;

    public void FindNextAnimalHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsTakingPhotos && Game.AnimalInView is null;

    public void PressCameraButtonHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = IsTakingPhotos && Game.AnimalInView is not null;

    public void AssignPawPrintHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.Phase == PhotoSafariGame.Phases.Matching;

    /// <summary>The arrow from the viewfinder towards the nearest animal still to be photographed.</summary>
    public void PointToNearestAnimal()
    {
        if (Game.NearestAnimalToPhotograph is { } animal)
            ArrowPointer.PointArrowAtPosition(animal.Transform.Position);
    }

    public void PressCameraButton() => ClickHelp.PerformCustomClickAnimationOnCanvas(Shutter.Position);

    /// <summary>The pen drags the first footprint still unmatched onto its photo; nothing once all are matched.</summary>
    public void PlayValidMatchingHelp()
    {
        if (Game.PawPrints.FirstOrDefault(static print => !print.Matched) is not { } print)
            return;
        StylusHelp.PerformDragAnimation(print.Transform, Game.Frames[print.AnimalIndex].Transform);
    }
}
