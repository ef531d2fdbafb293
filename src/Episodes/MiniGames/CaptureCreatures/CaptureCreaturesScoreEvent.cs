/*
 * Subscribes to the score at its start and invokes OnScoreEvent whenever the score equals
 * ScoreValue, which is read at each change and may be set later.
 */
using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>Lets a scene answer one particular score.</summary>
public sealed class CaptureCreaturesScoreEvent : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    public int ScoreValue { get; set; }

    public EngineEvent OnScoreEvent { get; } = new();

    protected override void OnStart() =>
        _scoreModel.Score.Where(score => score == ScoreValue).SubscribeBlind(OnScoreEvent.Invoke, Lifetime);
}
