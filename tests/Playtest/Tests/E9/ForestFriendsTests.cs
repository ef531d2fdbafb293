using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.ForestFriends;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E9;

public sealed class ForestFriendsTests
{
    [Fact]
    public void AsManyFriendsPeekAsTheDifficultySaysAndOneThatHidesIsReplaced()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => Peeking(game) > 0);
            var count = game.CurrentDifficultyData.ConcurrentInhabitantCount;
            Assert.Equal(count, Peeking(game));
            await child.Wait(game.CurrentDifficultyData.InhabitantHalfHiddenDuration + 1);
            Assert.Equal(count, Peeking(game));
            Assert.Equal(0, app.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void ALightThatPassesQuicklyFindsNobodyAndOneThatStaysFindsTheFriendOnce()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => Peeking(game) > 0 && child.IsInputOn);
            var friend = game.Inhabitants.First(friend => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);
            var torch = game.Flashlight.Transform;
            await child.Press(torch);
            await child.SlideTo(friend.Area.Transform.Position);
            await child.SlideTo(friend.Area.Transform.Position + new Vector3(friend.Area.Transform.Position.X > 0 ? -5 : 5, 0, 0));
            await child.Lift();
            Assert.False(friend.IsRevealed);

            await child.Until(() => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);
            await child.Press(torch);
            await child.SlideTo(friend.Area.Transform.Position);
            await child.Until(() => friend.IsRevealed);
            await child.Lift();
            await child.Until(() => app.Model<ScoreModel>().Score.Value == 1);
            await child.Wait(game.CurrentDifficultyData.InhabitantHalfHiddenDuration * 3);
            Assert.Equal(ForestFriendsInhabitantState.FullyHidden, friend.CurrentState);
            Assert.Equal(1, app.Model<ScoreModel>().Score.Value);
        });
    }

    [Fact]
    public void WithNobodyFoundForAWhileGlowingEyesShowAPeekingFriendAndTheLineComesOnce()
    {
        using var app = Started();
        app.Play(async child =>
        {
            var game = child.The<ForestFriendsController>();
            await child.Until(() => game.InhabitantEyeMask.ActiveSelf);
            var shown = game.Inhabitants.Single(friend =>
                Vector3.Distance(friend.EyeMaskTransform.Position, game.InhabitantEyeMask.Transform.Position) < 0.01f);
            Assert.Equal(ForestFriendsInhabitantState.HalfHidden, shown.CurrentState);
            await child.Until(() => !game.InhabitantEyeMask.ActiveSelf);
            await child.Until(() => game.InhabitantEyeMask.ActiveSelf);
            Assert.Single(app.Journal.Lines, line => line.Name == "E9.ForestFriendsLines.EyesInTheDark");
        });
    }

    /// <summary>
    /// The night lies over two and a half screens, so that it covers the screen wherever the torch's hole goes, and is a flat dark
    /// with a soft hole: drawn from its own pixels, enlarged, it looks as a raster of its size on the screen would, and the rasters
    /// that the frames keep while the torch is carried through the night hold less than that one raster alone, which was 23 MiB of
    /// a window 1280 pixels wide.
    /// </summary>
    [Fact]
    public void TheNightKeepsNoRasterOfItsSizeOnTheScreen()
    {
        using var app = Started();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new ScenePainter();
        var most = 0L;
        app.AfterFrame = () =>
        {
            painter.Paint(surface, SKRect.Create(Screen.Width, Screen.Height));
            most = Math.Max(most, SceneRenderer.RasterBytes);
        };
        ForestFriendsController? game = null;
        app.Play(async child =>
        {
            game = child.The<ForestFriendsController>();
            await child.Until(() =>
                game.CurrentDifficultyData.NightTweenAnimation.Darkness.Alpha >= game.CurrentDifficultyData.NightTweenAnimation.NightAlpha
                    - 0.05f && child.IsInputOn);
            await child.Press(game.Flashlight.Transform);
            await child.SlideTo(new Vector3(6, -2.5f, 0));
            await child.SlideTo(new Vector3(-7, 3, 0));
            await child.Lift();
            await child.Wait(1);
        });

        var night = game!.CurrentDifficultyData.NightTweenAnimation.Darkness;
        var pixelsPerUnit = Screen.Width / 20f;
        var (width, height) = (night.LocalBounds.Width * pixelsPerUnit, night.LocalBounds.Height * pixelsPerUnit);
        Assert.InRange(most, 1, (long)(width * height * 4) - 1);
    }

    /// <summary>
    /// At night Leo, who keeps the child company at the edge of the forest, is plain to see, and the forest away from the torch is still
    /// dark: he stood under the night, which dimmed him to a shadow.
    /// </summary>
    [Fact]
    public void AtNightLeoIsPlainToSeeAndTheForestAwayFromTheTorchIsDark()
    {
        using var app = Started();
        var night = Scenes.Find<ForestFriendsController>()!.CurrentDifficultyData.NightTweenAnimation;
        Assert.True(app.RunUntil(() => night.Darkness.Alpha >= night.NightAlpha - 0.01f, 10));
        var leo = Scenes.FindAll<SpriteRenderer>().First(picture => picture.Name == "Torso"
            && picture.GetInParent<Puppet>()!.Name == "Leo");

        var picture = SceneRenderer.Capture(640, 360);
        Assert.InRange(LuminanceAt(picture, leo.Bounds.Center), 0.45f, 1);
        Assert.InRange(LuminanceAt(picture, new Vector3(7, 3.5f, 0)), 0, 0.25f);
    }

    private static float LuminanceAt(Texture picture, Vector3 world)
    {
        var viewport = Camera.Main!.WorldToViewportPoint(world);
        return picture.GetPixel((int)(viewport.X * picture.Width), (int)(viewport.Y * picture.Height)).Luminance;
    }

    private static int Peeking(ForestFriendsController game) =>
        game.Inhabitants.Count(friend => friend.CurrentState == ForestFriendsInhabitantState.HalfHidden);

    private static PlayHost Started()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "ForestFriends" });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        return app;
    }
}
