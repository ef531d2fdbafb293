using Korvani.Common.Map;

namespace Korvani.Episodes.E6.Map;

/// <summary>
/// Once every node it watches has its state, starts the reactions whose nodes stand as wanted: mostly a voice line that leads the child
/// through games that do not open in a straight line. Runs once a visit; a repeating reaction goes on until the map closes.
/// </summary>
public sealed class MapNonLinearAudioController : Behaviour
{
    private const int Checks = 20;
    private const float SecondsBetweenChecks = 0.25f;

    private CancellationTokenSource? _minigameStatesReadyTokenSource;
    private bool _loadingCompleted;

    public List<MiniGameStateCombinationAction> MiniGameStateCombinationActions { get; set; } = [];

    protected override void OnStart()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _minigameStatesReadyTokenSource, Lifetime);
        CehckLoadingCompleted(token).Forget();
        PlayAudioIfNecessaryAsync(Lifetime).Forget();
    }

    public async Task CehckLoadingCompleted(CancellationToken token)
    {
        for (var left = Checks; !token.IsCancellationRequested;)
        {
            _loadingCompleted = MiniGameStateCombinationActions.All(action => action.GetCombination().HasStates);
            await Wait.Seconds(SecondsBetweenChecks, token);
            left--;
            if (_loadingCompleted)
            {
                KorLogger.LogMessage("E6MapNonLinearAudioController is ready to be used.");
                return;
            }

            if (left == 0)
            {
                KorLogger.LogWarning("E6MapNonLinearAudioController could not finish getting MiniGameStates.");
                return;
            }
        }
    }

    public async Task PlayAudioIfNecessaryAsync(CancellationToken token)
    {
        await Wait.Until(() => _loadingCompleted, token);
        PlayAudioIfNecessary();
    }

    public void PlayAudioIfNecessary()
    {
        foreach (var action in MiniGameStateCombinationActions)
            action.PlayActionIfPossible(Lifetime);
    }
}

/// <summary>A reaction, and the states of a game and its neighbours in which it starts.</summary>
public sealed class MiniGameStateCombinationAction(MinigameComponentLockStateCombination combination)
{
    /// <summary>A repeating reaction waits at least this long between two turns, however short its cooldown.</summary>
    public const float ShortestCooldown = 1 / 30f;

    public EngineEvent Action { get; } = new();

    public bool ShouldRepeatAction { get; set; }

    public float Cooldown { get; set; }

    public MinigameComponentLockStateCombination GetCombination() => combination;

    public bool RequirementsMet() => combination.RequirementsMet;

    public void PlayActionIfPossible(CancellationToken token)
    {
        if (RequirementsMet())
            LongRunningTask(Cooldown, Action, token).Forget();
    }

    public async Task LongRunningTask(float cooldown, EngineEvent action, CancellationToken token)
    {
        if (!ShouldRepeatAction)
        {
            action.Invoke();
            return;
        }

        var pause = Math.Max(Math.Truncate(cooldown * 1000) / 1000, ShortestCooldown);
        while (!token.IsCancellationRequested)
        {
            action.Invoke();
            KorLogger.LogMessage("Repeated action invoked");
            await Wait.Seconds(pause, token);
        }
    }
}
