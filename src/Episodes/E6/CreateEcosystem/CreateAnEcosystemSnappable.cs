using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>
/// A piece from the box: a tree, a flower or an animal. Dropped near a free place of its kind it settles there, and an animal tells a
/// fact about itself; dropped too far away it vanishes in a puff and goes back to the box.
/// </summary>
public sealed class CreateAnEcosystemSnappable : Behaviour
{
    private bool _snapped;
    private bool _playingAnimalFact;

    public required CreateAnEcosystemController GameController { get; set; }
    public required Collider InputAreaCollider { get; set; }
    public AnimalAudio? AnimalAudio { get; set; }
    public required DraggableComponent Draggable { get; set; }

    /// <summary>The farthest, in world units, from the drop to the place that it settles on.</summary>
    public float MaxSnappingDistance { get; set; } = 1;

    public EcosystemSnappableType SnappableType { get; set; }
    public EcosystemItemType ItemType { get; set; }
    public required IReadOnlyList<SceneObject> PoofEffect { get; set; }
    public float EffectDeactivationDelayInSeconds { get; set; } = 1;
    public IReadOnlyList<SpriteRenderer> SnappedObjectRenderers { get; set; } = [];
    public SceneObject? WaterUnselectable { get; set; }
    public SceneObject? LandUnselectable { get; set; }

    public EngineEvent OnSnapped { get; } = new();
    public EngineEvent OnInvalidAttempt { get; } = new();

    public bool Snapped => _snapped;
    public bool AnimalFactPlaying => _playingAnimalFact;

    public void Snap() => Snap(GameController.GetClosestPoint(Transform, SnappableType));

    /// <summary>With no free place of its kind left, nothing is in reach, and the piece goes back like any other that missed.</summary>
    public void Snap(EcosystemSnappingPoint? pointToSnapTo)
    {
        if (_snapped)
        {
            if (ItemType == EcosystemItemType.ANIMAL && !_playingAnimalFact)
                AnimalAudio?.PlayAnimalName();
            return;
        }

        if (GameController.CheckIfInUiBox(InputAreaCollider))
        {
            if (ItemType == EcosystemItemType.ANIMAL)
                AnimalAudio?.PlayAnimalName();
            ReturnToSlot();
            return;
        }

        if (pointToSnapTo is not null && Vector3.Distance(Transform.Position, pointToSnapTo.Transform.Position) <= MaxSnappingDistance)
        {
            SettleOn(pointToSnapTo);
            return;
        }

        Poof();
        OnInvalidAttempt.Invoke();
        ReturnToSlot();
    }

    public void SwitchCameraToEdgeScrolling()
    {
        if (!_snapped)
            GameController.SwitchToEdgeScrolling();
    }

    public void SwitchCameraToDragScrolling()
    {
        if (!_snapped)
            GameController.SwitchToDragScrolling();
    }

    private void SettleOn(EcosystemSnappingPoint point)
    {
        point.Available = false;
        point.SnappingSound.PlayRandomAudio();
        if (ItemType == EcosystemItemType.ANIMAL && AnimalAudio is { } audio)
        {
            TellFactAsync(audio).Forget();
            (point.SnappableType == EcosystemSnappableType.LAND ? LandUnselectable : point.SnappableType == EcosystemSnappableType.WATER
                ? WaterUnselectable : null)
                ?.SetActive(true);
        }

        Transform.Position = point.Transform.Position;
        Transform.LocalRotation = point.Transform.LocalRotation;
        Transform.LocalScale = point.Transform.LocalScale;
        Transform.SetParent(GameController.Transform, keepWorldPlacement: true);
        if (point.Get<SortingGroup>() is { } group)
        {
            foreach (var (index, renderer) in SnappedObjectRenderers.Index())
                renderer.SortingOrder = group.SortingOrder + renderer.SortingOrder + index;
        }

        _snapped = true;
        Draggable.IsDraggable = false;
        OnSnapped.Invoke();
    }

    private async Task TellFactAsync(AnimalAudio audio)
    {
        _playingAnimalFact = true;
        try
        {
            // An animal settled at once cut off the fact about the one before, and the praise for a full box the last.
            await GameController.Turns.Say(audio.PlayAnimalFactAsync);
        }
        finally
        {
            _playingAnimalFact = false;
        }
    }

    private void Poof()
    {
        var puff = PoofEffect.GetRandom();
        puff.Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, -5);
        puff.SetActive(false);
        puff.SetActive(true);
        Wait.Then(EffectDeactivationDelayInSeconds, () => puff.SetActive(false), Lifetime);
    }

    private void ReturnToSlot() => Transform.LocalPosition = Vector3.Zero;
}
