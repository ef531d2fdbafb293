using Korvani.App;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Tutorial.Older;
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

    private static IEnumerable<Vector3> Along(TracedStroke stroke, float from, float to) =>
        Enumerable.Range(0, 41).Select(step => stroke.PointAt(float.Lerp(from, to, step / 40f)));
}
