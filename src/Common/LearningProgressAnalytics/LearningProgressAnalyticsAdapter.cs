namespace Korvani.Common.LearningProgressAnalytics;

/// <summary>The base of each game's "…LPA", which listens to the game and reports its rounds and errors.</summary>
public class LearningProgressAnalyticsAdapter : BaseBehaviour
{
    /// <summary>Unless the scene sets it, the first active one in the scene.</summary>
    public LearningProgressAnalytics? LearningProgressAnalytics { get; set; }

    private LearningProgressAnalytics Linked =>
        LearningProgressAnalytics ?? throw new InvalidOperationException($"{GetType().Name} has no {nameof(LearningProgressAnalytics)}.");

    public void StartRound() => Linked.StartRound();

    public void EndRound() => Linked.EndRound();

    public void AddError() => Linked.AddError();

    /// <summary>Fills in the links that the scene has left open. It runs once the scene is built, before injection.</summary>
    public void Reset()
    {
        LearningProgressAnalytics ??= SceneObject.Scene.Find<LearningProgressAnalytics>();
        OnReset();
    }

    /// <summary>Where a game's adapter finds its own links.</summary>
    protected virtual void OnReset()
    {
    }

    protected override void OnValidate() => Reset();
}
