/*
 * Joins the tutorial model to the scene: the guardian follows its panel state, and its praise goes
 * to the audio player. In return, each update gives the model the boat's place, so that the pen
 * taps beside it.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E2.BoatRide;

public sealed class BoatRideTutorialView : BaseBehaviour
{
    [Inject] private BoatRideTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    public required ForkRide Ride { get; set; }

    public required AudioPlayer CompleteTutorialAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
        _model.OnPlayAudio.Subscribe(CompleteTutorialAudioPlayer.PlayAudioClip, Lifetime);
    }

    // The pen moves in the flat picture, not in the depth of the ride.
    protected override void OnUpdate()
    {
        // Without a main camera, the model keeps the last position.
        if (Camera.Main is { } flat)
            _model.CenterPosition = flat.ScreenToPlanePoint(Ride.RideCamera.WorldToScreenPoint(Ride.CenteredObjectParent.Position).XY());
    }
}
