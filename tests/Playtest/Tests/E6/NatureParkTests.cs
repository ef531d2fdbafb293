/*
 * Plays visits to the nature park through a simulated child and checks what is stored, said, heard
 * and drawn. Most tests write a record through the running park's controller and then start the
 * park again to open it from that record; WithTheFieldLessonsDone and InTheField prepare the two
 * common starting points. NatureParkTests covers days, lessons, cabin, letterbox and landscape,
 * and NatureParkFieldToolTests the tools in the field. Inside Play the child acts frame by frame,
 * while Advance lets time pass without touches. Controller and Record look up the current scene,
 * so a reference taken before a start must be taken again after it.
 */
using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Playtest.Solvers.E6;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E6;

public sealed class NatureParkTests
{
    private static readonly AppOptions Park = new() { Scene = "NaturePark" };

    private static NatureParkController Controller => Scenes.Find<NatureParkController>()!;

    /// <summary>
    /// The record in the running park's memory. Tests that ask what has reached the savegame read
    /// the text from MiniGameDataModel instead.
    /// </summary>
    private static NatureParkSaveFile Record => Controller.SaveFileController.SaveFile;

    /// <summary>A park whose field lessons are done, opened again.</summary>
    private static PlayHost WithTheFieldLessonsDone()
    {
        // The record can be written only through a running park, so one is started for that alone,
        // and the second start then opens in the landscape instead of the first lesson. The host
        // is handed over undisposed; the caller's using ends it.
        var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.OnClickedOnBackButton();
        app.Start(Park);
        return app;
    }

