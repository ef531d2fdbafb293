/*
 * Plays the nature park with a simulated child who stops touching it, and checks which line is
 * said, whether the pen shows, and that nothing stored changes. The rows of Places each pair a
 * change to the saved record with a walk to a spot and the line expected there. The tests that
 * need a certain record start the park, write the record through the running controller, and start
 * the park again so that it opens from what was written. Controller, Field and Station look the
 * scene up at each use, so they follow the latest start.
 */
using Korvani.App;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E6;

/// <summary>
/// What the park shows a child who has stopped touching it, in each part and with each tool in hand: the help that fits, said and
/// shown with the pen, which changes nothing of the park.
/// </summary>
public sealed class NatureParkHelpTests
{
    /// <summary>
    /// The bed that Sown fills. InField opens only the right field, so the rows about plants need a
    /// bed that lies in that section.
    /// </summary>
    private const int Bed = 13;

    private static readonly AppOptions Park = new() { Scene = "NaturePark" };

    /// <summary>
    /// Looked up anew at each access: a second Start brings a new controller, and a reference kept
    /// from the first would belong to the park that has gone.
    /// </summary>
    private static NatureParkController Controller => Scenes.Find<NatureParkController>()!;

    private static NatureParkFieldController Field => Controller.NatureParkFieldController;

    private static NurturingStationController Station => Controller.NurturingStationController;

    /// <summary>Where the child stops, how the park stands there, and what the help says then.</summary>
    public sealed record Idle(string Name, Action<NatureParkSaveFileController> Record, Func<Child, Task> Arrive, Line Said, bool HasPen)
    {
        /// <summary>
        /// The runner shows a row by this text, so a failing row is told by its place and not by a
        /// printout of its delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// For the rows that need no more than the finished lessons, which the test writes before it
    /// calls Record.
    /// </summary>
    private static readonly Action<NatureParkSaveFileController> Nothing = static _ => { };

    /// <summary>
    /// A plant sown on day 0 and not yet watered, which makes it the dry plant of the rows; those
    /// that want a watered one add LastWateredTimeStep = 0, today's number. The stage and the ripe
    /// flag change together, so a ripe plant is at stage 1 with IsReadyForHarvest set.
    /// </summary>
    private static FieldSaveData Sown(bool ripe = false) => PlantRules.Sown(Bed, Seeds.All[2], today: 0) with
    {
        GrowthStage = ripe ? 1 : 0,
        IsReadyForHarvest = ripe,
    };

