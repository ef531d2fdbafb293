using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;

namespace Korvani.Common.UI.EpisodeUnlocker;

/// <summary>The episode that was chosen outside the start hub.</summary>
public sealed record EpisodeSelectionParameter(EpisodeConfig EpisodeConfig) : IParameter;
