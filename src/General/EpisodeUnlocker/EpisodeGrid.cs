using Korvani.Common.Services.Audio;
using Korvani.General.EpisodeUnlocker.AnalyticsEvents;
using Korvani.General.Widgets;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.Stagecraft.Avatars;
using Korvani.Toolkit.Devices;

namespace Korvani.General.EpisodeUnlocker;

/// <summary>
/// Builds the hub's view of the episodes: a poster for each, on which its host greets in turn, and the hosts' faces to filter by.
/// </summary>
internal static class EpisodeGrid
{
    private const float FilterRowWidth = 1400;
    private const float FilterSpacing = 146;

    /// <summary>The strip at the left, beside the posters, where the guardian and the child stand.</summary>
    private const float CompanyWidth = 330;

    /// <summary>The strip at the right, where the help button and the parents' button stand over the posters' column otherwise.</summary>
    private const float CornerButtonsWidth = Buttons.CornerInset + Buttons.StandardSize / 2;

    private const float PostersTop = 320;
    private static readonly Vector2 PosterSpacing = new(36, 30);

    /// <summary>The canvas's units: the picture is always as wide as 16 to 9.</summary>
    private static readonly Vector2 CanvasSize = new(1920, 1080);

    public static EpisodeSelection Build(Stage stage, DeparturePanel departure, AudioPlayer voice)
    {
        var catalog = FrontYard.Catalog;
        var view = stage.Ui.Child("Episodes").Stretch().Inactive();
        var grid = Grid(view);
        var hosts = grid.UiRect.Add(new PosterHosts { Viewport = grid.UiRect.Parent!.Parent! });
        foreach (var episode in catalog.Listings)
        {
            var poster = Poster(grid.UiRect, episode, hosts);
            poster.Require<Button>().OnClick.AddListener(() => departure.Show(episode.Episode));
            poster.Require<Button>().OnClick.Wire(poster, static self => self.SelectEpisode());
        }

        var filters = view.Child("Explorers", position: new Vector2(0, 432));
        var company = view.WorldSized("Company", new Vector2((CompanyWidth - CanvasSize.X) / 2, -522));
        company.ChildAvatar(new Vector2(0.8f, 0), 2.4f);
        // The guardian and the hosts stand in their places: each size of their breath is drawn from a raster of its own, on whole
        // pixels, where a figure is otherwise resampled in the whole rows of each part of it that changes.
        var guardian = company.Puppet(Cast.Guardian.Skin, new Vector2(-0.7f, 0), 1.9f);
        guardian.KeepsItsSize = true;
        guardian.SceneObject.Add(new LipSync { Voice = Cast.Guardian.Voice });
        var selection = view.Add(new EpisodeSelection
        {
            EpisodeExternalDataConfig = catalog.ExternalData,
            AnalyticsSender = view.Add<EpisodeSelectionAnalyticsSender>(),
            EpisodesParent = grid,
            ExplorerFilterButtonsParent = filters.Transform,
            AllExplorersButton = Filters(filters, catalog, voice),
            TransitionEvent = new SOEvent(),
            EpisodeEntry = departure.Entry,
        });
        selection.InitGrid(DeviceDetector.GetDeviceTypeFromRatio() == DeviceType.Phone);
        FitBesideCompany(grid);
        return selection;
    }

    private static CellLayout Grid(UiRect view)
    {
        var content = view.ScrollingColumn("Posters", new Vector2(1860, 860), new Vector2(0, -110));
        var grid = content.Child("Grid");
        grid.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        return grid.Add(new CellLayout
        {
            CellSize = HubArt.PosterSize,
            Spacing = PosterSpacing,
            Padding = new Padding(0, 0, 14, 200),
            Alignment = Anchors.Top,
        });
    }

