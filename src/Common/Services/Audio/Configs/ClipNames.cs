/*
 * Logs the two ways a lookup by name can fail: no name was given, or the name has no clip. Neither
 * method throws, so the caller decides how to go on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvani.Common.Services.Audio.Configs;

/// <summary>The complaints of the services that look clips up by name.</summary>
internal static class ClipNames
{
    public static bool IsGiven([NotNullWhen(true)] string? clipName)
    {
        if (!string.IsNullOrEmpty(clipName))
            return true;

        KorLogger.LogError("clipName is null or empty");
        return false;
    }

    public static void ReportMissing(string clipName, DataAsset? table, object? owner) =>
        KorLogger.LogError($"AudioClip '{clipName}' is missing on {table?.Name} for {owner}");
}
