using Korvani.App;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.RuroGlowup;

namespace Korvani.Playtest.Tests.E8;

public sealed class RuroGlowupTests
{
    public static TheoryData<string, string> Variants => new()
    {
        { "RuroGlowup", "en" }, { "RuroGlowup", "de" }, { "RuroGlowupForest", "en" }, { "RuroGlowupForest", "de" },
        { "RuroGlowupRiverside", "en" }, { "RuroGlowupRiverside", "de" }, { "RuroGlowupUnderWater", "en" },
            { "RuroGlowupUnderWater", "de" },
    };

    /// <summary>
    /// In every area and both languages, each right picture of the room starts with the letter (or holds it further in, where no word
    /// starts with it) and every other one holds it nowhere;
    /// with more right words than places, the right words are placed first and only those placed are asked for, one place staying free.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void TheRoomHoldsRightWordsFirstAndOnlyWordsWithoutTheLetterBesides(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 2 });
        app.Play(async child =>
        {
            var game = child.The<RuroGlowupGameController>();
            await child.Until(() => game.HidingSpots.Any(spot => spot.IsOccupied));
            game.WantedWordsPerRound = [20, 20, 20];
            game.StartRound();
            var placed = game.HidingSpots.Where(spot => spot.IsOccupied).ToList();
            var right = placed.FindAll(game.IfSpotIsValid);
            Assert.Equal(Math.Min(game.WantedWords.Length, game.HidingSpots.Length - 1), right.Count);
            Assert.Equal(right.Count, game.MaxNumberOfItems);
            Assert.False(game.HidingSpots[^1].IsOccupied);
            Assert.All(right, spot => Assert.True(game.IsFirstRound
                ? spot.WordDto!.StartsWithLetter(game.TargetLetter)
                : spot.WordDto!.ContainsLetter(game.TargetLetter, allowStart: false)));
            Assert.All(placed.Except(right), spot => Assert.False(spot.WordDto!.ContainsLetter(game.TargetLetter),
                $"{spot.WordDto} has {game.TargetLetter}"));
        });
    }

    /// <summary>With two pictures in reach, the nearer one stays lit from step to step; with no right picture
    /// left, the arrow hides.</summary>
    [Fact]
    public void TheNearestPictureStaysLitAndTheArrowHidesWhenNothingIsLeft()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RuroGlowup", Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<RuroGlowupGameController>();
            await child.Until(() => game.HidingSpots.Count(spot => spot.IsOccupied) >= 2);
            var (near, far) = (game.HidingSpots[0], game.HidingSpots[1]);
            near.Transform.Position = new Vector3(0, 0, 0);
            far.Transform.Position = new Vector3(1.2f, 0, 0);
            game.FlashLight.Transform.Position = new Vector3(0.4f, 0, game.FlashLight.Transform.Position.Z);
            for (var step = 0; step < 5; step++)
            {
                await child.Wait(0.05f);
                Assert.Same(near, game.LitHidingSpot);
            }

            var arrow = child.The<RuroGlowupHelpAndTutorial>().ArrowHint;
            foreach (var spot in game.OpenRightSpots.ToList())
                spot.TurnOff();
            arrow.Show();
            await child.Wait(0.1f);
            Assert.False(arrow.SceneObject.ActiveSelf);
        }, timeout: 60);
    }

    /// <summary>A child who asks for help while the introduction is said cuts it short, and can still find the pictures and win.</summary>
    [Fact]
    public void HelpDuringTheIntroductionLeavesTheGameWinnable()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RuroGlowup", Difficulty = 0 });
        app.Play(async child =>
        {
            var (tutorial, introduction) = (child.The<MinigameTutorial>(), child.The<RuroGlowupHelpAndTutorial>()
                .WorldIntroductionStepData);
            await child.Until(() => tutorial.CurrentStep == introduction && child.HearsVoice);
            await child.TapButton("HelpButton");
            await child.Until(() => tutorial.CurrentStep != introduction);
        });
        app.Solve();
    }

    /// <summary>
    /// Played twice, the second time with the tutorial skipped, when the child may look while the round's start is said: the example
    /// of the round ("For example:" and a right word) came after the child had found one, over the word of a find or the end of the
    /// round ("You found them all! Now the pictures are swapping places."); it is left out once the child has found one, or is finding
    /// one. Where no word holds the letter further in, as an English y under water, the room is won in one round, and says only
    /// "Hooray, you found every picture!", where it said first that the pictures would swap places.
    /// </summary>
    [Theory]
    [InlineData("RuroGlowup", "en", 0)]
    [InlineData("RuroGlowupForest", "en", 1)]
    [InlineData("RuroGlowupUnderWater", "en", 1)]
    public void TheExampleComesBeforeTheFirstFindAndTheSwapOnlyBeforeASecondRound(string scene, string language, int difficulty)
    {
        var options = new AppOptions { Scene = scene, Language = language, Difficulty = difficulty };
        using var app = new PlayHost().Start(options);
        using var cuts = new LinesCutShort(app);
        app.Solve();
        app.Start(options);
        app.Advance(2);
        Scenes.Find<MinigameTutorial>()!.SkipTutorial();
        app.Solve();

        static bool IsExample(Line line) => line.Key == "E8.RuroGlowupLines.ForExample";
        Assert.Empty(cuts.Cuts.Where(cut => IsExample(cut.Line) || cut.By.Any(IsExample)).Select(static cut => cut.ToString()));
        var heard = app.Journal.Lines.Select(static line => line.Key).ToList();
        var swap = heard.IndexOf("E8.RuroGlowupLines.AllFoundFirst");
        Assert.True(swap < 0 || heard.IndexOf("E8.RuroGlowupLines.NowInside") > swap, string.Join(" / ", heard));
    }

    /// <summary>
    /// A child who takes up the torch where it lights a picture of another sound, to carry the light on, makes no choice: the press was
    /// taken for a tap on the picture, which said its word and counted a mistake, as in the film of every play that lit one on its way.
    /// A tap on that picture still says its word and is one.
    /// </summary>
    [Fact]
    public void CarryingTheTorchOffAPictureIsNoChoiceButTappingItIs()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RuroGlowup", Difficulty = 0, Language = "en" });
        app.Play(async child =>
        {
            var game = child.The<RuroGlowupGameController>();
            var mistakes = 0;
            game.OnWrongAction.AddListener(() => mistakes++);
            child.The<MinigameTutorial>().SkipTutorial();
            await child.Until(() => game.AllowsFinding && game.FlashLight.CanMove && child.IsInputOn);
            var wrong = game.HidingSpots.First(spot => spot.IsOccupied && !game.IfSpotIsValid(spot));
            var free = game.HidingSpots[^1];
            game.FlashLight.Transform.Position = wrong.Transform.Position with { Z = game.FlashLight.Transform.Position.Z };
            await child.Until(() => game.LitHidingSpot == wrong);

            await child.Press(game.FlashLight);
            await child.Wait(0.3f);
            await child.SlideTo(free.Transform.Position.XY());
            await child.Lift();
            await child.Wait(0.5f);
            Assert.Equal(0, mistakes);

            game.FlashLight.Transform.Position = wrong.Transform.Position with { Z = game.FlashLight.Transform.Position.Z };
            await child.Until(() => game.LitHidingSpot == wrong && !game.IsChecking);
            await child.Tap(wrong);
            await child.Until(() => mistakes == 1);
            Assert.Equal(wrong.WordDto!.Word, game.UIText.Text);
        }, timeout: 90);
    }

    /// <summary>
    /// A child who waits after the introduction is first told, once, where the help is ("If you need help, tap the question mark.");
    /// only if the child still waits does the round's help follow, with the arrow, and the hint is not said again. The first wait
    /// brought the round's help at once, and the help button was pointed out only after two mistakes.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void AWaitingChildIsShownTheHelpButtonOnceAndThenHelped(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RuroGlowup", Difficulty = 0, Language = language });
        app.Play(async child =>
        {
            var said = new List<string>();
            foreach (var player in child.All<AudioPlayer>())
                player.OnAudioStarted.AddListener((_, clip) => said.Add(clip is Line line ? line.Key : clip.Name));
            child.The<MinigameTutorial>().SkipTutorial();
            await child.UntilInputIsOn();
            await child.Until(() => said.Contains("E8.RuroGlowupLines.LookForStarts"));
            var hint = said.IndexOf("E8.RuroGlowupLines.HelpButton");
            Assert.True(hint >= 0 && hint < said.IndexOf("E8.RuroGlowupLines.LookForStarts"), string.Join(" / ", said));
            Assert.True(child.The<RuroGlowupGameController>().HelpButtonHintPlayed);

            var helped = said.Count;
            await child.Until(() => said.Skip(helped).Contains("E8.RuroGlowupLines.LookForStarts"));
            Assert.DoesNotContain("E8.RuroGlowupLines.HelpButton", said.Skip(hint + 1));
        }, timeout: 150);
    }

    /// <summary>The sparkles of the shuffle between the rounds show only when the pictures change places, and end by themselves.</summary>
    [Fact]
    public void TheShuffleSparklesOnlyForTheShuffle()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "RuroGlowup", Difficulty = 0 });
        app.Play(async child =>
        {
            var sparkles = child.The<RuroGlowupGameController>().ShuffleEffect;
            await child.Wait(3);
            Assert.Equal(0, sparkles.ParticleCount);
            sparkles.Play();
            await child.Wait(0.5f);
            Assert.True(sparkles.ParticleCount > 0);
            await child.Wait(3);
            Assert.False(sparkles.IsAlive);
        }, timeout: 60);
    }

    /// <summary>
    /// In every area the bar that fills with light stands above the explorer at the room's corner, clear of him: it stood over his
    /// hat, so that he looked to wear it.
    /// </summary>
    [Theory]
    [InlineData("RuroGlowup")]
    [InlineData("RuroGlowupForest")]
    [InlineData("RuroGlowupRiverside")]
    [InlineData("RuroGlowupUnderWater")]
    public void TheBarOfLightStandsClearOfTheExplorer(string scene)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene });
        for (var second = 0; second < 10; second++)
        {
            app.Advance(1);
            var explorer = Drawn.Around(Scenes.Active.FindAll<Puppet>().Single(static puppet => puppet.SceneObject.Name == "Explorer"));
            var bar = Drawn.Around(Scenes.Active.FindAll<Transform>().Single(static part => part.SceneObject.Name == "Progress"));
            Assert.True(explorer.Max.Y < bar.Min.Y,
                $"the bar reaches down to {bar.Min.Y:F2}, into the explorer, who reaches up to {explorer.Max.Y:F2}");
        }
    }
}
