using Korvani.App;
using Korvani.Episodes.E12.StitchAToy;
using Korvani.Episodes.MiniGames.StitchAThing;

namespace Korvani.Playtest.Tests.E12;

public sealed class StitchAToyTests
{
    /// <summary>The card that shows the toy ordered lies clear of the way back above it, whose corner its top touched.</summary>
    [Fact]
    public void TheOrderCardLiesClearOfTheCornerButtons()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAToy" });
        app.Advance(2);
        var card = Scenes.FindByName("Order card")!;
        Assert.Empty(Drawn.UnderCornerButtons([.. card.GetAllInChildren<Renderer>()]));
    }

    /// <summary>
    /// Every part of the toy is ordered, as the card shows it; a part sewn on is judged at once, the ring lighting the card after a wrong
    /// one, and replacing it changes the judgement both ways; the tick, tapped before every part is on, names the first part missing.
    /// </summary>
    [Fact]
    public void EachPartIsJudgedAgainstTheCardAsItIsSewnOn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAToy" });
        app.Play(async child =>
        {
            var game = child.The<StitchAThingController>();
            var toy = child.The<StitchAToyController>();
            await child.Until(() => toy.Items.Count > 0);
            Assert.Equal(game.Body.BodyParts.Select(part => part.CategoryName).Distinct(), toy.Items.Select(item => item.Category));
            Assert.All(toy.Items, item => Assert.Equal(item.CorrectLabel, toy.StitchBodyUI.GetBodyPart(item.Category)!.LabelName));

            var body = toy.Items[0];
            var place = game.Body.GetBodyPart(body.Category)!.SnappingPointTransform.Position;
            var offered = game.BodyPartSelection.Items.Where(item => item.SceneObject.ActiveSelf).ToList();
            var wrong = offered.First(item => item.ImageLabel != body.CorrectLabel);
            var right = offered.First(item => item.ImageLabel == body.CorrectLabel);

            await child.Drag(wrong, place);
            await child.Until(() => body.HasPlacedItem);
            Assert.False(body.HasPlacedCorrectItem);
            Assert.True(toy.HighlightCircle.ActiveSelf);
            Assert.Same(body, toy.GetIncorrectItem());

            await child.Drag(right, place);
            await child.Until(() => body.HasPlacedCorrectItem);
            Assert.False(toy.HighlightCircle.ActiveSelf);

            await child.Drag(wrong, place);
            await child.Until(() => !body.HasPlacedCorrectItem);
            Assert.Same(body, toy.GetIncorrectItem());
            Assert.False(toy.IsEveryItemCorrect());

            await child.Until(() => !child.HearsVoice);
            await child.Tap(game.FinishButton);
            await child.Until(() => app.Journal.Lines.LastOrDefault()?.Key.StartsWith("E12.StitchAToyLines.LookAt",
                StringComparison.Ordinal) == true);
            Assert.Equal(toy.GetMissingItem()!.MissingAudioClip.Name, app.Journal.Lines.Last().Key);
        });
    }

    /// <summary>
    /// The first tail sewn on, and only the first, sends the child back to the card with a line of its own; a child who skipped the
    /// tutorial does not hear it.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheFirstTailSewnOnHasALineOfItsOwnOncePerPlay(bool skipsTheTutorial, int timesHeard)
    {
        const string aTail = "E12.StitchAToyLines.ATail";
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAToy" });
        app.Play(async child =>
        {
            var toy = child.The<StitchAToyController>();
            await child.Until(() => toy.Items.Count > 0);
            if (skipsTheTutorial)
                toy.MinigameTutorial.SkipTutorial();
            Assert.Contains(toy.Items, item => item.Category == toy.SpecialCategory);
            foreach (var _ in Enumerable.Range(0, 2))
            {
                toy.StitchBodyCharacter.BodyPartAttached.Invoke(toy.SpecialCategory);
                await child.Until(() => !child.HearsVoice);
            }

            toy.StitchBodyCharacter.BodyPartAttached.Invoke("Head");
            await child.Until(() => !child.HearsVoice);
            Assert.Equal(timesHeard, app.Journal.Lines.Count(line => line.Key == aTail));
        });
    }

    /// <summary>The tail sewn on last leaves the word to the finished toy: its line cut off "All the parts are on!",
    /// and the end cut it.</summary>
    [Fact]
    public void ATailSewnOnLastSaysNothingOfItsOwn()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAToy" });
        app.Play(async child =>
        {
            var toy = child.The<StitchAToyController>();
            await child.Until(() => toy.Items.Count > 0);
            foreach (var category in toy.Items.Select(item => item.Category).Where(category => category != toy.SpecialCategory).Distinct())
            {
                toy.StitchBodyCharacter.BodyPartAttached.Invoke(category);
                await child.Until(() => !child.HearsVoice);
            }

            toy.StitchBodyCharacter.BodyPartAttached.Invoke(toy.SpecialCategory);
            await child.Until(() => !child.HearsVoice);
            Assert.DoesNotContain(app.Journal.Lines, line => line.Key == "E12.StitchAToyLines.ATail");
        });
    }

    /// <summary>
    /// While the toy is sewn, a short wait brings the pen alone, to the next part not yet as ordered, and a longer one the spoken help;
    /// once every part is on, those rest and the tick's own wait runs, whose help names the tick aloud once and then only taps it.
    /// </summary>
    [Fact]
    public void WaitingIsNudgedSilentlyThenHelpedAndTheTickIsNamedOnce()
    {
        const string tapTheTick = "E12.StitchAToyLines.TapTheTick";
        using var app = new PlayHost { CountsHelpLines = true }.Start(new AppOptions { Scene = "StitchAToy" });
        app.Play(async child =>
        {
            var toy = child.The<StitchAToyController>();
            await child.Until(() => toy.Items.Count > 0);
            toy.MinigameTutorial.SkipTutorial();
            await child.Until(() => child.IsInputOn && !child.HearsVoice);
            Assert.True(toy.FiveSecondsInactivityActionTimer.IsTimerActive && toy.TenSecondsInactivityActionTimer.IsTimerActive);
            Assert.False(toy.FinishButtonTenSecondsInactivityTimer.IsTimerActive);

            var helped = app.Journal.HelpLineCount;
            await child.Until(() => toy.CategoryPenHelp.StylusTransform.SceneObject.ActiveInHierarchy);
            Assert.Equal(helped, app.Journal.HelpLineCount);
            await child.Until(() => app.Journal.HelpLineCount > helped);

            var game = child.The<StitchAThingController>();
            foreach (var item in toy.Items)
            {
                if (game.BodyPartSelection.Category != item.Category)
                    await child.Tap(game.CategorySelection.Items.First(toggle => toggle.Category == item.Category));
                await child.Until(() => game.BodyPartSelection.Category == item.Category);
                var right = game.BodyPartSelection.Items.First(offered => offered.SceneObject.ActiveSelf
                    && offered.ImageLabel == item.CorrectLabel);
                await child.Drag(right, game.Body.GetBodyPart(item.Category)!.SnappingPointTransform.Position);
                await child.Until(() => item.HasPlacedCorrectItem);
            }

            await child.Until(() => !child.HearsVoice);
            Assert.False(toy.FiveSecondsInactivityActionTimer.IsTimerActive || toy.TenSecondsInactivityActionTimer.IsTimerActive);
            Assert.True(toy.FinishButtonTenSecondsInactivityTimer.IsTimerActive);

            await child.Wait(35);
            Assert.Equal(1, app.Journal.Lines.Count(line => line.Key == tapTheTick));
            Assert.False(app.Model<Korvani.Common.Gameplay.Score.ScoreModel>().HasWon);
        });
    }

    /// <summary>
    /// A locked category, tapped, is shown what it waits for: before the body is on, the pen carries the ordered body to the mat; after
    /// it, the pen taps the head's category.
    /// </summary>
    [Fact]
    public void ALockedCategoryTappedIsShownWhatItWaitsFor()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "StitchAToy" });
        app.Play(async child =>
        {
            var toy = child.The<StitchAToyController>();
            var game = child.The<StitchAThingController>();
            await child.Until(() => toy.Items.Count > 0);
            toy.MinigameTutorial.SkipTutorial();
            await child.Until(() => child.IsInputOn && !child.HearsVoice);
            var pen = toy.CategoryPenHelp.StylusTransform;
            var eyes = game.CategorySelection.Items.First(toggle => toggle.Category == "Eyes");
            var body = game.Body.GetBodyPart(StitchAThingPattern.First)!.SnappingPointTransform.Position;

            // At once, not by the nudge of a child who waits, which points at the same places after 5 s.
            var tapped = Time.Elapsed;
            await child.Tap(eyes);
            await child.Until(() => pen.SceneObject.ActiveInHierarchy && Vector3.Distance(pen.Position, body) < 0.5f);
            Assert.True(Time.Elapsed - tapped < 3, "the pen came only with the nudge");

            var wanted = toy.Items.First(item => item.Category == StitchAThingPattern.First);
            await child.Drag(game.BodyPartSelection.Items.First(item => item.ImageLabel == wanted.CorrectLabel), body);
            await child.Until(() => toy.HasTorsoBeenAttached() && !pen.SceneObject.ActiveInHierarchy && !child.HearsVoice);
            var head = game.CategorySelection.Items.First(toggle => toggle.Category == toy.HeadCategory).Transform.Position;
            tapped = Time.Elapsed;
            await child.Tap(eyes);
            await child.Until(() => pen.SceneObject.ActiveInHierarchy && Vector3.Distance(pen.Position, head) < 1.6f);
            Assert.True(Time.Elapsed - tapped < 3, "the pen came only with the nudge");
        });
    }
}
