/*
 * Translates episodes into bundle names and asks the content system about those names. State,
 * size, download and removal all start from the list that GetBundlesNames makes, which is empty
 * while BundleController holds no catalog, so a catalog has to be active first. GetBundleState
 * reduces the states of an episode's bundles to the weakest one, and the comparisons with < and >
 * rely on the order in which BundleState declares its values.
 */
using Korvani.Common.Configs;
using Korvani.Common.Configs.Episodes;
using Korvani.ContentSystem;
using Korvani.ContentSystem.Downloads;
using Korvani.Engine.Network;

namespace Korvani.Common.ContentSystem;

/// <summary>The content system in terms of episodes: what they need, whether it is on the device, and getting or removing it.</summary>
public static class BundleHelper
{
    public const string BUNDLE_EXTENSION = Constants.CONTENT_BUNDLE_EXTENSION;
    public const string EXTRA_CONFIGS_SUFFIX = "_ExtraConfigs";
    public const string SHARED_ASSETS_SUFFIX = "_SharedAssets";

    private const int RoundingDecimals = 2;
    private const int UnitFactor = 1024;
    private const int EpisodesPerCollection = 100;

    private static readonly string[] AllowedSuffixes = ["", EXTRA_CONFIGS_SUFFIX, SHARED_ASSETS_SUFFIX];
    private static readonly string[] SizeSuffixes = ["B", "KB", "MB", "GB"];

    public static string GetEnvironmentString() =>
        CompileSymbols.IsReleaseProductionBuild ? "live" : CompileSymbols.IsStagingBuild ? "staging" : "dev";

    public static bool IsUsingBundles() => HelperFunctions.IsUsingBundles();

    /// <summary>
    /// Expects a bundle name without its extension: e7_SharedAssets belongs to e7, while e70 does
    /// not.
    /// </summary>
    public static bool IsBundlePartOfEpisode(string episodeId, string bundleName) =>
        AllowedSuffixes.Any(suffix => bundleName.Equals(episodeId + suffix, StringComparison.OrdinalIgnoreCase));

    /// <summary>Those of the episode's and its collection's bundles that the catalog lists, each followed by what it needs.</summary>
    public static IReadOnlyList<string> GetBundlesNames(EpisodeConfig episode)
    {
        List<int> numbers = [episode.GetEpisodeNumberFromName()];
        // Collection 2 adds the bundles of number 200, collection 1 adds none. Episode 7 in
        // collection 2 thus asks for e7, e7_ExtraConfigs, e7_SharedAssets and the same three for
        // e200.
        if (episode.CollectionNumber > 1)
            numbers.Add(episode.CollectionNumber * EpisodesPerCollection);

        return
        [
            .. numbers.SelectMany(number => AllowedSuffixes.Select(suffix => $"e{number}{suffix}{BUNDLE_EXTENSION}"))
                .SelectMany(name => BundleController.Catalog?.GetBundleInfoByName(name)?.GatherDependencies().Prepend(name) ?? [])
                .Distinct(),
        ];
    }

    public static bool IsUpToDate(EpisodeConfig episode) => GetBundleState(episode) >= BundleState.UpToDate;

    /// <summary>
    /// An episode whose weakest bundle is Uncached is not listed, even if other bundles of it are
    /// outdated.
    /// </summary>
    public static List<EpisodeConfig> GetOutOfDateEpisodes(ProjectConfig project) =>
        [.. project.Episodes.Where(episode => GetBundleState(episode) is BundleState.Outdated or BundleState.MissingDependencies)];

    public static bool HasAnyEpisodeDownloaded(EpisodeExternalDataConfig externalData, ProjectConfig project) =>
        project.Episodes.Any(episode => externalData.GetIsReleased(episode) && GetBundleState(episode) > BundleState.Uncached);

    /// <summary>-1 when there is nothing to download.</summary>
    public static long GetSizeInBytes(params IEnumerable<EpisodeConfig> episodes) =>
        BundleController.Downloader.GetAllBundleSizes(GetMissingBundles(episodes));