    /// <summary>
    /// The rows are built before a park runs, so they hold only delegates: Record runs between the
    /// two starts and Arrive after the second. The row with two animals joins two delegates with +,
    /// which calls both in order and so writes a hungry animal at place 0 and a hurt one at place
    /// 1.
    /// </summary>
    public static TheoryData<Idle> Places() =>
    [
        new("the landscape", Nothing, static _ => Task.CompletedTask, NatureParkLines.ChooseSection, HasPen: true),
        new("a field with no tool", Nothing, static child => InField(child), FieldLines.PickSeeds, HasPen: true),
        new("a dry plant with no tool", static record => record.UpdatePlantSaveData(Sown()), static child => InField(child),
            FieldLines.PickCan, HasPen: true),
        new("a field with the seeds", Nothing, static child => InField(child, FieldState.SeedPlanting), FieldLines.DragSeed, HasPen: true),
        new("a dry plant with the can", static record => record.UpdatePlantSaveData(Sown()),
            static child => InField(child, FieldState.Watering), FieldLines.WaterPlant, HasPen: true),
        new("nothing ripe with the basket", Nothing, static child => InField(child, FieldState.Harvesting), FieldLines.NothingToHarvest,
            HasPen: false),
        new("a ripe plant with the basket", static record => record.UpdatePlantSaveData(Sown(ripe: true)),
            static child => InField(child, FieldState.Harvesting), FieldLines.TapRipePlant, HasPen: true),
        new("a ripe plant with no tool", static record => record.UpdatePlantSaveData(Sown(ripe: true)), static child => InField(child),
            FieldLines.PickBasket, HasPen: true),
        new("a withered plant with the spade", static record => record.UpdatePlantSaveData(Sown() with { IsDead = true }),
            static child => InField(child, FieldState.Removing), FieldLines.DigUp, HasPen: true),
        new("nothing withered with the spade", Nothing, static child => InField(child, FieldState.Removing), FieldLines.NothingToDig,
            HasPen: false),
        new("nothing sown with the can", Nothing, static child => InField(child, FieldState.Watering), FieldLines.NothingGrowing,
            HasPen: true),
        new("a watered plant with no tool", static record => record.UpdatePlantSaveData(Sown() with { LastWateredTimeStep = 0 }),
            static child => InField(child), FieldLines.Tour, HasPen: true),
        new("a watered plant with the can", static record => record.UpdatePlantSaveData(Sown() with { LastWateredTimeStep = 0 }),
            static child => InField(child, FieldState.Watering), FieldLines.AllWatered, HasPen: false),
        new("a hungry animal", WithAnimal(AnimalState.Hungry), static child => AtStation(child), StationLines.Feed, HasPen: true),
        new("a muddy animal with the sponge", WithAnimal(AnimalState.Dirty), static child => AtStation(child, StationState.Cleaning),
            StationLines.TapToBathe, HasPen: true),
        new("a hungry animal with the bowl", WithAnimal(AnimalState.Hungry), static child => AtStation(child, StationState.Feeding),
            StationLines.DragFood, HasPen: true),
        new("a hungry and a hurt animal with the plaster", WithAnimal(AnimalState.Hungry) + WithAnimal(AnimalState.Injured, place: 1),
            static child => AtStation(child, StationState.Healing), StationLines.TapToHeal, HasPen: true),
        new("a muddy animal in the bath", WithAnimal(AnimalState.Dirty), static child => InTheBath(child), StationLines.Brush,
            HasPen: true),
        new("a hurt animal with the sponge", WithAnimal(AnimalState.Injured), static child => AtStation(child, StationState.Cleaning),
            StationLines.Heal, HasPen: true),
        new("a grown-up animal", WithAnimal(AnimalState.Satisfied), static child => AtStation(child), StationLines.GrownUp, HasPen: true),
        new("an empty station", static record => record.UpdateSpawnTimeStep(), static child => AtStation(child), StationLines.Tour,
            HasPen: true),
        new("the cabin before the saw", static record => record.UpdateCabinTutorial(false, false, false), static child => InCabin(child),
            NatureParkLines.CabinIntro, HasPen: true),
        new("the cabin's row", Nothing, static child => InCabin(child, openTheRow: true), NatureParkLines.ChooseCabin, HasPen: true),
        new("the cabin before the bed", static record => record.UpdateCabinTutorial(false, true, false), static child => InCabin(child),
            NatureParkLines.BedFirst, HasPen: true),
        new("the cabin", Nothing, static child => InCabin(child), NatureParkLines.SendToBed, HasPen: true),
    ];

    /// <summary>
    /// Takes the saved text just before the wait and compares it with the text after two rounds of
    /// help, so a help that wrote anything different into the record would fail the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void AChildWhoStopsIsShownTheHelpThatFitsWhichChangesNothing(Idle idle)
    {
        using var app = new PlayHost { CountsHelpLines = true }.Start(Park);
        var record = Controller.SaveFileController;
        // All lessons are marked as finished first, and only then does the row write its own part.
        // The order matters for the cabin rows, which set some of these flags back to false.
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        record.UpdateCabinTutorial(true, true, true);
        idle.Record(record);
        // The row's record was written into a park already open; this start opens one from it.
        app.Start(Park);
        var stored = "";
        var (lines, isPenShown) = (0, false);
        app.Play(async child =>
        {
            // SelectSection is called from the landscape, so the walk waits until the park has
            // come to rest there and takes input.
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            await idle.Arrive(child);
            // Arriving or taking a tool may bring a line or the pen of its own. Both must be over
            // before the count is taken, or they would blur what the idle help does.
            await child.Until(() => child.IsInputOn && !child.HearsVoice && !IsPenShown);
            (stored, lines) = (Saved(app), app.Journal.HelpLineCount);
            // Help waits ten seconds from the child's last touch, and comes as soon as they have passed; as long as the child does
            // nothing, it comes again ten seconds after it ended.
            for (var time = 0; time < 2; time++)
            {
                // Each round expects the count to go up by exactly one. Had two help lines come in
                // the first round, the count would already differ from lines + 1, SecondsUntilHelp
                // would return 0 at once, and the range would fail.
                Assert.InRange(await SecondsUntilHelp(app, lines + time), 9.8f, 10.5f);
                // Looks at each frame for three seconds, since the pen may be in view for only a
                // part of them. One sighting in either round is enough, and a row without a pen
                // must have none in both.
                for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 3; await Wait.NextFrame())
                    isPenShown |= IsPenShown;
                // The second wait is measured from the end of the help, so the round closes only
                // when voice and pen are both gone.
                await child.Until(() => !child.HearsVoice && !IsPenShown);
            }
        });
        // Read after both rounds, so it is the repeated help that must be the expected line.
        Assert.Equal(idle.Said.Key, app.Journal.Lines.Last().Key);
        Assert.Equal(idle.HasPen, isPenShown);
        Assert.Equal(stored, Saved(app));
        Assert.False(app.Model<ScoreModel>().HasWon);
    }

