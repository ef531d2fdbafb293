namespace Korvani.Common.AdaptiveMinigame;

/// <summary>How many right or wrong actions in a row change the level.</summary>
public sealed record AdaptiveMinigameActionThresholds(int CorrectActionThreshold = 0, int IncorrectActionThreshold = 0);
