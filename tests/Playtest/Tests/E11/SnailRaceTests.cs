using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.SnailRace;
using Korvani.Playtest.Solvers.E11;

namespace Korvani.Playtest.Tests.E11;

public sealed class SnailRaceTests
{
    /// <summary>The salad lies the distance ahead of the hand, round past 12, and steps back over every exception in a row.</summary>
    [Theory]
    [InlineData(10, 3, new int[0], 1)]
    [InlineData(10, 3, new[] { 1 }, 0)]
    [InlineData(10, 3, new[] { 1, 0 }, 11)]
    [InlineData(10, 3, new[] { 0, 1, 11 }, 10)]
    [InlineData(2, 4, new[] { 5 }, 6)]
    public void TheSaladLiesAheadOfTheHandAndNeverOnAnException(int hand, int distance, int[] exceptions, int place) =>
        Assert.Equal(place, E11SnailRaceItemManager.SaladPlace(hand, distance, 12, exceptions));

    [Fact]
    public void ADialOfExceptionsOnlyIsRefused() =>
        Assert.Throws<InvalidOperationException>(() => E11SnailRaceItemManager.SaladPlace(0, 2, 3, [0, 1, 2]));

    /// <summary>
    /// Tinky says what the child sees: the hours crawled, one hour as one hour (not "eins Stunden", "one hours"), and the full hour that
    /// the hand points at. Every line that is recorded is one that a snail's crawl can make.
    /// </summary>
    [Fact]
    public void TheSnailsHoursAndTheTimeAreSaidAsTheyAre()
    {
        Assert.Equal(("Die Schnecke ist drei Stunden gekrochen.", "The snail crawled for three hours."),
            (SnailRaceLines.CrawledFor(3).De, SnailRaceLines.CrawledFor(3).En));
        Assert.Equal(("Die Schnecke ist eine Stunde gekrochen.", "The snail crawled for one hour."),
            (SnailRaceLines.CrawledFor(1).De, SnailRaceLines.CrawledFor(1).En));
        Assert.Equal(Enumerable.Range(1, 23).Select(hours => SnailRaceLines.CrawledFor(hours).En),
            SnailRaceLines.CrawledHours.Select(line => line.En));
        Assert.DoesNotContain(SnailRaceLines.CrawledHours, line => line.De.Contains("null", StringComparison.Ordinal)
            || line.En.Contains("zero", StringComparison.Ordinal));
        Assert.Equal(("Jetzt ist es zwölf Uhr.", "Now it's twelve o'clock."), (SnailRaceLines.NowAt[0].De, SnailRaceLines.NowAt[0].En));
        Assert.Equal(("Jetzt ist es ein Uhr.", "Now it's one o'clock."), (SnailRaceLines.NowAt[1].De, SnailRaceLines.NowAt[1].En));
    }

    /// <summary>
    /// Time only goes forwards: a hand turned back to the salad is told so and the snail does not eat; turned on forwards round to it,
    /// the snail has crawled the hours that the hand went on, not the way back as hours ahead.
    /// </summary>
    [Fact]
    public void AHandTurnedBackReachesNoSaladAndTheHoursAreThoseTurnedOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SnailRace", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<SnailRaceGame>();
            await child.Until(() => game.IsWaitingForTheChild && child.IsInputOn);
            var ahead = (game.Items.SaladIndex - game.HandPlace + 12) % 12;
            var reached = 0;
            game.OnSaladReached.Wire(game, _ => reached++);

            await ClockMoves.TurnHourBy(child, game.Clock, ahead - 12);
            await child.Wait(0.5f);
            Assert.Equal((game.Items.SaladIndex, ahead - 12, 0), (game.HandPlace, game.HoursTurned, reached));
            Assert.Equal(SnailRaceLines.OnlyForwards.Key, app.Journal.Lines.Last().Key);

            await ClockMoves.TurnHourBy(child, game.Clock, 12);
            await child.Until(() => reached == 1);
            Assert.Equal(ahead, game.HoursTurned);
            await child.Until(() => app.Journal.Lines.Any(line => line.En == SnailRaceLines.CrawledFor(ahead).En));
        }, timeout: 60);
    }

    /// <summary>
    /// A hand turned back onto the salad, once or twice round, is turned on forwards far enough that the hours are ahead again, and the
    /// game is won: turned on only to where it already stands, it was told that time only goes forwards again and again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AfterAHandTurnedBackOntoTheSaladTheGameIsStillWon(int roundsBack)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "SnailRace", Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<SnailRaceGame>();
            await child.Until(() => game.IsWaitingForTheChild && child.IsInputOn);
            var ahead = (game.Items.SaladIndex - game.HandPlace + 12) % 12;
            await ClockMoves.TurnHourBy(child, game.Clock, ahead - 12 * roundsBack);
            await child.Wait(0.5f);
            Assert.Equal((game.Items.SaladIndex, ahead - 12 * roundsBack), (game.HandPlace, game.HoursTurned));
        }, timeout: 60);
        app.Solve();
        Assert.True(app.Model<ScoreModel>().HasWon);
    }
}
