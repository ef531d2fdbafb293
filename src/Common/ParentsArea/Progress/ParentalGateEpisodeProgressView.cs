/*
 * Sets an episode's toggle, overlay and icon together, according to whether the selected child has
 * data for that episode. OnStart first finds out whether the parent came from one of the episode's
 * scenes, then applies the child's state and does so again at each selection. All changes go
 * through SetCanBeExpanded.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Progress;

/// <summary>An episode's panel of skills. It opens only if the child has played there, and at once if the parent came from there.</summary>
public sealed class ParentalGateEpisodeProgressView : BaseBehaviour
{
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;
    [Inject] private UserSelectedService _userSelectedService = null!;
    [Inject] private EpisodeDataModel _episodeDataModel = null!;

    private bool _canBeExpanded;
    /// <summary>
    /// Worked out once in OnStart, before the first FollowChild, which already depends on it.
    /// </summary>
    private bool _isExpandedFromStart;

    public required EpisodeConfig EpisodeConfig { get; set; }
    public required Toggle ExpandToggle { get; set; }
    public required SceneObject DisableOverlay { get; set; }
    public required SceneObject ExpandIcon { get; set; }

    public void ToggleCanBeExpanded() => SetCanBeExpanded(!_canBeExpanded);

    protected override void OnStart()
    {
        // Only the first item of the last history entry is tested; a missing entry, an empty one
        // or an empty name counts as not coming from here.
        _isExpandedFromStart = _navigationHistoryService.TryGetLastHistoryEntry(out var entry)
            && entry is [{ Length: > 0 } scene, ..]
            && EpisodeConfig.IncludesScene(scene);
        FollowChild();
        _userSelectedService.UserSelected.SubscribeBlind(FollowChild, Lifetime);
    }

    private void FollowChild() => SetCanBeExpanded(_episodeDataModel.ContainsEpisodeData(EpisodeConfig));

    private void SetCanBeExpanded(bool canBeExpanded)
    {
        ExpandToggle.Interactable = _canBeExpanded = canBeExpanded;
        DisableOverlay.SetActive(!canBeExpanded);
        ExpandIcon.SetActive(canBeExpanded);
        // A panel opened by hand closes when another child is selected, unless the parent came
        // from this episode and that child has played it.
        ExpandToggle.SetIsOnWithoutNotify(_isExpandedFromStart && canBeExpanded);
        // Raised by hand after the silent change, so that listeners hear the state even if the
        // value stayed the same.
        ExpandToggle.OnValueChanged.Invoke(ExpandToggle.IsOn);
    }
}