    /// <summary>
    /// The plant must not grow when the park is merely opened again, must grow when the day
    /// changes, and must not grow a second time when that new day is opened again.
    /// </summary>
    [Fact]
    public void WhatTheChildSowedAndWateredIsInTheSavegameAtOnceAndGrowsOnlyOnceForANewDay()
    {
        using var app = new PlayHost().Start(Park);
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            await child.Until(() => field.ToolBox.Root.ActiveSelf);
            // One call of Sow is one try, so the loop runs until a living plant stands in the
            // field.
            while (field.GetFirstLivingPlant(NatureParkController.RightField) is null)
                await NatureParkSolver.Sow(child, field, NatureParkController.RightField);
            var bed = field.GetFirstLivingPlant(NatureParkController.RightField)!;
            // It is still day 0, so a bed counts as watered today once its last watering is 0.
            while (bed.Entry.LastWateredTimeStep != 0)
                await NatureParkSolver.Water(child, field, bed);
        });
        // Read from the savegame while the child is still in the park, which shows that storing
        // does not wait until the park is left.
        var stored = NatureParkRecordReader.Read(app.Model<MiniGameDataModel>()
            .GetMinigameCustomSaveData(Controller.MiniGameConfig)).Record;
        var sown = Array.Find(stored.FieldSaveData, bed => bed!.HasPlant)!;
        Assert.Equal(0, sown.LastWateredTimeStep);

        app.Start(Park);
        // A restart on the same day leaves the plant at the stage where it was sown.
        Assert.Equal(0, Record.Bed(sown.Index).GrowthStage);
        Controller.GoToNextDay();
        var grown = Record.Bed(sown.Index).GrowthStage;
        Assert.True(grown > 0);

        app.Start(Park);
        app.Advance(1);
        // The day was stored as 1 together with the growth. Growing again on opening would put the
        // stage past the one noted before the restart.
        Assert.Equal(grown, Record.Bed(sown.Index).GrowthStage);
        Assert.Equal(1, Record.TimeStep);
    }

    /// <summary>
    /// Follows one bed through two pours that are too short and one that is long enough, with the
    /// finger kept down in the last to see what the can does then.
    /// </summary>
    [Fact]
    public void TheCanWatersABedWhereItPoursLongEnoughAndShowsOnlyWhileTheFingerIsDownAndTheFirstWateringEndsTheTouchAndShowsTheWayOut()
    {
        using var app = new PlayHost().Start(Park);
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            var can = child.The<WaterCan>();
            await child.Until(() => field.ToolBox.Root.ActiveSelf);
            while (field.GetFirstLivingPlant(NatureParkController.RightField) is null)
                await NatureParkSolver.Sow(child, field, NatureParkController.RightField);
            var bed = field.GetFirstLivingPlant(NatureParkController.RightField)!;
            await child.UntilInputIsOn();
            await child.TapButton($"Tool {FieldState.Watering}");
            // Taking the can does not pour yet; only a finger on the field does.
            Assert.False(can.IsPouring);
            var before = bed.Entry.LastWateredTimeStep;
            // Two holds of 0.6 of the needed time make 1.2 together. The bed stays dry all the
            // same, so the time poured in one touch is not carried into the next.
            await child.Hold(bed, WaterCan.RequiredWateringDuration * 0.6f);
            await child.Hold(bed, WaterCan.RequiredWateringDuration * 0.6f);
            Assert.Equal(before, bed.Entry.LastWateredTimeStep);
            Assert.False(can.IsPouring);
            await child.Press(bed);
            // The finger is still down after this wait, so the can that no longer pours was
            // stopped by the finished watering and not by lifting.
            await child.Wait(WaterCan.RequiredWateringDuration + 0.4f);
            Assert.Equal(0, bed.Entry.LastWateredTimeStep);
            Assert.False(can.IsPouring);
            await child.Lift();
            // The line about the way out comes with the first watering, and the back button must
            // be there by the time it is said.
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == FieldLines.LeaveWithTheArrow.Key));
            Assert.True(Controller.BackButton.ActiveSelf);
        });
    }

    [Fact]
    public void WhenTheFirstSeedDiesUnwateredTheLessonGoesBackToSowingAndTheFieldCanBeLeftAfterwards()
    {
        using var app = new PlayHost().Start(Park);
        // The record of a child who has finished sowing but not watering, while the only plant has
        // dried up, so there is nothing left to water.
        Controller.SaveFileController.UpdateFieldTutorial(false, true, false, false);
        Controller.SaveFileController.UpdatePlantSaveData(PlantRules.Sown(8, Seeds.All[0], today: 0) with { IsDead = true });

        app.Start(Park);
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            await child.Until(() => field.ToolBox.Root.ActiveSelf);
            // The lesson asks for the seeds again, though the record says that sowing was learnt.
            Assert.Contains(app.Journal.Lines, line => line.Key == FieldLines.PickSeeds.Key);
            Assert.NotNull(FrameButtons.Usable(FrameButtons.Back));
            // The solver makes one move at a time until the watering lesson is stored as finished,
            // which takes a new seed first.
            while (!Controller.SaveFileController.SaveFile.IsWateringTutorialFinished)
                await new NatureParkSolver().Move(child);
            await child.TapButton(NatureParkScene.ParkBackButtonName);
        });
        // Leaving after the lesson counts the park as completed.
        Assert.True(app.Model<MiniGameDataModel>().GetMiniGameCompleted(Controller.MiniGameConfig));
    }

    /// <summary>A game of the episode won since the last visit brings the day after the one that the park had reached, not day 1.</summary>
    [Fact]
    public void AWinOfAnotherGameBringsTheDayAfterTheStoredOne()
    {
        using var app = WithTheFieldLessonsDone();
        app.Advance(1);
        // The stored day is 2 while no win has been counted, so the two numbers disagree on
        // purpose. The win below must bring day 2 + 1 = 3; a day worked out from the number of
        // wins would be 1.
        Controller.SaveFileController.SetTimeStep(2);
        Controller.SaveFileController.UpdateNumberOfMinigamesCompleted(0);
        app.Start(new AppOptions { Scene = "AnimalsOfTheHabitat" });
        app.Solve();
        app.Start(Park);
        app.Advance(2);

        // The stored day and the day that the running park shows must move together.
        Assert.Equal((3, 3), (Record.TimeStep, Controller.CurrentTimeStep.Value));
    }

    /// <summary>
    /// A park that no other game has brought a day to yet takes the first win of another game of the episode as one: a new park's
    /// record counted one win before any, so that the first win after it brought no new day.
    /// </summary>
    [Fact]
    public void TheFirstWinOfAnotherGameBringsANewParkItsNextDay()
    {
        using var app = WithTheFieldLessonsDone();
        app.Advance(1);
        // Noted before the win instead of taken as 0, so the test checks the step and not the day
        // on which it starts.
        var day = Record.TimeStep;
        app.Start(new AppOptions { Scene = "AnimalsOfTheHabitat" });
        app.Solve();
        app.Start(Park);
        app.Advance(2);

        Assert.Equal((day + 1, day + 1), (Record.TimeStep, Controller.CurrentTimeStep.Value));
    }

    [Fact]
    public void TheCabinsSceneOpensItsFirstLessonOnceAndSleepingStartsOneNewDayAndEveryFifthHarvestBringsAPresent()
    {
        using var app = WithTheFieldLessonsDone();
        // Set up before the child enters, so that it sees each line of the cabin's lesson from its
        // beginning.
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            // The entrance may lie outside the view. Each swipe begins 7 units right of the
            // camera's centre and 3.5 above it and runs 14 to the left, until the entrance can be
            // reached.
            while (!child.CanReach(child.Named("Entrance")))
                await child.Swipe(Controller.Camera.Transform.Position.XY() + new Vector2(7, 3.5f), new Vector2(-14, 0));
            await child.Tap(child.Named("Entrance"));
            var cabin = child.The<NatureParkCabinController>();
            await child.Until(() => cabin.Indoors.ActiveSelf && child.IsInputOn);
            await child.Tap(cabin.SawTransform);
            await child.Tap(child.Named("Cabin 1"));
            await child.Until(() => cabin.CurrentCabinIndex == 1);
            // Choosing a cabin shows it from outside, so the child goes in again to reach the bed.
            // This second entry is also what shows that the lesson's scene plays only once.
            await child.Tap(child.Named("Entrance"));
            await child.Until(() => cabin.Indoors.ActiveSelf && child.IsInputOn);
            await child.Tap(cabin.BedTransform);
            // Sleeping is over when the new day is stored and input is back.
            await child.Until(() => child.IsInputOn && Record.TimeStep > 0);
        });
        Assert.Equal((1, 1), (Record.TimeStep, Record.CabinIndex));
        Assert.True(Record.IsCabinTutorialFinished);
        Assert.Equal(1, Scenes.Find<NatureParkLessonScenes>()!.Played);
        Assert.Single(app.Journal.Lines, line => line.Key == NatureParkLines.CabinWelcome.Key);
        // The saw's request is heard whole before the saw can be tapped, and the bed's too.
        Assert.Empty(cuts.Cuts.Where(cut => cut.Line == NatureParkLines.CabinIntro || cut.Line == NatureParkLines.SendToBed)
            .Select(cut => cut.ToString()));

        var avatar = app.Model<AvatarDataModel>();
        var owned = avatar.GetUnlockedSprites().Count;
        // Four actions bring nothing and the fifth brings a present, counted by the pictures that
        // the avatar owns.
        for (var action = 1; action <= 4; action++)
            Controller.IncrementRewardAction();
        Assert.Equal(owned, avatar.GetUnlockedSprites().Count);
        Controller.IncrementRewardAction();
        Assert.True(avatar.GetUnlockedSprites().Count > owned);
        var mailBox = Scenes.Find<MailBox>()!;
        // The full row stays lit after the present is given; only the next action clears it. The
        // sixth action therefore shows one star, while the stored count goes on to 6.
        Assert.Equal(5, mailBox.Stars.Count(star => star.ActiveSelf));
        mailBox.ShowReward();
        Assert.True(mailBox.RewardsPanel.ActiveSelf);
        // The next action starts the row toward the next present.
        Controller.IncrementRewardAction();
        Assert.Equal(1, mailBox.Stars.Count(star => star.ActiveSelf));
        Assert.False(mailBox.RewardsPanel.ActiveSelf);
        Assert.Equal(6, Record.NumberOfRewardableActions);
        mailBox.ShowReward();
        app.Advance(0.1);
        // With one star in the row there is nothing to fetch, so the letterbox speaks of more
        // stars.
        Assert.Equal(NatureParkLines.MoreStars.Key, app.Journal.Lines.Last().Key);
    }

    /// <summary>
    /// Each row of stars that fills brings a present that the child did not have, and once the letterbox has given all of its presents,
    /// Asa says so where she promised another: the rows went on filling after the last present, each announced with "Five stars!
    /// There's a present for you in the letterbox." and none in it, and a row still filling promised one.
    /// </summary>
    [Fact]
    public void TheLetterboxPromisesAndAnnouncesOnlyPresentsThatItHasToGive()
    {
        using var app = WithTheFieldLessonsDone();
        app.Play(async child => await child.UntilInputIsOn());
        var avatar = app.Model<AvatarDataModel>();
        var mailBox = Scenes.Find<MailBox>()!;
        // Raised each time a row fills, so every full row must add to what the child had at the
        // row before.
        var owned = avatar.GetUnlockedSprites().Count;
        var wasFull = false;
        // Sixty actions would fill twelve rows of five, which is meant to outlast the presents.
        // Once they have run out, the row must not become full again.
        for (var action = 1; action <= 60; action++)
        {
            Controller.IncrementRewardAction();
            var isFull = mailBox.Stars.All(star => star.ActiveSelf);
            // Only the step from a row not full to a full one counts, since the row may stay lit
            // over several actions without owing another present.
            if (isFull && !wasFull)
            {
                Assert.True(avatar.GetUnlockedSprites().Count > owned, $"The row filled at action {action} with no new present.");
                owned = avatar.GetUnlockedSprites().Count;
            }

            wasFull = isFull;
        }

        // A child who has every present is told so, whatever the letterbox counts, where Asa promised stars or a present.
        foreach (var count in new[] { 0, 12 })
        {
            Controller.SaveFileController.SetNumberOfRewardableActions(count);
            mailBox.UpdateStars(count);
            mailBox.ShowReward();
            app.Advance(0.1);
            Assert.Equal(NatureParkLines.AllPresents.Key, app.Journal.Lines.Last().Key);
        }
    }

    /// <summary>
    /// The cabin's lesson goes on where the record left it: first its scene and the saw, then, once a cabin was chosen, only the bed,
    /// and nothing once the bed was used.
    /// </summary>
    [Theory]
    [InlineData(false, false, "E6.NatureParkLines.CabinWelcome E6.NatureParkLines.CabinIntro")]
    [InlineData(true, false, "E6.NatureParkLines.SendToBed")]
    [InlineData(true, true, "")]
    public void TheCabinsLessonGoesOnWhereTheRecordLeftIt(bool isSawDone, bool isBedDone, string said)
    {
        using var app = WithTheFieldLessonsDone();
        // The lesson as a whole counts as finished exactly when the bed was used, so that flag is
        // passed twice.
        Controller.SaveFileController.UpdateCabinTutorial(isBedDone, isSawDone, isBedDone);
        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            // Lines said in the landscape are skipped by this count, so only those heard in the
            // cabin are compared.
            var before = app.Journal.Lines.Count();
            Controller.SelectSection(NatureParkController.CabinSection);
            await child.Until(() => Controller.NatureParkCabinController.Indoors.ActiveSelf);
            // Eight seconds leave room for the welcome and the saw's request one after the other.
            // Joining the keys checks their order, and a line too many fails as well as one
            // missing.
            await child.Wait(8);
            Assert.Equal(said, string.Join(" ", app.Journal.Lines.Skip(before).Select(line => line.Key)));
        });
    }

    /// <summary>The cabin's close view shows the letterbox whole, its row of stars too, which its right side cut
    /// through, and the present, outside the room at its corner: the box and its stars stood across the room's right wall.</summary>
    [Fact]
    public void TheCabinsCloseViewShowsTheLetterboxWithItsRowOfStarsWhole()
    {
        using var app = WithTheFieldLessonsDone();
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            Controller.SelectSection(NatureParkController.CabinSection);
            await child.Until(() => Scenes.Find<NatureParkCabinController>()!.Indoors.ActiveSelf);
        });
        var mailBox = Scenes.Find<MailBox>()!;
        // All stars lit and the present showing is the largest that the letterbox is drawn, so its
        // bounds now take in all that must fit.
        mailBox.UpdateStars(mailBox.NumberOfStars);
        mailBox.RewardsPanel.SetActive(true);
        app.Advance(0.1);
        var camera = Controller.Camera;
        // Half the view's size less a margin of 0.3 on each side: a camera of size 5 at an aspect
        // of 1.6 sees 8 by 5 from its centre, and the box must fit within 7.7 by 4.7.
        var half = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize) - new Vector2(0.3f);
        var (from, to) = (camera.Transform.Position.XY() - half, camera.Transform.Position.XY() + half);
        var drawn = Drawn.Around(mailBox);
        Assert.True(drawn.Min.X >= from.X && drawn.Max.X <= to.X && drawn.Min.Y >= from.Y && drawn.Max.Y <= to.Y,
            $"The letterbox from {drawn.Min.XY()} to {drawn.Max.XY()} in a view from {from} to {to}.");
        // Single also makes sure that just one picture of the room is in the scene, so the wall
        // measured is the right one.
        var room = Drawn.Around(Scenes.FindAll<SpriteRenderer>().Single(static picture => picture.Sprite?.Name == "CabinRoom"));
        Assert.True(room.Max.X < drawn.Min.X, $"The letterbox from {drawn.Min.X} stands across the room's wall at {room.Max.X}.");
    }

    /// <summary>
    /// Dragged as far to the right as the park is open, the landscape comes to rest with the letterbox, its row of stars and its
    /// present whole in the view: the view rests short of its limit there, where its guide would be cut, and its side cut through the
    /// stars and the box.
    /// </summary>
    [Fact]
    public void AtTheRightEndOfTheLandscapeTheLetterboxIsWhole()
    {
        using var app = WithTheFieldLessonsDone();
        var camera = Controller.Camera;
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            // High in the picture, so that the drag takes hold of the landscape and not of
            // something that stands in it.
            var sky = Screen.Height * 0.8f;
            // Each drag covers 60 percent of the screen's width. Four of them are meant to be more
            // than the landscape needs, so that the view is stopped by its limit.
            for (var drag = 0; drag < 4; drag++)
                await child.Drag(Place.OnScreen(new Vector2(Screen.Width * 0.8f, sky)),
                    Place.OnScreen(new Vector2(Screen.Width * 0.2f, sky)));
            // The landscape goes on moving after the finger is lifted, so the view is measured
            // only once it has come to rest.
            await child.Wait(2);
        });
        var mailBox = Scenes.Find<MailBox>()!;
        mailBox.UpdateStars(mailBox.NumberOfStars);
        mailBox.RewardsPanel.SetActive(true);
        app.Advance(0.1);
        // Only the width matters here, with a margin of 0.2 at either side.
        var half = camera.OrthographicSize * camera.Aspect - 0.2f;
        var (from, to) = (camera.Transform.Position.X - half, camera.Transform.Position.X + half);
        var drawn = Drawn.Around(mailBox);
        // Guards the check that follows: the view's left edge must have passed the right field's
        // place, or the drags did not bring the landscape to its end.
        Assert.True(from > NatureParkScene.SectionX[NatureParkController.RightField], $"The view from {from} to {to} is not at the end.");
        Assert.True(drawn.Min.X >= from && drawn.Max.X <= to,
            $"The letterbox from {drawn.Min.X} to {drawn.Max.X} in a view from {from} to {to}.");
    }

    /// <summary>
    /// Notes which tools can be taken at the start, after the first sowing and after the first
    /// watering. The basket is missing from all three, as nothing is ripe yet.
    /// </summary>
    [Fact]
    public void TheFieldLessonLetsTheChildTakeOnlyTheToolOfItsStepAndTheBasketOnlyOnceSomethingIsRipe()
    {
        using var app = new PlayHost().Start(Park);
        var steps = new List<string>();
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            // The values come in ascending order, and Skip(1) leaves out the first. The names
            // therefore join in a fixed order that can be compared as text.
            string Allowed() => string.Join(" ", Enum.GetValues<FieldState>().Skip(1).Where(tool => field.ToolBox.IsAllowed((int)tool)));
            await child.Until(() => field.ToolBox.Root.ActiveSelf);
            steps.Add(Allowed());
            while (field.GetFirstLivingPlant(NatureParkController.RightField) is null)
                await NatureParkSolver.Sow(child, field, NatureParkController.RightField);
            steps.Add(Allowed());
            var bed = field.GetFirstLivingPlant(NatureParkController.RightField)!;
            while (!Record.IsWateringTutorialFinished)
                await NatureParkSolver.Water(child, field, bed);
            steps.Add(Allowed());
        });
        Assert.Equal(["SeedPlanting", "Watering", "SeedPlanting Watering Removing"], steps);
    }

    [Fact]
    public void TheParkLeadsToTheFieldAndItsLessonStartsOnceWithoutASecondRunAfterItsSceneWhileTheChildWatches()
    {
        // The lesson's scene plays first, with the tool box already up but input still off, and
        // the test looks at both sides of that moment.
        using var app = new PlayHost().Start(Park);
        var input = app.Model<InputService>();
        app.Play(child => child.Until(() => Controller.NatureParkFieldController.ToolBox.Root.ActiveSelf));
        app.Advance(1);
        Assert.False(input.InputEnabled);
        Assert.DoesNotContain(app.Journal.Lines, line => line.Key == FieldLines.PickSeeds.Key);
        // A tap while input is off must have no effect, so the box still holds nothing afterwards.
        app.Play(child => child.TapButton($"Tool {FieldState.SeedPlanting}"));
        Assert.Equal(0, Controller.NatureParkFieldController.ToolBox.Held);

        app.Play(child => child.Until(() => input.InputEnabled));
        // One run of the lesson and one of its scene. If the end of the scene started the lesson a
        // second time, the request for the seeds would also be in the journal twice.
        Assert.Equal(1, Scenes.Find<NatureParkFieldTutorial>()!.Runs);
        Assert.Equal(1, Scenes.Find<NatureParkLessonScenes>()!.Played);
        Assert.Single(app.Journal.Lines, line => line.Key == FieldLines.Welcome.Key);
        Assert.Single(app.Journal.Lines, line => line.Key == FieldLines.PickSeeds.Key);
    }

    /// <summary>
    /// In the field's lesson Asa comes and goes at her spot, whole in the view in every frame, and never covers the board of the field's
    /// sign: she began and ended half in view at the edge, and stood and walked over the board; walked in from beyond the edge and out
    /// again, she was cut by it as she came and went.
    /// </summary>
    [Fact]
    public void InTheFieldsLessonAsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear()
    {
        using var app = new PlayHost().Start(Park);
        // Picks the field's scene and the sign of the same section, since the check measures Asa
        // against that one sign.
        AsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear(app, lessons => lessons.Field, NatureParkController.RightField);
    }

    /// <summary>
    /// Where Asa stands to speak in the field's lesson she is whole in the view at every shape of window that the game is played in: in a
    /// 4:3 window she stood half beyond its left edge.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1366, 768)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    public void InTheFieldsLessonAsaStandsWhollyInTheView(int width, int height)
    {
        using var app = new PlayHost().Start(Park);
        // The window takes its shape before the lesson plays, so the scene is staged for it from
        // the first frame.
        Screen.Resize(width, height);
        var lessons = Scenes.Find<NatureParkLessonScenes>()!;
        Assert.True(app.RunUntil(() => lessons.Field.IsPlaying, 60));
        List<Bounds> boxes = [];
        // One box is noted per frame. The limit of 30 seconds ends the loop even if the scene does
        // not stop playing.
        while (lessons.Field.IsPlaying && boxes.Count < 30 * Runtime.FramesPerSecond)
        {
            boxes.Add(Drawn.Around(lessons.Guide));
            app.Advance(1.0 / Runtime.FramesPerSecond);
        }

        var view = Camera.Main!.VisibleArea;
        // She stands where her place changes least: the longest run of frames in which she moves by less than a hundredth.
        var standing = boxes.Where((box, index) => index > 0 && MathF.Abs(box.Center.X - boxes[index - 1].Center.X) < 0.01f).ToList();
        // The list holds every frame in which her centre moved by less than 0.01 since the frame
        // before, whichever pause it belongs to. The furthest left and right of all of them must
        // lie inside the view.
        Assert.NotEmpty(standing);
        var (left, right) = (standing.Min(static box => box.Min.X), standing.Max(static box => box.Max.X));
        Assert.True(left > view.XMin && right < view.XMax,
            $"She stood from {left:0.00} to {right:0.00} in a view from {view.XMin:0.00} to {view.XMax:0.00}.");
    }

    /// <summary>Plays a lesson of the park as it comes, and checks where Asa walks and stands in it against the view and
    /// the section's sign.</summary>
    internal static void AsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear(PlayHost app, Func<NatureParkLessonScenes,
        TimelineDirector> lesson, int section)
    {
        // The view and the sign are measured once, before the loop, so the check counts on a
        // camera that stands still while the scene plays.
        var lessons = Scenes.Find<NatureParkLessonScenes>()!;
        var scene = lesson(lessons);
        Assert.True(app.RunUntil(() => scene.IsPlaying, 60));
        var camera = Camera.Main!;
        var view = camera.VisibleArea;
        var sign = Scenes.Find<NatureParkHelpController>()!.Sections[section].Sign.SceneObject.Require<SpriteRenderer>().Bounds;
        // The board is taken to begin at 54 percent of the sign's height: a sign that reaches from
        // 1 to 3 has its board from 2.08 up. Both corners are turned into screen pixels, because
        // the covering is counted in a captured picture.
        var (low, high) = (camera.WorldToScreenPoint(sign.Min with { Y = sign.Min.Y + sign.Size.Y * 0.54f }).XY(),
            camera.WorldToScreenPoint(sign.Max).XY());
        // Three pixels are left out along each side, hence six off the width and the height, so
        // that the soft edge of the board does not count as a change.
        var (x, y, width, height) = ((int)low.X + 3, (int)low.Y + 3, (int)(high.X - low.X) - 6, (int)(high.Y - low.Y) - 6);
        var (boxes, covered) = (new List<Rect>(), new List<int>());
        Color[]? board = null;
        while (scene.IsPlaying && boxes.Count < 30 * Runtime.FramesPerSecond)
        {
            // Her outline is the union of the renderers that are active in this frame. At least
            // one has to be, as Aggregate throws on an empty list.
            var parts = lessons.Guide.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
                .Select(static part => part.Bounds).ToList();
            boxes.Add(Rect.FromMinMax(parts.Select(static part => part.Min.XY()).Aggregate(Vector2.Min),
                parts.Select(static part => part.Max.XY()).Aggregate(Vector2.Max)));
            var seen = SceneRenderer.Capture().GetPixels(x, y, width, height);
            // The first frame is the measure for all later ones, so she must not stand before the
            // board when the scene begins.
            board ??= seen;
            // A pixel counts as covered when its red, green and blue differ by more than 0.15 in
            // sum, so slight changes of shade are let through.
            covered.Add(seen.Zip(board).Count(static pair => MathF.Abs(pair.First.R - pair.Second.R)
                + MathF.Abs(pair.First.G - pair.Second.G) + MathF.Abs(pair.First.B - pair.Second.B) > 0.15f));
            app.Advance(1.0 / Runtime.FramesPerSecond);
        }

        // Frames in which she is wholly outside the view are left out. One that she shares with
        // the view only in part stays in and is caught by the next step.
        var inSection = boxes.Where(box => box.Overlaps(view)).ToList();
        Assert.NotEmpty(inSection);
        var across = inSection.Where(box => box.XMin <= view.XMin || box.XMax >= view.XMax).ToList();
        Assert.True(across.Count == 0,
            $"She stood across a side of the view {view} in {across.Count} frames, first at {across.FirstOrDefault()}.");
        // Fewer than one pixel in fifty may differ: on a board of 200 by 100 pixels, fewer than
        // 400.
        Assert.True(covered.Max() < width * height / 50,
            $"She covered {covered.Max()} of the {width * height} pixels of the sign's board.");
    }

    [Fact]
    public void TheDevelopersFieldToolsChangeEveryBedAsTheChildWouldAndStoreIt()
    {
        using var app = new PlayHost().Start(Park);
        // Lets the scene and the demonstration of a new park's first lesson pass before the tools
        // change the beds.
        app.Advance(30);
        var field = Controller.NatureParkFieldController;
        // Parses the savegame afresh at each call, so each check sees what the tool just used has
        // stored.
        NatureParkRecordReader.Reading Stored() =>
            NatureParkRecordReader.Read(app.Model<MiniGameDataModel>().GetMinigameCustomSaveData(Controller.MiniGameConfig));

        field.RandomlyPlantAllFieldBeds();
        Assert.All(field.FieldBeds, bed => Assert.Equal(bed.IsSmall, Seeds.Find(bed.Entry.SeedValue)!.IsSmall));
        // Nothing has grown yet, so this clears every bed.
        field.RemoveNotGrownPlants();
        Assert.DoesNotContain(field.FieldBeds, bed => bed.IsPlanted);

        field.RandomlyPlantAllFieldBeds();
        // Three steps ripen some of the plants, and those must survive the next removal. After the
        // gaps are filled again, four steps are enough for the whole field.
        for (var step = 0; step < 3; step++)
            field.GrowAllPlants();
        field.RemoveNotGrownPlants();
        Assert.Contains(field.FieldBeds, bed => bed.IsPlanted);
        field.RandomlyPlantAllFieldBeds();
        for (var step = 0; step < 4; step++)
            field.GrowAllPlants();
        Assert.All(field.FieldBeds, bed => Assert.True(bed.Entry.IsReadyForHarvest));
        Assert.All(Stored().Record.FieldSaveData, entry => Assert.True(entry!.IsReadyForHarvest));

        field.HarvestAllGrownPlants();
        // Harvesting only picks the plants: they lie on their beds and are not counted yet.
        // Putting them into the basket then counts one action for each bed and empties it.
        Assert.All(field.FieldBeds, bed => Assert.True(bed.HasHarvestLying));
        var rewarded = Record.NumberOfRewardableActions;
        field.PutAllHarvestedPlantsIntoBasket();
        Assert.Equal(rewarded + field.FieldBeds.Length, Record.NumberOfRewardableActions);
        Assert.DoesNotContain(Stored().Record.FieldSaveData, entry => entry!.HasPlant);

        field.RandomlyPlantAllFieldBeds();
        field.RemoveAllPlants();
        Assert.DoesNotContain(Stored().Record.FieldSaveData, entry => entry!.HasPlant);
    }

    /// <summary>
    /// Help and touches are held by counted handles: each Hold must be disposed of before they come
    /// back, and a demonstration gives its own back even when it is cancelled.
    /// </summary>
    [Fact]
    public void TheLessonsHoldHelpAndTouchesUntilTheirLastDemonstrationEndsHoweverItEnds()
    {
        using var app = new PlayHost().Start(Park);
        var (input, help) = (app.Model<InputService>(), Scenes.Find<MinigameHelp>()!);
        var inactivity = Scenes.Find<NatureParkInactivityController>()!;
        app.Advance(30);
        Assert.True(input.InputEnabled && help.IsEnabled && Controller.IsPlayingHelpAllowed);

        // Two holds overlap, and the first is disposed of twice. The second call must count for
        // nothing, or it would release the other hold as well.
        var first = inactivity.Hold(inputOn: false);
        var second = inactivity.Hold(inputOn: true);
        first.Dispose();
        first.Dispose();
        // The hold that is left allows touches but not help, so only input has come back.
        Assert.Equal((true, false, false), (input.InputEnabled, help.IsEnabled, Controller.IsPlayingHelpAllowed));
        second.Dispose();
        Assert.True(help.IsEnabled && Controller.IsPlayingHelpAllowed);

        using var cut = new CancellationTokenSource();
        // The demonstration would take 100 seconds, so it is certain to be still running when it
        // is cancelled after one.
        var run = inactivity.Demonstrate(token => Wait.Seconds(100, token), inputOn: false, cut.Token);
        app.Advance(1);
        Assert.False(input.InputEnabled || help.IsEnabled);
        cut.Cancel();
        // The cancellation reaches the waiting task as time moves on, so a moment passes before
        // the result is read.
        app.Advance(0.1f);
        Assert.True(run.IsCanceled);
        Assert.True(input.InputEnabled && help.IsEnabled && Controller.IsPlayingHelpAllowed);
    }

    [Fact]
    public void TheIntroductionPlaysOnTheFirstVisitSinceTheAppStartedAndNotOnTheNext()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.OnClickedOnBackButton();
        string[] intros = [.. NatureParkLines.Intros.Select(line => line.Key)];

        app.Start(Park);
        app.Advance(2);
        Assert.Single(app.Journal.Lines, line => intros.Contains(line.Key));

        // The old controller is kept so that the wait below can tell the new park from the one
        // being replaced; merely finding a controller would succeed at once.
        var (config, first) = (Controller.MiniGameConfig, Controller);
        // The second visit comes through the scene loader within the same running app. Reloading
        // has to be allowed, because the park is the scene already open.
        app.Model<SceneLoader>().LoadAndForget(config.SceneReference, config, allowReload: true);
        app.Play(child => child.Until(() => Scenes.Find<NatureParkController>() is { } park && park != first));
        app.Advance(2);
        // Still a single introduction in the journal, which covers both visits.
        Assert.Single(app.Journal.Lines, line => intros.Contains(line.Key));
    }

    /// <summary>
    /// A later visit opens in the landscape with the right field's sign cut by the picture's side: a tap on the field's beds goes into
    /// it, with the sign's pop heard once, where only the sign took the child in.
    /// </summary>
    [Fact]
    public void InTheLandscapeATapOnAFieldsBedsGoesIntoTheField()
    {
        using var app = WithTheFieldLessonsDone();
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            await child.Wait(1);
            var sign = Scenes.Find<NatureParkHelpController>()!.Sections[NatureParkController.RightField].Sign;
            // Makes sure of the starting point: the sign does not lie well inside the view, so it
            // is the tap on a bed that takes the child in.
            Assert.False(Controller.Camera.VisibleArea.Expanded(-1).Contains(sign.Position.XY()));
            var field = Controller.NatureParkFieldController;
            await child.Tap(field.FieldBeds.First(bed => bed.SectionIndex == NatureParkController.RightField));
            await child.Until(() => field.ToolBox.Root.ActiveSelf);
        });
        Assert.Equal(NatureParkController.RightField, Controller.SectionIndex);
        // The pop belongs to the sign, and hearing it once shows that the tap on the bed entered
        // the field a single time.
        Assert.Single(app.Journal.Sounds, sound => sound.Clip == Sounds.Pop);
    }

    /// <summary>
    /// The episode's farewell party shows the child's cabin and what stands in its beds, a plant that dried up withered and one picked and
    /// not yet carried to the basket picked, where the picked one was left out.
    /// </summary>
    [Fact]
    public void TheFarewellShowsTheChildsCabinAndWhatStandsInItsBeds()
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        // The record is written in the park and the farewell is opened straight from there, so the
        // scene must take the cabin and the beds from what the park stored.
        record.SetActiveCabinIndex(2);
        record.UpdatePlantSaveData(PlantRules.Sown(3, Seeds.All[0], today: 0) with { IsDead = true });
        record.UpdatePlantSaveData(PlantRules.Sown(7, Seeds.All[1], today: 0) with
        {
            GrowthStage = 1,
            IsReadyForHarvest = true,
            IsHarvested = true,
        });
        app.Start(new AppOptions { Scene = "E6_cutscene_farewellParty" });
        app.Advance(1);
        // The plants are expected in the order of their beds: the withered one of bed 3 first,
        // then the picked one of bed 7. A missing picture becomes an empty name and fails the
        // check of its beginning.
        var shown = Scenes.Find<CutsceneField>()!.Plants.Select(plant => plant.Picture.Sprite?.Name ?? "").ToList();
        Assert.StartsWith("Withered", shown[0], StringComparison.Ordinal);
        Assert.StartsWith("Picked", shown[1], StringComparison.Ordinal);
        var cabins = Scenes.FindAll<Episodes.E6.Map.MapCabinCustomizer>().Single().CabinIconVariations;
        // Pairs each icon with its position and keeps those shown, so a second visible cabin would
        // fail as well as the wrong one.
        Assert.Equal([2], cabins.Index().Where(cabin => cabin.Item.ActiveSelf).Select(cabin => cabin.Index));
    }
}

