using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.ParentsArea.Progress;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Episodes.MiniGames;
using Korvani.General.EpisodeUnlocker;
using Korvani.General.FreePlay;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;
using Korvani.Localization;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Hub;

/// <summary>
/// Every episode that ships is on the hub, in the parents' area and in free play, each with its picture, and a child gets into it: with
/// the episodes made at once, and as the published program starts, from the index of its episodes.
/// </summary>
public sealed class EveryEpisodeTests : IDisposable
{
    private static readonly IReadOnlyList<Episode> Shipped = new Catalog().Episodes;

    private readonly PlayHost _app = new();
    private readonly DirectoryInfo _program = Directory.CreateTempSubdirectory("korvani-");
    private bool _isIndexed;

    public static TheoryData<bool> Starts() => [false, true];

    public void Dispose()
    {
        _app.Dispose();
        _program.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void EachPosterOnTheHubHasItsPictureAndLeadsIntoItsEpisode(bool fromIndex)
    {
        _app.Start(Options(fromIndex)).Play(child => child.Onboard("Mia"));
        foreach (var episode in Shipped)
        {
            _app.Start(Options(fromIndex)).Play(async child =>
            {
                await child.ChooseProfile("Mia");
                await child.Until(() => child.Find<EpisodeSelection>() is not null);
                Assert.Equal(Ids(Shipped),
                    Ids(child.All<EpisodeSelectionButton>().Select(poster => child.Model<Catalog>().EpisodeOf(poster.Episode))));
                Assert.All(child.All<EpisodeSelectionButton>(), poster =>
                    Assert.NotNull(poster.SceneObject.GetInChildren<Image>()?.Sprite));
                await child.EnterEpisode(episode.Id);
            });

            Assert.True(_app.Model<ActiveConfigsHolder>().CurrentEpisodeConfig == episode.Config, $"{episode.Id} opened {_app.SceneName}");
        }
    }

    /// <summary>
    /// The hub's posters, the parents' area and free play show each episode by its picture: no two episodes share one, or a parent
    /// could not tell them apart by it. Free play's own row of free games has one of its own too, where it showed the balloon of Zodi's
    /// garden party.
    /// </summary>
    [Fact]
    public void EachEpisodeHasAPictureOfItsOwn()
    {
        var shared = Shipped.Append(new FreeGames()).GroupBy(episode => episode.Icon.StockName ?? episode.Icon.Name)
            .Where(group => group.Count() > 1);
        Assert.True(!shared.Any(), string.Join("; ", shared.Select(group => $"{string.Join(" and ", Ids(group))} both show {group.Key}")));
    }

    /// <summary>
    /// Free play's own row of free games marks its games with a picture of its own, which no episode shows: it showed the balloon of
    /// Zodi's garden party, as if they were that episode's.
    /// </summary>
    [Fact]
    public void FreePlaysOwnRowHasAPictureOfItsOwn()
    {
        _app.Start(new AppOptions { Scene = CommonScenes.KV_freePlayArea.SceneName }).Play(async child =>
        {
            await child.Until(() => child.All<FreePlayAreaFreeGameCollection>().Any(static row => row.Buttons.Count > 0),
                "the row of free games");
            var episodes = Shipped.Select(static episode => NameOf(episode.Icon)).ToHashSet();
            var shown = child.All<FreePlayAreaFreeGameCollection>().SelectMany(static row => row.Buttons)
                .Select(static button => NameOf(button.IconImage.Sprite!));
            Assert.All(shown, icon => Assert.DoesNotContain(icon, episodes));
        });

        static string NameOf(Sprite icon) => icon.StockName ?? icon.Name;
    }

    /// <summary>
    /// A poster's bar is the share of the games on its episode's map that the child has won: the crystal machine's puzzle, which no map
    /// shows and a child plays once enough shards are gathered, fills none of it, and every game on the map won fills it whole.
    /// </summary>
    [Fact]
    public void EachPostersBarIsTheShareOfTheGamesOnItsMapThatTheChildHasWon()
    {
        _app.Start(new AppOptions()).Play(child => child.Onboard("Mia"));
        var mia = _app.Model<UserDataModel>().UserData.Value;
        var shares = new Dictionary<string, float>();
        foreach (var (place, episode) in Shipped.Index())
        {
            // The first and the last game on the map in the even episodes, every one in the odd, and the puzzle in all that have one.
            var onMap = episode.AllGames.Where(game => game.Config.ShownOnMap).ToList();
            List<MiniGameScene> won = place % 2 == 0 ? [.. new[] { onMap[0], onMap[^1] }.Distinct()] : onMap;
            shares[episode.Id] = won.Count / (float)onMap.Count;
            mia.EpisodeData.Add(new EpisodeData(episode.Id)
            {
                Language = LocalizationContext.CurrentLanguage,
                MiniGameData = [.. episode.AllGames.Select(game => new MiniGameData(game.Config.MiniGameName, LevelState.Completed)
                {
                    PlayedCount = 1,
                    CompletedCount = won.Contains(game) || !game.Config.ShownOnMap ? 1 : 0,
                })],
            });
        }

        Assert.True(_app.Model<SavegameDataModel>().SaveToPath(SavegameDataModel.SavegamePath));
        Assert.Contains(Shipped, episode => episode.CrystalPuzzle is not null);
        _app.Start(new AppOptions()).Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.Until(() => child.All<EpisodeProgressBar>().Count() == Shipped.Count);
            foreach (var episode in Shipped)
            {
                var bar = child.All<EpisodeProgressBar>().Single(bar => bar.Episode == episode.Config);
                var onMap = episode.Config.GetNumberOfMiniGamesOnMap();
                Assert.True(onMap == bar.GamesOnMap, $"{episode.Id} has {onMap} games on its map, and its poster counts {bar.GamesOnMap}");
                var share = shares[episode.Id];
                Assert.True(MathF.Abs(share - bar.Bar.FillAmount) < 1e-4f,
                    $"{episode.Id}'s bar is {bar.Bar.FillAmount:0.###} full, where {share:0.###} of its map is won");
            }
        });
    }

    /// <summary>
    /// An episode is complete once every game on its map is won, and its poster leads into free play: a crystal puzzle begun and left
    /// does not keep it from that, nor does a puzzle won stand in for a game on the map.
    /// </summary>
    [Fact]
    public void AnEpisodeWhoseMapIsWonIsCompleteWhateverItsCrystalPuzzle()
    {
        _app.Start(new AppOptions()).Play(child => child.Onboard("Mia"));
        var mia = _app.Model<UserDataModel>().UserData.Value;
        var withPuzzles = Shipped.Where(episode => episode.CrystalPuzzle is not null).ToList();
        Assert.NotEmpty(withPuzzles);
        foreach (var (place, episode) in withPuzzles.Index())
        {
            // In every other episode the last game on the map is still to be won, and the puzzle is won in its place.
            var isMapWon = place % 2 == 0;
            var last = episode.Games.Last(game => game.Config.ShownOnMap);
            mia.EpisodeData.Add(new EpisodeData(episode.Id)
            {
                Language = LocalizationContext.CurrentLanguage,
                MiniGameData = [.. episode.AllGames.Select(game => new MiniGameData(game.Config.MiniGameName, LevelState.Completed)
                {
                    PlayedCount = 1,
                    CompletedCount = game == episode.CrystalPuzzle ? (isMapWon ? 0 : 1) : (isMapWon || game != last ? 1 : 0),
                })],
            });
        }

        var model = _app.Model<EpisodeDataModel>();
        Assert.Equal(
            withPuzzles.Where((_, place) => place % 2 == 0).Select(episode => episode.Id),
            withPuzzles.Where(episode => model.IsEpisodeComplete(episode.Config)).Select(episode => episode.Id));

        Assert.True(_app.Model<SavegameDataModel>().SaveToPath(SavegameDataModel.SavegamePath));
        _app.Start(new AppOptions()).Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.EnterEpisode(withPuzzles[0].Id);
            await child.UntilScene(CommonScenes.KV_freePlayArea.SceneName);
            await child.Until(() => child.Find<EpisodeBar>()?.ActiveEpisode == withPuzzles[0].Config, $"the page of {withPuzzles[0].Id}");
        });
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void TheParentsCollectionAndProgressListEveryEpisode(bool fromIndex)
    {
        _app.Start(Options(fromIndex) with { Scene = CommonScenes.ParentalGate.SceneName }).Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("CollectionTab"));
            await parent.Wait(0.5f);
            Assert.Equal(Ids(Shipped).Order(),
                Ids(parent.All<CollectionEpisodeCardParent>().Select(card => parent.Model<Catalog>().EpisodeOf(card.EpisodeConfig)))
                    .Order());
            await parent.Tap(parent.Named("ProgressTab"));
            await parent.Wait(0.5f);
            Assert.Equal(Ids(Shipped), Ids(parent.All<ParentalGateEpisodeProgressView>()
                .Select(row => parent.Model<Catalog>().EpisodeOf(row.EpisodeConfig))));
        });
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void FreePlayHasAButtonAndAPageForEveryEpisode(bool fromIndex)
    {
        _app.Start(Options(fromIndex) with { Scene = CommonScenes.KV_freePlayArea.SceneName }).Play(async child =>
        {
            await child.Until(() => child.Find<EpisodeBar>()?.EpisodeButtons.Count > 0);
            var bar = child.The<EpisodeBar>();
            Assert.Equal(Ids(Shipped).Order(), bar.EpisodeButtons.Select(button => button.EpisodeConfig.EpisodeName).Order());
            foreach (var episode in Shipped)
            {
                var button = bar.EpisodeButtons.Single(button => button.EpisodeConfig.EpisodeName == episode.Id);
                while (!child.CanReach(button.Button))
                    await child.Swipe(bar, new Vector2(button.Transform.Position.X > 0 ? -3 : 3, 0));

                await child.Tap(button.Button);
                await child.Until(() => bar.ActiveEpisode?.EpisodeName == episode.Id, $"the page of {episode.Id}");
            }
        });
    }

    /// <summary>
    /// To a child who has won every game, each page of free play shows every game of its episode, area by area as on its map, each with
    /// its picture and open; the first and the last of each page open their game, and free play comes back.
    /// </summary>
    [Fact]
    public void FreePlaysPagesHoldEveryGameOfTheirEpisodeEachWithItsPictureAndOpen()
    {
        var options = new AppOptions { Scene = CommonScenes.KV_freePlayArea.SceneName };
        _app.Start(options);
        var mia = _app.Model<UserDataModel>().UserData.Value;
        foreach (var episode in Shipped)
        {
            mia.EpisodeData.Add(new EpisodeData(episode.Id)
            {
                Language = LocalizationContext.CurrentLanguage,
                MiniGameData =
                    [.. episode.AllGames.Select(game => new MiniGameData(game.Config.MiniGameName, LevelState.Completed) { PlayedCount = 1,
                        CompletedCount = 1 })],
            });
        }

        Assert.True(_app.Model<SavegameDataModel>().SaveToPath(SavegameDataModel.SavegamePath));
        _app.Start(options).Play(async child =>
        {
            foreach (var episode in Shipped)
            {
                await child.Until(() => child.Find<EpisodeBar>()?.EpisodeButtons.Count > 0);
                child.The<EpisodeBar>().SelectEpisode(episode.Config);
                var page = child.All<FreePlayAreaEpisodePage>().Single(page => page.EpisodeData?.EpisodeConfig == episode.Config);
                Assert.Equal(
                    episode.Areas.Select(area => string.Join(", ", area.Games.Select(game => game.Config.MiniGameName))),
                    page.MinigamesRows.Select(row => string.Join(", ", row.Buttons.Select(entry => entry.SceneObject.Name))));

                var entries = page.MinigamesRows.SelectMany(row => row.Buttons).ToList();
                Assert.All(entries, entry => Assert.True(entry.IsUnlocked, $"{episode.Id}'s {entry.SceneObject.Name} is locked"));
                Assert.All(entries, entry => Assert.True(entry.ThumbnailImage.Sprite is not null,
                    $"{episode.Id}'s {entry.SceneObject.Name} has no picture"));
                foreach (var entry in new[] { entries[0], entries[^1] }.Distinct())
                {
                    var game = episode.AllGames.Single(game => game.Config.MiniGameName == entry.SceneObject.Name).Config;
                    await entry.Click(CancellationToken.None);
                    await child.UntilScene(game.SceneReference.SceneName);
                    child.Model<SceneLoader>().LoadAndForget(CommonScenes.KV_freePlayArea);
                    await child.UntilScene(CommonScenes.KV_freePlayArea.SceneName);
                }
            }
        }, timeout: 600);
    }

    /// <summary>Free play's strip of episodes, at rest on any of them, shows each button whole or not at all,
    /// never a sliver of one.</summary>
    [Fact]
    public void FreePlaysBarShowsEachButtonWholeOrNotAtAll()
    {
        _app.Start(new AppOptions { Scene = CommonScenes.KV_freePlayArea.SceneName }).Play(async child =>
        {
            await child.Until(() => child.Find<EpisodeBar>()?.EpisodeButtons.Count > 0);
            var bar = child.The<EpisodeBar>();
            var shown = bar.Require<UiRect>().ScreenArea;
            foreach (var episode in Shipped)
            {
                bar.SelectEpisode(episode.Config);
                await child.Wait(1.5f);
                var seen = 0;
                foreach (var button in bar.EpisodeButtons)
                {
                    var face = button.Button.Require<UiRect>().ScreenArea;
                    var isWhole = face.X >= shown.X && face.XMax <= shown.XMax;
                    Assert.True(isWhole || !face.Overlaps(shown),
                        $"Resting on {episode.Id}, {button.EpisodeConfig.EpisodeName} shows cut at {face} in {shown}");
                    seen += isWhole ? 1 : 0;
                }

                Assert.Equal(4, seen);
            }
        });
    }

    /// <summary>
    /// A row of an episode's areas is named after its place, as the child knows it from the map, in two lines at the header's own size
    /// or a little less; no two rows of an episode read alike, and a tap on a header says what it shows.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void FreePlayNamesThePlaceOfEachRow(string language)
    {
        _app.Start(new AppOptions { Scene = CommonScenes.KV_freePlayArea.SceneName, Language = language }).Play(async child =>
        {
            await child.Until(() => child.Model<FreePlayAreaDataModel>().HasWatchedFreePlayAreaTutorial);

            // A page is made when its episode is first shown.
            var bar = child.The<EpisodeBar>();
            foreach (var button in bar.EpisodeButtons.Where(button => button.IsReleased))
                bar.SelectEpisode(button.EpisodeConfig);

            var pages = child.The<FreePlayAreaEpisodePageCollection>().EpisodePages!;
            Assert.Equal(Ids(Shipped).Order(), pages.Select(page => page.EpisodeData!.EpisodeConfig.EpisodeName).Order());
            foreach (var page in pages)
            {
                var episode = Shipped.Single(episode => episode.Id == page.EpisodeData!.EpisodeConfig.EpisodeName);
                var titles = page.MinigamesRows.Select(row => row.HeaderText).ToList();
                Assert.Equal(
                    episode.Areas.Select(area => area.Place is { } place ? (language == "de" ? place.De : place.En)
                        : $"{area.Backdrop.Name} has no name"),
                    titles.Select(title => title.Text));
                Assert.True(titles.DistinctBy(title => title.Text).Count() == titles.Count,
                    $"{episode.Id} has two rows alike: {string.Join(", ", titles.Select(title => title.Text))}");
                Assert.All(titles, title => Assert.True(
                    title.Layout.LineCount <= 2 && title.Layout.FontSize >= 0.85f * title.FontSize,
                    $"\"{title.Text}\" takes {title.Layout.LineCount} lines at {title.Layout.FontSize:0.#} of {title.FontSize:0.#}"));
                Assert.All(page.EpisodeData!.AreasData, row => Assert.Equal(row.Title, Assert.IsType<Line>(row.AudioClip).Text));
            }

            var first = child.All<FreePlayAreaMinigameCollection>()
                .First(row => row.SceneObject.ActiveInHierarchy && child.CanReach(row.HeaderButton));
            await child.Tap(first.HeaderButton);
            await child.Until(() => _app.Journal.Lines.Any(line => line.Text == first.HeaderText.Text),
                $"\"{first.HeaderText.Text}\" said");
        });
    }

    /// <summary>Each start makes a catalog of its own, as each app needs.</summary>
    private AppOptions Options(bool fromIndex)
    {
        if (!fromIndex)
            return new AppOptions();

        if (!_isIndexed)
            Catalog.WriteIndex(_program.FullName);

        _isIndexed = true;
        var catalog = Catalog.Published(_program.FullName);
        Assert.DoesNotContain(catalog.Listings, listing => listing.IsMade);
        return new AppOptions { Catalog = catalog };
    }

    private static IEnumerable<string> Ids(IEnumerable<Episode> episodes) => episodes.Select(episode => episode.Id);
}
