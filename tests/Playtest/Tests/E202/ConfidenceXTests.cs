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
    /// A round of two good thoughts deals two different ones, and the one the child drops on the bubble is the one Leo thinks: its
    /// picture in the bubble and its own line, also when it is the second card.
    /// </summary>
    [Fact]
    public void ARoundOfTwoGoodThoughtsOffersTwoAndLeoThinksTheOneChosen()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var items = child.The<ConfidenceXItems>();
            for (var round = 0; round < 4; round++)
            {
                await child.Until(() => child.IsInputOn && items.DraggableGoal.IsGoalActive);
                if (items.PositiveSprites.Contains(items.SecondDraggableRenderer.Sprite))
                    break;
                await child.Drag(items.FirstDraggable, items.DraggableGoal);
                await child.Until(() => !items.DraggableGoal.IsGoalActive);
            }

            var chosen = items.SecondDraggableRenderer.Sprite!;
            seen.Add($"two good ones: different {chosen != items.FirstDraggableRenderer.Sprite}");
            var lines = app.Journal.Lines.Count();
            await child.Drag(items.SecondDraggable, items.DraggableGoal);
            await child.Wait(0.5f);
            var bubble = child.All<SpriteRenderer>().Where(face => face.Sprite == chosen
                && face != items.FirstDraggableRenderer && face != items.SecondDraggableRenderer);
            var said = app.Journal.Lines.Skip(lines).Select(static line => line.Key).ToList();
            var index = items.PositiveSprites.ToList().IndexOf(chosen);
            seen.Add($"thought: index {index == items.PositiveIndex}, in the bubble {bubble.Any()}, " +
                $"said {said.Count(key => key.StartsWith("E202.ConfidenceXLines.Good", StringComparison.Ordinal))}");
        });

        Assert.Equal(["two good ones: different True", "thought: index True, in the bubble True, said 1"], seen);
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
    /// The meadow's pieces make one land: wherever a piece lies beside the next, over a whole round of pieces going to the back, the
    /// columns where the two overlap hold the same pixels in both, so that no tree or hill stops short at a seam.
    /// </summary>
    [Fact]
    public void TheMeadowCarriesOnAcrossEverySeam()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "ConfidenceX", Language = "en", Difficulty = 0 });
        var (seams, everyLand, recycledLand) = (new HashSet<(Sprite Left, Sprite Right)>(), new HashSet<Sprite>(), new HashSet<Sprite>());
        app.Play(async child =>
        {
            var scroller = child.The<ConfidenceXChunkScroller>();
            var lands = scroller.Chunks.Prepend(scroller.StartChunk).Select(static piece => Seams.Land(piece)).ToArray();
            everyLand = lands.Select(static land => land.Sprite!).ToHashSet();
            recycledLand = lands.Skip(1).Select(static land => land.Sprite!).ToHashSet();
            await child.Until(() => child.The<ConfidenceXRunner>().IsRunning);
            scroller.MovingSpeed *= 8;
            seams = await Seams.Laid(child, scroller, lands);
        });

        Seams.AssertJoined(seams, everyLand, recycledLand);
    }

    /// <summary>
    /// Leo's landscape scrolls by several pixels a frame, and its pieces are laid on whole pixels as they go, not resampled in every
    /// frame: the track and what stands beside it are cut exactly in the parts that repaint them, and each frame is a full paint's.
    /// Leo, who runs in his place, has his body drawn on whole pixels at each step of his run too, and cut exactly where he stands
    /// upright.
    /// </summary>
    [Fact]
    public void TheLandscapeAndLeoAreLaidOnWholePixels()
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

            // Painted in every frame, as the window paints: Leo's lean in one frame is laid on whole pixels where he kept his size
            // from the frame before. Leo passes through the leans of his run once before he is looked at.
            for (var frame = 0; frame < 2 * Runtime.FramesPerSecond; frame++)
            {
                await child.NextFrame();
                check.Repaint();
            }

            var track = Camera.Main!.WorldToViewportPoint(new Vector3(0, -4.5f, 0));
            var pixel = new SKPointI(320, (int)((1 - track.Y) * 360));
            var belly = Camera.Main.WorldToViewportPoint(new Vector3(-5.6f, -3.4f, 0));
            var onLeo = new SKPointI((int)(belly.X * 640), (int)((1 - belly.Y) * 360));
            var body = child.The<FlattenedLayers>(
                static figure => figure.SceneObject.Path.EndsWith("/Leo/Figure/Hop/Body", StringComparison.Ordinal));
            for (var frame = 0; frame < 36; frame++)
            {
                await child.NextFrame();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                seen.AddRange(check.RenderersAt(pixel).Where(static renderer => renderer.Contains("/Run/", StringComparison.Ordinal)));

                // A lean is laid on whole pixels from a picture of its own, but its turn cuts it in rows.
                if (MathF.Abs(body.Transform.LocalRotation.Z) < 1e-5f)
                    seen.AddRange(check.RenderersAt(onLeo).Where(static part => part.Contains("/Body (", StringComparison.Ordinal)));
            }
        });

        Assert.Contains(seen, static renderer => renderer.Contains("/Track (", StringComparison.Ordinal));
        Assert.Contains(seen, static renderer => renderer.Contains("/Leo/Figure/Hop/Body (", StringComparison.Ordinal));
        Assert.All(seen, static renderer => Assert.EndsWith(", cut)", renderer, StringComparison.Ordinal));
    }
}
