using Korvani.App;
using Korvani.Episodes.E206.Map;
using Korvani.General.Map.Nodes;
using Korvani.LowCode.Runtime.AssetFlow.Events.EventHolders;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Playtest.Tests.E206;

public sealed class WorkshopMapTests
{
    /// <summary>Of three books with only the first shown, two more grow in, the third call pushes the tower over, and a
    /// fourth does nothing.</summary>
    [Fact]
    public void TheTowerGrowsBookByBookAndThenFalls()
    {
        using var host = new TestHost();
        var tower = new SceneObject("Tower").Add(new MapBookTower());
        var books = Enumerable.Range(0, 3).Select(index =>
        {
            var book = tower.SceneObject.Child($"Book {index}", Vector3.Zero);
            book.Add(new BoxCollider { Size = Vector2.One });
            book.SetActive(index == 0);
            return book.Add(new Body { Kind = BodyKind.Dynamic, Simulated = false });
        }).ToArray();
        var (grown, fallen) = (0, 0);
        tower.OnGrow.AddListener(() => grown++);
        tower.OnPushOver.AddListener(() => fallen++);

        tower.Grow();
        tower.Grow();
        Assert.Equal((2, 0), (grown, fallen));
        Assert.All(books, book => Assert.True(book.SceneObject.ActiveSelf && !book.Simulated));
        tower.Grow();
        tower.Grow();
        Assert.Equal((2, 1), (grown, fallen));
        Assert.All(books, book => Assert.True(book.Simulated));
        tower.DisableRigidbodies();
        Assert.All(books, book => Assert.False(book.Simulated));
    }

    /// <summary>Scores 3, 1 and 2 put the entry with 1 at the first rank's place, 2 at the second's and 3 at the third's.</summary>
    [Fact]
    public void TheScoreboardPutsTheLowestScoreAtTheFirstRank()
    {
        using var host = new TestHost();
        var ranks = Enumerable.Range(0, 3).Select(index => new SceneObject($"Rank {index}") { }.Transform).ToArray();
        MapScoreboard.ScoreBoardEntry Entry(int score) =>
            new(new IntVariable { PresetValue = score }, new SceneObject($"Scored {score}").Add(new EventHolder()));
        var board = new SceneObject("Board").Add(new MapScoreboard { ScoreBoardEntries = [Entry(3), Entry(1), Entry(2)], Ranks = ranks });
        board.UpdateRanking(animate: false);
        Assert.Equal(["Scored 1", "Scored 2", "Scored 3"], ranks.Select(rank => rank.Children.Single().SceneObject.Name));
        Assert.All(ranks, rank => Assert.Equal(Vector3.Zero, rank.Children[0].LocalPosition));
    }

    /// <summary>
    /// The podium of the child, Zade and the chaos monster stands clear of the steps of every game's difficulties on the workshop's map:
    /// it stood in front of the downhill game's sign, its figures over its three stars.
    /// </summary>
    [Fact]
    public void ThePodiumStandsClearOfTheGamesStars()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep206Map", Language = "en" });
        app.Play(static child => child.UntilMapIsSettled());
        var podium = Drawn.Around(Scenes.FindByName("Podium")!.Transform);
        var steps = Scenes.FindAll<MapDifficultyComponent>().Select(static step => (step, Drawn.Around(step))).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, seen => Assert.False(seen.Item2.Intersects(podium),
            $"The podium from {podium.Min} to {podium.Max} stands over step {seen.step.DifficultyIndex} of " +
                $"{seen.step.MiniGameConfig.MiniGameName}."));
    }

    /// <summary>Zade and the chaos monster stand on their blocks of the podium, as the child does: they floated
    /// nearly a unit above them.</summary>
    [Fact]
    public void EveryFigureStandsOnItsBlock()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep206Map", Language = "en" });
        app.Play(static child => child.UntilMapIsSettled());
        var ranks = Scenes.FindByName("Podium")!.Transform.Children.Where(static rank => rank.Children.Count > 0).ToList();
        Assert.Equal(3, ranks.Count);
        Assert.All(ranks, rank =>
        {
            var feet = Drawn.Around(rank.Children[0]).Min.Y - rank.Position.Y;
            Assert.True(MathF.Abs(feet) < 0.3f, $"The figure at {rank.SceneObject.Name} has its feet {feet:0.00} above its place.");
        });
    }

    /// <summary>Zade, the host of both the workbench and the hill, stands on the map once, at the workbench: he stood on both.</summary>
    [Fact]
    public void ZadeStandsOnTheMapOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep206Map", Language = "en" });
        app.Play(static child => child.UntilMapIsSettled());
        Assert.Single(Scenes.FindAll<Puppet>(includeInactive: true), static puppet => puppet.SceneObject.Name == Cast.Zade.Name);
    }
}
