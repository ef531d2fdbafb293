namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>How a ride goes on for some chunks after a fork.</summary>
public sealed record FeedbackScrollDto(
    bool IsPositive, float ChunkCount, float MovingSpeed, float BendSize, float BendDuration, float SpeedLineRateMultiplier);
