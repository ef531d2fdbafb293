using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>Starts the idle help's countdown again on every move and step of the game, and ends it when the play ends.</summary>
public sealed class StickerGiveawayActivityDetection : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public required IReadOnlyList<StickerGiveawayGamecontroller> StickerGiveawayGamecontrollers { get; set; }

    /// <summary>The countdown's first start, as play begins: a child who never moves is helped too.</summary>
    public void HandleGameStart() => ResetInactivity();

    public void ResetInactivity()
    {
        _inputService.UpdateLastActivity();
        InactivityActionTimer.ResetFirstTime();
        InactivityActionTimer.StartOrResetTimerLooped();
    }

    public void HandleGameEnd() => InactivityActionTimer.StopTimer();

    protected override void OnStart()
    {
        foreach (var controller in StickerGiveawayGamecontrollers)
        {
            controller.OnActivity.AddListener(ResetInactivity, Lifetime);
            controller.OnGameEnd.AddListener(HandleGameEnd, Lifetime);
        }
    }
}
