using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// Teaches the field on the first visits: plant a seed, water it, and later pick a ripe plant and carry it to the basket. Its progress lives in the record's flags, so an
/// interrupted lesson resumes where it was left. One demonstration runs at a time; a new one ends the one before. With no living plant
/// left, watering cannot be learnt, so the lesson goes back to planting.
/// </summary>
public sealed class NatureParkFieldTutorial : Behaviour
{
    private CancellationTokenSource? _run;

    public required NatureParkSaveFileController SaveFileController { get; set; }
    public required NatureParkController GameController { get; set; }
    public required NatureParkFieldController FieldController { get; set; }
    public required AudioPlayer TutorialAudioPlayer { get; set; }
    public required StylusClickHelp StylusClickHelp { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Its first packet of a small seed is what the pen drags to a bed.</summary>
    public required SeedsWheel SeedsWheel { get; set; }

    /// <summary>How many demonstrations were started; for the tests of one run at a time.</summary>
    public int Runs { get; private set; }

    private NatureParkSaveFileController.NatureParkSaveFile Record => SaveFileController.SaveFile;

    private bool IsPlantingStep => !Record.IsPlantingTutorialFinished || (!Record.IsWateringTutorialFinished && LivingPlant is null);

    private FieldBed? LivingPlant => FieldController.GetFirstLivingPlant(GameController.SectionIndex);

    /// <summary>Only the tools of the open step can be taken: the seeds to plant, the can to water, and once both are learnt every tool but the
    /// basket, which waits for a ripe plant. With no living plant to water, the step is planting again, so the field is never a dead end.</summary>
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
            Demonstrate(FieldLines.PickSeeds, ButtonOf(FieldState.SeedPlanting));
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
        else if (!Record.IsHarvestingTutorialFinished && tool == FieldState.Harvesting && FieldController.GetFirstHarvestablePlant() is { HasHarvestLying: false } ripe)
        {
            Demonstrate(FieldLines.TapRipePlant, ripe.Transform.Position);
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
        FieldController.ForMouseUp();
        GameController.ToggleBackButton(true);
        Say(FieldLines.Watered);
    }

    /// <summary>The first pick is shown the way to the basket: the pen drags it there.</summary>
    public void OnPlantPicked(FieldBed bed)
    {
        AllowTools();
        var token = Begin(FieldLines.DragToBasket);
        StylusDragHelp.PerformCustomDragAnimationAsync(bed.Transform.Position + new Vector3(0, 0.8f, 0), FieldController.Basket.Transform.Position, token).Forget();
    }

    public void OnMovedToBasket() => StopTutorial();

    /// <summary>A demonstration of carrying ends when the child takes the harvest up itself.</summary>
    public void OnHarvestTakenUp() => StopTutorial();

    public void StopTutorial()
    {
        _run?.Cancel();
        _run = null;
    }

    private void DemonstrateSowing()
    {
        var bed = FieldController.GetFreeFieldBed(GameController.SectionIndex, isSmall: true);
        var token = Begin(FieldLines.DragSeed);
        DragTwice(SeedsWheel.PlaceOf(isSmall: true), bed.Transform.Position, token).Forget();
    }

    /// <summary>The pen taps the target, or rests on it for as long as the can must pour.</summary>
    private void Demonstrate(Line line, Vector3 target, bool hold = false)
    {
        var token = Begin(line);
        if (hold)
            StylusClickHelp.PerformCustomClickAndHoldAnimation(target, 2.5f);
        else
            StylusClickHelp.PerformCustomClickAnimation(target, 2.5f);
        token.Register(StylusClickHelp.StopHelpAnimation);
    }

    private async Task DragTwice(Vector3 from, Vector3 to, CancellationToken token)
    {
        for (var time = 0; time < 2; time++)
            await StylusDragHelp.PerformCustomDragAnimationAsync(from, to, token);
    }

    private void Say(Line line)
    {
        Begin(line);
    }

    private CancellationToken Begin(Line line)
    {
        StopTutorial();
        Runs++;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _run, Lifetime);
        TutorialAudioPlayer.PlayAudioClipAsync(line, token).Forget();
        token.Register(StylusDragHelp.StopHelpAnimation);
        return token;
    }

    private Vector3 ButtonOf(FieldState tool) => FieldController.ToolBox.WorldPlaceOf((int)tool);
}
