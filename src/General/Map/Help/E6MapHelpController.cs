using Korvani.Common.Services.Help;
using Korvani.General.Map.Cameras;

namespace Korvani.General.Map.Help;

/// <summary>The help of a map that only points the way.</summary>
public sealed class E6MapHelpController : Behaviour
{
    public required MapCameraMovementController MapCameraMovementController { get; set; }

    public void DetermineShouldTriggerArrowHelpDto(ShouldTriggerHelpDto help) => help.ShouldTrigger = MapCameraMovementController.IsEnabled;
}
