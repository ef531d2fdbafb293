using Korvani.Analytics.Event;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>The child reached a scene of an episode's first run. Only fields are reported, never properties.</summary>
public sealed class FTUEEpisodeEvent : AnalyticsEvent
{
    /// <summary>The scene's place in that run, counted from 1.</summary>
    public int Step;

    public string SceneName = "";
    public bool FirstEpisodeOpen;
}
