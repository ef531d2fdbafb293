namespace Korvani.Common.Gameplay.Matching;

/// <summary>What a matching item is made from.</summary>
public sealed record MatchingItemDto(string Word, int PositionIndex, Vector3 Position);
