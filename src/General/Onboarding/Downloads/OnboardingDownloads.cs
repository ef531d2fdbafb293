/*
 * Offers the episodes for download on an onboarding page and follows their loading in a strip
 * outside the card. The constructor builds the strip, its failure button and the error popup
 * around one DownloadProgressPanel. Selection comes second, because it hands that panel to the
 * DownloadSelection behind the page. Buttons only pass clicks on to these two components. The
 * scene also uses the panel, to tell it which view is open and to let the last step wait for a
 * running download.
 */
using Korvani.Common.ContentSystem;
using Korvani.Common.UI.FTUE;
using Korvani.Common.UI.UICustom;
using Korvani.General.Parents;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding.Downloads;

/// <summary>Builds the onboarding's choice of episodes, and the strip above its card that follows their download.</summary>
internal sealed class OnboardingDownloads
{
    private const int Order = 300;

    private static readonly Vector2 StripSize = new(900, 76);
    /// <summary>
    /// Shares the card's x of 240. The card is centred at -30 and 880 high, so its top is at 410;
    /// the strip's lower edge is at 474 - 38 = 436, which leaves a gap of 26.
    /// </summary>
    private static readonly Vector2 StripPlace = new(240, 474);

    public OnboardingDownloads(Stage stage)
    {
        var running = stage.Ui.Plate("Downloading", StripSize, StripPlace).UiRect.Inactive();
        var bar = running.Plate("Bar", StripSize, color: Palette.Lime);
        var failed = stage.Ui.WordButton(
            "DownloadFailed", Wording.Of("Der Download ist abgebrochen", "The download has stopped"), Palette.Red, StripPlace, StripSize.X,
                StripSize.Y);
        var card = DownloadPopups.ErrorCard(stage.Layer("Downloads", Order), out var popup);
        // IsDownloadRunning and CurrentView are shared holders, not snapshots: the completion view
        // polls the first, and the scene writes to the second whenever a view has been shown.
        Panel = stage.Add(new DownloadProgressPanel
        {
            ProgressPanel = running.SceneObject,
            ProgressText = running.Heading(
                Wording.Of("Episoden werden geladen: {0} %", "Downloading episodes: {0}%"), default, StripSize.X, 34),
            ProgressBar = bar,
            IsDownloadRunning = new BoolVariable(),
            DownloadErrorPanel = failed.SceneObject.Inactive(),
            DownloadErrorPopup = popup,
            CurrentView = new SceneObjectVariable(),
        });
        // Brings the popup back after it was closed, so the choice between retrying and giving up
        // stays within reach.
        failed.OnClick.Wire(Panel, static self => self.OpenErrorPopup());

        var (retry, giveUp) = (
            card.Confirm(Wording.Of("Noch einmal", "Try again")).OnClick, card.Cancel(Wording.Of("Später", "Later")).OnClick);
        // Hiding is wired ahead of the restart, so that with handlers run in this order a popup
        // opened by the new attempt is not closed by the same click.
        retry.Wire(popup, static self => self.Hide());
        retry.Wire(Panel, static self => self.RestartDownload());
        giveUp.Wire(popup, static self => self.Hide());
        giveUp.Wire(Panel, static self => self.CancelDownload());
    }

    public DownloadProgressPanel Panel { get; }

    public DownloadSelection Selection(UiRect page)
    {
        page.Question(Wording.Of("Episoden schon jetzt laden?", "Download episodes now?"), Wording.Of(
            "Was geladen ist, lässt sich auch ohne Internet spielen.", "Once downloaded, they can be played without the internet."));
        var changed = new SceneObjectVariable();
        var download = page.ContinueButton(Wording.Of("Laden {0}", "Download {0}"), x: 260);
        // The page is still inactive while it is built, so the label is only found with
        // includeInactive.
        var view = page.Add(new DownloadSelection
        {
            ToggleReference = changed,
            DownloadButton = download,
            DownloadTextReplacer = download.GetInChildren<Label>(includeInactive: true)!.UiRect.Add<TextReplacer>(),
            DownloadProgressPanel = Panel,
        });
        download.OnClick.Wire(view, static self => self.DownloadEpisodes());
        page.WordButton("Decline", Wording.Of("Später", "Later"), FormControls.Quiet, new Vector2(-260, -290), 460)
            .OnClick.Wire(view, static self => self.SkipStep());
        // Downloading and declining both end the step, but only through the view's own events, not
        // directly from the clicks.
        view.DownloadAction.Wire(view, static self => self.GoToNextView());
        view.SkipAction.Wire(view, static self => self.GoToNextView());

        var list = page.ScrollingColumn("Episodes", new Vector2(1120, 370), new Vector2(0, -40));
        // Filtered once, while the page is built: an episode that is up to date gets no row, and
        // if all are, the list stays empty.
        foreach (var episode in FrontYard.Catalog.Listings.Where(episode => !BundleHelper.IsUpToDate(episode.Config)))
        {
            var row = Row(list, episode);
            // Must precede the next listener: that one receives only the on/off value, and the
            // view learns from this holder which row it belongs to.
            row.Toggle.OnValueChanged.AddListener(_ => changed.RuntimeValue = row.SceneObject);
            row.Toggle.OnValueChanged.AddListener(view.UpdateEpisodeSelection);
        }

        return view;
    }

    private static DownloadEpisodeSelectionToggle Row(UiRect list, EpisodeListing episode)
    {
        var row = list.Plate(episode.Id, new Vector2(1120, 96)).UiRect;
        row.Heading(episode.Title.Text, new Vector2(-20, 0), 780, 38, TextAlignment.Left);
        return row.Add(new DownloadEpisodeSelectionToggle
        {
            EpisodeExternalDataConfig = FrontYard.Catalog.ExternalData,
            EpisodeConfig = episode.Config,
            TagBanner = row.Picture(episode.Icon, new Vector2(72), new Vector2(-490, 0)).SceneObject,
            ComingSoonText = row.Heading(Wording.Of("Bald", "Soon"), new Vector2(-490, 0), 120, 32).SceneObject,
            Toggle = row.Switch($"Choose{episode.Id}", new Vector2(460, 0)),
        });
    }
}
