using Korvani.App;
using Korvani.Episodes.E202.ConfidenceX;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E202;

public sealed class ConfidenceXTests
{
    private static bool Said(PlayHost app, string key) => app.Journal.Lines.Any(line => line.Key == key);

    /// <summary>
    /// Dropped on the thought bubble, a gloomy card does not count: Leo says the first gloomy line, and the card's obstacle rides on the
    /// piece after the current one. The good card then counts, with the first good line, and a later one with its own line. In a round
    /// of two good thoughts either card counts.
    /// </summary>
    [Fact]
    public void OnlyAGoodThoughtCountsAndAGloomyOnePutsItsObstacleAhead()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var items = child.The<ConfidenceXItems>();
            var scroller = child.The<ConfidenceXChunkScroller>();
            await child.Until(() => child.IsInputOn && items.DraggableGoal.IsGoalActive);
            var current = scroller.CurrentChunkIndex;
            await child.Drag(items.SecondDraggable, items.DraggableGoal);
            var obstacle = scroller.SpawnedObstacles.Single();
            seen.Add($"gloomy: named {items.ObstacleVariable.RuntimeValue == items.ObstacleObjects[items.ObstacleIndex]}, " +
                $"on piece {obstacle.Id == (current + 1) % scroller.ChunkCount}, first line " +
                    $"{Said(app, "E202.ConfidenceXLines.FirstGloomy")}, still open {items.DraggableGoal.IsGoalActive}");

            await child.Drag(items.FirstDraggable, items.DraggableGoal);
            seen.Add($"good: first line {Said(app, "E202.ConfidenceXLines.FirstGood")}, closed {!items.DraggableGoal.IsGoalActive}");
            await child.Until(() => items.DraggableGoal.IsGoalActive);
            await child.Drag(items.FirstDraggable, items.DraggableGoal);
            seen.Add($"second good: own line " +
                $"{app.Journal.Lines.Count(line => line.Key.StartsWith("E202.ConfidenceXLines.Good", StringComparison.Ordinal)) == 1}");

            items.CreatePositiveOnlyRound();
            var scoring = items.DraggableGoal.ScoringColliders;
            seen.Add($"two good: both count {scoring.Count == 2 && scoring.Contains(items.SecondDraggable.ScoreCollider)}");
            items.CreateNewRound();
            seen.Add($"normal: only the good one counts " +
                $"{items.DraggableGoal.ScoringColliders.SequenceEqual([items.FirstDraggable.ScoreCollider])}");
        });

        Assert.Equal(
        [
            "gloomy: named True, on piece True, first line True, still open True", "good: first line True, closed True",
                "second good: own line True",
            "two good: both count True", "normal: only the good one counts True",
        ], seen);
    }

    /// <summary>
    /// Leo sparkles when a good thought makes him brave, for a moment each time: not while he runs before the child has chosen one, and
    /// no longer once the boost has passed.
    /// </summary>
    [Fact]
    public void LeoSparklesOnlyWhenAGoodThoughtMakesHimBrave()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var items = child.The<ConfidenceXItems>();
            var runner = child.The<ConfidenceXRunner>();
            var sparkles = child.The<ParticleEmitter>(emitter => emitter.SceneObject.Path.Contains("/Leo/", StringComparison.Ordinal));
            await child.Until(() => child.IsInputOn && items.DraggableGoal.IsGoalActive);
            seen.Add($"running {runner.IsRunning}, sparkles before a choice {sparkles.ParticleCount}");
            await child.Drag(items.FirstDraggable, items.DraggableGoal);
            await child.Wait(0.5f);
            seen.Add($"sparkles after a good thought {sparkles.ParticleCount > 0}");
            await child.Wait(3);
            seen.Add($"sparkles once the boost has passed {sparkles.ParticleCount}");
        });

        Assert.Equal(["running True, sparkles before a choice 0", "sparkles after a good thought True",
            "sparkles once the boost has passed 0"], seen);
    }

    /// <summary>Asked twice for the end, the scroller puts the closing piece in place again but raises the end only once.</summary>
    [Fact]
    public void TheEndComesOnce()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "de", Difficulty = 0 });
        var ends = 0;
        var replaced = false;
        app.Play(async child =>
        {
            var scroller = child.The<ConfidenceXChunkScroller>();
            await child.Until(() => child.IsInputOn);
            scroller.EndChunkAction.Wire(scroller, _ => ends++);
            scroller.SpawnOrQueueEnd(0);
            await child.Wait(1);
            scroller.SpawnOrQueueEnd(0);
            replaced = Vector3.Distance(scroller.EndChunk.Transform.Position, scroller.EndChunkSpawnPosition) < 0.01f;
            await child.Wait(scroller.EndChunkEventDelay + 2);
        });

        Assert.True(replaced);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// Leo's landscape scrolls by several pixels a frame, and its pieces are laid on whole pixels as they go, not resampled in every
    /// frame: the track and what stands beside it are cut exactly in the parts that repaint them, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheLandscapeScrollsOnWholePixels()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "en", Difficulty = 0 });
        using var check = new RepaintCheck();
        var seen = new List<string>();
        app.Play(async child =>
        {
            var scroller = child.The<ConfidenceXChunkScroller>();
            var start = scroller.StartChunk.Transform;
            var from = start.Position.X;
            await child.Until(() => start.Position.X < from - 0.5f);
            var track = Camera.Main!.WorldToViewportPoint(new Vector3(0, -4.5f, 0));
            var pixel = new SKPointI(320, (int)((1 - track.Y) * 360));
            for (var frame = 0; frame < 10; frame++)
            {
                await child.Wait((float)Runtime.FrameDuration);
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                seen.AddRange(check.RenderersAt(pixel).Where(static renderer => renderer.Contains("/Run/", StringComparison.Ordinal)));
            }
        });

        Assert.Contains(seen, static renderer => renderer.Contains("/Track (", StringComparison.Ordinal));
        Assert.All(seen, static renderer => Assert.EndsWith("(SpriteRenderer, cut)", renderer, StringComparison.Ordinal));
    }
}
