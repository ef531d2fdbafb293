/*
 * Describes one frame of detection through a shared interface, so that a listener can show
 * progress without asking which kind it received. A frame without a steadily held figurine has
 * zero progress and empty arrays; the other kind carries the nearest episode and the numbers
 * behind that choice.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Gameplay.Figurines;

/// <summary>What one frame of figurine detection has found.</summary>
public interface IFigurineDetectionUpdate
{
    float Progress { get; }
    Vector2[] TouchPositions { get; }
    EpisodeConfig[] RelevantEpisodes { get; }
    /// <summary>
    /// Each distance belongs to the episode at the same index in RelevantEpisodes.
    /// </summary>
    float[] Distances { get; }
}

/// <summary>The kinds of <see cref="IFigurineDetectionUpdate"/>.</summary>
public static class FigurineDetectionUpdate
{
    public sealed class NoValidTouchesDetected : IFigurineDetectionUpdate
    {
        public float Progress => 0;
        public Vector2[] TouchPositions => [];
        public EpisodeConfig[] RelevantEpisodes => [];
        public float[] Distances => [];
    }

    public sealed class EpisodeDetected(
        EpisodeConfig detectedEpisode, int confidence, int requiredConfidence, Vector2[] touchPositions,
        EpisodeConfig[] relevantEpisodes, float[] distances) : IFigurineDetectionUpdate
    {
        public EpisodeConfig DetectedEpisode => detectedEpisode;
        public int Confidence => confidence;
        public int RequiredConfidence => requiredConfidence;
        /// <summary>
        /// 15 of 30 frames give 0.5; without the cast, whole-number division would stay at 0 until
        /// the last frame.
        /// </summary>
        public float Progress => (float)confidence / requiredConfidence;
        public Vector2[] TouchPositions => touchPositions;
        public EpisodeConfig[] RelevantEpisodes => relevantEpisodes;
        public float[] Distances => distances;
    }
}
