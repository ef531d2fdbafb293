/*
 * Switches the hub's three corner buttons by looking up the setup of the view shown; HubViews
 * passes its enum value as the index, so Profiles is 1.
 */
namespace Korvani.General.EpisodeUnlocker;

public sealed record ViewNavigationSetup(int ViewIndex, bool ShowHelpButton, bool ShowParentsAreaButton, bool ShowBackButton);

/// <summary>Shows the corner buttons that belong to each view of the hub.</summary>
public sealed class UnlockerNavigationBar : Behaviour
{
    public required SceneObject HelpButton { get; set; }

    public required SceneObject BackButton { get; set; }

    public required SceneObject ParentsAreaButton { get; set; }

    public List<ViewNavigationSetup> Setups { get; set; } = [];

    public void UpdateNavigationBar(int viewIndex)
    {
        // The first match counts. A view without a setup yields null, which fails all three
        // patterns and hides the buttons.
        var setup = Setups.Find(setup => setup.ViewIndex == viewIndex);
        HelpButton.SetActive(setup is { ShowHelpButton: true });
        BackButton.SetActive(setup is { ShowBackButton: true });
        ParentsAreaButton.SetActive(setup is { ShowParentsAreaButton: true });
    }
}