    /// <summary>
    /// Shows the posters right of the guardian and the child and left of the corner buttons, from below the faces to the bottom, a row
    /// of them scaled down to fit between the two if need be.
    /// </summary>
    private static void FitBesideCompany(CellLayout grid)
    {
        var columns = grid.Columns ?? 1;
        // A row of posters, with half a spacing at either end for a poster that swells when pressed.
        var row = columns * (HubArt.PosterSize.X + PosterSpacing.X);
        var room = CanvasSize.X - CompanyWidth - CornerButtonsWidth;
        var scale = MathF.Min(1, room / row);
        var height = PostersTop + CanvasSize.Y / 2;
        var viewport = grid.UiRect.Parent!.Parent!;
        viewport.SizeDelta = new Vector2(row, height / scale);
        viewport.AnchoredPosition = new Vector2(CompanyWidth + (room - CanvasSize.X) / 2, PostersTop - height / 2);
        viewport.Scaled(scale);
        grid.UiRect.Parent!.SizeDelta = viewport.SizeDelta;
    }

    private static EpisodeSelectionButton Poster(UiRect grid, EpisodeListing episode, PosterHosts hosts)
    {
        var poster = grid.Child(episode.Id, HubArt.PosterSize);
        var figure = poster.Child("Figure");
        figure.Picture(HubArt.Poster(episode), HubArt.PosterSize).ReceivesTouches = true;
        var host = figure.WorldSized("Host", new Vector2(-10, -128))
            .Puppet(episode.Host.Skin, height: 2.8f, moves: Greeter.Graph, name: episode.Host.Name);
        host.KeepsItsSize = true;
        host.SceneObject.Add(new LipSync { Voice = episode.Host.Voice });
        hosts.Add(host, poster);
        figure.Plate("Topic", new Vector2(128), new Vector2(140, 222), Palette.Cream, 64).UiRect.Picture(episode.Icon, new Vector2(84));

        var title = figure.Paragraph(episode.Title.Text, new Vector2(0, -208), new Vector2(370, 88), size: 32);
        (title.Color, title.IsBold) = (Palette.White, true);
        var groove = figure.Plate("Progress", new Vector2(320, 16), new Vector2(0, -264), episode.Color.Shade(2.5f), 8).UiRect;
        poster.Add(new EpisodeProgressBar
        {
            Episode = episode.Config,
            GamesOnMap = episode.GamesOnMap,
            Bar = groove.Plate("Won", groove.Size, color: Palette.Yellow, radius: 8),
        });
        poster.Add<Button>();
        poster.Add(new PressFeedback { Face = figure.Transform });
        return poster.Add(new EpisodeSelectionButton { Episode = episode.Config });
    }

    /// <returns>The one for all explorers.</returns>
    private static ExplorerSelectionButton Filters(UiRect row, SceneCatalog catalog, AudioPlayer voice)
    {
        var firsts = catalog.Listings.DistinctBy(episode => episode.Host).ToList();
        var places = Places.Row(firsts.Count + 1, default, FilterSpacing);
        row.Scaled(MathF.Min(1, FilterRowWidth / (places.Length * FilterSpacing)));
        foreach (var (episode, at) in firsts.Zip(places.Skip(1)))
        {
            var filter = Filter(row, episode.Host.Name, HubArt.Face(episode.Host), episode.Color.Pale(0.55f), at);
            filter.Explorer = catalog.ExternalData.GetExplorer(episode.Config);
            filter.Require<Button>().OnClick.AddListener(() => voice.PlayAudioClip(episode.Title.By(episode.Host.Voice)));
        }

        return Filter(row, EpisodeSelectionAnalyticsSender.All, HubArt.Everyone, Palette.White, places[0]);
    }

    private static ExplorerSelectionButton Filter(UiRect row, string name, Sprite face, Color color, Vector2 at)
    {
        const float size = 120;
        var ring = row.Plate($"{name}Chosen", new Vector2(size + 24), at + new Vector2(0, -2), Palette.Yellow, size).Inactive();
        var button = row.RoundButton($"{name}Filter", PropArt.Silhouette(PropArt.Disc, color), color, at, size: size);
        button.TargetVisual!.UiRect.Picture(face, face.Size * size / 1.5f);
        var filter = button.UiRect.Add(new ExplorerSelectionButton { SelectedHighlight = ring.SceneObject });
        button.OnClick.Wire(filter, static self => self.SelectExplorer());
        return filter;
    }
}
