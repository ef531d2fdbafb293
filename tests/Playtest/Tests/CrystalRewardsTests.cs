using Korvani.App;
using Korvani.Common.Configs.Collectables;
using Korvani.Stagecraft.Crystals;

namespace Korvani.Playtest.Tests;

/// <summary>What the crystal puzzles of the episodes turn into for the child's room.</summary>
public sealed class CrystalRewardsTests
{
    /// <summary>The episodes of the first build, whose toys savegames may hold and which keep them.</summary>
    private static readonly string[] FirstBuilt = ["Ep3Eng", "Ep4Log"];

    private static readonly List<Episode> WithCrystals =
        [.. new Catalog().Episodes.Where(static episode => episode.MapKind == MapKind.Component)];

    /// <summary>A child who plays every episode fills the room with things of each episode's own world, never
    /// with a teddy from each.</summary>
    [Fact]
    public void NoTwoEpisodesOfferTheSameThing()
    {
        var shared = WithCrystals.Where(static episode => !FirstBuilt.Contains(episode.Id))
            .Append(WithCrystals.First(static episode => FirstBuilt.Contains(episode.Id)))
            .SelectMany(static episode => episode.CrystalRewards.Select(thing => (episode.Id, thing.Picture.Name)))
            .GroupBy(static offer => offer.Name)
            .Where(static offers => offers.Count() > 1)
            .Select(static offers => $"{offers.Key}: {string.Join(", ", offers.Select(static offer => offer.Id))}");

        Assert.True(WithCrystals.Count > FirstBuilt.Length);
        Assert.Empty(shared);
    }

    /// <summary>
    /// What turns up along the way is of each later episode's own world: no two of them find the same thing, where most found the same
    /// butterfly, snail, frog, owl and hedgehog. The episodes of the first builds keep theirs, which savegames may hold.
    /// </summary>
    [Fact]
    public void NoTwoLaterEpisodesFindTheSameThingAlongTheWay()
    {
        string[] firstBuilt = [.. FirstBuilt, "Ep6Nat"];
        var later = WithCrystals.Where(episode => !firstBuilt.Contains(episode.Id)).ToList();
        var shared = later.SelectMany(static episode => episode.Collectables.Select(thing => (episode.Id, thing.Picture.Name)))
            .GroupBy(static find => find.Name)
            .Where(static finds => finds.Count() > 1)
            .Select(static finds => $"{finds.Key}: {string.Join(", ", finds.Select(static find => find.Id))}");

        Assert.True(later.Count > 1);
        Assert.All(later, static episode => Assert.Equal(5, episode.Collectables.Select(static thing => thing.Singular.En).Distinct()
            .Count()));
        Assert.Empty(shared);
    }

    /// <summary>
    /// A map names and shows only the things that it gives, one after each game at most: an episode of three games had its two other
    /// finds named among the map's lines, "You have found a ski!", where no game ever gave them.
    /// </summary>
    [Fact]
    public void AMapNamesOnlyTheThingsThatItsGamesGive()
    {
        using var host = new TestHost();
        var catalog = new Catalog();
        Assert.All(catalog.Episodes.Where(static episode => episode.MapKind == MapKind.Component), episode =>
        {
            var games = episode.Config.GetMiniGamesInOrderOnMap().ToList();
            var finds = episode.Config.GetExtraConfig<CollectableCollection>().CollectableConfigs;
            var given = episode.Collectables.Take(games.Count).ToList();
            Assert.Equal(given.Select(thing => $"{episode.Id}_{thing.Singular.En}"), finds.Select(static find => find.Id));
            Assert.Equal(finds.Count, finds.Select(static find => find.SpawnAfterMiniGame).Distinct().Count());

            var named = catalog.Find(episode.MapScene.SceneName)!.FilledLines.Select(static line => line.En).ToHashSet();
            Assert.All(given, thing => Assert.Contains(CrystalLines.Finding(thing).En, named));
            Assert.All(episode.Collectables.Skip(games.Count), thing => Assert.DoesNotContain(CrystalLines.Finding(thing).En, named));
        });
    }

    /// <summary>A thing's key in the savegame is its episode and English name, so two things of one episode never share a name.</summary>
    [Fact]
    public void EachEpisodeOffersSixThingsOfDifferentNames()
    {
        Assert.All(WithCrystals, static episode =>
        {
            Assert.Equal(6, episode.CrystalRewards.Count);
            Assert.Equal(6, episode.CrystalRewards.Select(static thing => thing.Singular.En).Distinct().Count());
        });
    }
}
