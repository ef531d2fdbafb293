/*
 * Remembers whether the avatar was changed until the report is sent, then combines that flag with
 * the current clothes and skin colour.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.SharedData;

namespace Korvani.Common.Avatar;

/// <summary>Reports a visit to the avatar screen.</summary>
public sealed class AvatarStatisticsModel : IInjectable
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private AvatarDataModel _avatarDataModel = null!;
    private bool _avatarChanged;

    public void SetAvatarChanged(bool value) => _avatarChanged = value;

    public void SendAvatarStatistics()
    {
        var report = new AvatarScreenEvent(_avatarDataModel.GetActiveSpriteNames(), _avatarDataModel.SkinColor, _avatarChanged);
        // Cleared once the report has taken its value, so that the next visit starts as unchanged.
        _avatarChanged = false;
        _analyticsService.SendEvent(report);
    }
}
