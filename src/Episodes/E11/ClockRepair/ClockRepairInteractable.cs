/*
 * Keeps a number piece and the gap it sits in linked through picking up, letting go and flying
 * home. Initialize has to come first, as it stores the controller and the home position that the
 * rest relies on. OnStart then ties the drag events to HandleDragStart, which frees the gap, and
 * HandleDragEnd, which chooses a new one and has the controller check the clock. IsPlaced follows
 * _placedSpot, so that field has to change whenever the piece enters or leaves a gap.
 */
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.ClockRepair;

/// <summary>
/// A number piece that the child carries to a gap of the clock. Let go over a gap it sits there; over another loose piece it jumps home;
/// anywhere else it stays where it was let go. A piece judged wrong flies home.
/// </summary>
public sealed class ClockRepairInteractable : BaseBehaviour
{
    private ClockRepairController? _gameController;
    private ClockRepairClockSpot? _placedSpot;
    private CancellationTokenSource? _moveCts;

    public required E11Digits Digit { get; set; }

    public required CircleCollider CircleCollider { get; set; }

    public required DraggableEventProvider Drag { get; set; }

    public required SceneObject HighlightSceneObject { get; set; }

    public SceneObject? PositiveResultEffect { get; set; }

    public required SceneObject NegativeResultEffect { get; set; }

    public required ParticleEmitter PositiveParticleSystem { get; set; }

    public required ParticleEmitter NegativeParticleSystem { get; set; }

    public AudioPlayer? NegativeAudioPlayer { get; set; }

    public float MoveSpawnPositionDuration { get; set; } = 0.5f;

    public bool IsPlaced => _placedSpot is not null;

    /// <summary>Its home, where it lay when the round began.</summary>
    [NotCopied]
    public Vector3 SpawnPosition { get; private set; }

    public void Initialize(ClockRepairController gameController)
    {
        _gameController = gameController;
        // Puts the piece exactly on its parent, whose world position then becomes the home; the
        // parent must therefore be set and in place before this call.
        Transform.LocalPosition = Vector3.Zero;
        SpawnPosition = Transform.Position;
    }

    public void Highlight(bool enable) => HighlightSceneObject.SetActive(enable);

    public void EnableResultEffect(bool isTrue)
    {
        PositiveResultEffect?.SetActive(isTrue);
        NegativeResultEffect.SetActive(!isTrue);
        if (isTrue)
        {
            PositiveParticleSystem.Play();
            return;
        }

        NegativeParticleSystem.Play();
        NegativeAudioPlayer?.PlayRandomAudio();
    }

    public void DisableResultEffect()
    {
        PositiveResultEffect?.SetActive(false);
        NegativeResultEffect.SetActive(false);
    }

    public void HandleDragStart()
    {
        DisableResultEffect();
        Highlight(false);
        if (_placedSpot is { } spot)
        {
            // Empties the spot only while it still holds this piece, so that another piece that
            // took the place is not thrown out.
            if (spot.PlacedInteractable == this)
                spot.RemoveInteractable();
            _placedSpot = null;
        }

        // The flight home runs on a token from this source; renewing it here keeps an unfinished
        // flight from pulling against the child's hand.
        AsyncTaskHelper.RefreshTokenSource(ref _moveCts, Lifetime);
    }

    public void HandleDragEnd()
    {
        if (_gameController?.CurrentClock is not { } clock)
            return;

        var overlaps = PhysicsQuery.Overlapping(CircleCollider);
        if (overlaps.Count == 0)
            return;

        // A loose piece in the way: this one goes back rather than lie on top of it. Pieces already in the clock are part of it.
        if (overlaps.Any(other => other.SceneObject.Get<ClockRepairInteractable>() is { IsPlaced: false } piece && piece != this))
        {
            Transform.Position = SpawnPosition;
            return;
        }

        var here = CircleCollider.Transform.Position;
        ClockRepairClockSpot? chosen = null;
        var nearest = float.MaxValue;
        foreach (var spot in clock.BrokenSpots)
        {
            if (!overlaps.Contains(spot.Collider))
                continue;
            var distance = Vector3.Distance(spot.Collider.Transform.Position, here);
            // With equal distances the later spot wins: for 0.8, 0.5 and 0.5 the third is chosen.
            if (distance <= nearest)
                (chosen, nearest) = (spot, distance);
        }

        if (chosen is null)
            return;

        // Spot and piece are linked before the event and the check, so both already find the piece
        // placed. A wrong number is placed too: it is reported at once, and the check still runs.
        chosen.PlaceInteractable(this);
        _placedSpot = chosen;
        if (Digit != chosen.Digit)
            _gameController.OnWrongNumberPlaced.Invoke();
        _gameController.CheckClockSpotsAsync(Lifetime).Forget();
    }

    /// <summary>Leaves its spot and flies home.</summary>
    public void SnapOutOfClockSpot()
    {
        _placedSpot = null;
        // Reuses the source of the last drag, or makes one if the piece was never dragged.
        _moveCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        MoveToSpawnPositionAsync(_moveCts.Token).Forget();
    }

    public async Task MoveToSpawnPositionAsync(CancellationToken token)
    {
        var flight = Tweens.To(Transform, () => Transform.Position, position => Transform.Position = position, SpawnPosition,
            MoveSpawnPositionDuration);
        await flight.WaitAsync(token);
        // Only a finished flight puts the rings out; a new drag has already done so itself.
        if (!token.IsCancellationRequested)
            DisableResultEffect();
    }

    protected override void OnStart()
    {
        Drag.OnDragStart.AddListener(HandleDragStart, Lifetime);
        Drag.OnDragEnd.AddListener(HandleDragEnd, Lifetime);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _moveCts);
}