    /// <summary>
    /// In the landscape the help, and the welcome that says what to tap, name every part that the park has opened: the station from the
    /// second phase on, and both fields from the third; they named only the field and the cabin whatever was open.
    /// </summary>
    [Theory]
    [InlineData(1, "E6.NatureParkLines.ChooseSection", "E6.NatureParkLines.Intros.2")]
    [InlineData(2, "E6.NatureParkLines.ChooseSectionOrStation", "E6.NatureParkLines.WelcomeBackWithStation")]
    [InlineData(3, "E6.NatureParkLines.ChooseAnySection", "E6.NatureParkLines.WelcomeBackWithFields")]
    [InlineData(4, "E6.NatureParkLines.ChooseAnySection", "E6.NatureParkLines.WelcomeBackWithFields")]
    public void InTheLandscapeTheHelpAndTheWelcomeNameThePartsThatAreOpen(int phase, string said, string welcome)
    {
        using var app = new PlayHost { CountsHelpLines = true }.Start(Park);
        var record = Controller.SaveFileController;
        record.UpdateFieldTutorial(true, true, true, true);
        record.UpdateNurturingStationTutorial(true, true, true, true);
        record.UpdateCabinTutorial(true, true, true);
        record.UpdateSecondFieldPresented();
        var thresholds = Scenes.Find<NatureParkPhaseController>()!.Thresholds;
        // The phase is not set directly: WinGames is given the park's own threshold for it, or 0
        // for phase 1, so the test still holds when the thresholds are tuned. The assertion on
        // phases.Phase after the restart shows that the park really got there.
        NurturingStationTests.WinGames(app, Controller.MiniGameConfig, phase switch
        {
            1 => 0,
            2 => thresholds.Two,
            3 => thresholds.Three,
            _ => thresholds.Four,
        });
        app.Start(Park);
        app.Play(async child =>
        {
            await child.Until(() => child.IsInputOn && Controller.CurrentGameState == NatureParkController.NatureParkState.Scrolling);
            // The welcome has to end before Help is tapped, so that the last line in the journal
            // is the help's and not the welcome's.
            await child.Until(() => !child.HearsVoice);
            await child.TapButton(FrameButtons.Help);
            await child.Until(() => app.Journal.HelpLineCount > 0);
        });
        // Looked up again, because the controller that gave the thresholds belonged to the park
        // before the restart.
        var phases = Scenes.Find<NatureParkPhaseController>()!;
        Assert.Equal(phase, phases.Phase);
        Assert.Equal(said, app.Journal.Lines.Last().Key);
        var welcomes = phases.IntroAudioPlayer.AudioClips.OfType<Line>().Select(static line => line.Key).ToList();
        // Single throws unless exactly one key differs from the expected welcome. With the
        // Contains below it, this pins the player's lines to the first introduction and the
        // welcome of this phase.
        Assert.Equal(NatureParkLines.Intros[0].Key, welcomes.Single(key => key != welcome));
        Assert.Contains(welcome, welcomes);
        // Of the lines that the player could choose from, exactly one was said during the visit.
        Assert.Single(app.Journal.Lines, line => welcomes.Contains(line.Key));
    }

    /// <summary>
    /// The first lesson of sowing drags a packet from where it lies on the wheel: the wheel grows into view as the seeds are taken, and
    /// the pen began each drag where the packet was in that first frame, far below it and off the bottom of the screen.
    /// </summary>
    [Fact]
    public void TheSowingLessonDragsThePacketFromWhereItLies()
    {
        // A new park leads the child into the field and its sowing lesson by itself, so no section
        // is selected here.
        using var app = new PlayHost().Start(Park);
        var starts = new List<Vector3>();
        var packet = Vector3.Zero;
        app.Play(async child =>
        {
            await child.Until(() => Field.ToolBox.Root.ActiveSelf && child.IsInputOn
                && Field.ToolBox.IsAllowed((int)FieldState.SeedPlanting));
            await child.TapButton($"Tool {FieldState.SeedPlanting}");
            var pen = Scenes.Find<StylusClickHelp>()!.StylusTransform;
            // What the frame before showed. The pen moves by small steps within a drag, so a move
            // of more than one unit between two frames counts as a jump back to the packet and
            // starts a new drag.
            var (wasShown, last) = (false, Vector3.Zero);
            for (var start = Time.UnscaledElapsed; Time.UnscaledElapsed - start < 4; await Wait.NextFrame())
            {
                var isShown = pen.SceneObject.ActiveInHierarchy;
                // A drag begins where the pen comes into view, or where it jumps back to the packet for the next one.
                if (isShown && (!wasShown || Vector3.Distance(pen.Position, last) > 1))
                    starts.Add(pen.Position);
                (wasShown, last) = (isShown, pen.Position);
            }

            // Measured after the four seconds of watching, when the wheel has grown to its full
            // size. The packet is a canvas element, so its screen point is turned into a world
            // point at depth 0 to be compared with the pen.
            var button = Field.SeedsWheel.Buttons.First(button => button.SceneObject.ActiveSelf && button.IsSmall).Get<UiRect>()!;
            packet = Camera.Main!.ScreenToWorldPoint(button.ScreenCenter).WithZ(0);
        });

        // Four seconds hold exactly two drags; a different count would mean that a start was
        // missed or that a step within a drag was taken for one.
        Assert.Equal(2, starts.Count);
        Assert.All(starts, start => Assert.InRange(Vector3.Distance(start, packet), 0, 0.4f));
    }

