using Korvani.App;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.Buttons;
using Korvani.Episodes.E1.WaterMarch;

namespace Korvani.Playtest.Tests.E1;

public sealed class WaterMarchTests
{
    /// <summary>
    /// Water led almost down to a word, and left there while another river is finished, does not reach the word when the child
    /// touches it: the word swells a little under the finger, touched the water waiting just above it, and the game took that as the
    /// chosen river reaching its word, switched input off and waited for ever for a river already finished (monkey, English,
    /// difficulty 0, seed 3208, 240 s: stuck at 5 of 8).
    /// </summary>
    [Fact]
    public void AWordTouchedBesideWaterLeftJustAboveItIsNotReachedByAnotherRiver()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterMarch", Difficulty = 0 });
        var game = app.Model<WaterMarchModel>();
        app.Model<TutorialModel>().SkipTutorial();
        app.Play(async child =>
        {
            await child.Until(() => game.IsReady.Value && game.InputIsAllowed && !game.HelpIsBeingPlayed && child.IsInputOn);
            var rivers = child.The<WaterMarchView>().RiverViews;
            var (waiting, finished) = (rivers[1], rivers[2]);
            var word = child.The<MatchingItemView>(badge =>
                badge.Model is not null && MathF.Abs(badge.Transform.Position.X - waiting.Transform.Position.X) < 0.5f);

            // Down the river to where the water's foam is a hair above the word, so near that the word's swell would touch it.
            await child.Tap(waiting.RiverSelector);
            var stroke = child.The<TracingView>().CurrentStroke!;
            var (foam, top) = (waiting.RiverFoam.SceneObject.Require<Collider>(), word.Require<Collider>().Bounds.Max.Y);
            var above = top + foam.Bounds.Extents.Y + 0.03f;
            var last = Enumerable.Range(0, 1001).Select(step => step / 1000f).Last(fraction => stroke.PointAt(fraction).Y > above);
            await child.Stroke(Along(stroke, 0, last));
            await child.Wait(1);
            Assert.True(game.InputIsAllowed);
            Assert.InRange(foam.Bounds.Min.Y - top, 0.01f, 0.05f);

            await child.Tap(finished.RiverSelector);
            await child.Stroke(Along(child.The<TracingView>().CurrentStroke!, 0, 1));
            await child.Until(() => game.InputIsAllowed && child.IsInputOn);

            await child.Tap(word);
            await child.Wait(4);
            Assert.True(game.InputIsAllowed && child.IsInputOn);
        });
        app.Solve();

