using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// Teaches the field on the first visits: plant a seed, water it, and later pick a ripe plant and carry it to the basket. Its progress
/// lives in the record's flags, so an
/// interrupted lesson resumes where it was left. The first lesson of a visit opens with Asa's short scene of the field. One demonstration
/// runs at a time, and a new one ends the one before; while the pen shows a button or a seed to sow, the child's touches wait, and help
/// waits while any demonstration runs. With no living plant left, watering cannot be learnt, so the lesson goes back to planting.
/// </summary>
public sealed class NatureParkFieldTutorial : Behaviour
{
    private const float TapSeconds = 2.5f;

    private CancellationTokenSource? _run;
    private bool _isIntroduced;

    public required NatureParkSaveFileController SaveFileController { get; set; }
    public required NatureParkController GameController { get; set; }
    public required NatureParkFieldController FieldController { get; set; }
    public required AudioPlayer TutorialAudioPlayer { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    public required NatureParkInactivityController Inactivity { get; set; }
    public required NatureParkLessonScenes Lessons { get; set; }

    /// <summary>Its first packet of a small seed is what the pen drags to a bed.</summary>
    public required SeedsWheel SeedsWheel { get; set; }

    /// <summary>How many demonstrations were started; for the tests of one run at a time.</summary>
    public int Runs { get; private set; }

    private NatureParkSaveFile Record => SaveFileController.SaveFile;

    private bool IsPlantingStep => !Record.IsPlantingTutorialFinished || (!Record.IsWateringTutorialFinished && LivingPlant is null);

    private FieldBed? LivingPlant => FieldController.GetFirstLivingPlant(GameController.SectionIndex);

    /// <summary>Only the tools of the open step can be taken: the seeds to plant, the can to water, and once both
    /// are learnt every tool but the
    /// basket, which waits for a ripe plant. With no living plant to water, the step is planting again, so the field
    /// is never a dead end.</summary>
    public void AllowTools()
    {
        var tools = FieldController.ToolBox;
        if (Record.IsFieldTutorialFinished || Record.IsHarvestingTutorialFinished)
            tools.AllowAll();
        else if (IsPlantingStep)
            tools.AllowOnly((int)FieldState.SeedPlanting);
        else if (!Record.IsWateringTutorialFinished)
            tools.AllowOnly((int)FieldState.Watering);
        else if (FieldController.GetFirstHarvestablePlant() is null)
            tools.AllowOnly((int)FieldState.SeedPlanting, (int)FieldState.Watering, (int)FieldState.Removing);
        else
            tools.AllowAll();
    }

    public void OnUIToggledOn()
    {
        AllowTools();
        if (Record.IsFieldTutorialFinished)
            return;

        if (IsPlantingStep)
            Demonstrate(FieldLines.PickSeeds, ButtonOf(FieldState.SeedPlanting), scene: Introduction());
        else if (!Record.IsWateringTutorialFinished)
            Demonstrate(FieldLines.PickCan, ButtonOf(FieldState.Watering));
        else if (FieldController.GetFirstHarvestablePlant() is not null)
            Demonstrate(FieldLines.PickBasket, ButtonOf(FieldState.Harvesting));
    }

    public void OnToolChosen(FieldState tool)
    {
        if (Record.IsFieldTutorialFinished || tool == FieldState.None)
            return;

        if (IsPlantingStep)
        {
            if (tool == FieldState.SeedPlanting)
                DemonstrateSowing();
            else
                Demonstrate(FieldLines.PickSeeds, ButtonOf(FieldState.SeedPlanting));
        }
        else if (!Record.IsWateringTutorialFinished && tool == FieldState.Watering && LivingPlant is { } plant)
        {
            Demonstrate(FieldLines.WaterPlant, plant.Transform.Position, hold: true);
        }
        else if (!Record.IsHarvestingTutorialFinished && tool == FieldState.Harvesting
            && FieldController.GetFirstHarvestablePlant() is { HasHarvestLying: false } ripe)
        {
            Demonstrate(FieldLines.TapRipePlant, ripe.Transform.Position, inputOn: true);
        }
    }

    public void OnSeedPlanted()
    {
        if (Record.IsPlantingTutorialFinished && Record.IsWateringTutorialFinished)
            return;

        SaveFileController.UpdateFieldTutorial(false, true, Record.IsWateringTutorialFinished, false);
        AllowTools();
        Demonstrate(FieldLines.PickCan, ButtonOf(FieldState.Watering));
    }

    public void OnPlantWatered()
    {
        if (Record.IsWateringTutorialFinished)
            return;

        SaveFileController.UpdateFieldTutorial(false, true, true, false);
        AllowTools();
        Inactivity.ForMouseUp();
        GameController.ToggleBackButton(true);
        Lesson(FieldLines.Watered, inputOn: true, ShowTheWayOut, inTurn: true);
    }

    /// <summary>After the praise, the pen taps the arrow that leaves the field, which the lessons kept hidden until now.</summary>
    private async Task ShowTheWayOut(CancellationToken token)
    {
        await Wait.Seconds(FieldLines.Watered.Length, token);
        TutorialAudioPlayer.PlayAudioClipAsync(FieldLines.LeaveWithTheArrow, token).Forget();
        if (GameController.BackButton.Get<UiRect>() is { } arrow && Camera.Main is { } camera)
            StylusClickHelp.PerformCustomClickAnimation(camera.ScreenToWorldPoint(arrow.ScreenCenter).WithZ(0), TapSeconds);
        await Wait.Seconds(TapSeconds, token);
    }

    /// <summary>The first pick is shown the way to the basket: the pen drags it there.</summary>
    public void OnPlantPicked(FieldBed bed)
    {
        AllowTools();
        Lesson(FieldLines.DragToBasket, inputOn: true, token =>
            StylusDragHelp.PerformCustomDragAnimationAsync(bed.Transform.Position + new Vector3(0, 0.8f, 0),
                FieldController.Basket.Transform.Position, token));
    }

    public void OnMovedToBasket() => StopTutorial();

    /// <summary>A demonstration of carrying ends when the child takes the harvest up itself.</summary>
    public void OnHarvestTakenUp() => StopTutorial();

    public void StopTutorial()
    {
        _run?.Cancel();
        _run = null;
    }

    /// <summary>The pen drags a packet of a small seed into a free small bed, twice, while the child watches.</summary>
    private void DemonstrateSowing()
    {
        var (from, to) = (SeedsWheel.PlaceOf(isSmall: true), FieldController.GetFreeFieldBed(GameController.SectionIndex, isSmall: true)
            .Transform.Position);
        Lesson(FieldLines.DragSeed, inputOn: false, async token =>
        {
            for (var time = 0; time < 2; time++)
                await StylusDragHelp.PerformCustomDragAnimationAsync(from, to, token);
        });
    }

    /// <summary>
    /// The pen taps the target while the child watches, or rests on it, while the child may already water, for
    /// as long as the can must pour.
    /// A ripe plant's tap leaves the child's touches on too. A scene may come first.
    /// </summary>
    private void Demonstrate(Line line, Vector3 target, bool hold = false, TimelineDirector? scene = null, bool? inputOn = null) =>
        Lesson(line, inputOn ?? hold, token =>
    {
        if (hold)
            StylusClickHelp.PerformCustomClickAndHoldAnimation(target, TapSeconds);
        else
            StylusClickHelp.PerformCustomClickAnimation(target, TapSeconds);
        return Wait.Seconds(TapSeconds, token);
    }, scene);

    /// <summary>The field's scene, on the first planting lesson of a visit.</summary>
    private TimelineDirector? Introduction()
    {
        if (Record.IsPlantingTutorialFinished || _isIntroduced)
            return null;

        _isIntroduced = true;
        return Lessons.Field;
    }

    /// <summary>
    /// Ends the demonstration before, then plays the scene, if any, and the line with the gesture under a hold. A line said
    /// <paramref name="inTurn"/> waits until what is being said has been said: the can waters the plant while the child still hears
    /// how to hold it, and the praise for it would cut that sentence off.
    /// </summary>
    private void Lesson(Line line, bool inputOn, Func<CancellationToken, Task> gesture, TimelineDirector? scene = null, bool inTurn = false)
    {
        StopTutorial();
        Runs++;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _run, Lifetime);
        token.Register(StylusDragHelp.StopHelpAnimation);
        token.Register(StylusClickHelp.StopHelpAnimation);
        Play(line, inputOn, gesture, scene, inTurn, token).Forget();
    }

    private async Task Play(Line line, bool inputOn, Func<CancellationToken, Task> gesture, TimelineDirector? scene, bool inTurn,
        CancellationToken token)
    {
        if (scene is not null)
            await Lessons.Play(scene, token);
        if (inTurn)
            await VoiceTurns.Quiet(token);

        // While the child only watches, the touches wait for the whole line too, so that the next step does not cut it short.
        var said = TutorialAudioPlayer.PlayAudioClipAsync(line, token);
        if (inputOn)
            said.Forget();

        await Inactivity.Demonstrate(async demonstration =>
        {
            await gesture(demonstration);
            if (!inputOn)
                await said;
        }, inputOn, token);
    }

    private Vector3 ButtonOf(FieldState tool) => FieldController.ToolBox.WorldPlaceOf((int)tool);
}
