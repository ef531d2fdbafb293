using Korvani.App;
using Korvani.Episodes.E12.TextileTumult;
using Korvani.Playtest.Solvers.E12;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.E12;

public sealed class TextileTumultTests
{
    /// <summary>
    /// Every round set is played, and two rounds in a row never ask for the same piece. Each round's belt holds its three wanted
    /// pieces, one look-alike of them and one funny thing, all different, and a sorted piece counts as done for the help.
    /// </summary>
    [Fact]
    public void EveryRoundIsPlayedAndNoneRepeatsTheOneBefore()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TextileTumult" });
        app.Play(async child =>
        {
            var game = child.The<TextileTumultGameController>();
            var spawn = game.SpawnController;
            var rounds = new List<IReadOnlyList<TextileTumultDemandItem>>();
            var solver = new TextileTumultSolver();
            while (!game.HasWon)
            {
                if (rounds.Count < game.RoundCounter && game.RoundCounter <= game.NumberOfRounds)
                {
                    await child.Until(() => spawn.AllCurrentItems.All(item => item.SceneObject.ActiveInHierarchy));
                    rounds.Add(spawn.CurrentDemandObjects);
                    Assert.Equal(5, spawn.AllCurrentItems.Distinct().Count());
                    Assert.Subset(spawn.AllCurrentItems.ToHashSet(), spawn.CurrentDemandObjects.ToHashSet<TextileTumultItem>());
                    Assert.Single(spawn.AllCurrentItems, item => spawn.CurrentDemandObjects.Any(wanted => wanted.MimicObject == item));
                }

                await solver.Move(child);
                await child.Wait(0.2f);
            }

            Assert.Equal(game.NumberOfRounds, rounds.Count);
            foreach (var (first, second) in rounds.Zip(rounds.Skip(1)))
                Assert.Empty(first.Intersect(second));
        });
    }

    /// <summary>A child who sorts as fast as the solver hears Vezor's thanks for the last basket alone, not over the
    /// praise of the one before.</summary>
    [Fact]
    public void TheOutroIsHeardAloneAfterTheLastBasket()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TextileTumult" });
        var together = new HashSet<string>();
        app.Play(async child =>
        {
            var (game, solver) = (child.The<TextileTumultGameController>(), new TextileTumultSolver());
            while (!game.HasWon)
            {
                var speaking = app.Journal.Lines.Select(line => line.Key).Distinct()
                    .Where(key => AudioSource.IsAnyPlaying(clip => clip is Line line && line.Key == key)).ToList();
                if (speaking.Count > 1)
                    together.Add(string.Join(" + ", speaking));
                await solver.Move(child);
                await child.Wait(0.05f);
            }
        });

        Assert.Empty(together);
    }

    /// <summary>
    /// A look-alike on a basket is refused there with a mistake and goes back to its place; the third mistake of a round brings the
    /// help instead of the scolding, and the fourth scolds again. A piece only tapped says what to do and is no mistake.
    /// </summary>
    [Fact]
    public void LookAlikesAreRefusedAndEveryThirdMistakeBringsHelp()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TextileTumult" });
        app.Play(async child =>
        {
            var game = child.The<TextileTumultGameController>();
            var spawn = game.SpawnController;
            var answers = new List<string>();
            game.OnWrongBasket.AddListener(() => answers.Add("wrong"));
            game.OnThirdMistake.AddListener(() => answers.Add("help"));
            await child.Until(() => child.IsInputOn && spawn.AllCurrentItems.Count > 0
                && spawn.AllCurrentItems.All(item => item.SceneObject.ActiveInHierarchy)
                && spawn.Baskets.All(basket => basket.Transform.LocalScale.X > 0.99f));
            var mimic = spawn.AllCurrentItems.First(item => spawn.CurrentDemandObjects.Any(wanted => wanted.MimicObject == item));
            var original = spawn.CurrentDemandObjects.First(wanted => wanted.MimicObject == mimic);
            var snappable = mimic.Require<TextileTumultSnappable>();
            var tapped = false;
            snappable.ItemTap.AddListener(() => tapped = true);
            await child.Tap(mimic);
            Assert.True(tapped);
            for (var drop = 0; drop < 4; drop++)
            {
                await child.Drag(mimic, original.AssignedBasket!.Transform.Position);
                Assert.True(snappable.IsHome);
                Assert.False(original.AssignedBasket.Completed);
            }

            Assert.Equal(["wrong", "wrong", "help", "wrong"], answers);
        });
    }

    /// <summary>"Here comes more laundry" closes every round but the last, which the outro closes alone.</summary>
    [Fact]
    public void OnlyARoundWithAnotherAfterItPromisesMoreLaundry()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "TextileTumult", Language = "en" });
        var rounds = 0;
        app.Play(child =>
        {
            rounds = child.The<TextileTumultGameController>().NumberOfRounds;
            return Task.CompletedTask;
        });
        app.Solve();
        var heard = app.Journal.Lines.Select(static line => line.Key).ToList();
        Assert.Equal(rounds - 1, heard.Count(static key => key == "E12.TextileTumultLines.RoundDone"));
        Assert.Equal("E12.TextileTumultLines.Outro",
            heard.Last(static key => key is "E12.TextileTumultLines.RoundDone" or "E12.TextileTumultLines.Outro"));
    }

    /// <summary>
    /// The praise for the last piece of a round is heard before "All the baskets are full! Here comes more laundry.", which began with
    /// it and cut "Prima sortiert!" off (solve, German, difficulty 0, seed 1, in the second play).
    /// </summary>
    [Fact]
    public void ThePraiseForTheLastPieceIsHeardBeforeTheRoundsEnd()
    {
        var outcome = new SolveTrial().Try(new Run(TrialKind.Solve, "TextileTumult", Language: "de", Difficulty: 0, Seed: 1));

        Assert.Null(outcome.Failure);
        Assert.DoesNotContain(outcome.Notes!, static note =>
            note.Contains("by E12.TextileTumultLines.RoundDone", StringComparison.Ordinal));
    }
}
