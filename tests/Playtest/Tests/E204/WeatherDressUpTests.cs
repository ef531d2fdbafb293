using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E204.WeatherDressUp;
using Korvani.Episodes.MiniGames.DressUp;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Playtest.Tests.E204;

public sealed class WeatherDressUpTests
{
    private static readonly SOEnum Summer = new() { Name = "Summer" };
    private static readonly SOEnum Winter = new() { Name = "Winter" };
    private static readonly DressUpBodyPart Head = new() { Name = "Head" };
    private static readonly DressUpBodyPart Feet = new() { Name = "Feet" };

    private static WeatherDressUpItem Item(DressUpItemListContainer worn, DressUpBodyPart part, params SOEnum[] seasons) =>
        new SceneObject("Item").Add(new WeatherDressUpItem { Worn = worn, EquippedBodyParts = [part], CorrectSeasons = seasons });

    private static WeatherDressUpItemCorrectlyEquippedCondition Suits(DressUpItemListContainer worn, SOVariable season,
        DressUpBodyPart? part = null) =>
        new SceneObject("Suits").Add(new WeatherDressUpItemCorrectlyEquippedCondition
        {
            EquippedItems = worn, UseCurrentSeason = true, CurrentSeason = season, CheckSpecificBodyPart = part is not null,
            BodyPart = part,
        });

    private static WeatherDressUpSeasonItemEquippedCondition Wears(DressUpItemListContainer worn, SOVariable season, SOEnum other) =>
        new SceneObject("Wears").Add(new WeatherDressUpSeasonItemEquippedCondition
        {
            Season = other, EquippedItems = worn, ExcludeItemsForCurrentSeason = true, CurrentSeason = season,
        });

