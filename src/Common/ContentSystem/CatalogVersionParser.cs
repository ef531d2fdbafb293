/*
 * Finds the catalog version meant for the running platform by splitting the config's version list
 * into pairs of platform and version.
 */
using System.Diagnostics.CodeAnalysis;
using Korvani.Common.SharedData.ServerData;
using Korvani.ContentSystem;

namespace Korvani.Common.ContentSystem;

/// <summary>Reads a list such as "linux:7;windows:9".</summary>
public static class CatalogVersionParser
{
    public const char PlatformSeparator = ';';
    public const char PairSeparator = ':';

    public static bool TryGetCatalogVersionForCurrentPlatform(ContentSystemConfig config, [NotNullWhen(true)] out string? catalogVersion)
    {
        var platform = HelperFunctions.GetPlatformString();
        // On windows, "linux:7;windows:9" splits into [linux, 7] and [windows, 9] and gives "9". A
        // piece without exactly two parts, such as "windows:", is passed over, and a null list
        // gives false.
        catalogVersion = config.CatalogVersion?.Split(PlatformSeparator)
            .Select(piece => piece.Split(PairSeparator, StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(pair => pair is [var name, _] && name.Equals(platform, StringComparison.OrdinalIgnoreCase))?[1];
        return catalogVersion is not null;
    }
}
