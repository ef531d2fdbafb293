using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>A kind of mistake and the counter that the game raises for it.</summary>
public sealed record CountableData(string DataName, IntVariable Counter);

/// <summary>How long a concert took and which mistakes the child made, sent once per play.</summary>
[OverrideName("Minigame Specific")]
public sealed class MinigameSpecificEvent : AnalyticsEvent
{
    public float GameplayTimeInSeconds;
    public string MiniGameName = "";
    public Dictionary<string, int> MistakeCategory = [];
}

/// <summary>Counts the concert's time and mistakes, and sends them once: at the win, or when the scene ends before it.</summary>
public sealed class FlowerOrchestraData : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    private bool _hasSentMiniGameCompleted;
    private float _timeAtStart;
    private float _gameplayDurationInSeconds;

    public required MiniGameConfig MiniGameConfig { get; set; }

    public required IReadOnlyList<CountableData> MistakeData { get; set; }

    public void StartTimer() => _timeAtStart = Time.Elapsed;

    public void StopTimer() => _gameplayDurationInSeconds = Time.Elapsed - _timeAtStart;

    public void SendStatistics() => SendMiniGameCompleted();

    protected override void OnInstatiationComplete()
    {
        foreach (var mistake in MistakeData)
            mistake.Counter.ResetRuntimeValue();
        _scoreModel.HasWonEvent.Subscribe(_ => SendMiniGameCompleted(), Lifetime);
    }

    protected override void OnDestroy()
    {
        _gameplayDurationInSeconds = Time.Elapsed - _timeAtStart;
        SendMiniGameCompleted();
    }

    private void SendMiniGameCompleted()
    {
        if (_hasSentMiniGameCompleted)
            return;
        _hasSentMiniGameCompleted = true;
        var statistics = new MinigameSpecificEvent
        {
            MiniGameName = MiniGameConfig.MiniGameName,
            GameplayTimeInSeconds = _gameplayDurationInSeconds
        };
        foreach (var mistake in MistakeData)
            statistics.MistakeCategory[mistake.DataName] = mistake.Counter.RuntimeValue;
        _analyticsService.SendEvent(statistics);
    }
}