    /// <summary>
    /// The tutorial's task, "Look at the sky. Then drag clothes onto me that suit this weather.", comes after the first weather's
    /// question. Both began as the round opened, and the question cut the task off in the frame in which it began.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 2)]
    public void TheTutorialsTaskFollowsTheWeathersQuestion(string language, int difficulty)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = language, Difficulty = difficulty });
        using var cuts = new LinesCutShort(app);

        app.Solve();

        const string task = "E204.WeatherDressUpLines.Task";
        Assert.Contains(app.Journal.Lines, line => line.Key == task);
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line.Key == task
            && cut.By.Any(by => by.Key.StartsWith("E204.WeatherDressUpLines.Weather", StringComparison.Ordinal)))
            .Select(cut => cut.ToString()));
    }

    /// <summary>
    /// Nothing worn: the whole outfit suits, a body part has nothing that suits, and nothing of another season is worn. A sun hat in
    /// winter spoils the outfit and its part, and is found as summer's; boots for summer and winter suit both and count for neither
    /// while it is one of those seasons; the fixed season is used when the round's is not asked for.
    /// </summary>
    [Fact]
    public void TheConditionsJudgeWhatIsWornByTheSeason()
    {
        using var host = new TestHost();
        var worn = new DressUpItemListContainer();
        var season = new SOVariable { PresetValue = Winter };
        var (outfit, head, feet) = (Suits(worn, season), Suits(worn, season, Head), Suits(worn, season, Feet));
        var (summery, wintry) = (Wears(worn, season, Summer), Wears(worn, season, Winter));
        Assert.Equal((true, false, false, false), (outfit.IsMet(), head.IsMet(), summery.IsMet(), wintry.IsMet()));

        var sunHat = Item(worn, Head, Summer);
        sunHat.PutOn();
        Assert.Equal((false, false, true), (outfit.IsMet(), head.IsMet(), summery.IsMet()));
        var fixedSummer = new SceneObject("Fixed")
            .Add(new WeatherDressUpItemCorrectlyEquippedCondition { EquippedItems = worn, Season = Summer });
        Assert.True(fixedSummer.IsMet());

        sunHat.TakeOff();
        Item(worn, Feet, Summer, Winter).PutOn();
        Assert.Equal((true, true, false), (outfit.IsMet(), feet.IsMet(), summery.IsMet()));
        season.RuntimeValue = Summer;
        Assert.Equal((true, false), (feet.IsMet(), wintry.IsMet()));
        Assert.False(new SceneObject("Inverted").Add(new WeatherDressUpItemCorrectlyEquippedCondition
        {
            EquippedItems = worn, UseCurrentSeason = true, CurrentSeason = season, IsInverted = true,
        }).IsMet());
    }

    /// <summary>Of two items listed on one part, only the first is judged.</summary>
    [Fact]
    public void OnlyTheFirstItemOnAPartIsJudged()
    {
        using var host = new TestHost();
        var worn = new DressUpItemListContainer();
        var season = new SOVariable { PresetValue = Winter };
        worn.Add(Item(worn, Head, Summer));
        worn.Add(Item(worn, Head, Winter));
        Assert.False(Suits(worn, season, Head).IsMet());
        worn.RuntimeItems.Reverse();
        Assert.True(Suits(worn, season, Head).IsMet());
    }

    /// <summary>
    /// Dressed piece by piece for each weather, Rara shows what she wears on her feet over the hem of her coat, and her mouth above its
    /// collar and her scarf: the winter coat hid all but the soles of the boots, the raincoat the middle of the wellies, and the collars
    /// and the scarf her mouth.
    /// </summary>
    [Fact]
    public void HerShoesAndHerMouthAreSeenWhateverSheWears()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 2 });
        var (looks, hidden) = (0, new List<string>());
        app.Play(async child =>
        {
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            var mouth = child.All<Puppet>().Single().Mouth.SceneObject;
            for (var round = 0; round < 3; round++)
            {
                await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false } && wardrobe.StillNeeded.Any());
                await child.UntilInputIsOn();
                while (wardrobe.StillNeeded.FirstOrDefault() is { } needed)
                {
                    await child.Drag(needed, child.The<DraggableGoalBox>());
                    var shoes = wardrobe.Hangers
                        .Where(static hanger => hanger.Item is { IsWorn: true, EquippedBodyParts: [{ Name: "Feet" }] })
                        .SelectMany(static hanger => hanger.Worn);
                    foreach (var look in shoes.Append(mouth))
                    {
                        var parts = look.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled).ToHashSet();
                        var middle = parts.Aggregate(Vector3.Zero, static (sum, part) => sum + part.Bounds.Center) / parts.Count;
                        looks++;
                        if (!SceneRenderer.Shows(parts.Contains, Camera.Main!.WorldToScreenPoint(middle).XY()))
                            hidden.Add($"{look.Name} with {needed.SceneObject.Name} put on in {wardrobe.Current!.Season.Name}");
                    }
                }

                await child.Until(() => !wardrobe.IsPlaying || !wardrobe.StillNeeded.Any());
            }
        });

        Assert.InRange(looks, 20, int.MaxValue);
        Assert.True(hidden.Count == 0, string.Join("; ", hidden.Distinct()));
    }

    /// <summary>
    /// Dropped on Rara, something for another weather is put on, said to be for that weather, counted as a mistake of the play and
    /// taken off again, and the round goes on; what the weather needs stays on and wins the round.
    /// </summary>
    [Fact]
    public void SomethingForAnotherWeatherComesOffAgainAndTheRightClothesWinTheRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 0 });
        app.Play(async child =>
        {
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false });
            await child.UntilInputIsOn();
            var weather = wardrobe.Current!;
            var wrong = wardrobe.Hangers.First(hanger => hanger.Peg is not null && !hanger.Item.Suits(weather.Season));
            var said = new List<AudioClip>();
            wardrobe.OnWrong.AddListener(said.Add);
            await child.Drag(wrong, child.The<DraggableGoalBox>());
            Assert.True(wrong.Item.IsWorn);
            Assert.Equal(1, child.Model<MiniGameWrongActionsModel>().CumulativeWrongActions);
            var meant = Array.FindIndex(wardrobe.Weathers, each => wrong.Item.Suits(each.Season));
            Assert.Equal([wardrobe.WrongLines[Array.IndexOf(wardrobe.Weathers, weather)][meant]!], said);
            await child.Until(() => !wrong.Item.IsWorn);
            Assert.True(wardrobe.IsPlaying);

            var score = child.Model<ScoreModel>();
            while (wardrobe.StillNeeded.FirstOrDefault() is { } needed)
                await child.Drag(needed, child.The<DraggableGoalBox>());
            Assert.False(wardrobe.IsPlaying);
            await child.Until(() => score.Score.Value == 1);
        });
    }

    /// <summary>
    /// Sunglasses shade the eyes in the sun and in the glare of the snow, so on the hardest level they are right in both and wrong only
    /// in the rain, where Rara says they are for sunny days: in the snow she said she would be cold in them.
    /// </summary>
    [Fact]
    public void SunglassesAreRightInTheSunAndInTheSnow()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 2 });
        var seen = new Dictionary<string, string>();
        app.Play(async child =>
        {
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            var glasses = wardrobe.Hangers.Single(hanger => hanger.Item.EquippedBodyParts.Single().Name == "Eyes");
            var (rights, wrongs) = (0, new List<AudioClip>());
            wardrobe.OnRight.AddListener(() => rights++);
            wardrobe.OnWrong.AddListener(line => wrongs.Add(line));
            var score = child.Model<ScoreModel>();
            for (var round = 1; round <= 3; round++)
            {
                await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false });
                await child.UntilInputIsOn();
                var weather = wardrobe.Current!;
                (rights, wrongs) = (0, []);
                await child.Drag(glasses, child.The<DraggableGoalBox>());
                var line = wrongs.Count == 0 ? "" : $" {wardrobe.WrongLines[Array.IndexOf(wardrobe.Weathers, weather)][0] == wrongs[0]}";
                seen[weather.Season.Name] = $"{rights} right, {wrongs.Count} wrong{line}";
                await child.Until(() => !wardrobe.IsHolding && child.IsInputOn);
                while (wardrobe.StillNeeded.FirstOrDefault() is { } needed)
                {
                    await child.Drag(needed, child.The<DraggableGoalBox>());
                    await child.Until(() => child.IsInputOn);
                }

                await child.Until(() => score.Score.Value == round);
            }
        });

        Assert.Equal(new Dictionary<string, string>
        {
            ["Sunny"] = "1 right, 0 wrong", ["Snowy"] = "1 right, 0 wrong",
            ["Rainy"] = "0 right, 1 wrong True"
        }, seen);
    }

    /// <summary>
    /// Asked for by the help, the tutorial says its task again and the pen shows a piece going onto Rara; the child's touch comes
    /// first: it ends the task and the pen, and the piece it drags is put on. The clothes took no touch until the task had been said.
    /// </summary>
    [Fact]
    public void ADragWhileTheHelpRepeatsTheTaskEndsItAndIsTaken()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 0 });
        var seen = new List<string>();
        app.Play(async child =>
        {
            var tutorial = child.The<MinigameTutorial>();
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            var pen = Scenes.FindAll<StylusAnimationService>(includeInactive: true).Single().StylusTransform.SceneObject;
            await child.Until(() => tutorial.CurrentStep is { YieldsToTheChildWhenRepeated: true } && !tutorial.IsPlayingTutorialStep
                && child.IsInputOn && !wardrobe.IsHolding);
            var rights = 0;
            wardrobe.OnRight.AddListener(() => rights++);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => pen.ActiveSelf);
            seen.Add($"repeated: input {(child.IsInputOn ? "on" : "off")}, {(child.HearsVoice ? "said" : "quiet")}");
            var needed = wardrobe.StillNeeded.First();
            await child.Press(needed);
            seen.Add($"pressed: pen {(pen.ActiveSelf ? "shown" : "gone")}, task " +
                $"{(tutorial.TutorialAudioPlayer.IsPlaying ? "goes on" : "ended")}");
            await child.SlideTo(child.The<DraggableGoalBox>());
            await child.Lift();
            await child.Wait(0.2f);
            seen.Add($"dropped on Rara: {rights} right, {(needed.Item.IsWorn ? "worn" : "not worn")}");
        });

        Assert.Equal(["repeated: input on, said", "pressed: pen gone, task ended", "dropped on Rara: 1 right, worn"], seen);
    }

    [Fact]
    public void TwoWrongThingsPutOnOneAfterTheOtherBothComeOffAndTheRoundCanStillBeWon()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false });
            await child.UntilInputIsOn();
            var wrong = wardrobe.Hangers.Where(hanger => hanger.Peg is not null && !hanger.Item.Suits(wardrobe.Current!.Season)).ToList();
            var first = wrong[0];
            var second = wrong.First(hanger => !hanger.Item.EquippedBodyParts.Exists(first.Item.Covers));

            first.PutOn();
            await child.Wait(0.4f);
            second.PutOn();
            await child.Wait(2);
            Assert.False(first.Item.IsWorn || second.Item.IsWorn, "A wrong thing stayed on.");

            while (wardrobe.StillNeeded.FirstOrDefault() is { } needed)
                await child.Drag(needed, child.The<DraggableGoalBox>());
            Assert.False(wardrobe.IsPlaying);
        });
    }

    /// <summary>
    /// The last piece that the weather needs, put on while something wrong is still on for its moment, dresses Rara: the wrong piece
    /// comes off at once. Rara stood with every part dressed right once it had come off by itself, and the round never ended.
    /// </summary>
    [Fact]
    public void TheLastRightPiecePutOnWhileAWrongOneIsStillOnWinsTheRound()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "de", Difficulty = 2 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (wardrobe, score, goal) = (child.The<WeatherDressUpWardrobe>(), child.Model<ScoreModel>(), child.The<DraggableGoalBox>());
            await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false });
            await child.UntilInputIsOn();
            var needed = wardrobe.StillNeeded.ToList();
            foreach (var hanger in needed[..^1])
                await child.Drag(hanger, goal);
            var wrong = wardrobe.Hangers.First(hanger => hanger.Peg is not null && !hanger.Item.Suits(wardrobe.Current!.Season)
                && !wardrobe.Needed.Any(hanger.Item.Covers));

            wrong.PutOn();
            needed[^1].PutOn();
            Assert.False(wardrobe.IsPlaying, "Rara, dressed right, was not dressed.");
            Assert.False(wrong.Item.IsWorn, "The wrong piece stayed on.");
            await child.Until(() => score.Score.Value == 1);
        });
    }

    /// <summary>
    /// A piece let go of where nothing takes it flies back to its peg; when the next round opens on its way there, it hangs on its new
    /// peg, and not under the piece that now hangs on the old one. A raincoat lay under the scarf so, and a child who reached for the
    /// raincoat took up the scarf again and again.
    /// </summary>
    [Fact]
    public void APieceLetGoOfAsTheNextRoundOpensHangsOnItsNewPeg()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Language = "en", Difficulty = 1 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var wardrobe = child.The<WeatherDressUpWardrobe>();
            await child.Until(() => wardrobe is { IsPlaying: true, IsHolding: false });
            await child.UntilInputIsOn();
            var lost = wardrobe.Hangers.First(hanger => hanger.Peg is not null);
            await child.Drag(lost, new Vector2(5.5f, 3.8f));
            await child.Until(() => Tweens.IsTweening(lost.Transform));
            Assert.False(lost.Item.IsWorn);
            Assert.True(Vector2.Distance(lost.Transform.Position.XY(), lost.Peg!.Position.XY()) > 1, "It was back on its peg already.");

            var left = lost.Peg;
            do
                wardrobe.OpenRound(1);
            while (lost.Peg == left);
            await child.Wait(1);
            var astray = wardrobe.Hangers.Where(hanger => hanger.Peg is { } peg
                && Vector2.Distance(hanger.Transform.Position.XY(), peg.Position.XY()) > 0.01f).Select(hanger => hanger.SceneObject.Name);
            Assert.Empty(astray);
        });
    }

    /// <summary>
    /// The child may dress Rara while the round's weather is still being said, before the round waits for the dressing: a round dressed
    /// by then goes on to Rara's joy and the point, rather than waiting for a dressing that is done.
    /// </summary>
    [Fact]
    public void ARoundDressedWhileItsWeatherIsSaidGoesOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WeatherDressUp", Difficulty = 0 });
        app.Play(async child =>
        {
            child.The<MinigameTutorial>().SkipTutorial();
            var (wardrobe, score) = (child.The<WeatherDressUpWardrobe>(), child.Model<ScoreModel>());
            await child.Until(() => wardrobe.IsPlaying
                && AudioSource.IsAnyPlaying(clip => clip is Line { Key: var key }
                    && key.StartsWith("E204.WeatherDressUpLines.Weather", StringComparison.Ordinal)));
            foreach (var hanger in wardrobe.StillNeeded.ToList())
                hanger.Item.PutOn();
            await child.Until(() => score.Score.Value == 1);
        });
    }
}
