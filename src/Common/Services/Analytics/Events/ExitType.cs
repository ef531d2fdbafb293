/*
 * Tells a completed minigame from a forfeited one in MiniGameCompleted, where an unset field reads
 * as Completed.
 */
namespace Korvani.Common.Services.Analytics.Events;

public enum ExitType
{
    Completed = 0,
    Forfeited = 1,
}
