/*
 * Holds the limits of the analytics event queue and derives where its files go.
 */
using Korvani.Engine.Storage;

namespace Korvani.Common.Services.KorvaniAnalytics;

public sealed record AnalyticsEventCacheConfig
{
    public string DatabaseSubFolder { get; init; } = "AnalyticsEventCache";

    public string DatabaseFileName { get; init; } = "AnalyticsEventCache.db";

    /// <summary>Events in one file.</summary>
    public int ChunkSize { get; init; } = 500;

    /// <summary>Files kept; beyond that the oldest is dropped.</summary>
    public int MaxChunks { get; init; } = 100;

    public string DatabaseDirectory => StorePath.Normalize(DatabaseSubFolder);

    /// <summary>
    /// Only a stem: EventChunkFiles appends a number to it, so the first file by default ends in
    /// AnalyticsEventCache.db.0000.
    /// </summary>
    public string DatabasePath => StorePath.Combine(DatabaseDirectory, DatabaseFileName);
}
