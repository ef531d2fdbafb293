/*
 * Turns the durations that RhymeWolverineModel sends out into one flag, which WolverineView uses
 * to move the mouth. A positive duration starts a further line, and zero or less silences all of
 * them.
 */
namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>Keeps the Wolverine's mouth moving until the last of its overlapping lines has ended.</summary>
public sealed class WolverineModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<bool> _isSpeaking = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    [Inject] private RhymeWolverineModel _game = null!;

    private CancellationTokenSource? _speechCts;
    private int _numberOfTrackingRemaining;

    public IReadOnlyAsyncReactiveProperty<bool> IsSpeaking => _isSpeaking;

    public RhymeWolverineModel Game => _game;

    public void Initialize()
    {
        // Creates the token source that Speak needs, so it has to come before the subscriptions.
        StopSpeaking();
        _game.IsSpeaking.Where(seconds => seconds > 0).Subscribe(seconds => Speak(seconds).Forget(), lifetime);
        _game.IsSpeaking.Where(seconds => seconds <= 0).SubscribeBlind(StopSpeaking, lifetime);
    }

    private async Task Speak(float duration)
    {
        _numberOfTrackingRemaining++;
        _isSpeaking.Value = true;
        await Wait.Seconds(duration, _speechCts!.Token, FramePhase.PostLateUpdate);
        // With a 3 second line at 0 and a 2 second line at 2, the count is still 1 at second 3,
        // and the mouth stops at second 4.
        _isSpeaking.Value = --_numberOfTrackingRemaining > 0;
    }

    private void StopSpeaking()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _speechCts, lifetime);
        // Cancelled lines do not count themselves down, so the count is cleared here.
        _numberOfTrackingRemaining = 0;
        _isSpeaking.Value = false;
    }
}
