using Korvani.Common.Services.Parameters;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>
/// Left by a map's house button: the child who is playing comes back to the episodes to choose another, not to the choice of a child.
/// </summary>
public sealed record BackToTheEpisodes : IParameter;
