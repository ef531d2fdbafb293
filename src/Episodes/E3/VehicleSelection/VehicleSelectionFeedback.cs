using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The effect sounds of a choice, which the round waits for.</summary>
public sealed class VehicleSelectionFeedback
{
    public VehicleSelectionFeedback(AudioFeedbackService audioFeedbackService, VehicleSelectionGameController controller)
    {
        controller.OnFailed.AddSubscriber(audioFeedbackService.PlayNegativeEffect);
        controller.OnRoundWon.AddSubscriber(audioFeedbackService.PlayPositiveEffect);
    }
}
