using Korvani.Analytics.Event;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>The child reached a scene of an episode's first run.</summary>
public sealed class FTUEEpisodeEvent : AnalyticsEvent
{
    /// <summary>The scene's place in that run, counted from 1.</summary>
    public int Step { get; set; }

    public string SceneName { get; set; } = "";
    public bool FirstEpisodeOpen { get; set; }
}
