using Korvani.App;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.BurpingOctopus;

namespace Korvani.Playtest.Tests.E8;

public sealed class BurpingOctopusTests
{
    public static TheoryData<string, string> Variants => new()
    {
        { "BurpingOctopus", "en" }, { "BurpingOctopus", "de" }, { "BurpingOctopusTown", "en" }, { "BurpingOctopusTown", "de" },
        { "BurpingOctopusSnow", "en" }, { "BurpingOctopusSnow", "de" }, { "BurpingOctopusNightSky", "en" },
            { "BurpingOctopusNightSky", "de" },
    };

    /// <summary>
    /// In every area and both languages each set of pictures has exactly one with the letter: first one that starts with it, whatever
    /// the case its language writes, and the others hold the letter nowhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void EverySetOfPicturesHasExactlyOneWithTheLetter(string scene, string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = scene, Language = language, Difficulty = 0 });
        app.Play(async child =>
        {
            var game = child.The<BurpingOctopusGameController>();
            await child.Until(() => game.Draggables.All(draggable => draggable.Word is not null));
            Assert.True(game.FirstRoundWords.Length > 0 || game.SecondRoundWords.Length > 0, $"{game.TargetLetter} has no words");
            var words = game.Draggables.Select(draggable => draggable.Word!).ToList();
            var right = words.FindAll(game.IsRight);
            Assert.Single(right);
            Assert.True(game.IsInUpperCaseStage ? right[0].StartsWithLetter(game.TargetLetter)
                : right[0].ContainsLetter(game.TargetLetter, allowStart: false));
            Assert.All(words.Except(right), word => Assert.False(word.ContainsLetter(game.TargetLetter),
                $"{word} has {game.TargetLetter}"));
        });
    }

    /// <summary>
    /// A wrong picture spat out and caught again on its way home, and fed once more, goes back to its own place: it took the point where
    /// it was caught for its place, came to rest on the picture beside it and hid it, and the child's press on that picture took it up
    /// in its stead (monkey, German, difficulty 1, seed 3108).
    /// </summary>
    [Fact]
    public void APictureCaughtOnItsWayHomeStillGoesBackToItsPlace()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var game = child.The<BurpingOctopusGameController>();
            game.TutorialAndHelp.Tutorial.SkipTutorial();
            await child.Until(() => game.TakesFood && game.Draggables.All(draggable => draggable.Transform.LocalScale.X == 1));
            var wrong = game.Draggables.First(draggable => !game.IsRight(draggable.Word));
            var place = wrong.Transform.Position;
            await child.Drag(wrong, game.TutorialAndHelp.OctopusMouthTransform);
            await child.Until(() => wrong.SceneObject.ActiveSelf && Vector3.Distance(wrong.Transform.Position, place) is > 1 and < 3);
            await child.Drag(wrong, game.TutorialAndHelp.OctopusMouthTransform);
            await child.Until(() => wrong.SceneObject.ActiveSelf);
            await child.Wait(1.5f);
            Assert.True(Vector3.Distance(wrong.Transform.Position, place) < 0.01f,
                $"The picture rests at {wrong.Transform.Position}, not at its place {place}.");
        });
    }

    /// <summary>A picture carried over the others is drawn over them, and lies among them again once it is let go.</summary>
    [Fact]
    public void APictureCarriedIsDrawnOverThePicturesItPasses()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var game = child.The<BurpingOctopusGameController>();
            game.TutorialAndHelp.Tutorial.SkipTutorial();
            await child.Until(() => game.TakesFood && game.Draggables.All(draggable => draggable.Transform.LocalScale.X == 1));
            int Order(BurpingOctopusDraggable picture) => picture.Require<SortingGroup>().SortingOrder;
            var (carried, others) = (game.Draggables[0], game.Draggables[1..]);
            await child.Press(carried);
            await child.SlideTo(others[^1]);
            seen.Add($"carried over the others {others.All(other => Order(carried) > Order(other))}");
            await child.Lift();
            await child.Until(() => carried.SceneObject.ActiveSelf && !carried.IsDragging);
            seen.Add($"let go, among them {others.All(other => Order(carried) == Order(other))}");
        });

        Assert.Equal(["carried over the others True", "let go, among them True"], seen);
    }

    /// <summary>The help lasts as long as what it says: its two lines and the letter's sound between them.</summary>
    [Fact]
    public void TheHelpLastsAsLongAsWhatItSays()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Difficulty = 0 });
        app.Play(async child =>
        {
            var help = child.The<BurpingOctopusTutorialAndHelp>();
            await child.Until(() => help.Tutorial.TutorialCompleted.Value && child.IsInputOn && !child.HearsVoice);
            var said = new List<float>();
            help.VoicePlayer.OnAudioStarted.AddListener((_, clip) => said.Add(clip.Length));
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => said.Count >= 3);
            await child.Until(() => !help.VoicePlayer.IsPlaying);
            var dto = new HelpStepDurationDto(0);
            help.DetermineHelp1Length(dto);
            Assert.Equal(said.Sum(), dto.Duration, 2);
        }, timeout: 90);
    }

    /// <summary>An example that a right answer cuts short gives the input back, and a help that was cut can be
    /// given again at once.</summary>
    [Fact]
    public void ACutExampleGivesInputBackAndTheHelpCanComeAgain()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Difficulty = 0 });
        app.Play(async child =>
        {
            var (game, help) = (child.The<BurpingOctopusGameController>(), child.The<BurpingOctopusTutorialAndHelp>());
            await child.Until(() => help.Tutorial.TutorialCompleted.Value && child.IsInputOn);
            using var cut = new CancellationTokenSource();
            var example = game.ShowExampleItem(game.FirstRoundWords, cut.Token);
            Assert.False(child.IsInputOn);
            cut.Cancel();
            await child.Until(() => example.IsCompleted);
            Assert.True(child.IsInputOn);

            var started = 0;
            help.VoicePlayer.OnAudioStarted.AddListener(() => started++);
            help.PlayHelp1();
            help.PlayHelp1();
            await child.Wait(0.5f);
            Assert.Equal(1, started);
            help.StopHelp();
            help.PlayHelp1();
            await child.Wait(0.5f);
            Assert.Equal(2, started);
        }, timeout: 90);
    }

    /// <summary>
    /// A child who tries to feed the octopus while the tutorial still announces the letter hears the announcement whole: what the
    /// octopus eats, the letter's sound and "For example" with its picture's word, before any answer to a picture fed, and the
    /// tutorial goes on to the drag. A right answer used to end the announcement, so the example was never heard.
    /// </summary>
    [Fact]
    public void TheAnnouncementIsHeardWholeWhileTheChildTriesToFeed()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Language = "en", Difficulty = 0 });
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            var solver = new Korvani.Playtest.Solvers.E8.BurpingOctopusSolver();
            await child.Until(() => AudioSource.IsAnyPlaying(clip => clip is Line { Key: "E8.BurpingOctopusLines.Hungry" }));
            while (!app.Journal.Lines.Any(line => line.Key == "E8.BurpingOctopusLines.DragIt"))
            {
                await solver.Move(child);
                await child.Wait(0.1f);
            }
        });

        var said = app.Journal.Lines.Select(line => line.Key).ToList();
        Assert.Contains("E8.BurpingOctopusLines.ForExample", said);
        Assert.Empty(cuts.Cuts.Select(cut => cut.ToString()));
    }

    /// <summary>
    /// The octopus eats a picture let go on its face and is tickled on its body, and the pen shows both there: the zones that took the
    /// picture and the rub, the end of the pen's drag and its zigzag sat above its head, over the water, so that a picture let go on
    /// its mouth floated back, and a child who rubbed the octopus where the pen showed rubbed the sea.
    /// </summary>
    [Fact]
    public void ThePictureAndTheTickleAreTakenAndShownWhereTheOctopusIsDrawn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "BurpingOctopus", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var (game, help) = (child.The<BurpingOctopusGameController>(), child.The<BurpingOctopusTutorialAndHelp>());
            await child.Wait(1);
            var octopus = game.OctopusAnimator.GetAllInChildren<Renderer>().ToHashSet();
            float[] across = [0.15f, 0.5f, 0.85f];
            IEnumerable<(string, Vector3)> Inside(string name, Bounds zone) =>
                across.SelectMany(x => across.Select(y => (name, zone.Min + (zone.Size * new Vector3(x, y, 0)))));
            var points = Inside("mouth", game.Draggables[0].Mouth.Bounds).Append(("pen's drag", help.OctopusMouthTransform.Position))
                .Concat(Inside("tummy", game.TickleShakeable.Collider!.Bounds)).Concat(help.TickleRub.Select(static at => ("rub", at)));

            var offTheOctopus = points
                .Where(point => !SceneRenderer.Shows(octopus.Contains, Camera.Main!.WorldToScreenPoint(point.Item2).XY()))
                .Select(static point => $"{point.Item1} ({point.Item2.X:0.0}, {point.Item2.Y:0.0})").ToList();
            Assert.Empty(offTheOctopus);
        });
    }
}
