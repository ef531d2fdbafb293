using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The child's own nature park, kept from visit to visit: a field to sow, water and harvest, a station where wild animals are fed,
/// washed and healed until they can go back to the wild, and a cabin to build, sleep in and collect stars at. The landscape scrolls
/// sideways; a tap on a part zooms into it. Leaving the park is its win.
/// </summary>
public sealed class NatureParkScene : MiniGameScene
{
    public const string BackToMapButtonName = "BackToMapButton";
    public const string ParkBackButtonName = "ParkBackButton";

    /// <summary>
    /// The middle of each section: the two fields, the cabin and the station. The cabin stands a little right of the others' spacing, so
    /// that between the close views of the right field and of the cabin there is room for Asa at her place.
    /// </summary>
    public static readonly float[] SectionX = [0, 20, 41.6f, 60];

    private const float CameraY = -0.6f;

    public override Line Title => NatureParkLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("national-park");

    public override Skill Skill => Skill.Caring;

    /// <summary>How many games the episode has, for the phases; by default those of its areas.</summary>
    public int? GamesInEpisode { get; init; }

    protected override void Configure(MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        var world = stage.World;
        var ground = stage.Backdrop(Backdrops.Meadow with { Seed = 6 }, screens: SectionX.Length);
        ground.Transform.At(new Vector2(SectionX[0], 0));
        stage.Camera.Transform.Position = new Vector3(SectionX[1], 0, stage.Camera.Transform.Position.Z);
        // Above the cabin's room, which she walks into in its lesson; her place lies wholly between the close views of the right field and
        // of the cabin, where she stood cut by the side of one or the other.
        var asa = stage.Character(Cast.Asa, new Vector2(30.6f, -4.4f), height: 3.6f, order: 16);

        var record = stage.Add(new NatureParkSaveFileController { MiniGameConfig = Config });
        var scroller = AddScrolling(stage, out var left, out var right);
        var voice = stage.VoicePlayer();
        var click = stage.Add(new StylusClickHelp { Duration = 2.5f });
        var drag = stage.Add(new StylusDragHelp { Duration = 1.8f });
        var (backToMap, back) = AddExits(stage);
        var cameraTargets = SectionX.Select((x, index) => world.Child($"Camera {index}", new Vector2(x, CameraY)).Transform).ToArray();

        var park = world.Child("Park");
        var cabin = park.Add<NatureParkCabinController>();
        var field = park.Add<NatureParkFieldController>();
        var station = park.Add<NurturingStationController>();
        var controller = stage.Add(new NatureParkController
        {
            MiniGameConfig = Config,
            SaveFileController = record,
            NatureParkFieldController = field,
            NatureParkCabinController = cabin,
            NurturingStationController = station,
            DragScreenScroller = scroller,
            Camera = stage.Camera,
            CameraTransforms = cameraTargets,
            BackButton = back.SceneObject,
            BackToMapButton = backToMap.SceneObject,
            MagicEffect = world.Effect(Effects.Magic()),
            ChaosEffect = world.Effect(Effects.Chaos()),
            MagicEffectAudioPlayer = stage.SoundPlayer(Sounds.Sparkle, Sounds.Magic),
        });
        var inactivity = stage.Add(new NatureParkInactivityController { GameController = controller, Help = stage.Help });
        var lessons = NatureParkLessonSet.Build(stage, asa, inactivity);
        (station.Inactivity, station.Lessons, cabin.Inactivity, cabin.Lessons) = (inactivity, lessons, inactivity, lessons);
        backToMap.OnClick.Wire(controller, static self => self.GoToMap());
        back.OnClick.Wire(controller, static self => self.GoBack());

        var overview = stage.Add(new NatureParkOverview
        {
            Camera = stage.Camera, Scroller = scroller, Guide = asa, Seconds = controller.CameraMoveToSelectionDuration
        });
        controller.OnZoomedOut.Wire(overview, static self => self.Settle());

        // The first time a visit comes out to the landscape, Asa says where the way back to the map is.
        var wayHome = stage.VoicePlayer(NatureParkLines.BackToMap);
        var isWayHomeTold = false;
        controller.OnZoomedOut.Wire(wayHome, self =>
        {
            if (!isWayHomeTold)
                self.PlayRandomAudio();
            isWayHomeTold = true;
        });

        var fieldSigns = NatureParkFieldSet.Build(stage, field, controller, record, voice, click, drag, inactivity, lessons);
        var cabinSign = NatureParkCabinSet.Build(stage, cabin, controller, record, voice, click);
        (Transform Sign, Transform Area)[] sections =
        [
            .. fieldSigns, (cabinSign, cabinSign), NurturingStationSet.Build(stage, station, controller, record, voice, click, drag),
        ];
        foreach (var (index, (sign, area)) in sections.Index())
            Selectable(stage, controller, sign, area, index);

        var boundaries = new[] { -10f, 10f, 50f, 70f }.Select(x => world.Child("Wall", new Vector2(x, 0)).Transform).ToArray();
        var phases = stage.Add(new NatureParkPhaseController
        {
            MiniGameConfig = Config,
            SaveFileController = record,
            GameController = controller,
            CabinController = cabin,
            LeftBoundary = left,
            RightBoundary = right,
            FieldZeroBoundaryTransform = boundaries[0],
            FieldOneBoundaryTransform = boundaries[1],
            CabinBoundaryTransform = boundaries[2],
            NurturingStationBoundaryTransform = boundaries[3],
            IntroAudioPlayer = stage.VoicePlayer([.. NatureParkLines.Intros]),
            Lessons = lessons,
            Thresholds = PhaseThresholds.For(GamesInEpisode ?? Episode?.Games.Count() ?? 1),
        });
        if (CompileSymbols.CheatsEnabled)
            stage.Add(new NatureParkDebugKeys { PhaseController = phases, FieldController = field });
        AddHelp(stage, controller, field, station, click, drag, sections, cabin, record, phases);
    }

