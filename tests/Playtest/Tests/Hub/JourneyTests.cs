/*
 * Runs whole journeys through episodes of the small test catalog and expects them to end without a
 * failure. The trial does the playing and hands back an outcome; the tests choose the map, the
 * language or difficulty, the catalog and, for the game with stops, a solver that also writes down
 * what it played.
 */
using Korvani.App;
using Korvani.Common.Difficulty;
using Korvani.Common.Services.Parameters;
using Korvani.Episodes.E2.WhackAShape;
using Korvani.Playtest.Trials;

namespace Korvani.Playtest.Tests.Hub;

public sealed class JourneyTests
{
    [Theory]
    [InlineData("Ep1SmallMap", "de")]
    [InlineData("Ep3SmallMap", "en")]
    public void AChildPlaysAnEpisodeFromTheFirstStartToItsEnd(string map, string language)
    {
        var outcome = new JourneyTrial { Content = SmallEpisode.Catalog }.Try(new Run(TrialKind.Journey, map, language));

        // Failure is null on success and otherwise the reason, which becomes the test's message.
        Assert.True(outcome.Failure is null, outcome.Failure);
    }

    /// <summary>A game with difficulty stops on the map is played up to the journey's difficulty, each stop once
    /// the one before is won.</summary>
    [Theory]
    [InlineData(0, new[] { DifficultyLevel.Easy })]
    [InlineData(2, new[] { DifficultyLevel.Easy, DifficultyLevel.Medium, DifficultyLevel.Pro })]
    public void AJourneyClimbsTheStopsOfAGameUpToItsDifficulty(int difficulty, DifficultyLevel[] expected)
    {
        // Shared by all solvers that the trial creates, so the list keeps the order of the plays
        // across them.
        List<DifficultyLevel> played = [];
        var trial = new JourneyTrial { Content = WithStops, CreateSolver = () => new NotingSolver(played) };

        var outcome = trial.Try(new Run(TrialKind.Journey, "Ep3SmallMap", Difficulty: difficulty));

        Assert.True(outcome.Failure is null, outcome.Failure);
        Assert.Equal(expected, played);
    }

    private const string GameWithStops = "Ep3SmallGame2";

    private static Catalog WithStops()
    {
        // Putting this one game into the static difficulty group is what gives it stops on the
        // map.
        var catalog = SmallEpisode.Catalog();
        ((MiniGameScene)catalog.Find(GameWithStops)!).Config.Groups = [GameGroups.StaticDifficulty];
        return catalog;
    }

    /// <summary>Plays the model game, and notes the difficulty of every play of the game with stops.</summary>
    private sealed class NotingSolver(List<DifficultyLevel> played) : Solver<WhackAShapeScene>
    {
        /// <summary>
        /// Move runs many times in a play, but a play is noted once. The flag is never reset, so
        /// three notes need three solvers, one for each play.
        /// </summary>
        private bool _hasNoted;

        public override async Task Move(Child child)
        {
            if (!_hasNoted && Scene.Name == GameWithStops)
            {
                _hasNoted = true;
                var parameters = child.Model<ParameterService>().MinigameParameters;
                // A play started without a difficulty parameter counts as Easy.
                played.Add(parameters.TryGetParameter<DifficultyLevelParameter>(out var chosen) ? chosen.DifficultyLevel
                    : DifficultyLevel.Easy);
            }

            if (child.Model<WhackAShapeModel>().CreaturesAreShown)
                await child.Tap(child.The<WhackableView>(monster => monster.IsTarget));
        }
    }
}
