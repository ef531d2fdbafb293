/*
 * Keeps the card views in step with the controller: a new round fills and places them, and the
 * ready flag unlocks them or locks them and sends them home. A card's index in Draggables is also
 * its option's index in the round, so a release over the stop is passed on as that number alone.
 */
namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>Lays out a round's cards in a centred row, locks and greys them while no choice counts, and reports a card
/// let go on the stop.</summary>
public sealed class VehicleSelectionDragInput : BaseBehaviour
{
    /// <summary>At least as many as a round can have.</summary>
    public required List<VehicleSelectionDraggable> Draggables { get; init; }

    /// <summary>Between neighbouring cards, in the row's own units.</summary>
    public required float Spacing { get; init; }

    public required VehicleSelectionGameController Controller { get; init; }

    private int CardsInRound => Controller.RoundSetup.Value?.Options.Count ?? 0;

    protected override void OnStart()
    {
        Controller.RoundSetup.Where(round => round is not null)
            .Subscribe(round => SetupDraggables([.. round!.Options.Select(option => option.Vehicle)]), Lifetime);
        // Until there is a round the flag is ignored, so its starting value neither locks nor
        // moves the cards.
        Controller.IsReadyToChoose.Where(_ => Controller.RoundSetup.Value is not null).Subscribe(OnReadyToChooseChanged, Lifetime);
        foreach (var (index, card) in Draggables.Index())
            card.OnReleasedOverTarget.SubscribeBlind(() => ChooseOption(index), Lifetime);
    }

    public void SetupDraggables(IReadOnlyList<VehicleSelectionVehicleConfig> vehicles)
    {
        // Three cards at a spacing of 3.5 stand at -3.5, 0 and 3.5; two stand at -1.75 and 1.75.
        var half = Spacing * (vehicles.Count - 1) * 0.5f;
        foreach (var (index, card) in Draggables.Index())
        {
            card.SceneObject.SetActive(index < vehicles.Count);
            if (index >= vehicles.Count)
                continue;

            card.Vehicle = vehicles[index];
            // The controller publishes a round before it opens the gate, so new cards start out
            // locked and grey.
            card.IsInteractable = Controller.IsReadyToChoose.Value;
            // A single card has no span to divide, and 0 / 0 would give no valid position; half is
            // 0 then, which centres it.
            card.SetPositionX(vehicles.Count == 1 ? -half : Maths.Lerp(-half, half, (float)index / (vehicles.Count - 1)));
        }
    }

    public void OnReadyToChooseChanged(bool ready)
    {
        SetInteractable(ready);
        if (ready)
            ActivateDraggables();
        else
            ResetDraggablesPosition();
    }

    public void SetInteractable(bool interactable) => Draggables.Take(CardsInRound).ToList()
        .ForEach(card => card.IsInteractable = interactable);

    public void ActivateDraggables() => Draggables.Take(CardsInRound).ToList().ForEach(card => card.SceneObject.SetActive(true));

    public void ResetDraggablesPosition() => Draggables.ForEach(card => card.ResetPosition());

    public void ChooseOption(int index) => Controller.ChooseOption(index);
}