    private static DragScreenScroller AddScrolling(GameStage stage, out ScreenScrollerBoundary left, out ScreenScrollerBoundary right)
    {
        (left, right) = stage.ViewWalls(SectionX[0] - 10, SectionX[^1] + 10);
        return stage.Add(new DragScreenScroller
        {
            IsEnabled = true,
            Camera = stage.Camera,
            NegativeBoundary = left,
            PositiveBoundary = right,
        });
    }

    /// <summary>Both sit in the bottom left corner, clear of the frame's buttons at the top; only one of them is shown at a time.</summary>
    private static (Button BackToMap, Button Back) AddExits(GameStage stage)
    {
        var corner = new Vector2(Buttons.CornerInset, Buttons.CornerInset);
        var backToMap = stage.Ui.RoundButton(BackToMapButtonName, Sprite.Stock("world-map").WithWidth(1), Palette.Orange, corner,
            Anchors.BottomLeft);
        var back = stage.Ui.RoundButton(ParkBackButtonName, Icons.Back, Palette.Teal, corner, Anchors.BottomLeft);
        return (backToMap, back);
    }

    /// <summary>
    /// A tap on the section's sign, or anywhere on it while the landscape scrolls, goes into it. A view of the landscape may leave the
    /// sign at its side, out of reach, where the beds or the straw beds beside it are whole in sight.
    /// </summary>
    private static void Selectable(GameStage stage, NatureParkController controller, Transform sign, Transform area, int section)
    {
        var punch = sign.SceneObject.Add(new TweenPlayer
        {
            Custom = static (target, _) => target.Transform.PunchScale(new Vector3(-0.14f), 0.4f, 6),
        });
        var pop = stage.SoundPlayer(Sounds.Pop);
        var tappable = sign.SceneObject.Add<Tappable>();
        tappable.OnTapped.Wire(controller, self =>
        {
            if (self.CurrentGameState == NatureParkController.NatureParkState.Scrolling)
                self.SelectSection(section);
        });
        tappable.OnTapped.Wire(punch, static player => player.Restart());
        tappable.OnTapped.Plays(pop, Sounds.Pop);
        if (area == sign)
            return;

        // Inside the section the same ground takes the tools' taps, which it leaves alone.
        area.SceneObject.Add<Tappable>().OnTapped.Wire(controller, self =>
        {
            if (self.CurrentGameState != NatureParkController.NatureParkState.Scrolling)
                return;
            self.SelectSection(section);
            punch.Restart();
            pop.PlayAudioClip(Sounds.Pop);
        });
    }

