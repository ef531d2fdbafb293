/*
 * Builds the episodes tab as one scrolling column with two sections, for episodes on this device
 * and for those still to download. Build makes one card for each listing and hands the cards, both
 * sections, the detail page and the popups to a CollectionScreen. A card's buttons call methods of
 * the card and never open a popup directly. The helpers each build one of these pieces and return
 * the component that the screen or a card needs.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.WebView;
using Korvani.Common.WebView.Analytics;
using Korvani.Common.WebView.AppParameters;
using Korvani.General.Account;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.General.Parents;

/// <summary>The episodes, what they teach, and their downloads.</summary>
internal static class CollectionTab
{
    /// <summary>
    /// Serves both as the web view's URL key and as the location in its analytics, so a change here
    /// affects both.
    /// </summary>
    private const string DetailPageKey = "EpisodeDetailPage";
    /// <summary>
    /// Play and Download share this place and width, because they belong to the two alternative
    /// states of a card.
    /// </summary>
    private const float ButtonX = 620;
    private const float ButtonWidth = 260;

    public static void Build(ParentsDesk desk)
    {
        var panel = desk.Tab(ParentsAreaPlaces.Collection, "books", Wording.Of("Episoden", "Episodes"));
        var list = panel.ScrollingColumn("Collection", new Vector2(ParentsDesk.RowWidth, 790));
        // Lets the column set its children's heights, which the preferred heights in Area and the
        // cards that grow with their text depend on.
        list.Require<ColumnLayout>().SetsChildHeight = true;
        var data = desk.Catalog.ExternalData;
        // Both sections are built before the screen, since the cards need a parent to be created
        // in.
        var downloaded = Area(
            list, Wording.Of("Auf diesem Gerät", "On this device"),
            Wording.Of("Noch keine Episode geladen.", "No episode has been downloaded yet."));
        var available = Area(
            list, Wording.Of("Zum Herunterladen", "To download"),
            Wording.Of("Alle Episoden sind schon da.", "All episodes are here already."));
        // Each card is first created in the downloaded section, whatever the state of its episode.
        // The screen receives both sections along with the cards, so this first parent says
        // nothing about what is on the device.
        var screen = desk.Stage.Add(new CollectionScreen
        {
            DataConfig = data,
            EpisodeCards = [.. desk.Catalog.Listings.Select(listing => Card(downloaded.Content.Require<UiRect>(), listing))],
            DetailPageWebViewController = DetailPage(desk),
            DownloadedArea = downloaded,
            AvailableArea = available,
            DownloadPanel = desk.Stage.DownloadPopup(data),
            StartEpisodePanel = StartPopup(desk.Popups),
            RemoveEpisodePanel = RemovePopup(desk.Popups, data),
        });
        // The tab was made for the Collection place, while the screen is entered here under
        // EpisodeDetails, so both places lead to this tab's content.
        desk.Start.ViewsGroup.Add(new(ParentsAreaPlaces.EpisodeDetails, screen));
    }

    private static CollectionOverviewArea Area(UiRect list, string title, string whenEmpty)
    {
        var heading = list.Heading(title, default, ParentsDesk.RowWidth - 40, 40, TextAlignment.Left).UiRect;
        heading.Add(new LayoutSize { PreferredHeight = 68 });
        var cards = list.Child("Cards", new Vector2(ParentsDesk.RowWidth, 0));
        cards.Add(new ColumnLayout { Spacing = 16 });
        var empty = list.Paragraph(whenEmpty, default, new Vector2(ParentsDesk.RowWidth - 40, 0), TextAlignment.Left).UiRect;
        empty.Add(new LayoutSize { PreferredHeight = 68 });
        // The area component sits on the heading, but the cards and the empty text are siblings of
        // the heading in the list. Switching off the heading's object would therefore leave them
        // visible.
        return heading.Add(new CollectionOverviewArea { Content = cards.Transform, NoContentView = empty.SceneObject });
    }

    private static CollectionEpisodeCardParent Card(UiRect parent, EpisodeListing episode)
    {
        var (row, _, _) = ParentsDesk.Row(parent, episode.Id, episode.Icon, episode.Title.Text, episode.Learnings.Text, height: 162,
            growsWithText: true);
        // Two children hold what differs between the states: Play and Remove for a downloaded
        // episode, Download for a missing one. The details link is put on the row itself, so it
        // does not depend on either.
        var (ready, missing) = (row.Child("Downloaded"), row.Child("Available"));
        var card = row.Add(new CollectionEpisodeCardParent
        {
            EpisodeConfig = episode.Config,
            DownloadedCard = ready.SceneObject,
            AvailableCard = missing.SceneObject,
            RemoveButton = ready.Link("Remove", Wording.Of("Entfernen", "Remove"), new Vector2(370, -38), 200),
            DetailButton = row.Link("Details", Wording.Of("Mehr dazu", "Details"), new Vector2(370, 38), 200),
        });
        card.RemoveButton.OnClick.Wire(card, static self => self.ShowRemovePanel());
        card.DetailButton.OnClick.Wire(card, static self => self.ShowDetailPage());
        ready.WordButton($"Start{episode.Id}", Wording.Of("Spielen", "Play"), Palette.Green, new Vector2(ButtonX, 4), ButtonWidth)
            .OnClick.Wire(card, static self => self.ShowStartPanel());
        missing.WordButton($"Download{episode.Id}", Wording.Of("Laden", "Download"), Palette.Blue, new Vector2(ButtonX, 4), ButtonWidth)
            .OnClick.Wire(card, static self => self.ShowDownloadPanel());
        return card;
    }

    private static WebViewController DetailPage(ParentsDesk desk)
    {
        // Links the web view with the popup without either knowing the other: the controller gets
        // the event, and the listener shows the popup when it is raised.
        var offline = new SOEvent();
        desk.Stage.Add(new SOEventListener { EventToSubscribe = offline })
            .Event.Wire(AccountTexts.NoInternet(desk.Popups), static popup => popup.Show());
        return desk.Stage.Add(new WebViewController
        {
            UrlKey = DetailPageKey,
            AppParameterGroup = desk.Stage.Add<AppParameterGroup>(),
            AnalyticsSender = desk.Stage.Add(new WebViewAnalyticsSender { Location = DetailPageKey }),
            ShowNoInternetConnectionPopup = offline,
            WebViewDisplayArea = desk.Sheet,
        });
    }

    private static StartEpisodePanel StartPopup(UiRect layer)
    {
        var card = new MessageCard(layer, "StartEpisode", "rocket", Wording.Of("Bereit zum Spielen?", "Ready to play?"), Wording.Of(
            "Du verlässt den Elternbereich. Auf der Startseite kann dein Kind die Episode antippen.",
            "You are leaving the parents’ area. On the start screen your child can tap the episode."));
        // The panel is added to the card's root, and the buttons are wired afterwards because they
        // call it.
        var panel = card.Root.Add<StartEpisodePanel>();
        card.Confirm(Wording.Of("Los geht’s", "Let’s go")).OnClick.Wire(panel, static self => self.StartEpisode());
        card.Cancel().OnClick.Wire(panel, static self => self.Hide());
        return panel;
    }

    private static RemoveEpisodePanel RemovePopup(UiRect layer, EpisodeExternalDataConfig data)
    {
        // Built before the question, since the remove panel needs it as its RemovalSuccessPanel.
        var done = new MessageCard(layer, "EpisodeRemoved", "broom", Wording.Of("Episode entfernt", "Episode removed"), Wording.Of(
            "Du kannst sie jederzeit wieder laden.",
            "You can download it again at any time."));
        var card = new MessageCard(
            layer, "RemoveEpisode", "wastebasket", Wording.Of("Episode entfernen?", "Remove this episode?"),
            Wording.Of(
                "<b>{0}</b> wird von diesem Gerät entfernt. Alle Spielstände bleiben erhalten.",
                "<b>{0}</b> will be removed from this device. All progress is kept."));
        // The card's text still contains the slot {0} in bold when it is passed on as
        // DescriptionText. Translations have to keep that slot.
        var panel = card.Root.Add(new RemoveEpisodePanel
        {
            EpisodeExternalData = data,
            DescriptionText = card.Text,
            RemovalSuccessPanel = done.Root.Add<BaseView>(),
        });
        // The success card has a single button, which only closes it. The removal itself hangs on
        // the confirm button of the question.
        done.Dismiss().OnClick.Wire(panel.RemovalSuccessPanel, static self => self.Hide());
        card.Confirm(Wording.Of("Entfernen", "Remove"), Palette.Red).OnClick.Wire(panel, static self => self.RemoveEpisodeData());
        card.Cancel().OnClick.Wire(panel, static self => self.Hide());
        return panel;
    }
}
