using Korvani.Common.UI.MoveInOut;
using Korvani.Common.UI.ScaleInOut;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The word above, the stop in the middle and the cards below: they come in once the passengers are there,
/// and go after a win.</summary>
public sealed class VehicleSelectionUI : BaseBehaviour
{
    private const float PauseBeforeLeaving = 1;

    public required MoveInOut TopElement { get; init; }

    public required ScaleInOut MiddleElement { get; init; }

    public required MoveInOut BottomElement { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    protected override void OnStart()
    {
        Controller.Directors.OnSetupDirectorPlayed.AddSubscriber(MoveIn);
        Controller.OnRoundWon.AddSubscriber(MoveOut);
    }

    public Task MoveIn(CancellationToken token) => Task.WhenAll(
        TopElement.MoveInAsync(token),
        MiddleElement.ScaleInAsync(cancellationToken: token),
        BottomElement.MoveInAsync(token));

    public async Task MoveOut(CancellationToken token)
    {
        await Wait.Seconds(PauseBeforeLeaving, token);
        await Task.WhenAll(TopElement.MoveOutAsync(token), MiddleElement.ScaleOutAsync(cancellationToken: token),
            BottomElement.MoveOutAsync(token));
    }
}