/// <summary>
/// Each test starts with the child in the right field through InTheField, but for the harvest
/// lesson, which needs its lesson unfinished and prepares its own park.
/// </summary>
public sealed class NatureParkFieldToolTests
{
    private static readonly AppOptions Park = new() { Scene = "NaturePark" };

    private static NatureParkController Controller => Scenes.Find<NatureParkController>()!;

    private static NatureParkSaveFile Record => Controller.SaveFileController.SaveFile;

    /// <summary>A park whose field lessons are done, with the child in the right field.</summary>
    private static PlayHost InTheField(Action<NatureParkSaveFileController>? before = null)
    {
        // What the caller passes as before is written after the lessons are marked as finished and
        // before the second start, so the field opens with those plants in its beds. The host is
        // returned running, and the caller disposes of it.
        var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.OnClickedOnBackButton();
        before?.Invoke(Controller.SaveFileController);
        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            // Selecting a section needs the landscape at rest, and the tests need the tools, so
            // there is one wait on either side of this call.
            Controller.SelectSection(NatureParkController.RightField);
            await child.Until(() => Controller.NatureParkFieldController.ToolBox.Root.ActiveSelf && child.IsInputOn);
        });
        return app;
    }

    [Fact]
    public void APacketFromTheWheelIsSownOnlyInABedOfItsSizeAndTheWheelHoldsStillWhileItIsCarried()
    {
        using var app = InTheField();
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            var wheel = field.SeedsWheel;
            // Tapped twice, to show that a second tap on the tool in hand does not put it down.
            await child.TapButton($"Tool {FieldState.SeedPlanting}");
            await child.TapButton($"Tool {FieldState.SeedPlanting}");
            Assert.Equal(FieldState.SeedPlanting, field.CurrentFieldState);
            // The pattern also passes over a button that holds no seed.
            var large = child.The<SeedButton>(button => button.Seed is { IsSmall: false });
            var small = child.The<SeedButton>(button => button.Seed is { IsSmall: true });
            var smallBed = field.GetFreeFieldBed(NatureParkController.RightField, isSmall: true);
            var largeBed = field.GetFreeFieldBed(NatureParkController.RightField, isSmall: false);

            // The large packet is refused by the small bed, which stays empty while the line about
            // the wrong bed is said.
            await child.Drag(large, smallBed);
            Assert.False(smallBed.IsPlanted);
            Assert.Contains(app.Journal.Lines, line => line.Key == FieldLines.WrongBed.Key);

            await child.Press(small);
            // Stops over open ground with the finger still down, so that the packet can be looked
            // at while it is carried.
            await child.SlideTo(Controller.Camera.Transform.Position.XY() + new Vector2(0, 2.6f));
            Assert.True(field.SeedsWheel.FloatingSeed.IsVisible);
            // The floating seed has two pictures, and only the first one shows for a small packet.
            Assert.Equal((true, false), (wheel.FloatingSeed.Pictures[0].SceneObject.ActiveSelf,
                wheel.FloatingSeed.Pictures[1].SceneObject.ActiveSelf));
            Assert.False(wheel.CanRotate);
            // Let go where there is no bed, the packet is gone, nothing is sown, and the wheel can
            // be turned again.
            await child.Lift();
            Assert.True(wheel.CanRotate);
            Assert.False(wheel.FloatingSeed.IsVisible);
            Assert.DoesNotContain(field.FieldBeds, bed => bed.IsPlanted);

            await child.Drag(large, largeBed);
            await child.Drag(small, smallBed);
            Assert.Equal(large.Seed!.Value, Record.Bed(largeBed.Index).SeedValue);
            Assert.Equal(small.Seed!.Value, Record.Bed(smallBed.Index).SeedValue);
            // After both sowings, the wheel's active button is that of the last packet used.
            Assert.Same(small, wheel.CurrentActiveButton);
        });
    }

    /// <summary>The monkey turned the seed wheel until its outer packet had gone under the bottom edge, out of the child's reach.</summary>
    [Fact]
    public void TheSeedWheelTurnedAsFarAsItGoesEitherWayKeepsEveryPacketOnTheScreen()
    {
        using var app = InTheField();
        app.Play(async child =>
        {
            var field = Controller.NatureParkFieldController;
            await child.TapButton($"Tool {FieldState.SeedPlanting}");
            var wheel = field.SeedsWheel;
            await child.Until(() => wheel.IsShown && wheel.CanRotate);
            // The wheel grows into view, so the slots are used only after it has had time to reach
            // its size.
            await child.Wait(0.5f);
            var slots = wheel.Buttons.Select(button => button.Require<UiRect>()).ToList();
            // One turn goes one way and two go the other, since the first turn back may do no more
            // than undo the one before it. Reach is checked after each turn, not only at the ends.
            foreach (var degrees in new[] { 70f, -70f, -70f })
            {
                await child.Turn(wheel.Require<UiRect>(), slots[0], slots[1], degrees);
                Assert.All(wheel.Buttons, button => Assert.True(child.CanReach(button),
                    $"{button.Name} is out of reach after a turn by {degrees} degrees."));
            }
        });
    }

    /// <summary>
    /// Picking and carrying are two steps, and only the second counts. The bed keeps the picked
    /// plant in between, also when the park is left and opened again.
    /// </summary>
    [Fact]
    public void APickedPlantWaitsOnItsBedEvenAcrossVisitsAndCountsOnceWhenItIsCarriedIntoTheBasket()
    {
        const int bed = 12;
        using var app = InTheField(record => record.UpdatePlantSaveData(
            PlantRules.Sown(bed, Seeds.All[0], today: 0) with { GrowthStage = 1, IsReadyForHarvest = true }));
        var field = Controller.NatureParkFieldController;
        app.Play(async child =>
        {
            await child.TapButton($"Tool {FieldState.Harvesting}");
            await child.Tap(field.FieldBeds[bed]);
            Assert.True(field.FieldBeds[bed].HasHarvestLying);
            await child.Press(field.FieldBeds[bed]);
            // The neighbouring bed is no place to put the harvest, which makes it a drop that must
            // fail. While the plant is carried it is shown at the finger and hidden on its bed.
            await child.SlideTo(field.FieldBeds[bed + 1]);
            Assert.True(field.HarvestedPlant.IsVisible);
            Assert.False(field.FieldBeds[bed].Plant.SceneObject.ActiveSelf);
            await child.Lift();
            // Let go outside the basket, the plant is back on its bed.
            Assert.False(field.HarvestedPlant.IsVisible);
            Assert.True(field.FieldBeds[bed].Plant.SceneObject.ActiveSelf);
        });
        Assert.True(Record.Bed(bed).IsHarvested);
        // Picked and stored as picked, but not yet counted as an action.
        Assert.Equal(0, Record.NumberOfRewardableActions);

        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            Controller.SelectSection(NatureParkController.RightField);
            // The field taken before the restart belongs to the old scene, so it is fetched again
            // before anything is asked of it.
            field = Controller.NatureParkFieldController;
            await child.Until(() => field.ToolBox.Root.ActiveSelf && child.IsInputOn);
            // A plant that was already picked still counts as one to harvest.
            Assert.Same(field.FieldBeds[bed], field.GetFirstHarvestablePlant());
            while (field.FieldBeds[bed].IsPlanted)
                await NatureParkSolver.Harvest(child, field);
        });
        Assert.False(Record.Bed(bed).HasPlant);
        // One action for the whole way, though the plant was picked, dropped and carried in two
        // visits.
        Assert.Equal(1, Record.NumberOfRewardableActions);
    }

    [Fact]
    public void HelpShowsWhatTheHeldToolDoesAndWithNoToolTheToolThatTheFieldNeeds()
    {
        const int withered = 9;
        using var app =
            InTheField(record => record.UpdatePlantSaveData(PlantRules.Sown(withered, Seeds.All[3], today: 0) with { IsDead = true }));
        var field = Controller.NatureParkFieldController;
        app.Play(async child =>
        {
            string Said() => app.Journal.Lines.Last().Key;

            // With no tool in hand and nothing alive in the field, help asks for the seeds,
            // although a withered plant stands there.
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => child.HearsVoice);
            Assert.Equal(FieldLines.PickSeeds.Key, Said());

            await child.TapButton($"Tool {FieldState.Removing}");
            // Taking a tool may bring a line of its own. It has to end first, or the wait for a
            // voice after Help would be met by that line.
            await child.Until(() => !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => child.HearsVoice);
            Assert.Equal(FieldLines.DigUp.Key, Said());
            await child.Until(() => !child.HearsVoice);

            await child.TapButton($"Tool {FieldState.Harvesting}");
            await child.Until(() => !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => child.HearsVoice);
            // The withered plant does not count as something to harvest.
            Assert.Equal(FieldLines.NothingToHarvest.Key, Said());
        });
    }

    [Fact]
    public void TheHarvestLessonLeadsFromTheBasketToTheRipePlantAndOnToTheBasketAndEndsWithTheFirstHarvest()
    {
        const int bed = 13;
        using var app = new PlayHost().Start(Park);
        // Sowing and watering are learnt, harvesting and the lesson as a whole are not, so a ripe
        // plant is all that the harvest lesson still needs.
        Controller.SaveFileController.UpdateFieldTutorial(false, true, true, false);
        Controller.SaveFileController.OnClickedOnBackButton();
        Controller.SaveFileController.UpdatePlantSaveData(PlantRules.Sown(bed, Seeds.All[2], today: 0) with
        {
            GrowthStage = 1,
            IsReadyForHarvest = true
        });
        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            Controller.SelectSection(NatureParkController.RightField);
            var field = Controller.NatureParkFieldController;
            await child.Until(() => field.ToolBox.Root.ActiveSelf && child.IsInputOn);
            Assert.True(field.ToolBox.IsAllowed((int)FieldState.Harvesting));
            await child.TapButton($"Tool {FieldState.Harvesting}");
            // Each step of the lesson is said in answer to the one before: the ripe plant once the
            // basket is taken, and the basket once the plant is picked.
            Assert.Contains(app.Journal.Lines, line => line.Key == FieldLines.TapRipePlant.Key);
            await child.Tap(field.FieldBeds[bed]);
            Assert.Contains(app.Journal.Lines, line => line.Key == FieldLines.DragToBasket.Key);
            await child.Drag(field.FieldBeds[bed], field.Basket);
        });
        // A single harvest ends both the harvest lesson and the whole field lesson, and it counts
        // as a rewarded action like any other.
        Assert.True(Record is { IsFieldTutorialFinished: true, IsHarvestingTutorialFinished: true, NumberOfRewardableActions: 1 });
    }

    /// <summary>
    /// With no tool in hand, help for a field whose plants have their water and where one dried up says so, and the pen shows the spade
    /// that digs it up.
    /// </summary>
    [Fact]
    public void HelpInAFieldWithAWitheredPlantPointsAtTheSpade()
    {
        using var app = InTheField(record =>
        {
            // The withered plant needs a watered one beside it: with nothing alive in the field,
            // help would ask for seeds, and with a dry plant, for the can.
            record.UpdatePlantSaveData(PlantRules.Sown(8, Seeds.All[0], today: 0) with { IsDead = true });
            record.UpdatePlantSaveData(PlantRules.Sown(10, Seeds.All[0], today: 0) with { LastWateredTimeStep = 0 });
        });
        app.Play(async child =>
        {
            Assert.Equal(FieldState.None, Controller.NatureParkFieldController.CurrentFieldState);
            await child.TapButton(FrameButtons.Help);
            await child.Wait(0.5f);
        });
        Assert.Equal(FieldLines.Withered.Key, app.Journal.Lines.Last().Key);
    }

    /// <summary>
    /// The spade digs up a plant that dried up at once, and one still growing at the second tap, after Asa's warning: each answers with
    /// the sound of digging and earth thrown up from the bed, where the dried-up plant went without a sound or a stir.
    /// </summary>
    [Fact]
    public void TheSpadeDigsUpWithASoundAndAStirOfEarth()
    {
        using var app = InTheField(record =>
        {
            record.UpdatePlantSaveData(PlantRules.Sown(8, Seeds.All[0], today: 0) with { IsDead = true });
            record.UpdatePlantSaveData(PlantRules.Sown(9, Seeds.All[0], today: 0));
        });
        var field = Controller.NatureParkFieldController;
        app.Play(async child =>
        {
            await child.TapButton($"Tool {FieldState.Removing}");
            // Each bed comes with the taps that it needs: one for the withered plant in bed 8, two
            // for the growing one in bed 9.
            foreach (var (bed, taps) in new[] { (8, 1), (9, 2) })
            {
                var dug = field.FieldBeds.Single(each => each.Index == bed);
                for (var tap = 0; tap < taps; tap++)
                {
                    // The second tap on the growing plant comes only after the warning has been
                    // heard to its end.
                    await child.Until(() => !child.HearsVoice);
                    await child.Tap(dug);
                    await child.Wait(1.2f);
                }

                Assert.False(dug.IsPlanted);
                // Totals over the whole test: bed 8 gives 8 - 7 = 1 and bed 9 gives 2. Each plant
                // dug up thus adds one sound and one burst of earth, and the tap that only brings
                // the warning adds neither.
                Assert.Equal(bed - 7, app.Journal.Sounds.Count(sound => sound.Clip == Sounds.Rustle || sound.Clip == Sounds.Thud));
                Assert.Equal(bed - 7, field.DugEarth.StartCount);
            }
        });
    }

    /// <summary>A plant touched with no tool in hand sways with a rustle, where it stood still without a sound, and nothing of it
    /// changes.</summary>
    [Fact]
    public void APlantTouchedWithNoToolSwaysWithARustle()
    {
        using var app = InTheField(static record => record.UpdatePlantSaveData(PlantRules.Sown(8, Seeds.All[0], today: 0)));
        var bed = Controller.NatureParkFieldController.FieldBeds.Single(each => each.Index == 8);
        // Kept to be compared by value at the end, which shows that the touch changed nothing
        // stored of the plant.
        var entry = bed.Entry;
        var widest = 0f;
        app.Play(async child =>
        {
            await child.Until(() => !child.HearsVoice);
            await child.Tap(bed);
            // The sway passes and the plant returns to its size, so the widest frame of the half
            // second is kept instead of the last.
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 0.5f; await Wait.NextFrame())
                widest = MathF.Max(widest, bed.Plant.Transform.LocalScale.X);
        });
        Assert.Single(app.Journal.Sounds, sound => sound.Clip == Sounds.Rustle);
        Assert.True(widest > 1.05f, $"The plant grew to {widest:0.00} of its width.");
        Assert.Equal(entry, bed.Entry);
    }

    /// <summary>
    /// A plant that dried up, tapped with the basket, gives nothing to pick: Asa says so and the pen taps the spade, where the tap
    /// answered with a puff of chaos alone. The plant stays until it is dug up.
    /// </summary>
    [Fact]
    public void AWitheredPlantTappedWithTheBasketIsShownTheSpade()
    {
        using var app = InTheField(static record =>
            record.UpdatePlantSaveData(PlantRules.Sown(8, Seeds.All[0], today: 0) with { IsDead = true }));
        var field = Controller.NatureParkFieldController;
        var isPenShown = false;
        app.Play(async child =>
        {
            await child.TapButton($"Tool {FieldState.Harvesting}");
            // Taking the basket may be answered by a line, which has to be over so that the last
            // line in the journal belongs to the tap.
            await child.Until(() => !child.HearsVoice);
            await child.Tap(field.FieldBeds.Single(bed => bed.Index == 8));
            // The pen comes and goes within the demonstration, so each frame of two seconds is
            // looked at and one sighting is enough.
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 2; await Wait.NextFrame())
                isPenShown |= Scenes.Find<StylusClickHelp>()!.StylusTransform.SceneObject.ActiveInHierarchy;
        });
        Assert.Equal(FieldLines.Withered.Key, app.Journal.Lines.Last().Key);
        Assert.True(isPenShown);
        Assert.True(field.FieldBeds.Single(bed => bed.Index == 8).Entry.IsDead);
    }

    /// <summary>The first time a visit leaves a section for the landscape, Asa says where the button back to
    /// the map is; not again.</summary>
    [Fact]
    public void TheFirstWayOutToTheLandscapeIsToldWhereTheMapButtonIs()
    {
        using var app = InTheField();
        app.Play(async child =>
        {
            // Leaves the field twice in one visit: the first way out brings the line, the second
            // must not.
            await child.TapButton(NatureParkScene.ParkBackButtonName);
            await child.Until(() => Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling && child.IsInputOn);
            await child.Wait(0.5f);
            Controller.SelectSection(NatureParkController.RightField);
            await child.Until(() => Controller.NatureParkFieldController.ToolBox.Root.ActiveSelf && child.IsInputOn);
            await child.TapButton(NatureParkScene.ParkBackButtonName);
            // Long enough for a second telling to begin, if there were one.
            await child.Wait(3);
        });
        // Exactly one, so the test fails both when the line is missing and when it is repeated.
        Assert.Equal(1, app.Journal.Lines.Count(static line => line.Key == NatureParkLines.BackToMap.Key));
    }
}
