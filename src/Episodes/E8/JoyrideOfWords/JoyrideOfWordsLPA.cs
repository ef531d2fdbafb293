using Korvani.Common.LearningProgressAnalytics;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>A round starts when its pictures are out and ends with its last right one; wrong pictures are errors,
/// at most one a second.</summary>
public sealed class JoyrideOfWordsLPA : LearningProgressAnalyticsAdapter
{
    private ThrottledAction? _error;

    public JoyrideOfWordsGameController? GameController { get; set; }

    public JoyrideOfWordsCarController? CarController { get; set; }

    protected override void OnReset()
    {
        GameController ??= SceneObject.Scene.Find<JoyrideOfWordsGameController>();
        CarController ??= SceneObject.Scene.Find<JoyrideOfWordsCarController>();
    }

    /// <summary>Runs before the game's first round is set up, so that its start is reported.</summary>
    public override int ExecutionOrder => -10;

    protected override void OnStart()
    {
        _error = new ThrottledAction(AddError, token => Wait.Seconds(1, token));
        GameController?.OnRoundFinished.AddListener(EndRound, Lifetime);
        GameController?.OnIconsSpawned.AddListener(StartRound, Lifetime);
        CarController?.OnIncorrectItemDrag.AddListener(_error.Invoke, Lifetime);
    }

    protected override void OnDestroy() => _error?.Dispose();
}
