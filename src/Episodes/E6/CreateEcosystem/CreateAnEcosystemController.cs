using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.CreateEcosystem;

/// <summary>
/// The box of pieces beside the lake: it offers up to three at a time, and when all are placed it pops out and the next group pops in.
/// After the last group the outro plays, and the landscape is done.
/// </summary>
public sealed class CreateAnEcosystemController : BaseBehaviour
{
    private const int BoxSize = 3;

    [Inject] private ScoreModel _scoreModel = null!;

    private List<CreateAnEcosystemSnappable> _currentSnappableGroup = [];
    private CreateAnEcosystemSnappable? _cachedSnappable;
    private int _invalidAudioCounter;
    private bool _playingFeedback;

    public required IReadOnlyList<GroupedIcons> GroupedSpawnableIcons { get; set; }
    public required IReadOnlyList<Transform> UiPlaceholders { get; set; }
    public required TimelineDirector PopInUiBoxPlayable { get; set; }
    public required TimelineDirector PopOutUiBoxPlayable { get; set; }
    public required TimelineDirector OutroPlayable { get; set; }
    public required IReadOnlyList<EcosystemSnappingPoint> SnappingPoints { get; set; }
    public required Collider UiBoxCollider { get; set; }

    /// <summary>How the landscape pans, where it is wider than the screen.</summary>
    public ScreenScrollerDecider? ScrollerDecider { get; set; }

    /// <summary>The animals' facts and the praise for a full box, each heard whole after the one before, however
    /// quickly the child drags.</summary>
    public VoiceTurns Turns => field ??= new VoiceTurns(Lifetime);

    public required AudioPlayer PositiveFeedbackAudio { get; set; }
    public required AudioPlayer NegativeItemFeedback { get; set; }
    public required AudioPlayer NegativeItemFeedbackMultiple { get; set; }
    public required AudioPlayer NegativeWaterAnimalFeedbackMultiple { get; set; }

    /// <summary>Raised whenever a piece has settled.</summary>
    public EngineEvent OnPiecePlaced { get; } = new();

    public int UiBoxGroupIndex { get; private set; } = -1;

    /// <summary>The pieces that the box offers now.</summary>
    public IReadOnlyList<CreateAnEcosystemSnappable> CurrentGroup => _currentSnappableGroup;

    public void SwitchIcons()
    {
        UiBoxGroupIndex++;
        if (UiBoxGroupIndex >= GroupedSpawnableIcons.Count)
        {
            PlayOutroAsync(Lifetime).Forget();
            return;
        }

        _currentSnappableGroup = GroupedSpawnableIcons[UiBoxGroupIndex].Snappables;
        while (_currentSnappableGroup.Count > BoxSize)
            _currentSnappableGroup.Remove(_currentSnappableGroup.GetRandom());

        foreach (var (index, piece) in _currentSnappableGroup.Index())
        {
            piece.Transform.SetParent(UiPlaceholders[index], keepWorldPlacement: false);
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.SceneObject.SetActive(true);
        }

        PopInUiBoxPlayable.Play();
    }

    public void CheckForUIRefresh()
    {
        OnPiecePlaced.Invoke();
        if (_currentSnappableGroup.TrueForAll(piece => piece.Snapped))
            RefreshBox();
    }

    public void GoToNextIconGroup()
    {
        foreach (var piece in _currentSnappableGroup)
            piece.SceneObject.SetActive(false);
        RefreshBox();
    }

    public void PlayCorrectInvalidPlacementAudio(CreateAnEcosystemSnappable snappable)
    {
        _invalidAudioCounter = snappable == _cachedSnappable ? _invalidAudioCounter + 1 : 0;
        _cachedSnappable = snappable;
        if (_invalidAudioCounter < 2)
        {
            NegativeItemFeedback.PlayRandomAudio();
            return;
        }

        var isWaterAnimal = snappable is { ItemType: EcosystemItemType.ANIMAL, SnappableType: EcosystemSnappableType.WATER };
        (isWaterAnimal ? NegativeWaterAnimalFeedbackMultiple : NegativeItemFeedbackMultiple).PlayRandomAudio();
        _invalidAudioCounter = 0;
    }

    /// <summary>
    /// The nearest free place that fits. Water and land pieces take only their own kind; a piece that may go anywhere takes a place for
    /// anything while one is free, so that it never takes the place that a water or land piece needs.
    /// </summary>
    public EcosystemSnappingPoint? GetClosestPoint(Transform currentItem, EcosystemSnappableType snappableType)
    {
        var free = SnappingPoints.Where(point => point.Available).ToList();
        var fitting = snappableType == EcosystemSnappableType.ALL && free.Exists(point => point.SnappableType == EcosystemSnappableType.ALL)
            ? free.FindAll(point => point.SnappableType == EcosystemSnappableType.ALL)
            : snappableType == EcosystemSnappableType.ALL ? free : free.FindAll(point => point.SnappableType == snappableType);

        EcosystemSnappingPoint? closest = null;
        foreach (var point in fitting)
        {
            if (closest is null || Vector3.Distance(point.Transform.Position,
                currentItem.Position) < Vector3.Distance(closest.Transform.Position, currentItem.Position))
                closest = point;
        }

        return closest;
    }

    public bool CheckIfInUiBox(Collider animalCollider)
    {
        var bounds = UiBoxCollider.Bounds;
        var overlapping = PhysicsQuery.InBox(bounds.Center.XY(), bounds.Size.XY());
        return overlapping.Count > 1 && overlapping.Contains(animalCollider);
    }

    public void SwitchToEdgeScrolling() => ScrollerDecider?.SwitchTo(ScreenScrollerType.Edge);

    public void SwitchToDragScrolling() => ScrollerDecider?.SwitchTo(ScreenScrollerType.Drag);

    protected override void OnStart() => _invalidAudioCounter = 0;

    private void RefreshBox()
    {
        SwitchBoxAsync(Lifetime).Forget();
        PraiseAsync([.. _currentSnappableGroup], Lifetime).Forget();
    }

    private async Task SwitchBoxAsync(CancellationToken token)
    {
        PopOutUiBoxPlayable.Play();
        await Wait.Seconds(PopOutUiBoxPlayable.Duration, token);
        SwitchIcons();
    }

    private async Task PraiseAsync(List<CreateAnEcosystemSnappable> group, CancellationToken token)
    {
        _playingFeedback = true;
        try
        {
            if (group.Find(piece => piece.AnimalFactPlaying) is { } telling)
                await Wait.Until(() => !telling.AnimalFactPlaying, token);
            await Turns.Say(PositiveFeedbackAudio.PlayRandomAudioAsync);
        }
        finally
        {
            _playingFeedback = false;
        }
    }

    private async Task PlayOutroAsync(CancellationToken token)
    {
        await Wait.Until(() => !_playingFeedback, token);
        await VoiceTurns.Quiet(token);
        OutroPlayable.Play();
        await Wait.Seconds(OutroPlayable.Duration, token);
        _scoreModel.IncreaseScore();
    }
}
