using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>The pen carries a piece of the box to a place where it fits.</summary>
public sealed class CreateAnEcosystemTutorialAndHelp : Behaviour
{
    public required CreateAnEcosystemController GameController { get; set; }
    public required StylusDragHelp StylusHelpSnappingLakeside { get; set; }

    public void ShowStylusHelpSnappingGround(float duration) => ShowAsync(duration, Lifetime).Forget();

    /// <summary>Stops the pen's carrying, which would otherwise go on to its time.</summary>
    public void EndHelp() => StylusHelpSnappingLakeside.StopDragAnimationLoop();

    /// <summary>While something waits in the box: with all in its place, "Drag something from the box …" began as the outro did.</summary>
    public void ShouldTriggerHelp(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = GameController.CurrentGroup.Any(static piece => !piece.Snapped && piece.SceneObject.ActiveInHierarchy);

    private async Task ShowAsync(float duration, CancellationToken token)
    {
        if (GameController.CurrentGroup.FirstOrDefault(piece => !piece.Snapped && piece.SceneObject.ActiveInHierarchy) is not { } piece
            || GameController.GetClosestPoint(piece.Transform, piece.SnappableType) is not { } point)
            return;

        (StylusHelpSnappingLakeside.From, StylusHelpSnappingLakeside.To) = (piece.Transform, point.Transform);
        StylusHelpSnappingLakeside.PerformDragAnimationLoop();
        try
        {
            await Wait.Seconds(duration, token);
        }
        finally
        {
            StylusHelpSnappingLakeside.StopDragAnimationLoop();
        }
    }
}
