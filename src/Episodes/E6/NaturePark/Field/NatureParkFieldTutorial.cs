using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// Teaches the field on the first visits: plant a seed, water it, and later harvest. Its progress lives in the record's flags, so an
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

    /// <summary>The first seed bag of each size, which the pen drags.</summary>
    public required Transform SmallSeedBag { get; set; }

    public required Transform LargeSeedBag { get; set; }

    /// <summary>How many demonstrations were started; for the tests of one run at a time.</summary>
    public int Runs { get; private set; }

    private NatureParkSaveFileController.NatureParkSaveFile Record => SaveFileController.SaveFile;

    private bool IsPlantingStep => !Record.IsPlantingTutorialFinished || (!Record.IsWateringTutorialFinished && LivingPlant is null);

    private FieldBed? LivingPlant => FieldController.GetFirstLivingPlant(GameController.SectionIndex);

    public void OnUIToggledOn()
    {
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
    }

    public void OnSeedPlanted()
    {
        if (Record.IsPlantingTutorialFinished && Record.IsWateringTutorialFinished)
            return;

        SaveFileController.UpdateFieldTutorial(false, true, Record.IsWateringTutorialFinished, false);
        Demonstrate(FieldLines.PickCan, ButtonOf(FieldState.Watering));
    }

    public void OnPlantWatered()
    {
        if (Record.IsWateringTutorialFinished)
            return;

        SaveFileController.UpdateFieldTutorial(false, true, true, false);
        GameController.ToggleBackButton(true);
        Say(FieldLines.Watered);
    }

    public void OnMovedToBasket() => StopTutorial();

    public void StopTutorial()
    {
        _run?.Cancel();
        _run = null;
    }

    private void DemonstrateSowing()
    {
        var bed = FieldController.GetFreeFieldBed(GameController.SectionIndex, isSmall: true);
        StylusDragHelp.From = SmallSeedBag;
        StylusDragHelp.To = bed.Transform;
        var token = Begin(FieldLines.DragSeed);
        StylusDragHelp.PerformDragAnimationAsync(token, times: 2).Forget();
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
        return token;
    }

    private Vector3 ButtonOf(FieldState tool) => FieldController.ToolBox.WorldPlaceOf((int)tool);
}
