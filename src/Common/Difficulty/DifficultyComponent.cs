using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Difficulty;

/// <summary>The static difficulty of the scene: chosen before it was loaded, and fixed from then on.</summary>
public class DifficultyComponent : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    private DifficultyLevel? _currentDifficulty;

    /// <summary>Used when no difficulty was chosen.</summary>
    public DifficultyLevel FallbackDifficulty { get; set; }

    public DifficultyLevel Difficulty => _currentDifficulty ??= GetDifficulty();

    /// <summary>Others ask for the difficulty as soon as they are injected themselves.</summary>
    public override int ExecutionOrder => -50;

    public DifficultyLevel GetDifficulty()
    {
        if (_parameterService is not null)
            return _parameterService.TryGetFromAny<DifficultyLevelParameter>(out var chosen) ? chosen.DifficultyLevel : FallbackDifficulty;

        EngineExceptionReporter.ReportException(
            $"DifficultyComponent.Difficulty accessed before InjectionComplete, using _fallbackDifficulty: {FallbackDifficulty}", this);
        return FallbackDifficulty;
    }

    protected override void OnInstatiationComplete() => _currentDifficulty = GetDifficulty();
}
