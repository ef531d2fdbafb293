/*
 * Sets up the entry once, at creation, from the release and visibility that
 * EpisodeExternalDataConfig gives for its episode. A released episode gets the tag banner and a
 * usable toggle, an unreleased one the coming-soon text and a locked toggle.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.UI.Generic;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.FTUE;

/// <summary>An episode in the download list. It can be chosen only once it is released; the screen fills its display parts.</summary>
public sealed class DownloadEpisodeSelectionToggle : EpisodeSelectionToggleBase
{
    public Label? TagText { get; set; }

    public Image? TagIcon { get; set; }

    public Label? NameText { get; set; }

    public Image? TagBackground { get; set; }

    public Image? ToggleBackGround { get; set; }

    public Image? FigurineImage { get; set; }

    public required SceneObject TagBanner { get; set; }

    public required SceneObject ComingSoonText { get; set; }

    public required Toggle Toggle { get; set; }

    protected override void OnCreate()
    {
        // The episode must be set before creation; otherwise the entry keeps the state it has in
        // the scene.
        if (EpisodeConfig is null)
            return;

        var isReleased = EpisodeExternalDataConfig.GetIsReleased(EpisodeConfig);
        TagBanner.SetActive(isReleased);
        ComingSoonText.SetActive(!isReleased);
        Toggle.Interactable = isReleased;
        // Visibility is asked separately, so an unreleased episode can still be listed.
        SceneObject.SetActive(EpisodeExternalDataConfig.GetIsVisible(EpisodeConfig));
    }
}
