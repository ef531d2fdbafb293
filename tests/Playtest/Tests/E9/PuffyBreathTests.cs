using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.PuffyBreath;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E9;

public sealed class PuffyBreathTests
{
    /// <summary>On the outline's perfect band the score is full; it ramps down across the good band and is nothing beyond it.</summary>
    [Fact]
    public void TheBreathScoreIsFullOnTheRingRampsDownAcrossTheGoodBandAndIsNothingBeyondIt()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<PuffyBreathGameController>()!;
        (float Distance, float Score)[] table = [(10, 100), (9.5f, 100), (10.9f, 100), (6, 25), (14, 25), (5.5f, 12.5f), (4.9f, 0),
            (15.1f, 0), (0, 0)];
        foreach (var (distance, score) in table)
            Assert.Equal(score, game.CalculatePercentage(10, distance), 3);
    }

    /// <summary>Left alone Puffy stays as angry as he can be; a finger that keeps to the ring calms him, and he is won once.</summary>
    [Fact]
    public void AFingerThatKeepsToTheRingCalmsPuffyUntilTheGameIsWonAndNothingElseDoes()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<PuffyBreathGameController>()!;
        var score = app.Model<ScoreModel>();
        app.Advance(8);
        Assert.Equal(PuffyBreathGameController.MostAnger, game.AngerLevel);
        Assert.True(game.IsPulsating);

        // A finger held far off the ring scores nothing, so the anger goes on rising.
        app.Play(async child =>
        {
            await child.Press(game.PuffyCenterPosition + new Vector3(0, -5, 0));
            await child.Wait(3);
            await child.Lift();
        });
        Assert.Equal(PuffyBreathGameController.MostAnger, game.AngerLevel);

        Calm(app, game, below: PuffyBreathGameController.WinningAnger + 0.001f);
        Assert.True(app.RunUntil(() => score.HasWon, 10));
        Assert.True(game.HasWon);
        Assert.True(game.AngerLevel <= PuffyBreathGameController.WinningAnger);
        Assert.Equal(BreathingState.None, game.BreathingState);
    }

    /// <summary>Easy has no fish, Medium half of them and Pro all; they set off from both sides, low on the
    /// screen, towards Puffy.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 5)]
    public void TheDifficultySetsHowManyFishSwimAndTheyComeFromBothSidesLowOnTheScreen(int difficulty, int fish)
    {
        using var app = Start(difficulty);
        var game = Scenes.Find<PuffyBreathGameController>()!;
        var launched = new List<PuffyBreathMeanFishController>();
        game.OnFishLaunched.AddListener(launched.Add);
        app.Advance(30);
        game.InitMeanFish();
        app.Advance(30);
        Assert.Equal(fish, game.FishList.Count);
        Assert.Equal(fish > 0, launched.Count > 1);
        Assert.All(launched, one => Assert.Contains(one, game.FishList));

        var camera = Camera.Main!;
        var (bottom, height) = (camera.ViewportToWorldPoint(Vector3.Zero).Y, camera.ViewportToWorldPoint(Vector3.One).Y
            - camera.ViewportToWorldPoint(Vector3.Zero).Y);
        Assert.Equal([0.15f, 0.3f, 0.45f, 0.6f, 0.15f, 0.3f, 0.45f, 0.6f],
            game.FishSpawnPoints.Select(point => MathF.Round((point.Y - bottom) / height, 3)));
        Assert.Equal(4, game.FishSpawnPoints.Count(point => point.X < camera.ViewportToWorldPoint(Vector3.Zero).X));
    }

    /// <summary>A fish that reaches Puffy adds its damage once; one that the finger touches fades away and changes nothing.</summary>
    [Fact]
    public void AFishThatReachesPuffyAngersHimOnceAndOneTouchedAwayDoesNot()
    {
        using var app = Start(difficulty: 2);
        var game = Scenes.Find<PuffyBreathGameController>()!;
        var (fish, other) = (game.FishList[0], game.FishList[1]);
        game.FishList = [fish, other];
        Calm(app, game, 0.5f);

        // Both swim, standing still far away, so that the spawner has none to launch meanwhile.
        foreach (var one in game.FishList)
        {
            one.FishSpeed = 0;
            one.InitSwimming(new Vector3(-30, 0, 0), playSpawnAnimation: false);
        }

        fish.FishSpeed = 8;
        fish.InitSwimming(game.PuffyCenterPosition + new Vector3(-7, 0, 0), playSpawnAnimation: false);
        var before = game.AngerLevel;
        Assert.True(app.RunUntil(() => !fish.Collider.Enabled, 3));
        Assert.InRange(game.AngerLevel - before, fish.DamageWhenHit, fish.DamageWhenHit + 0.05f);
        Assert.True(app.RunUntil(() => !fish.IsSwimming, 3));
        Assert.Equal(game.GetFishHubPosition(), fish.Transform.Position);

        other.FishSpeed = 0.5f;
        other.InitSwimming(game.PuffyCenterPosition + new Vector3(6, 0, 0), playSpawnAnimation: false);
        app.Advance(0.5);
        var beforeTap = game.AngerLevel;
        app.Play(async child => await child.Tap(other));
        app.Advance(1);
        Assert.False(other.IsSwimming);
        Assert.InRange(game.AngerLevel - beforeTap, 0, 0.05f);
    }

    /// <summary>The help lasts as long as the line that it then plays, whichever of its lines that is.</summary>
    [Fact]
    public void TheHelpLastsAsLongAsTheLineItPlays()
    {
        using var app = Start(difficulty: 0);
        var game = Scenes.Find<PuffyBreathGameController>()!;
        for (var time = 0; time < 6; time++)
        {
            var dto = new HelpStepDurationDto(0);
            game.DetermineGameHelpDuration(dto);
            var heard = app.Journal.Lines.Count();
            game.PlayGameHelp();
            app.Advance(0.2);
            var line = app.Journal.Lines.Skip(heard).First(line => line.Key.Contains("E9.PuffyBreathLines.Help", StringComparison.Ordinal));
            Assert.Equal(line.Length, dto.Duration);
            app.Advance(line.Length + 0.5);
        }
    }

    /// <summary>
    /// Puffy sits in his place while the rings grow and shrink round him: between his breaths he is laid from a raster of his size on
    /// whole pixels and cut exactly where the rings' parts cross him, where resampled he was drawn again in the whole rows of each part.
    /// Every frame is a full paint's.
    /// </summary>
    [Fact]
    public void PuffyIsCutExactlyWhereTheRingsRepaintOverHim()
    {
        using var app = Start(difficulty: 0);
        using var check = new RepaintCheck();
        var (found, cut) = (0, 0);
        app.Play(async child =>
        {
            var body = Scenes.FindAll<Renderer>().Single(static picture => picture.SceneObject.Path.EndsWith("Puffy/Figure/Hop/Body",
                StringComparison.Ordinal));
            check.Repaint();
            for (var frame = 0; frame < 8 * Runtime.FramesPerSecond; frame++)
            {
                var next = Time.FrameCount + 1;
                await child.Until(() => Time.FrameCount >= next);
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                var (from, to) = (PixelOf(body.Bounds.Min), PixelOf(body.Bounds.Max));
                var parts = new HashSet<string>();
                for (var y = Math.Min(from.Y, to.Y); y <= Math.Max(from.Y, to.Y); y += 4)
                {
                    for (var x = from.X; x <= to.X; x += 4)
                    {
                        if (check.Repainted(new SKPointI(x, y)))
                            parts.UnionWith(check.RenderersAt(new SKPointI(x, y)).Where(IsPuffy));
                    }
                }

                (found, cut) = (found + parts.Count, cut + parts.Count(static part => part.EndsWith(", cut)", StringComparison.Ordinal)));
            }
        }, timeout: 200);

        // A size not kept yet is drawn resampled from a near one while its own is painted.
        Assert.True(found > 0 && cut > 0.8 * found, $"Puffy cut exactly in {cut} of {found} frames that repainted him");

        static bool IsPuffy(string part) => part.Contains("Puffy/Figure/Hop/Body (", StringComparison.Ordinal);

        static SKPointI PixelOf(Vector3 at)
        {
            var shown = Camera.Main!.WorldToViewportPoint(at);
            return new SKPointI((int)(shown.X * 640), (int)((1 - shown.Y) * 360));
        }
    }

    private static void Calm(PlayHost app, PuffyBreathGameController game, float below) => app.Play(async child =>
    {
        await child.Press(game.PuffyCenterPosition + new Vector3(game.Radius, 0, 0));
        while (game.AngerLevel >= below && !game.HasWon)
            await child.SlideTo(game.PuffyCenterPosition + new Vector3(game.Radius, 0, 0), speed: 8);
        await child.Lift();
    }, timeout: 90);

    private static PlayHost Start(int difficulty)
    {
        var app = new PlayHost().Start(new AppOptions { Scene = "PuffyBreath", Difficulty = difficulty });
        app.Advance(1);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Advance(1);
        return app;
    }
}