        Assert.True(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>
    /// A help asked for after the child filled the first river shows the next one and leaves both as they were: the first river's
    /// water stays down and its word stays reached, the shown river's water goes back to its source, and no point is given. It used
    /// to trace the first river again, emptying and refilling what the child had made. A river touched while the help shows gives
    /// the child that river at once, and ends the hint that was being said with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHelpShowsARiverStillToDoAndLeavesEveryRiverAsItWas(bool touchedWhileShown)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterMarch", Difficulty = 0 });
        var (game, help, score) = (app.Model<WaterMarchModel>(), app.Model<HelpModel>(), app.Model<ScoreModel>());
        var tracing = app.Model<TracingModel>();
        app.Model<TutorialModel>().SkipTutorial();
        app.Play(async child =>
        {
            await child.Until(() => game.IsReady.Value && game.InputIsAllowed && !game.HelpIsBeingPlayed && child.IsInputOn);
            var rivers = child.The<WaterMarchView>().RiverViews;
            await child.Tap(rivers[0].RiverSelector);
            await child.Stroke(Along(child.The<TracingView>().CurrentStroke!, 0, 1));
            await child.Until(() => game.InputIsAllowed && child.IsInputOn && help.IsEnabled);
            await child.Wait(1);
            var (filled, source, points) = (rivers[0].WaterEdge.Position, rivers[1].WaterEdge.Position, score.Score.Value);
            var words = child.All<MatchingItemView>().Count(badge => badge.Model is not null);

            help.RequestHelp();
            await child.Until(() => game.HelpIsBeingPlayed);
            var shapes = new HashSet<string?>();
            for (var seconds = 0f; game.HelpIsBeingPlayed && !(touchedWhileShown && seconds > 2); seconds += 0.1f)
            {
                shapes.Add(tracing.TracingShape);
                Assert.Equal(filled, rivers[0].WaterEdge.Position);
                await child.Wait(0.1f);
            }

            if (touchedWhileShown)
            {
                Assert.NotEqual(source, rivers[1].WaterEdge.Position);
                Assert.True(child.HearsVoice, "The hint was not being said as the river was shown.");
                await child.Tap(rivers[2].RiverSelector);
                Assert.False(game.HelpIsBeingPlayed);
                Assert.Equal(2, game.ActiveRiver.Value);
                await child.Wait(0.1f);
                Assert.False(child.HearsVoice, "The hint went on after the child's touch had ended the help.");
            }

            await child.Wait(2);
            Assert.Contains("1", shapes);
            Assert.DoesNotContain("0", shapes);
            Assert.False(rivers[0].RiverSelector.ActiveSelf);
            Assert.Equal(filled, rivers[0].WaterEdge.Position);
            Assert.Equal(source, rivers[1].WaterEdge.Position);
            Assert.True(rivers[1].RiverSelector.ActiveSelf);
            Assert.Equal(points, score.Score.Value);
            Assert.Equal(words, child.All<MatchingItemView>().Count(badge => badge.Model is not null));
            Assert.True(game.InputIsAllowed);
        });
    }

    /// <summary>
    /// The syllables of a reached word float up and burst below the stars and the buttons of the top: they rose out of the picture
    /// behind them, their letters cut by the bar of stars and the buttons' circles.
    /// </summary>
    [Fact]
    public void TheSyllablesBurstBelowTheStarsAndTheButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WaterMarch", Difficulty = 0 });
        var game = app.Model<WaterMarchModel>();
        app.Model<TutorialModel>().SkipTutorial();
        var (covered, seen) = (new HashSet<string>(), 0);
        app.Play(async child =>
        {
            await child.Until(() => game.IsReady.Value && game.InputIsAllowed && !game.HelpIsBeingPlayed && child.IsInputOn);
            var view = child.The<WaterMarchView>();
            var top = child.All<CornerButtonArea>().Where(button => button.IsActiveAndEnabled).Select(button => button.Require<UiRect>())
                .Append(child.The<ScoreStars>().Require<UiRect>()).ToList();
            foreach (var river in (int[])[3, 2])
            {
                await child.Tap(view.RiverViews[river].RiverSelector);
                await child.Stroke(Along(child.The<TracingView>().CurrentStroke!, 0, 1));
                for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 6; await Wait.NextFrame())
                {
                    foreach (var syllable in view.SyllableTextViews.Where(syllable => syllable.SceneObject.ActiveInHierarchy))
                    {
                        seen++;
                        var drawn = OnScreen(Drawn.Around(syllable));
                        covered.UnionWith(top.Where(rect => rect.ScreenArea.Overlaps(drawn))
                            .Select(rect => $"{syllable.Text} by {rect.Name}"));
                    }
                }
            }
        });

        Assert.True(seen > 0, "No syllable floated.");
        Assert.Empty(covered);
    }

    private static Rect OnScreen(Bounds bounds)
    {
        var camera = Camera.Main!;
        var (min, max) = (camera.WorldToScreenPoint(bounds.Min).XY(), camera.WorldToScreenPoint(bounds.Max).XY());
        return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    private static IEnumerable<Vector3> Along(TracedStroke stroke, float from, float to) =>
        Enumerable.Range(0, 41).Select(step => stroke.PointAt(float.Lerp(from, to, step / 40f)));
}
