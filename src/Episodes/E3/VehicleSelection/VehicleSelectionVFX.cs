using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>Sparkles at the stop for a right card, a puff of chaos for a wrong one.</summary>
public sealed class VehicleSelectionVFX : BaseBehaviour
{
    public required VFX PositiveVFX { get; init; }

    public required VFX NegativeVFX { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    public required VehicleSelectionTutorialInputStep TutorialInputStep { get; init; }

    protected override void OnStart()
    {
        Controller.OnRoundWon.AddSynchronousSubscriber(PositiveVFX.Play);
        Controller.OnFailed.AddSynchronousSubscriber(NegativeVFX.Play);
        TutorialInputStep.OnSucceeded.SubscribeBlind(PositiveVFX.Play, Lifetime);
        TutorialInputStep.OnFailed.SubscribeBlind(NegativeVFX.Play, Lifetime);
    }
}
