/*
 * Replaces one flower of the tune with a giggler in three steps, which the visit's timeline calls
 * in order. SetTargetFlower looks the flower up in the tune, which must be generated by then, and
 * remembers its position and parent. ExchangeFlowerWithGiggleObject swaps it on the stage and in
 * the tune, and ReparentGiggleItem settles the giggler; each does nothing if the step before it
 * has not set its field.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>The chaos monster takes one singer away and drops a giggling one in its place, which sings its part from then on.</summary>
public sealed class OrchestraChaosMonsterTransition : BaseBehaviour
{
    private SceneObject? _flowerToExchange;
    private Vector3 _flowerPosition;
    private Transform? _flowerSpot;
    private SceneObject? _giggleItem;

    public required SceneObjectListContainer ItemSequence { get; set; }

    public required IntVariable IndexToExchange { get; set; }

    /// <summary>Where the monster's visit aims.</summary>
    public required Transform TargetItemPosition { get; set; }

    public required IReadOnlyList<SceneObject> GiggleObjects { get; set; }

    public float DropOffset { get; set; } = 2.24f;

    /// <summary>
    /// Null until the swap; OrchestraRounds reads it to tell whether the visit has already taken
    /// place.
    /// </summary>
    public SceneObject? GiggleItem => _giggleItem;

    /// <summary>Where the swapped singer stood: the giggler lands there.</summary>
    public Vector3 Spot => _flowerSpot?.Position ?? _flowerPosition;

    public void SetTargetFlower()
    {
        _flowerToExchange = ItemSequence.RuntimeItems[IndexToExchange.RuntimeValue];
        _flowerPosition = _flowerToExchange.Transform.Position;
        _flowerSpot = _flowerToExchange.Transform.Parent;
        TargetItemPosition.Position = _flowerPosition;
    }

    public void ExchangeFlowerWithGiggleObject()
    {
        if (_flowerToExchange is null)
            return;
        TargetItemPosition.Position = _flowerPosition;
        _giggleItem = GiggleObjects.GetRandom();
        _giggleItem.Transform.Position = _flowerPosition + new Vector3(0, DropOffset, 0);
        _giggleItem.SetActive(true);
        _flowerToExchange.SetActive(false);
        var sequence = ItemSequence.RuntimeItems;
        // The places before the swap have been sung already and are left alone. With a swap at 2
        // in a tune of five, places 2, 3 and 4 are checked, and the giggler takes over wherever
        // the hidden flower stood.
        for (var index = IndexToExchange.RuntimeValue; index < sequence.Count; index++)
        {
            if (sequence[index] == _flowerToExchange)
                sequence[index] = _giggleItem;
        }
    }

    /// <summary>
    /// Called once the giggler has landed, because its shadow would otherwise show in the air and
    /// fall with it.
    /// </summary>
    public void ReparentGiggleItem()
    {
        if (_giggleItem is null)
            return;
        _giggleItem.Transform.SetParent(_flowerSpot);
        _giggleItem.Require<OrchestraGiggleObject>().ActivateShadow();
    }
}
