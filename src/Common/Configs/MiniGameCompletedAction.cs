namespace Korvani.Common.Configs;

/// <summary>Where the child goes from a won mini-game.</summary>
public enum MiniGameCompletedAction
{
    GoToMap,
    GoToAvatarTutorial,
    GoToNextMiniGame,
}
