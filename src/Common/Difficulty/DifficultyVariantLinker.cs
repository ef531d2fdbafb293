using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Difficulty;

/// <summary>Sets the difficulty that belongs to a variant of the scene.</summary>
public sealed class DifficultyVariantLinker : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;

    public DifficultyLevel Difficulty { get; set; }

    public void OverwriteDifficulty() => _parameterService.MinigameParameters.SetParameter(new DifficultyLevelParameter(Difficulty));
}