    /// <summary>The idle clock's time as the next help after <paramref name="lines"/> of them begins.</summary>
    private static async Task<float> SecondsUntilHelp(PlayHost app, int lines)
    {
        var stillFor = app.Model<InputService>().InactivityDuration;
        // Stays 0 if the count has already moved on when the method is called, which the caller's
        // range then rejects.
        var untouched = 0f;
        while (app.Journal.HelpLineCount == lines)
        {
            // Read before the wait, so the value returned is the clock as it stood in the last
            // frame before the help was counted.
            untouched = stillFor.Value;
            await Wait.NextFrame();
        }

        return untouched;
    }

    /// <summary>
    /// The help has one pen in the world and one on the canvas, and either counts. A scene without
    /// the help gives false.
    /// </summary>
    private static bool IsPenShown => Scenes.Find<StylusClickHelp>() is { } pen
        && (pen.StylusTransform.SceneObject.ActiveInHierarchy || pen.StylusTransformOnCanvas.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// The stored text itself, not the record in memory: comparing it catches a change to any
    /// stored value.
    /// </summary>
    private static string Saved(PlayHost app) => app.Model<MiniGameDataModel>().GetMinigameCustomSaveData(Controller.MiniGameConfig);

    /// <summary>
    /// The place serves as both Index and SpawnTransformIndex, so animals meant to stand side by
    /// side are given different places. The method returns the action and writes nothing until the
    /// test calls it.
    /// </summary>
    private static Action<NatureParkSaveFileController> WithAnimal(AnimalState need, int place = 0) => record =>
    {
        record.UpdateAnimalSaveFile(new NurturingAnimalSaveData
        {
            Index = place, HasAnimal = true, AnimalType = NurturingAnimalType.Fox, CurrentState = need, SpawnTransformIndex = place,
        });
        // The park brings no animal of its own for this day.
        record.UpdateSpawnTimeStep();
    };

    /// <summary>
    /// Goes in through the controller instead of a tap on the sign, so the landscape need not be
    /// scrolled first. A tool's button is named after its state, for example "Tool Watering", and
    /// can be tapped only once the tool box is up and input is on.
    /// </summary>
    private static async Task InField(Child child, FieldState tool = FieldState.None)
    {
        Controller.SelectSection(NatureParkController.RightField);
        await child.Until(() => Field.ToolBox.Root.ActiveSelf && child.IsInputOn);
        if (tool != FieldState.None)
            await child.TapButton($"Tool {tool}");
    }

    private static async Task AtStation(Child child, StationState tool = StationState.None)
    {
        Controller.SelectSection(NatureParkController.StationSection);
        await child.Until(() => Station.ToolBox.Root.ActiveSelf && child.IsInputOn);
        if (tool != StationState.None)
            await child.TapButton($"Tool {tool}");
    }

    /// <summary>
    /// Waits for silence as well as for input, because the lesson's request is heard to its end
    /// before the saw can be tapped.
    /// </summary>
    private static async Task InCabin(Child child, bool openTheRow = false)
    {
        Controller.SelectSection(NatureParkController.CabinSection);
        var cabin = Controller.NatureParkCabinController;
        await child.Until(() => cabin.Indoors.ActiveSelf && child.IsInputOn && !child.HearsVoice);
        if (openTheRow)
            await child.Tap(cabin.SawTransform);
    }

    /// <summary>
    /// The animal must stand at place 0, where WithAnimal puts it by default. The tap leads into
    /// the caring unit, and the last second lets the view there settle before the idle clock is
    /// watched.
    /// </summary>
    private static async Task InTheBath(Child child)
    {
        await AtStation(child, StationState.Cleaning);
        await child.Tap(Station.Animals[0]!);
        await child.Until(() => Station.IsInCaringUnit && child.IsInputOn);
        await child.Wait(1);
    }
}
