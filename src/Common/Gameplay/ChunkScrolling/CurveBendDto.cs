namespace Korvani.Common.Gameplay.ChunkScrolling;

/// <summary>A bend of a curved world; times are in seconds.</summary>
public sealed record CurveBendDto(float BendSize, float StartDelay, float BendDuration);
