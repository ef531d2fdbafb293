using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>After wrong cards: a word of comfort at first, and at the last of them the help step, with the pen on the right card.</summary>
public sealed class VehicleSelectionHelp : BaseBehaviour
{
    private readonly EventStream _onFailedWithinHelpThreshold = new();
    private int _numFails;

    public required int FailsUntilHelp { get; init; }

    public required MinigameHelp MinigameHelp { get; init; }

    /// <summary>The scene sets it once the hints are written.</summary>
    public HelpStepData? FailHelp { get; set; }

    public required StylusDragHelp StylusDragHelp { get; init; }

    public required StylusClickHelp StylusClickHelp { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    public required VehicleSelectionDragInput DragInput { get; init; }

    public Observable<Unit> OnFailedWithinHelpThreshold => _onFailedWithinHelpThreshold;

    protected override void OnCreate() => _onFailedWithinHelpThreshold.AddTo(Lifetime);

    protected override void OnStart()
    {
        Controller.OnRoundWon.AddSynchronousSubscriber(ResetFails);
        Controller.OnFailed.AddSynchronousSubscriber(AddFail);
    }

    public void AddFail()
    {
        if (++_numFails < FailsUntilHelp)
        {
            _onFailedWithinHelpThreshold.OnNext();
            return;
        }

        PlayFailHelp();
        _numFails = 0;
    }

    public void ResetFails() => _numFails = 0;

    public bool TryGetCorrectDraggable([NotNullWhen(true)] out VehicleSelectionDraggable? draggable)
    {
        draggable = Controller.RoundSetup.Value is { } round ? DragInput.Draggables.ElementAtOrDefault(round.CorrectOptionIndex) : null;
        return draggable is not null;
    }

    public void PlayFailHelp()
    {
        if (!TryGetCorrectDraggable(out var card) || FailHelp is not { } step)
            return;

        StylusClickHelp.ClickTransform = card.Transform;
        MinigameHelp.PlayHelp(step);
    }

    /// <summary>The help button's drag demonstration is for a round that waits for a card.</summary>
    public void DetermineIfDragHelpCanBePlayed(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = dto.ShouldTrigger && Controller.IsReadyToChoose.Value && TryGetCorrectDraggable(out _);

    public void PlayDragHelpFromCorrectVehicle()
    {
        if (TryGetCorrectDraggable(out var card))
            StylusDragHelp.PerformCustomDragAnimation(card.Transform, null);
    }
}
