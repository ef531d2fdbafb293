/*
 * Names what makes CustomMinigameUnlocker unlock its games; None makes it throw.
 */
namespace Korvani.Common.MiniGames.CustomMinigameUnlocker;

public enum UnlockStrategy
{
    None,
    OnGameWon,
    OnCutsceneViewed,
    OnGamesCompleted,
    OnSpecificCutscenesViewed,
}
