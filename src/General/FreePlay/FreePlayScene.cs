/*
 * Builds the free play screen: a bar of episode buttons on top, a window for the pages below, and
 * the spoken help. Build sorts the episodes once and gives that order to both the bar and the page
 * collection, then wires the bar's selection to the collection, which copies the page template
 * when an episode is first shown. The template is put together from smaller ones, a row and an
 * entry, which the pages fill with their own data. AddHelp comes last because it needs the
 * finished collection and window.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.UI.Scrolling;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;
using Korvani.General.Map.Screens;
using Korvani.General.ParentalGate;
using Korvani.General.Parents;
using Korvani.General.Widgets;

namespace Korvani.General.FreePlay;

/// <summary>Where the child plays again what it has won, and watches again what it has seen.</summary>
public sealed class FreePlayScene : ScreenScene
{
    public const string MapButtonName = "MapButton";
    public const string HomeButtonName = "HomeButton";

    private const float TabWidth = 200;
    private const float HeaderWidth = 250;
    private const float EntrySize = 184;

    private static readonly Vector2 PageSize = new(1760, 790);
    /// <summary>
    /// Leaves 10 units free on each side of a page 1760 wide, and 20 above and below an entry 184
    /// high.
    /// </summary>
    private static readonly Vector2 RowSize = new(1740, 224);

    public override string Name => CommonScenes.KV_freePlayArea.SceneName;

    protected override void Build(Stage stage)
    {
        var catalog = RootInstaller.Instance!.Resolve<SceneCatalog>();
        stage.Backdrop(Backdrops.Meadow with { Seed = 7, IsBare = true, HasSunOrMoon = false });
        stage.Music(Music.Hub);

        // Only episodes that are out have pages, so their buttons come first.
        List<EpisodeListing> episodes =
            [.. catalog.Listings.OrderByDescending(episode => catalog.ExternalData.GetIsReleased(episode.Config))];
        // All pages are placed in this one window, and the guide looks in it for the scroll view
        // to move.
        var window = stage.Ui.Child("Pages", PageSize, new Vector2(0, -145));
        var (bar, mapButton) = Bar(stage, catalog, episodes);
        var pages = stage.Add(new FreePlayAreaEpisodePageCollection
        {
            EpisodeExternalDataConfig = catalog.ExternalData,
            FreePlayAreaConfig = catalog.Project.FreePlayAreaEpisode?.Areas[0],
            EpisodeBar = bar,
            EpisodePageTemplate = PageTemplate(stage),
            EpisodeParent = window.Transform,
            FreePlayGamesVisuals = new(
                FreePlayLines.FreeGames.Text, catalog.FreeGames?.Icon ?? Icons.Play, catalog.FreeGames?.Color ?? Palette.Green,
                    FreePlayLines.FreeGames),
            CutscenesVisuals = new(FreePlayLines.Stories.Text, Sprite.Stock("open-book"), Palette.Pink, FreePlayLines.Stories),
            EpisodeData = [.. episodes.Select(Describe)],
        });
        // The collection reads the index as a position among the episodes that are released and
        // visible, which is why the sort above puts released ones first. An index past the last
        // page hides every page, so an unreleased episode shows an empty window.
        bar.OnItemSelected.Wire(pages, static (self, index) => self.SelectEpisode(index));

        var home = stage.Ui.RoundButton(HomeButtonName, Icons.Home, Palette.Orange, new Vector2(276, -Buttons.CornerInset),
            Anchors.TopLeft);
        // Both ways out clear the override state that the collection sets when it starts;
        // otherwise games and stories would go on returning here after the child has left.
        home.OnClick.Wire(pages, static self => self.ClearSpecialState());
        home.OnClick.Wire(bar, static self => self.LoadNextScene("GoHome", CommonScenes.KV_episodeUnlocker));
        mapButton.OnClick.Wire(pages, static self => self.ClearSpecialState());
        mapButton.OnClick.Wire(bar, static self => self.GoToMap());
        AddHelp(stage, pages, window);
    }

    /// <summary>What its button shows; its games and stories, which the episode is made for, once its page is first shown.</summary>
    private static FreePlayAreaEpisodeData Describe(EpisodeListing listing) => new()
    {
        EpisodeName = listing.Title.Text,
        Icon = listing.Icon,
        Color = listing.Color,
        EpisodeConfig = listing.Config,
        MakeCutscenes = () => [.. listing.Episode.Cutscenes.Select(cutscene => cutscene.Config)],
        MakeAreasData = () =>
        [
            .. from area in listing.Config.Areas.Take(listing.Episode.Areas.Count)
            let title = listing.Episode.Areas[area.Index].Place ?? FreePlayLines.Areas[area.Index]
            select new FreePlayAreaMinigamesCollectionData(title.Text, area, title),
        ],
    };

    private static (EpisodeBar Bar, Button MapButton) Bar(Stage stage, SceneCatalog catalog, List<EpisodeListing> episodes)
    {
        var tab = new Vector2(TabWidth, 170);
        // Four tabs and a little room, where a sliver of the fifth button's rim would show at the left.
        var view = stage.Ui.Plate("Episodes", new Vector2(4.2f * TabWidth, 190), new Vector2(0, 440), Palette.Cream.WithAlpha(0)).UiRect;
        view.Add<RectClip>();
        var strip = view.Child("Strip", view.Size);
        // Spreads the slots evenly about zero by their left edges. Five episodes start at -500,
        // -300, -100, 100 and 300, and so reach from -500 to 500. Dividing by 2f keeps the half
        // for an odd count.
        foreach (var (index, episode) in episodes.Index())
            EpisodeButton(Slot(strip, episode.Id, (index - episodes.Count / 2f) * TabWidth), episode);

        view.Add(new ScrollView { Content = strip, Vertical = false });
        var header = stage.Ui.Plate("Title", new Vector2(760, 76), new Vector2(0, 300), Palette.Cream, 38).UiRect;
        var mapButton = stage.Ui.CornerButton(MapButtonName, MapIcon, Palette.Blue, Anchors.TopLeft);
        var bar = view.Add(new EpisodeBar
        {
            HeaderText = header.Heading("", default, 720, size: 44),

            // A little off the middle, so that four buttons are seen whole.
            InfiniteScroll = view.Add(new CustomMagneticInfiniteScroll { InitByUser = true, Pivot = Slot(view, "Pivot", 4) }),
            ClickAudioPlayer = stage.SoundPlayer(Sounds.Click),
            MapButton = (Image)mapButton.TargetVisual!,
            MapSprites = [.. catalog.Listings.Select(episode => Icons.RoundButton(MapIcon, episode.Color))],
        });
        return (bar, mapButton);

        UiRect Slot(UiRect parent, string name, float left)
        {
            // With the pivot at the left, the position given is that of the slot's left edge, and
            // that edge stays in place when Select enlarges the slot.
            var slot = parent.Child(name, tab);
            (slot.Pivot, slot.AnchoredPosition) = (Anchors.Left, new Vector2(left, 0));
            return slot;
        }
    }

    private static Sprite MapIcon => Sprite.Stock("world-map").WithWidth(1);

    /// <summary>
    /// The three parts are made as children of the slot in the order written here: glow, button,
    /// padlock. The glow is 150 wide and the button 136, which leaves a rim of 7 all round. It
    /// starts inactive because Select is what turns it on. All three move together when the button
    /// shifts its children.
    /// </summary>
    private static void EpisodeButton(UiRect slot, EpisodeListing episode) => slot.Add(new FreePlayEpisodeButton
    {
        GlowVfx = slot.Plate("Glow", new Vector2(150), new Vector2(4, 0), Palette.Yellow, 75).SceneObject.Inactive(),
        Button = slot.RoundButton($"{episode.Id}Button", episode.Icon.WithWidth(1), episode.Color, new Vector2(4, 0), size: 136),
        LockImage = slot.Picture(MapArt.Padlock, new Vector2(60), new Vector2(50, -40)),
        EpisodeConfig = episode.Config,
    });

    private static FreePlayAreaEpisodePage PageTemplate(Stage stage)
    {
        // The inactive parent keeps the templates out of sight, while a copy placed under the
        // window is free of it and can be shown.
        var templates = stage.Ui.Child("Templates").Inactive();
        var (entry, voice) = (EntryTemplate(templates), stage.VoicePlayer());
        var rows = templates.ScrollingColumn("Page", PageSize);
        // The page component goes on the parent of the column and not on the column itself, so
        // that a copy of the page brings along what surrounds the rows, too. The area rows'
        // template stays outside the column, since each page makes its own rows from it, whereas
        // the free games and the stories have one fixed row each, placed after the areas.
        return rows.Transform.Parent!.SceneObject.Add(new FreePlayAreaEpisodePage
        {
            EpisodeGameCollection = rows.Child("Areas").Add(new FreePlayAreaEpisodeGameCollection
            {
                RowTemplate = Row<FreePlayAreaMinigameCollection>(templates, entry, voice),
            }),
            FreeGameCollection = Row<FreePlayAreaFreeGameCollection>(rows, entry, voice),
            CutsceneCollection = Row<FreePlayAreaCutsceneCollection>(rows, entry, voice),
        });
    }

    /// <summary>
    /// Builds a row with a header at the left and a strip of entries that scrolls sideways. The
    /// type argument decides only which collection drives the row; the layout is the same for all
    /// of them.
    /// </summary>
    private static T Row<T>(UiRect parent, FreePlayAreaEntryButton entry, AudioPlayer voice) where T : FreePlayAreaItemCollection, new()
    {
        var row = parent.Plate("Row", RowSize, color: Palette.Cream, radius: 48).UiRect;
        // Measured from the row's middle, the row runs from -870 to 870. The header is 220 wide
        // and centred at (250 + 10 - 1740) / 2 = -740, so it covers -850 to -630, with 20 units
        // free at the row's edge.
        var header = row.Plate("Header", new Vector2(HeaderWidth - 30, EntrySize), new Vector2((HeaderWidth + 10 - RowSize.X) / 2, 0),
            Palette.Sand);
        header.UiRect.Picture(Icons.Speaker, new Vector2(56), new Vector2(0, 50));
        // The width is 1740 - 250 - 30 = 1460. Centred at 120, the view covers -610 to 850, which
        // leaves 20 units to the header and 20 to the row's right edge. A change to HeaderWidth
        // moves both parts together.
        var area = new Vector2(RowSize.X - HeaderWidth - 30, RowSize.Y);
        var view = row.Plate("View", area, new Vector2(HeaderWidth / 2 - 5, 0), Palette.Cream.WithAlpha(0)).UiRect;
        view.Add<RectClip>();
        // Anchored left and fitted to its content, so the strip starts at the first entry and
        // grows to the right as entries are added.
        var entries = view.Child("Entries", area, anchor: Anchors.Left);
        entries.Add(new RowLayout { Spacing = 18, Alignment = Anchors.Left });
        entries.Add(new SizeFitter { FitsWidth = true });
        // The row scrolls only sideways and passes on what it does not use, so that a drag up or
        // down that begins on a row can still move the page.
        view.Add(new NestedScrollRect { Content = entries, Vertical = false, ForwardUnusedEventsToContainer = true });
        return row.Add(new T
        {
            HeaderButton = header.SceneObject.Add(new Button { TargetVisual = header }),
            HeaderText = RowTitle(header.UiRect),
            ButtonTemplate = entry,
            ButtonParent = entries.Transform,
            CategoryHint = voice,
        });
    }

    /// <summary>The name of a place in two lines at most, under the speaker; a long word makes it smaller.</summary>
    private static Label RowTitle(UiRect header) => header.Child("Title", new Vector2(HeaderWidth - 50, 100), new Vector2(0, -34))
        .Add(new Label
        {
            Style = new TextStyle(38) { IsBold = true, AutoSize = true, LineSpacing = 0.9f },
        });

    /// <summary>
    /// Stacks the parts of one entry from back to front. The border is 184 wide, the face 166 and
    /// the thumbnail 150, which leaves a rim of 9 and then a gap of 8 on each side. The badge is
    /// made after the veil, so that its icon is not dimmed with the picture of a locked entry.
    /// </summary>
    private static FreePlayAreaEntryButton EntryTemplate(UiRect parent)
    {
        var entry = parent.Child("Entry", new Vector2(EntrySize));
        // Everything that is seen hangs on this inner figure, which is also what the press
        // feedback gets, so the outer entry that the row lays out can keep its size and place.
        var figure = entry.Child("Figure", entry.Size);
        var border = figure.Plate("Border", entry.Size, radius: 40);
        figure.Plate("Face", entry.Size - new Vector2(18), radius: 32);
        var thumbnail = figure.Picture(null, entry.Size - new Vector2(34), name: "Thumbnail");
        var veil = figure.Plate("Locked", entry.Size, color: Palette.Cream.WithAlpha(0.7f), radius: 40).UiRect;
        veil.Picture(MapArt.Padlock, new Vector2(84));
        // Centred 66 units right of and below the middle, the badge reaches from 38 to 94 and so
        // sticks out 2 units past the entry's edge at 92.
        var badge = figure.Plate("Badge", new Vector2(56), new Vector2(66, -66), radius: 28);
        var icon = badge.UiRect.Picture(null, new Vector2(40), name: "Icon");
        entry.Add(new PressFeedback { Face = figure.Transform });
        return entry.Add(new FreePlayAreaEntryButton
        {
            Button = entry.Add<Button>(),
            ThumbnailImage = thumbnail,
            IconImage = icon,
            BorderImages = [border, badge],
            LockedOverlay = veil.SceneObject,
        });
    }

    private static void AddHelp(Stage stage, FreePlayAreaEpisodePageCollection pages, UiRect window)
    {
        var guide = stage.Add(new FreePlayAreaHelp
        {
            FreePlayAreaController = pages,
            EpisodeBar = pages.EpisodeBar,
            VerticalScrollParent = window.SceneObject,
            UnreleasedHint = stage.VoicePlayer(FreePlayLines.Unreleased),
            LockedMinigameHint = stage.VoicePlayer(FreePlayLines.Locked),
            GeneralTip = stage.VoicePlayer(FreePlayLines.Tip),
            WelcomeBackCutsceneNoProgress = stage.Timeline("WelcomeBack").Say(FreePlayLines.WelcomeBack),
            WelcomeBackCutsceneHasProgress = stage.Timeline("NewGames").Say(FreePlayLines.NewGames),
            DownloadPanel = stage.DownloadPopup(pages.EpisodeExternalDataConfig),
            ParentVerification = stage.ParentalGate(),
        });
        // Set after the guide is made, because the timeline calls back into it. The scrolls are
        // started without being awaited, so the second line is spoken while the page moves down,
        // and the last wait covers the one second that the way back up takes.
        guide.WelcomeCutscene = stage.Timeline("Welcome").Wait(0.5f).Say(FreePlayLines.Welcome)
            .Call(guide, static self => self.ScrollToBottom(2)).Say(FreePlayLines.Further)
            .Call(guide, static self => self.ScrollToTop(1)).Wait(1);

        HelpFrame.InstallHelp(stage);
        stage.Context.Require<HelpInstaller>().ShowStylusHelpButton = false;
        var help = stage.Add(new MinigameHelp { HelpAudioPlayer = stage.VoicePlayer() });
        // Allowed only when the last minigame tapped was locked; the general tip below has the
        // opposite condition.
        help.Hint(FreePlayLines.ToMap).TriggerConditions.Wire(guide, static (self, dto) => self.ShouldTriggerLockedMinigameTip(dto));
        var tip = help.SceneObject.Child("Tip").Add<HelpStepData>().Does(guide, static self => self.PlayGeneralTip());
        tip.TriggerConditions.Wire(guide, static (self, dto) => self.ShouldTriggerGeneralTip(dto));
        // The tip is played by the guide's own audio player, so the step has to ask the guide how
        // long it lasts.
        tip.DurationIfNoAudioClipFunction.Wire(guide, static (self, dto) => self.GetGeneralTipDuration(dto));
        help.HelpSteps.Add(tip);
    }
}