    /// <summary>
    /// Max turns the -1 for nothing to download into 0, shown as 0B.
    /// </summary>
    public static string GetSizeReadable(params IEnumerable<EpisodeConfig> episodes) =>
        ConvertBytesToReadable(Math.Max(0, GetSizeInBytes(episodes)));

    /// <summary>
    /// Divides by 1024 while the size is above it, so exactly 1024 stays 1024B. Units below GB are
    /// rounded to whole numbers: 1536 bytes become 1.5 and read as 2KB, while one and a half GB
    /// keeps its fraction.
    /// </summary>
    public static string ConvertBytesToReadable(double bytes)
    {
        var (size, unit, largestUnit) = (bytes, 0, SizeSuffixes.Length - 1);
        for (; size > UnitFactor && unit < largestUnit; unit++)
            size /= UnitFactor;
        return Math.Round(size, unit == largestUnit ? RoundingDecimals : 0) + SizeSuffixes[unit];
    }

    // Content always comes from bundles in this build (IsUsingBundles), so downloading and tidying have no branch for a build
    // without them.

    /// <param name="updateAction">Told the progress once a frame. It never hears 1.</param>
    public static async Task<DownloadErrorType> Download(
        IEnumerable<EpisodeConfig> configs, Action<float>? updateAction, CancellationToken token)
    {
        // Fixed once for both the download and its progress: asked again later, the list would
        // shrink as bundles arrive.
        var names = GetMissingBundles(configs);
        var download = BundleController.DownloadBundles(names, token);
        while (!download.IsCompleted)
        {
            updateAction?.Invoke(BundleController.Downloader.GetProgress(names));
            await Wait.NextFrame(token);
        }

        // The task has ended by now; awaiting it yields the outcome or rethrows its exception.
        return await download switch
        {
            HttpOutcome.Success => DownloadErrorType.None,
            HttpOutcome.ConnectionError => DownloadErrorType.NetworkIssue,
            _ => DownloadErrorType.TechnicalIssue,
        };
    }

    public static void RemoveAllOutdatedBundles()
    {
        BundleCaching.RemoveAllOutdatedCaches(out var removed);
        KorLogger.LogMessage("Removed bundles:" + string.Concat(removed.Select(name => "\n" + name)));
    }

    /// <summary>What another downloaded episode needs stays.</summary>
    public static void RemoveAllCachesForBundle(params IEnumerable<EpisodeConfig> episodes)
    {
        // Copied to a list because it is walked twice, and the names must not be worked out anew
        // while bundles disappear.
        var names = GetBundlesNames(episodes).ToList();

        // Twice, since a bundle is kept for as long as one that needs it is still there.
        foreach (var name in names.Concat(names))
        {
            BundleCaching.RemoveAllCachesForBundle(name, out var removed, checkIsDependency: true, removeDependencies: true);
            KorLogger.LogMessage($"Cleanup for {name} removed:\n {string.Join('\n', removed)}");
        }
    }

    private static IEnumerable<string> GetBundlesNames(IEnumerable<EpisodeConfig> episodes) =>
        episodes.SelectMany(episode => GetBundlesNames(episode)).Distinct();

    private static List<string> GetMissingBundles(IEnumerable<EpisodeConfig> episodes) =>
        [.. GetBundlesNames(episodes).Where(name => GetBundleState(name) < BundleState.UpToDate)];

    /// <summary>
    /// The weakest bundle decides. The appended UpToDate keeps Min from throwing on an empty list,
    /// so an episode for which the catalog lists nothing counts as up to date.
    /// </summary>
    private static BundleState GetBundleState(EpisodeConfig episode) =>
        GetBundlesNames(episode).Select(GetBundleState).Append(BundleState.UpToDate).Min();

    private static BundleState GetBundleState(string bundleName) => BundleCaching.CheckBundleState(bundleName, checkDependencies: true);
}
