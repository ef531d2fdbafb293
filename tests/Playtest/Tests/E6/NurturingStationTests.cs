using Korvani.App;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Playtest.Solvers.E6;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E6;

public sealed class NurturingStationTests
{
    private static readonly AppOptions Park = new() { Scene = "NaturePark" };

    private static NatureParkController Controller => Scenes.Find<NatureParkController>()!;

    [Fact]
    public void InTheSecondPhaseTheParkLeadsToTheStationWhoseLessonFeedsCleansAndHealsOneAnimalEachStepAfterItsSceneAndEndsTheVisit()
    {
        using var app = new PlayHost().Start(Park);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);

        app.Start(Park);
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            await child.Until(() => Controller.SectionIndex == NatureParkController.StationSection
                && Controller.NurturingStationController.ToolBox.Root.ActiveSelf);
            var station = Controller.NurturingStationController;
            Assert.Single(station.Animals.OfType<NurturingAnimal>());
            var taught = new HashSet<string>();
            while (!Controller.SaveFileController.SaveFile.IsNurturingStationTutorialFinished)
            {
                taught.Add(string.Join(" ", Enum.GetValues<StationState>().Skip(1).Where(tool => station.ToolBox.IsAllowed((int)tool))));
                await NatureParkSolver.Care(child, station);
            }