    /// <summary>
    /// What the help shows is chosen by what the open section needs now, first match wins, and there is always an answer. Choosing by
    /// the lessons already seen, as the park's first design did, left the help button and the idle wait without a word or a gesture in
    /// several states (while the park scrolls, with the can in hand before the back button had once been used, at a field whose three
    /// tool lessons were seen but not the field's own, at a cabin whose lesson was done while its row of cabins was hidden), and showed
    /// the lesson of a tool that the field had no use for, such as planting on a field that was full.
    /// </summary>
    private static void AddHelp(
        GameStage stage, NatureParkController controller, NatureParkFieldController field, NurturingStationController station,
            StylusClickHelp click,
        StylusDragHelp drag, (Transform Sign, Transform Area)[] sections, NatureParkCabinController cabin,
            NatureParkSaveFileController record, NatureParkPhaseController phases)
    {
        var help = stage.Add(new NatureParkHelpController
        {
            GameController = controller, FieldController = field, StationController = station, StylusClickHelp = click,
            StylusDragHelp = drag,
            Sections = sections, Bed = cabin.BedTransform, CabinController = cabin, SaveFileController = record, Phases = phases,
        });
        // In the landscape Asa names every part that the phase has opened, the station and the left field once they are there.
        for (var phase = 1; phase <= 3; phase++)
        {
            var open = phase;
            stage.Help.Hint(NatureParkLines.ChooseSectionIn(open)).When(help, self => self.IsScrollingIn(open))
                .Does(help, static self => self.ShowSections());
        }

        AddFieldHints(stage, help);
        stage.Help.Hint(NatureParkLines.ChooseCabin).When(help, static self => self.IsInCabin && self.IsChoosingCabin)
            .Does(help, static self => self.ShowCabinChoice());
        stage.Help.Hint(NatureParkLines.CabinIntro).When(help, static self => self.IsInCabin && !self.IsSawLearnt)
            .Does(help, static self => self.ShowSaw());
        stage.Help.Hint(NatureParkLines.BedFirst).When(help, static self => self.IsInCabin && !self.IsBedLearnt)
            .Does(help, static self => self.ShowBed());
        stage.Help.Hint(NatureParkLines.SendToBed).When(help, static self => self.IsInCabin).Does(help, static self => self.ShowBed());
        foreach (var (step, line) in new[]
        {
            (AnimalCaringState.Brushing, StationLines.Brush), (AnimalCaringState.Rinsing, StationLines.Rinse),
                (AnimalCaringState.Drying, StationLines.Dry),
            (AnimalCaringState.ApplyingMedicine, StationLines.Ointment), (AnimalCaringState.PuttingPlaster, StationLines.Plaster),
            (AnimalCaringState.Happy, StationLines.Stroke),
        })
            stage.Help.Hint(line).When(help, self => self.IsCaring(step)).Does(help, static self => self.ShowCaringStep());
        // With a tool in hand that some animal needs, what to do with it now.
        foreach (var (tool, need) in new[]
        {
            (StationState.Feeding, AnimalState.Hungry), (StationState.Cleaning, AnimalState.Dirty),
            (StationState.Healing, AnimalState.Injured),
        })
            stage.Help.Hint(StationLines.UseOf(tool)).When(help, self => self.StationHolds(tool) && self.StationHas(need))
                .Does(help, self => self.ShowCare(tool));
        stage.Help.Hint(StationLines.Feed).When(help, static self => self.StationNeeds(AnimalState.Hungry))
            .Does(help, static self => self.ShowCare(StationState.Feeding));
        stage.Help.Hint(StationLines.Clean).When(help, static self => self.StationNeeds(AnimalState.Dirty))
            .Does(help, static self => self.ShowCare(StationState.Cleaning));
        stage.Help.Hint(StationLines.Heal).When(help, static self => self.StationNeeds(AnimalState.Injured))
            .Does(help, static self => self.ShowCare(StationState.Healing));
        stage.Help.Hint(StationLines.GrownUp).When(help, static self => self.StationNeeds(AnimalState.Satisfied))
            .Does(help, static self => self.ShowCare(StationState.None));
        stage.Help.Hint(StationLines.Tour).When(help, static self => self.IsInStation).Does(help, static self => self.ShowStationTools());
        stage.Help.WhenIdle(10);
    }

