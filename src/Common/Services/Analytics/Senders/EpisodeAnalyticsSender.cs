using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.ScreenLimit;

namespace Korvani.Common.Services.Analytics.Senders;

/// <summary>Reports that the child has left an episode, or has had to because the screen time was up.</summary>
public sealed class EpisodeAnalyticsSender : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ScreenLimitService _screenLimitService = null!;

    private EpisodeConfig? _currentEpisode;

    /// <summary>Reports the exit but keeps the episode in mind. The screen limit's "time is up" is wired to this.</summary>
    public void SendEpisodeExited()
    {
        if (_currentEpisode is not null)
            _analyticsService.SendEvent(new EpisodeExited { EpisodeName = _currentEpisode.EpisodeName });
    }

    /// <summary>The free-play area is an episode in form only.</summary>
    internal static bool IsReported(EpisodeConfig? episode) =>
        episode is not null && episode != episode.ParentProjectConfig?.FreePlayAreaEpisode;

    protected override void OnStart()
    {
        _activeConfigsHolder.CurrentActiveEpisode.Subscribe(OnEpisodeChanged, Lifetime);
        _screenLimitService.OnTimeUp.SubscribeBlind(SendEpisodeExited, Lifetime);
    }

    private void OnEpisodeChanged(EpisodeConfig? episode)
    {
        SendEpisodeExited();
        _currentEpisode = IsReported(episode) ? episode : null;
    }
}
