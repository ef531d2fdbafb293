/*
 * Runs once at the start and tries three sources in turn, each only if the one before had nothing
 * to show. TryNavigate follows a ParentsAreaNavigationParameter left in the global parameters, by
 * switching on a tab and then showing a page in it. Failing that, the initialization actions are
 * tried in list order up to the first that returns true. Only then does ShowFirstPopup look for a
 * pop-up whose own rule lets it appear.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;
using Korvani.Engine.UI;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>Decides what a parent sees first: the page that was asked for, else one initialization action, else one pop-up.</summary>
public sealed class ParentsAreaInitializationController : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;

    public List<ParentsAreaInitializationAction> ParentsAreaInitializationActions { get; set; } = [];
    public List<AreaToggle> Toggles { get; set; } = [];
    public List<ViewRepresentation> Views { get; set; } = [];
    public List<ViewGroupRepresentation> ViewsGroup { get; set; } = [];
    public List<ConditionalPopupVisibility> Popups { get; set; } = [];

    protected override void OnStart()
    {
        if (!TryNavigate() && !ParentsAreaInitializationActions.Exists(action => action.AttemptToPerformInitializationAction()))
            ShowFirstPopup();
    }

    private bool TryNavigate()
    {
        if (!_parameterService.GlobalParameters.TryGetParameter<ParentsAreaNavigationParameter>(out var target))
            return false;

        // Removed before the lookup, so that a request counts once, even if its section is not
        // found.
        _parameterService.GlobalParameters.RemoveParameter<ParentsAreaNavigationParameter>();
        // An area may belong to only one toggle, as SingleOrDefault throws on a second match. The
        // same holds for the identifiers of views and groups.
        if (Toggles.SingleOrDefault(tab => tab.Area == target.Area) is not { } section)
        {
            KorLogger.LogError($"Could not find Section for identifier {target.Area}");
            return false;
        }

        section.Toggle.IsOn = true;
        // A view with an episode means a page in a group, a view alone means a single page, and
        // without a view only the tab is opened.
        if (target is { View: { } group, Episode: { } episode })
            ShowEpisode(group, episode);
        else if (target.View is { } view)
            ShowView(view);

        // Also reached when the page was not found: the tab is open by then, so no action or
        // pop-up follows.
        return true;
    }

    private void ShowView(ParentsAreaViewIdentifier identifier)
    {
        if (Views.SingleOrDefault(view => view.Identifier == identifier) is { } found)
            found.View.Show();
        else
            KorLogger.LogError($"Could not find view for identifier {identifier}");
    }

    private void ShowEpisode(ParentsAreaViewIdentifier identifier, EpisodeConfig episode)
    {
        if (ViewsGroup.SingleOrDefault(group => group.Identifier == identifier) is { } found)
            found.Group.ShowView(episode);
        else
            KorLogger.LogError($"Could not find view group for identifier {identifier}");
    }

    /// <summary>
    /// The list order is the priority. If the second of three pop-ups qualifies, the first is
    /// hidden, the second shown and the third left as it is.
    /// </summary>
    private void ShowFirstPopup()
    {
        foreach (var popup in Popups)
        {
            if (popup.ShouldShowPopup())
            {
                popup.ShowPopup();
                return;
            }

            popup.HidePopup();
        }
    }

    public sealed record AreaToggle(ParentsAreaSectionIdentifier Area, Toggle Toggle);

    public sealed record ViewRepresentation(ParentsAreaViewIdentifier Identifier, BaseView View);

    public sealed record ViewGroupRepresentation(ParentsAreaViewIdentifier Identifier, EpisodeBasedViewGroup Group);
}
