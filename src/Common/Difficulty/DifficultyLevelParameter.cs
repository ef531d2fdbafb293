using Korvani.Common.Services.Parameters;

namespace Korvani.Common.Difficulty;

/// <summary>The static difficulty that was chosen for the next mini-game.</summary>
public sealed record DifficultyLevelParameter(DifficultyLevel DifficultyLevel) : IParameter;
