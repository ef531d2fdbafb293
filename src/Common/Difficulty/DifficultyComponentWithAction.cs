namespace Korvani.Common.Difficulty;

/// <summary>Also raises the event of its difficulty as soon as that is known.</summary>
public sealed class DifficultyComponentWithAction : DifficultyComponent
{
    public EngineEvent OnDifficultyEasyAwake { get; } = new();
    public EngineEvent OnDifficultyMediumAwake { get; } = new();
    public EngineEvent OnDifficultyProAwake { get; } = new();

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        Difficulty.Choose(OnDifficultyEasyAwake, OnDifficultyMediumAwake, OnDifficultyProAwake).Invoke();
    }
}
