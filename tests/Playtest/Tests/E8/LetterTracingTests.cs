using Korvani.App;
using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Playtest.Tests.E8;

public sealed class LetterTracingTests
{
    /// <summary>
    /// ß has no capital to trace: its tuple holds only the small letter, which is shown directly, and the houses are counted over the
    /// letters that exist, so every letter has two of its own and none is shared or left out.
    /// </summary>
    [Fact]
    public void AnAreaWithALetterOfOneCaseGivesEveryPresentLetterItsOwnHouses()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing7", Difficulty = 1, Language = "de" });
        app.Play(async child =>
        {
            var iterator = child.The<LetterIterator>();
            await child.Until(() => iterator.Letters.Count > 0);
            var sharp = iterator.Letters.Single(tuple => tuple.Lower?.Written == "ß");
            Assert.Null(sharp.Upper);

            var letters = iterator.Letters.SelectMany(tuple => new[] { tuple.Upper, tuple.Lower }).OfType<Letter>().ToList();
            Assert.Equal(11, letters.Count);
            Assert.All(letters, letter => Assert.Equal(2, letter.Houses.Length));
            Assert.Equal(letters.Count * 2, letters.SelectMany(letter => letter.Houses).Distinct().Count());
        });
    }

    /// <summary>A line drawn the wrong way is wiped and counted as a mistake; the same line drawn the right way is taken.</summary>
    [Fact]
    public void AStrokeDrawnBackwardsIsRefusedAndTheSameStrokeForwardsIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "LetterTracing1", Difficulty = 1, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<LetterTracingGame>();
            await child.Until(() => game.Playing.IsReady);
            var drawing = (TracingLettersDrawingController)game.Playing;
            var mistakes = 0;
            drawing.OnMistake.AddListener(() => mistakes++);
            var letter = drawing.CurrentLetter!;
            var stroke = letter.CurrentSplineIndex;
            var points = Enumerable.Range(0, 13).Select(step => letter.Strokes.PointAt(step / 12f, stroke)).ToList();

            await child.Stroke(Enumerable.Reverse(points));
            await child.Until(() => mistakes == 1);
            Assert.Equal(stroke, letter.CurrentSplineIndex);

            await child.Stroke(points);
            await child.Until(() => letter.CurrentSplineIndex == stroke + 1 || letter.Completed);
            Assert.Equal(1, mistakes);
        });
    }
}
