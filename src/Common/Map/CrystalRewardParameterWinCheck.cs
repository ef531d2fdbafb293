/*
 * Removes the crystal reward parameter from the episode parameters unless the game ended in a win
 * or a skip while shards could still be earned. The win or skip sets a flag, and OnDestroy
 * withdraws the parameter if that flag is not set.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;

namespace Korvani.Common.Map;

/// <summary>Lets the promise of crystal shards, which the map gave when it started this game, outlast only a win or a skip.</summary>
public sealed class CrystalRewardParameterWinCheck : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    private bool _saveParameter;

    protected override void OnStart() =>
        _scoreModel.HasWonEvent.Merge(_miniGameDataModel.MiniGameSkippedEvent).SubscribeBlind(KeepPromise, Lifetime);

    protected override void OnDestroy()
    {
        // If injection did not complete, the service may be missing, so nothing is withdrawn.
        if (InjectionComplete && !_saveParameter)
            Withdraw();
    }

    private void KeepPromise()
    {
        // A parameter that can earn no shards is removed at once, even after a win.
        if (_parameterService.EpisodeParameters.TryGetParameter<CrystalRewardParameter>(out var promise) && promise.CanEarnCrystalShards)
            _saveParameter = true;
        else
            Withdraw();
    }

    private void Withdraw() => _parameterService.EpisodeParameters.RemoveParameter<CrystalRewardParameter>();
}
