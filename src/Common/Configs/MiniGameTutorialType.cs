/*
 * Chooses when a mini-game's tutorial runs; MiniGameConfig starts with OnEveryLaunch.
 */
namespace Korvani.Common.Configs;

public enum MiniGameTutorialType
{
    OnFirstLaunch,
    OnEveryLaunch,
}
