using Korvani.Common.Configs;

namespace Korvani.Common.Services.Parameters;

/// <summary>The episode that a link has asked for.</summary>
public sealed record TargetEpisodeParameter(EpisodeConfig Episode) : IParameter;
