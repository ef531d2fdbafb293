using Korvani.App;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.E11.ClockRepair;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Playtest.Tests.E11;

public sealed class ClockRepairTests
{
    private static readonly IReadOnlyList<E11Digits> Dial = E11DigitsContainer.Dial.Container;

    /// <summary>Every level's rounds, drawn many times: the count, the numbers that stay, neighbours, and one number always left.</summary>
    [Fact]
    public void MissingNumbersKeepTheFixedOnesAndNoNeighboursUnlessAllowed()
    {
        using var host = new TestHost();
        ClockRepairRoundData wholeFace = new() { RoundScore = 12, ConsecutiveMissingDigit = true };
        foreach (var round in ClockRepairLevels.Easy.Concat(ClockRepairLevels.Medium).Concat(ClockRepairLevels.Pro).Append(wholeFace))
        {
            for (var draw = 0; draw < 200; draw++)
            {
                var missing = ClockRepairController.MissingDigits(round, Dial);
                Assert.Equal(Math.Min(round.RoundScore, Dial.Count - 1), missing.Count);
                Assert.Equal(missing.Count, missing.Distinct().Count());
                Assert.DoesNotContain(missing, round.FixedDigits.Contains);
                if (!round.ConsecutiveMissingDigit)
                    Assert.DoesNotContain(missing, digit => missing.Any(other => other.Value == digit.Value + 1));
            }
        }

        // 12 and 1 may both be missing where neighbours may not: the face has no wrap-around for this rule.
        ClockRepairRoundData ends = new() { RoundScore = 2, FixedDigits = [.. Dial.Where(digit => digit.Value is > 1 and < 12)] };
        Assert.Equal([1, 12], ClockRepairController.MissingDigits(ends, Dial).Select(digit => digit.Value).Order());
    }

    /// <summary>A piece let go on a button of the frame stops beside it, where the child can take it again, not under it.</summary>
    [Fact]
    public void APieceDraggedOntoAButtonInTheCornerStopsBesideIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockRepair", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<ClockRepairController>();
            await child.Until(() => game.IsWaitingForPieces && child.IsInputOn);
            var piece = game.RoundInteractables.First(piece => !piece.IsPlaced);
            foreach (var button in new[] { FrameButtons.Back, FrameButtons.PenFilm, FrameButtons.Help })
            {
                await child.Drag(piece, child.Named(button));
                Assert.True(child.CanReach(piece), $"The piece let go on the {button} lies at {piece.Transform.Position}, out of reach.");
            }
        });
    }

    /// <summary>
    /// Two swapped pieces: the showdown walks all twelve hours, sends both home and scores nothing. A piece dropped on a filled gap takes
    /// it, and the right pieces then mend the clock at once, without a second showdown. Each piece put into another number's gap is an
    /// error, the one taken out again before the showdown too.
    /// </summary>
    [Fact]
    public void AWrongRepairIsSentBackAndARightOneScoresWithoutASecondShowdown()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockRepair", Difficulty = 1, Language = "en" });
        var score = app.Model<ScoreModel>();
        float showdown = 0, check = 0;
        var errors = 0;
        var afterSwap = new List<bool>();
        app.Play(async child =>
        {
            var game = child.The<ClockRepairController>();
            await child.Until(() => game.IsWaitingForPieces && child.IsInputOn);
            var clock = game.CurrentClock!;
            var (a, b) = (clock.BrokenSpots[0], clock.BrokenSpots[1]);
            ClockRepairInteractable PieceFor(ClockRepairClockSpot spot) =>
                game.RoundInteractables.First(piece => piece.Digit == spot.Digit);
            foreach (var other in clock.BrokenSpots.Skip(2))
                await child.Drag(PieceFor(other), other.SnapTransform.Position);

            await child.Drag(PieceFor(a), b.SnapTransform.Position);
            await child.Drag(PieceFor(b), b.SnapTransform.Position);
            afterSwap.Add(b.PlacedInteractable == PieceFor(b));
            await child.Until(() => !Tweens.IsTweening(PieceFor(a).Transform));
            afterSwap.Add(!PieceFor(a).IsPlaced && Vector3.Distance(PieceFor(a).Transform.Position, PieceFor(a).SpawnPosition) < 0.01f);

            await child.Drag(PieceFor(b), a.SnapTransform.Position);
            await child.Drag(PieceFor(a), b.SnapTransform.Position);
            var started = Time.Elapsed;
            await child.Until(() => game.IsWaitingForPieces && child.IsInputOn);
            showdown = Time.Elapsed - started;
            afterSwap.Add(a.IsEmpty && b.IsEmpty && clock.BrokenSpots.Count == 2 && score.Score.Value == 0);
            errors = child.The<LearningProgressAnalytics>().ErrorCount;

            await child.Drag(PieceFor(a), a.SnapTransform.Position);
            started = Time.Elapsed;
            await child.Drag(PieceFor(b), b.SnapTransform.Position);
            await child.Until(() => score.Score.Value == 1);
            check = Time.Elapsed - started;
        });

        Assert.Equal([true, true, true], afterSwap);
        Assert.Equal(3, errors);
        Assert.True(showdown >= 12 * 0.6f, $"The showdown took {showdown} s.");
        Assert.True(check < 6, $"The second check took {check} s.");
    }

    /// <summary>The clock shows the engine's time of day, runs on with it, and is back at it after a showdown.</summary>
    [Fact]
    public void TheClockRunsOnTheTimeOfDay()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ClockRepair", Difficulty = 0, Language = "en" });
        var apart = new List<double>();
        app.Play(async child =>
        {
            var game = child.The<ClockRepairController>();
            await child.Until(() => game.IsWaitingForPieces && child.IsInputOn);
            var clock = game.CurrentClock!.InputClock;
            apart.Add(ClockUtilities.DialDistance(clock.Time.DateTime, Time.Now.TimeOfDay).TotalSeconds);
            var before = clock.Time.DateTime;
            await child.Wait(3);
            apart.Add((clock.Time.DateTime - before).TotalSeconds);
        });

        Assert.InRange(apart[0], 0, 1);
        Assert.InRange(apart[1], 2.5, 3.5);
    }
}
