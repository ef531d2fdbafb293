/*
 * Checks the tree of episodes, areas and games: the order of games, their identity, their parents,
 * and the numbers read from an episode's id. Most tests share one episode with the areas Meadow
 * (A, Hidden, C) and Lake (Last). xUnit creates the class anew for each test, so a test may change
 * these configs without disturbing another.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Tests.Configs;

public sealed class ContentTreeTests
{
    private readonly MiniGameConfig _a = new("A");
    private readonly MiniGameConfig _hidden = new("Hidden") { ShownOnMap = false };
    private readonly MiniGameConfig _c = new("C");
    private readonly MiniGameConfig _last = new("Last");
    private readonly EpisodeConfig _episode;

    public ContentTreeTests() =>
        _episode = new("E1")
        {
            MapScene = new("Map"),
            Areas = [new("Meadow") { MiniGames = [_a, _hidden, _c] }, new("Lake") { MiniGames = [_last] }],
        };

    /// <summary>An episode still being filled may have areas without games: the road goes over them, and starts after them.</summary>
    [Fact]
    public void AnAreaWithoutGamesIsPassedOver()
    {
        var first = new MiniGameConfig("First");
        var after = new MiniGameConfig("After");
        var episode =
            new EpisodeConfig("E7")
            {
                Areas = [new("Room"), new("Bath") { MiniGames = [first] }, new("Kitchen"),
                new("Meadow") { MiniGames = [after] }]
            };
        Assert.Same(first, episode.StartingMiniGameName);
        Assert.Same(after, first.NextMiniGame);
        Assert.Null(after.NextMiniGame);
    }

    /// <summary>
    /// The order of play includes the hidden game and runs on from Meadow into Lake, ending in null
    /// after Last. Only the map list leaves Hidden out. C is therefore the last of its area and
    /// still has a next game.
    /// </summary>
    [Fact]
    public void GamesFollowEachOtherAcrossAreasWhetherOrNotTheyAreOnTheMap()
    {
        Assert.Equal([_hidden, _c, _last, null], new[] { _a, _hidden, _c, _last }.Select(game => game.NextMiniGame));
        Assert.Equal([_a, _c, _last], _episode.GetMiniGamesInOrderOnMap());
        Assert.True(_a.IsFirstGameOfEpisode);
        Assert.True(_c is { IsLastGameOfArea: true, HasNextMiniGame: true });
        Assert.True(_last is { IsFirstGameOfEpisode: false, IsLastGameOfEpisode: true });
    }

    /// <summary>
    /// Two separate objects with the id "A" are equal and also share a hash code, as the set lookup
    /// needs. Both areas are called "Meadow", but they differ because their episodes do.
    /// </summary>
    [Fact]
    public void ConfigsAreTheSameByFullIdAndAreasOfTwoEpisodesAreNot()
    {
        var other = new EpisodeConfig("E2") { Areas = [new("Meadow")] };

        Assert.True(_a == new MiniGameConfig("A"));
        Assert.Contains(new MiniGameConfig("A"), new HashSet<MiniGameConfig> { _a });
        Assert.True(_episode[0] != other[0]);
    }

    /// <summary>
    /// Both games are listed in E1 and in E2. Populating E2 moves the reusable C there and
    /// renumbers it from index 2 to 0, while A stays with E1.
    /// </summary>
    [Fact]
    public void OnlyAReusableGameFollowsTheEpisodeThatBecameActiveLast()
    {
        _c.IsReusable = true;
        var other = new EpisodeConfig("E2") { Areas = [new("Cave") { MiniGames = [_c, _a] }] };

        other.PopulateMinigameAreas();

        Assert.Equal((other, 0), (_c.ParentEpisodeConfig, _c.Index));
        Assert.Same(_episode, _a.ParentEpisodeConfig);
    }

    /// <summary>
    /// A collection spans 200 episodes: 200 still belongs to the first and 201 opens the second. An
    /// id without a number gives -1 and falls into collection 1.
    /// </summary>
    [Theory]
    [InlineData("E12", 12, 1)]
    [InlineData("E200", 200, 1)]
    [InlineData("E201", 201, 2)]
    [InlineData("kv", -1, 1)]
    public void TheIdGivesNumberAndCollection(string id, int number, int collection) =>
        Assert.Equal((number, collection), (new EpisodeConfig(id).GetEpisodeNumberFromName(), new EpisodeConfig(id).CollectionNumber));
}
