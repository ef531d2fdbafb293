using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// What the three ways of giving stickers away share: nine rounds, the events that help, analytics and the idle timer listen to, and
/// the end, which wins the play at once and never round by round.
/// </summary>
public abstract class StickerGiveawayGamecontroller : BaseBehaviour
{
    /// <summary>Solving the round with this index ends the play: nine rounds.</summary>
    public const int WinIndex = 8;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    public EngineEvent OnRoundSetup { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    /// <summary>A move of the child or a step of the game: the idle timer starts again.</summary>
    public EngineEvent OnActivity { get; } = new();

    public EngineEvent OnGameEnd { get; } = new();

    public int GameRound { get; protected set; }

    public bool GameEnded { get; private set; }

    /// <summary>Played at the end before the win.</summary>
    public TimelineDirector? EndTimeline { get; set; }

    protected InputService Input => _inputService;

    /// <summary>
    /// <paramref name="count"/> different numbers from <paramref name="min"/> to <paramref name="max"/>: the included ones first (each
    /// once), then drawn ones in the order they were drawn.
    /// </summary>
    public static List<int> GenerateUniqueValues(int min, int max, IEnumerable<int> included, int count)
    {
        var values = new List<int>();
        foreach (var value in included)
        {
            if (!values.Contains(value))
                values.Add(value);
        }

        var available = max - min + 1 - values.Count(value => value >= min && value <= max);
        if (count - values.Count > available)
            throw new ArgumentOutOfRangeException(nameof(count), count,
                $"There are only {max - min + 1} numbers from {min} to {max}, but {count} different ones were asked for.");
        while (values.Count < count)
        {
            var drawn = Rng.Range(min, max + 1);
            if (!values.Contains(drawn))
                values.Add(drawn);
        }

        return values;
    }

    /// <summary>False at once unless the last round was solved; then the end plays and the play is won.</summary>
    public async Task<bool> CheckForGameEnd(CancellationToken token)
    {
        if (GameRound != WinIndex)
            return false;
        GameEnded = true;
        await EndGameAsync(token);
        return true;
    }

    protected virtual void OnEnding()
    {
    }

    protected void InputOn() => _inputService.EnableInput();

    protected void InputOff() => _inputService.DisableInput(shouldForceMouseUp: true);

    /// <summary>Input off until the result is disposed, whoever gives it back meanwhile, such as the tutorial as it ends.</summary>
    protected IDisposable HoldInput() => _inputService.Suspend(forceMouseUp: true);

    private async Task EndGameAsync(CancellationToken token)
    {
        OnEnding();
        OnGameEnd.Invoke();
        _inputService.UpdateLastActivity();
        InputOff();
        if (EndTimeline is { } end)
        {
            end.Play();
            await Wait.Seconds(end.Duration, token);
        }

        _scoreModel.SetScoreToMax();
    }
}
