/*
 * Decides whether a launch plays the tutorial; on false MinigameTutorial completes it at once, and
 * an unlisted type throws.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Services.Tutorial;

internal static class MiniGameTutorialTypeExtensions
{
    public static bool PlaysWhen(this MiniGameTutorialType type, bool wasCompletedBefore) => type switch
    {
        MiniGameTutorialType.OnEveryLaunch => true,
        MiniGameTutorialType.OnFirstLaunch => !wasCompletedBefore,
        _ => throw new NotSupportedException($"The case of {type} is not defined"),
    };
}