            Assert.Equal(["Feeding", "Cleaning", "Healing"], taught.Where(tools => tools != "").ToHashSet());
            Assert.Equal(3, Scenes.Find<NatureParkLessonScenes>()!.Played);
            Assert.All(new[] { StationLines.Welcome, StationLines.Muddy, StationLines.Tripped },
                scene => Assert.Single(app.Journal.Lines, line => line.Key == scene.Key));
            await child.Until(() => app.Model<MiniGameDataModel>().GetMiniGameCompleted(Controller.MiniGameConfig));
        });
        // A step done at once, while Asa still tells it, lets her finish before the next step's words or the praise.
        Assert.Empty(cuts.Cuts.Where(cut => cut.IsCutByTheGame).Select(cut => cut.ToString()));
        var record = Controller.SaveFileController.SaveFile;
        Assert.True(record is
        {
            IsFeedingTutorialFinished: true, IsCleaningTutorialFinished: true, IsHealingTutorialFinished: true,
            IsBackButtonClickedOnce: true
        });
    }

    /// <summary>
    /// A lesson left half-way goes on at its open step on the next visit, on the animal that the record kept or on a new one if none is
    /// left: the animal gets the step's need, the step's scene opens it and only its tool can be taken; the feeding scene is not played
    /// again. A lesson done is not given again.
    /// </summary>
    [Theory]
    [InlineData(false, AnimalState.Dirty, StationState.Cleaning, true)]
    [InlineData(true, AnimalState.Injured, StationState.Healing, true)]
    [InlineData(false, AnimalState.Dirty, StationState.Cleaning, false)]
    public void ALessonLeftHalfWayGoesOnAtItsOpenStep(bool isCleaningDone, AnimalState need, StationState tool, bool isAnimalKept)
    {
        const int place = 2;
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(false, true, isCleaningDone, false);
        if (isAnimalKept)
            record.UpdateAnimalSaveFile(new NurturingAnimalSaveData
            {
                Index = place, HasAnimal = true, AnimalType = NurturingAnimalType.Fox, CurrentState = AnimalState.None,
                NumberOfNeedsMetSoFar = isCleaningDone ? 2 : 1, SpawnTransformIndex = place,
            });
        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            await child.Until(() => child.IsInputOn && !child.HearsVoice);
            var animal = Assert.Single(station.Animals.OfType<NurturingAnimal>());
            Assert.Equal(need, animal.CurrentState);
            if (isAnimalKept)
                Assert.Equal(place, animal.Index);
            Assert.Equal([tool], Enum.GetValues<StationState>().Skip(1).Where(each => station.ToolBox.IsAllowed((int)each)));
            Assert.Equal(need, Controller.SaveFileController.SaveFile.Animal(animal.Index).CurrentState);
        });
        Assert.Equal(1, Scenes.Find<NatureParkLessonScenes>()!.Played);
        Assert.DoesNotContain(app.Journal.Lines, line => line.Key == StationLines.Welcome.Key);
        Assert.Single(app.Journal.Lines, line => line.Key == (isCleaningDone ? StationLines.Tripped : StationLines.Muddy).Key);

        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            await child.Wait(2);
            Assert.All(Enum.GetValues<StationState>().Skip(1), each => Assert.True(station.ToolBox.IsAllowed((int)each)));
        });
        Assert.Equal(0, Scenes.Find<NatureParkLessonScenes>()!.Played);
    }

    /// <summary>
    /// In the lesson, taking the step's tool is answered at once: Asa says what to do with it, and the pen carries a food from the wheel
    /// to the hungry animal, or taps the dirty or hurt one. The bowl, the sponge and the plaster were taken in silence, and the child was
    /// shown nothing more until ten seconds had passed.
    /// </summary>
    [Fact]
    public void InTheLessonTheToolInHandIsShownOnTheAnimalAtOnce()
    {
        using var app = new PlayHost().Start(Park);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);

        app.Start(Park);
        using var cuts = new LinesCutShort(app);
        app.Play(async child =>
        {
            await child.Until(() => Controller.SectionIndex == NatureParkController.StationSection
                && Controller.NurturingStationController.ToolBox.Root.ActiveSelf);
            var station = Controller.NurturingStationController;
            var pen = Scenes.Find<Korvani.Common.Services.Help.Stylus.StylusClickHelp>()!.StylusTransform;
            foreach (var (tool, line) in new[]
            {
                (StationState.Feeding, StationLines.DragFood), (StationState.Cleaning, StationLines.TapToBathe),
                    (StationState.Healing, StationLines.TapToHeal),
            })
            {
                await child.Until(() => station.ToolBox.IsAllowed((int)tool) && child.IsInputOn && !station.IsInCaringUnit);
                var animal = station.Animals.OfType<NurturingAnimal>().Single();
                var heard = app.Journal.Lines.Count();
                await child.TapButton($"Tool {tool}");
                Assert.Contains(app.Journal.Lines.Skip(heard), said => said.Key == line.Key);

                // The pen comes to the animal, from the food that it eats on the wheel when it is hungry, within the line.
                var starts = new List<Vector2>();
                var nearest = float.MaxValue;
                for (var time = 0f; time < line.Length; time += 1 / 30f)
                {
                    await child.Wait(1 / 30f);
                    if (!pen.SceneObject.ActiveInHierarchy)
                        continue;

                    starts.Add(pen.Position.XY());
                    nearest = Math.Min(nearest, Vector2.Distance(pen.Position.XY(), animal.Transform.Position.XY() + new Vector2(0, 1.2f)));
                }

                Assert.True(nearest < 0.5f, $"{tool}: the pen came no nearer than {nearest:0.0} to the animal");
                if (tool == StationState.Feeding)
                    Assert.Contains(starts, at => Vector2.Distance(at, station.FoodWheel.PlaceOf(animal.FoodChoices[0]).XY()) < 0.5f);

                while (station.ToolBox.IsAllowed((int)tool) && !Controller.SaveFileController.SaveFile.IsNurturingStationTutorialFinished)
                    await NatureParkSolver.Care(child, station);
            }
        });

        // What each step asks is heard whole before its tool can be taken.
        Line[] steps = [StationLines.Feed, StationLines.Clean, StationLines.Heal];
        Assert.Empty(cuts.Cuts.Where(cut => steps.Contains(cut.Line)).Select(cut => cut.ToString()));
    }

    /// <summary>
    /// In the lesson Asa praises the meal and the bath, and the animal gets muddy or hurt only once she has said it: the step after
    /// began with the sound of its scene as the animal ate, and no praise was said.
    /// </summary>
    [Fact]
    public void InTheLessonAsaPraisesTheMealAndTheBathBeforeTheNextNeedComes()
    {
        using var app = new PlayHost().Start(Park);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);

        app.Start(Park);
        var needs = new List<(float At, AnimalState Need)>();
        app.Play(async child =>
        {
            await child.Until(() => Controller.SectionIndex == NatureParkController.StationSection
                && Controller.NurturingStationController.ToolBox.Root.ActiveSelf);
            var station = Controller.NurturingStationController;
            var animal = station.Animals.OfType<NurturingAnimal>().Single();
            var watch = WatchNeeds(animal, needs);
            while (!Controller.SaveFileController.SaveFile.IsNurturingStationTutorialFinished)
                await NatureParkSolver.Care(child, station);
            await watch;
        });

        var lines = app.Journal.Sounds.Where(sound => sound.Clip is Line).ToList();
        foreach (var (praise, need) in new[] { (StationLines.Yummy, AnimalState.Dirty), (StationLines.AllBetter, AnimalState.Injured) })
        {
            var praised = Assert.Single(lines, sound => sound.Clip == praise).At;
            var came = needs.First(each => each.Need == need).At;
            Assert.True(came >= praised + praise.Length - 0.05f,
                $"{need} came at {came:0.00} s, {praise.De} was said from {praised:0.00} s for {praise.Length:0.00} s");
        }
    }

    /// <summary>
    /// Days that pass before the station's lesson bring no animal: the lesson brings its own, and the first animal of a day comes once it
    /// is done. A day on which every place is taken counts as served, so a place freed that day stays free until the next. A child who
    /// slept in the cabin before the station opened found an animal waiting for each of those days, every one hungry, beside the
    /// lesson's one.
    /// </summary>
    [Fact]
    public void AnimalsComeByDayOnlyAfterTheLessonAndAFullStationServesItsDay()
    {
        using var app = new PlayHost().Start(Park);
        var station = Controller.NurturingStationController;
        for (var day = 0; day < 3; day++)
        {
            Controller.GoToNextDay();
            app.Advance(0.2);
        }

        Assert.Empty(station.Animals.OfType<NurturingAnimal>());
        Assert.All(Enumerable.Range(0, NurturingStationController.Places), place =>
            Assert.False(Controller.SaveFileController.SaveFile.Animal(place).HasAnimal));

        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);
        app.Start(Park);
        app.Play(child => child.Until(() => Controller.SectionIndex == NatureParkController.StationSection
            && Controller.NurturingStationController.ToolBox.Root.ActiveSelf));
        Assert.Single(Controller.NurturingStationController.Animals.OfType<NurturingAnimal>());

        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        station = Controller.NurturingStationController;
        for (var day = 0; day < 4; day++)
        {
            Controller.GoToNextDay();
            app.Advance(0.2);
        }

        Assert.Equal(NurturingStationController.Places, station.Animals.Count(animal => animal is not null));
        Controller.GoToNextDay();
        app.Advance(0.2);
        var record = Controller.SaveFileController.SaveFile;
        Assert.Equal(record.TimeStep, record.TimeStepOfLastAnimalBeingSpawned);
    }

    /// <summary>
    /// In the station's lessons Asa comes and goes at her spot by the straw beds, whole in the view, and never over the sign's board: she
    /// stood half out of view at the edge, over the sign, in front of the first animal, and later walked in and out across the edge.
    /// </summary>
    [Fact]
    public void InTheStationsLessonAsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear()
    {
        using var app = new PlayHost().Start(Park);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Two);
        app.Start(Park);
        NatureParkTests.AsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear(app, static lessons => lessons.Feeding,
            NatureParkController.StationSection);
    }

    [Theory]
    [InlineData(AnimalState.Dirty, "Brushing Rinsing Drying Happy")]
    [InlineData(AnimalState.Injured, "ApplyingMedicine PuttingPlaster Happy")]
    public void ADirtyAnimalIsWashedInThreeHoldsAndAHurtOneHealedWithAHoldAndATapAndBothStay(AnimalState need, string steps)
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        var seen = new List<AnimalCaringState>();
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            var animal = station.Animals.OfType<NurturingAnimal>().Single();
            animal.ChangeStateForTutorial(need);

            await child.TapButton($"Tool {(need == AnimalState.Dirty ? StationState.Healing : StationState.Cleaning)}");
            await child.Tap(animal);
            Assert.False(station.IsInCaringUnit);
            while (animal.CurrentState == need)
            {
                await NatureParkSolver.Care(child, station);
                if (station.CaringUnitController.CurrentBigAnimal is { } big && (seen.Count == 0 || seen[^1] != big.CaringState))
                    seen.Add(big.CaringState);
            }

            await child.Until(() => !station.IsInCaringUnit);
            Assert.Contains(animal, station.Animals);
        });
        var animal = Controller.NurturingStationController.Animals.OfType<NurturingAnimal>().Single();
        record = Controller.SaveFileController;
        Assert.Equal(1, animal.NumberOfNeedsMetSoFar);
        Assert.Equal(AnimalState.None, record.SaveFile.Animal(animal.Index).CurrentState);
        Assert.Equal(0, record.SaveFile.NumberOfRewardableActions);
        Assert.Equal(steps, string.Join(' ', seen));
    }

    [Fact]
    public void AHoldLiftedEarlyStartsAgainAndAWoundTappedBeforeItsOintmentStaysOpen()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        BigNurturingAnimal? big = null;
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            var animal = station.Animals.OfType<NurturingAnimal>().Single();
            animal.ChangeStateForTutorial(AnimalState.Injured);
            await child.TapButton($"Tool {StationState.Healing}");
            await child.Tap(animal);
            await child.Until(() => station.IsInCaringUnit);
            big = station.CaringUnitController.CurrentBigAnimal!;
            Assert.False(big.IsBig);
            await child.Wait(0.6f);
            await child.Tap(big.InjuryTransform);
            await child.Hold(big.InjuryTransform, CaringUnitController.StepHoldSeconds * 0.6f);
            await child.Hold(big.InjuryTransform, CaringUnitController.StepHoldSeconds * 0.6f);
            Assert.Equal(AnimalCaringState.ApplyingMedicine, big.CaringState);
            while (station.IsInCaringUnit)
                await NatureParkSolver.Care(child, station);
            Assert.Equal(AnimalState.None, animal.CurrentState);
        });
        Assert.Equal(AnimalCaringState.None, big!.CaringState);
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            Controller.NurturingStationController.CaringUnitController.GoToNextCaringPhase((AnimalCaringState)42, default));
    }

    [Fact]
    public void AnAnimalThatGrowsUpInTimeIsPettedGoodbyeInTheCaringUnitAndCountsForTheRewards()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        NurturingAnimal? animal = null;
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            animal = station.Animals.OfType<NurturingAnimal>().Single();
            for (var need = 0; need < NurturingAnimal.MaxNumberOfNeeds; need++)
            {
                animal.ChangeStateForTutorial(AnimalState.Hungry);
                station.UpdateStationState(StationState.Feeding);
                station.Feed(animal.FoodChoices[0], animal);
            }

            Assert.Equal(AnimalState.Satisfied, animal.CurrentState);
            await child.Tap(animal);
            await child.Until(() => station.IsInCaringUnit);
            Assert.True(station.CaringUnitController.CurrentBigAnimal!.IsBig);
            while (station.IsInCaringUnit)
                await NatureParkSolver.Care(child, station);
            Assert.DoesNotContain(animal, station.Animals);
        });
        Assert.Equal(1, Controller.SaveFileController.SaveFile.NumberOfRewardableActions);
        Assert.False(Controller.SaveFileController.SaveFile.Animal(animal!.Index).HasAnimal);
    }

    /// <summary>
    /// Every kind of animal that the record can hold comes to the station and is shown in its place, the hare, the mole and the pine
    /// marten among them, each with a picture of its own and food that it eats in the wild.
    /// </summary>
    [Fact]
    public void EveryKindThatTheRecordHoldsIsShownAndFedWhatItEats()
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        NurturingAnimalType[] kinds = [NurturingAnimalType.Hare, NurturingAnimalType.Mole, NurturingAnimalType.PineMarten];
        foreach (var (index, kind) in kinds.Index())
            record.UpdateAnimalSaveFile(new NurturingAnimalSaveData
            {
                Index = index, HasAnimal = true, AnimalType = kind,
                CurrentState = AnimalState.Hungry, SpawnTransformIndex = index
            });
        Assert.Equal(Enum.GetValues<NurturingAnimalType>(), StationAnimals.Visiting);
        Assert.All(StationAnimals.Visiting, kind => Assert.NotEmpty(StationAnimals.FoodsOf(kind)));

        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            Assert.Equal(kinds, station.Animals.Take(3).Select(animal => animal!.AnimalType));
            foreach (var animal in station.Animals.Take(3).OfType<NurturingAnimal>())
            {
                Assert.True(animal.SceneObject.ActiveInHierarchy);
                station.UpdateStationState(StationState.Feeding);
                station.Feed(animal.FoodChoices[0], animal);
                Assert.Equal(1, animal.NumberOfNeedsMetSoFar);
            }
        });
    }

    [Fact]
    public void TheFoodWheelAppearsOnlyForAHungryAnimalStaysForHealingAndFeedsOnlyTheAnimalThatTheFoodIsLetGoOver()
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            var wheel = station.FoodWheel;
            var animal = station.Animals.OfType<NurturingAnimal>().Single();
            animal.ChangeStateForTutorial(AnimalState.Dirty);
            await child.UntilInputIsOn();
            await child.TapButton($"Tool {StationState.Feeding}");
            Assert.False(wheel.IsShown);
            Assert.Contains(app.Journal.Lines, line => line.Key == StationLines.NotHungry.Key);

            await child.TapButton($"Tool {StationState.Cleaning}");
            Assert.DoesNotContain(app.Journal.Lines, line => line.Key == StationLines.NotDirty.Key);
            animal.ChangeStateForTutorial(AnimalState.Hungry);
            await child.TapButton($"Tool {StationState.Feeding}");
            Assert.True(wheel.IsShown);
            await child.TapButton($"Tool {StationState.Healing}");
            Assert.True(wheel.IsShown);
            Assert.Contains(app.Journal.Lines, line => line.Key == StationLines.NotHurt.Key);

            var food = child.The<FoodButton>(button => animal.FoodChoices.Contains(button.FoodChoice));
            await child.Drag(food, Controller.Camera.Transform.Position.XY() + new Vector2(0, 2.5f));
            Assert.Equal(AnimalState.Hungry, animal.CurrentState);
            Assert.True(wheel.CanRotate);

            await child.TapButton($"Tool {StationState.Feeding}");
            await child.Drag(food, animal);
            Assert.NotEqual(AnimalState.Hungry, animal.CurrentState);
            Assert.Same(food, wheel.CurrentActiveButton);
            await child.TapButton($"Tool {StationState.Cleaning}");
            Assert.False(wheel.IsShown);
        });
    }

    /// <summary>
    /// Of several animals, each hungry one fed is praised, and the last one with the news that all have eaten, as the wheel goes: it was
    /// praised as the others were, and the wheel went without a word.
    /// </summary>
    [Fact]
    public void FeedingTheLastHungryAnimalOfSeveralSaysThatAllHaveEaten()
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        foreach (var (place, kind, need) in new[]
        {
            (0, NurturingAnimalType.Fox, AnimalState.Hungry), (1, NurturingAnimalType.Badger, AnimalState.Hungry),
            (2, NurturingAnimalType.Hare, AnimalState.Dirty),
        })
        {
            record.UpdateAnimalSaveFile(new NurturingAnimalSaveData
            {
                Index = place, HasAnimal = true, AnimalType = kind, CurrentState = need, SpawnTransformIndex = place,
            });
        }

        record.UpdateSpawnTimeStep();
        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            await child.UntilInputIsOn();
            await child.TapButton($"Tool {StationState.Feeding}");
            foreach (var (place, said) in new[] { (0, StationLines.Yummy), (1, StationLines.AllFed) })
            {
                var animal = station.Animals[place]!;
                await child.Drag(child.The<FoodButton>(button => animal.FoodChoices.Contains(button.FoodChoice)),
                    ((Place)animal).Aimed());
                await child.Until(() => app.Journal.Lines.Any(line => line.Key == said.Key));
                Assert.Equal(place == 0, station.FoodWheel.IsShown);
            }
        });
        Assert.Single(app.Journal.Lines, line => line.Key == StationLines.Yummy.Key);
    }

    /// <summary>
    /// An animal whose fifth need is met more than eight days after it came goes back to the wild at once, too late to grow up here: Asa
    /// says goodbye with hearts over it, as for one petted goodbye, where it vanished after its meal or bath and was praised as if it had
    /// stayed. It counts for the rewards.
    /// </summary>
    [Theory]
    [InlineData(AnimalState.Hungry, "E6.StationLines.Yummy")]
    [InlineData(AnimalState.Dirty, "E6.StationLines.AllBetter")]
    public void AnAnimalCaredForTooLateToGrowUpIsSeenOffToTheWild(AnimalState need, string praise)
    {
        using var app = new PlayHost().Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        record.SetTimeStep(NurturingAnimal.HappinessThreshold + 1);
        record.UpdateSpawnTimeStep();
        record.UpdateAnimalSaveFile(new NurturingAnimalSaveData
        {
            Index = 0, HasAnimal = true, AnimalType = NurturingAnimalType.Fox, CurrentState = need, SpawnTransformIndex = 0,
            NumberOfNeedsMetSoFar = NurturingAnimal.MaxNumberOfNeeds - 1, SpawnTimeStep = 0,
        });
        app.Start(Park);
        app.Play(async child =>
        {
            var station = await EnterStation(child);
            await child.UntilInputIsOn();
            while (station.Animals[0] is not null || station.IsInCaringUnit)
                await NatureParkSolver.Care(child, station);
            await child.Until(() => app.Journal.Lines.Any(line => line.Key == StationLines.Goodbye.Key));
            Assert.False(station.FoodWheel.IsShown);
            await child.Wait(2);
        });
        Assert.DoesNotContain(app.Journal.Lines, line => line.Key == praise);
        Assert.Equal(1, Controller.SaveFileController.SaveFile.NumberOfRewardableActions);
        Assert.False(Controller.SaveFileController.SaveFile.Animal(0).HasAnimal);
    }

    /// <summary>Notes each need of the lesson's animal in the frame that it comes, until the lesson is done.</summary>
    private static async Task WatchNeeds(NurturingAnimal animal, List<(float At, AnimalState Need)> needs)
    {
        while (!Controller.SaveFileController.SaveFile.IsNurturingStationTutorialFinished)
        {
            if (needs.Count == 0 || needs[^1].Need != animal.CurrentState)
                needs.Add((Time.UnscaledElapsed, animal.CurrentState));
            await Wait.NextFrame();
        }
    }

    private static async Task<NurturingStationController> EnterStation(Child child)
    {
        await child.Until(() => Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
        Controller.SelectSection(NatureParkController.StationSection);
        await child.Until(() => Controller.NurturingStationController.ToolBox.Root.ActiveSelf);
        return Controller.NurturingStationController;
    }

    [Fact]
    public void InTheThirdPhaseTheLeftFieldIsShownOnceAndWinsOfOtherGamesBringOneNewDay()
    {
        using var app = new PlayHost().Start(Park);
        Controller.SaveFileController.UpdateFieldTutorial(true, true, true, true);
        Controller.SaveFileController.UpdateNurturingStationTutorial(true, true, true, true);
        WinGames(app, Controller.MiniGameConfig, count: Scenes.Find<NatureParkPhaseController>()!.Thresholds.Three);

        app.Start(Park);
        app.Play(child => child.Until(() => Controller.SectionIndex == NatureParkController.LeftField
            && Controller.NatureParkFieldController.ToolBox.Root.ActiveSelf));
        // Asa comes into the new field and says what it is for, where the view went there without a word.
        NatureParkTests.AsaComesAndGoesWholeInViewAndLeavesTheSignsBoardClear(app, static lessons => lessons.SecondField,
            NatureParkController.LeftField);
        Assert.Single(app.Journal.Lines, line => line.Key == FieldLines.SecondField.Key);
        var record = Controller.SaveFileController.SaveFile;
        Assert.Equal(3, Scenes.Find<NatureParkPhaseController>()!.Phase);
        Assert.True(record.IsSecondFieldPresented);
        Assert.Equal(1, record.TimeStep);
        Assert.Equal(app.Model<MiniGameDataModel>().GetNumberOfCompletedMinigamesCount([Controller.MiniGameConfig]),
            record.NumberOfMinigamesCompleted);

        app.Start(Park);
        app.Advance(3);
        Assert.Equal(NatureParkController.NatureParkState.Scrolling, Controller.CurrentGameState);
        Assert.Equal(1, Controller.SaveFileController.SaveFile.TimeStep);
        Assert.Equal(0, Scenes.Find<NatureParkLessonScenes>()!.Played);
    }

    internal static void WinGames(PlayHost app, Common.Configs.MiniGameConfig park, int count)
    {
        var progress = app.Model<MiniGameDataModel>();
        var games = app.Model<Common.Configs.ProjectConfig>().Episodes.Single(config => config.EpisodeName == "Ep6Nat").Areas
            .SelectMany(area => area.MiniGames).Where(game => game != park).Take(count);
        foreach (var game in games)
            progress.SetLevelState(game, LevelState.Completed, setCounts: true);
    }
}
