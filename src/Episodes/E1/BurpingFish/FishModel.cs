/*
 * Turns a touch on one named fish into the start of its round, and passes on the end of tracing
 * for that fish's index alone.
 */
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>One fish. It can be chosen once, by touching the object that has its name.</summary>
public sealed class FishModel
{
    private readonly EventStream _onHasBeenSelected = new();

    public FishModel(
        InputService input, BurpingFishModel game, BurpingFishTutorialModel tutorial, TransientTracingUpdater tracing,
        CancellationToken lifetime)
    {
        // Index is read when an event arrives. In the constructor it is still unset, because init
        // properties are assigned afterwards; the same holds for Name below.
        OnTracingDone = tracing.OnTracingDone.Where(index => index == Index).AsUnitObservable();
        input.ObjectsUnder.ObserveAdd().Where(under => game.MayChooseFish && !HasBeenSelected && under.Value.Name == Name).Subscribe(
            _ =>
            {
                // Set before anyone is told, so that a touch arriving meanwhile is refused.
                HasBeenSelected = true;
                _onHasBeenSelected.OnNext();
                tutorial.HandleSelectedFish(Index);
            },
            lifetime);
    }

    public required string Name { get; init; }

    public required int Index { get; init; }

    public bool HasBeenSelected { get; private set; }

    public Observable<Unit> OnHasBeenSelected => _onHasBeenSelected;

    public Observable<Unit> OnTracingDone { get; }
}