    /// <summary>
    /// With a tool in hand, what that tool does; with none, the tool that the field needs now (the basket for a ripe plant, seeds,
    /// water, the spade for one that dried up), or a tour of the tools.
    /// </summary>
    private static void AddFieldHints(GameStage stage, NatureParkHelpController help)
    {
        stage.Help.Hint(FieldLines.DragSeed).When(help, static self => self.Holds(FieldState.SeedPlanting) && self.FieldHasFreeBed)
            .Does(help, static self => self.ShowTool(FieldState.SeedPlanting));
        stage.Help.Hint(FieldLines.FieldFull).When(help, static self => self.Holds(FieldState.SeedPlanting));
        stage.Help.Hint(FieldLines.WaterPlant).When(help, static self => self.Holds(FieldState.Watering) && self.FieldNeedsWater)
            .Does(help, static self => self.ShowTool(FieldState.Watering));
        stage.Help.Hint(FieldLines.AllWatered).When(help, static self => self.Holds(FieldState.Watering) && !self.FieldNeedsSeeds);
        stage.Help.Hint(FieldLines.NothingGrowing).When(help, static self => self.Holds(FieldState.Watering))
            .Does(help, static self => self.ShowTool(FieldState.SeedPlanting));
        stage.Help.Hint(FieldLines.DragToBasket).When(help, static self => self.FieldHasPickedPlant)
            .Does(help, static self => self.ShowTool(FieldState.Harvesting));
        stage.Help.Hint(FieldLines.TapRipePlant).When(help, static self => self.Holds(FieldState.Harvesting) && self.FieldHasRipePlant)
            .Does(help, static self => self.ShowTool(FieldState.Harvesting));
        stage.Help.Hint(FieldLines.NothingToHarvest).When(help, static self => self.Holds(FieldState.Harvesting));
        stage.Help.Hint(FieldLines.DigUp).When(help, static self => self.Holds(FieldState.Removing) && self.FieldHasWitheredPlant)
            .Does(help, static self => self.ShowWitheredPlant());
        stage.Help.Hint(FieldLines.NothingToDig).When(help, static self => self.Holds(FieldState.Removing));
        stage.Help.Hint(FieldLines.PickBasket).When(help, static self => self.FieldHasRipePlant)
            .Does(help, static self => self.ShowTool(FieldState.Harvesting));
        // With no tool in hand, Asa names the tool that the pen taps.
        stage.Help.Hint(FieldLines.PickSeeds).When(help, static self => self.FieldNeedsSeeds)
            .Does(help, static self => self.ShowTool(FieldState.SeedPlanting));
        stage.Help.Hint(FieldLines.PickCan).When(help, static self => self.FieldNeedsWater)
            .Does(help, static self => self.ShowTool(FieldState.Watering));
        stage.Help.Hint(FieldLines.Withered).When(help, static self => self.FieldHasWitheredPlant)
            .Does(help, static self => self.ShowTool(FieldState.Removing));
        stage.Help.Hint(FieldLines.Tour).When(help, static self => self.IsInField).Does(help, static self => self.ShowFieldTools());
    }
}
