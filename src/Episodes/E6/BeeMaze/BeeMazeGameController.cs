/*
 * Turns the bee's collisions into trips between flowers and hive. OnCreate picks a map and fills
 * it, and OnStart subscribes to collisions and taps; from then on OnCollision passes each contact
 * to the flower handler or the hive handler. Both run without being awaited, so they can overlap,
 * and each sets its guards before its first await. They share the state of the trip, which a
 * delivery resets. The lines of BeeMazeAudioClip go through PlayVoiceline, which spaces them by
 * one shared timestamp.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>
/// The bee maze: the bee flies the path that the child draws, collects pollen from up to three flowers, and pollinates every further
/// flower of the trip, so that a child flower grows: of the same kind after a flower like the trip's first, otherwise a new mix. Pollen
/// carried into the hive scores a round. Voice lines keep at least ten seconds apart.
/// </summary>
public sealed class BeeMazeGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly EventStream _onFlowerCollected = new();
    private readonly EventStream _onPollenDelivered = new();
    private readonly List<BeeMazeFlower> _flowers = [];
    private readonly List<BeeMazeChildFlower> _childFlowers = [];
    /// <summary>
    /// The last active flower touched, so that touching it again does nothing. Only a delivery
    /// clears it.
    /// </summary>
    private BeeMazeFlower? _flowerInCollision;
    /// <summary>
    /// The kind that the trip's later flowers are compared with. It is set once per trip and not
    /// moved on from flower to flower.
    /// </summary>
    private string _previousFlowerValue = "";
    private bool _firstFlowerHasBeenVisited;
    /// <summary>
    /// Set when the line about the first child flower plays, not when the flower grows, so a line
    /// held back gets another chance with the next one.
    /// </summary>
    private bool _childFlowerHasBeenSpawned;
    private float _lastVoicelineTimeStamp;
    /// <summary>
    /// False for a few seconds after a delivery, so that a bee still touching the hive with nothing
    /// left to give isn't told that it lacks pollen.
    /// </summary>
    private bool _allowPlayingGameplay7 = true;
    private bool _isDelivering;

    public required MinigameTutorial Tutorial { get; set; }
    public required FlyingBee FlyingBee { get; set; }
    public required Collider BeeCollider { get; set; }
    public required BeeMazeHive Hive { get; set; }
    public required BeeMazeChildFlower ChildFlowerPrefab { get; set; }

    /// <summary>One template for each kind of flower.</summary>
    public required BeeMazeFlower[] FlowerPrefabs { get; set; }

    public required BeeMazeMap[] Maps { get; set; }
    public required AudioPlayer AudioPlayer { get; set; }
    public required BeeMazeAudioClip BeeMazeAudioClip { get; set; }
    public AudioPlayer? HiveSfxAudioPlayer { get; set; }
    public AudioPlayer? FlowerAudioPlayer { get; set; }
    public AudioPlayer? PositiveAudioPlayer { get; set; }

    /// <summary>Seconds that the bee stays inside the hive.</summary>
    public float PollenDeliveryDuration { get; set; } = 0.75f;

    public string FlowerTag { get; set; } = "Target";
    public float PauseBetweenTwoVoiceLines { get; set; } = 10;
    public float WaitBeforePlayingGameplay7AudioClip { get; set; } = 5;

    public BeeMazeMap CurrentMap { get; private set; } = null!;

    public IReadOnlyList<BeeMazeFlower> Flowers => _flowers;

    public IReadOnlyList<BeeMazeChildFlower> ChildFlowers => _childFlowers;

    public Observable<Unit> OnFlowerCollected => _onFlowerCollected;

    public Observable<Unit> OnPollenDelivered => _onPollenDelivered;

    /// <summary>The bee is in or at the hive, and the child waits.</summary>
    public bool IsDelivering => _isDelivering;

    /// <summary>
    /// Asked before the round is scored: with a MaxScore of 3, the delivery made at score 2 is the
    /// last.
    /// </summary>
    private bool IsLastRound => _scoreModel.Score.Value >= _scoreModel.MaxScore - 1;

    /// <summary>The first flower that still has pollen.</summary>
    public BeeMazeFlower? GetRandomActiveFlower() => _flowers.FirstOrDefault(flower => flower.IsActive);

    protected override void OnCreate()
    {
        Disposable.Combine(_onFlowerCollected, _onPollenDelivered).AddTo(Lifetime);
        CurrentMap = Maps.GetRandom();
        foreach (var map in Maps)
            map.SceneObject.SetActive(map == CurrentMap);
        // Needs CurrentMap, whose placeholders it fills.
        PlaceObjects();
        FlyingBee.FollowerCreature.MovedTransform.Position = CurrentMap.Maze.CreatureStart.Position;
        // With a pause of 10 this is -9, so the first line may play once more than one second has
        // elapsed.
        _lastVoicelineTimeStamp = 1 - PauseBetweenTwoVoiceLines;
    }

    protected override void OnStart()
    {
        BeeCollider.OnTriggerEntered.AddListener(other => OnCollision(other.SceneObject), Lifetime);
        _inputService.OnTapEvent.Subscribe(OnTappedOnSceneObject, Lifetime);
    }

    private void PlaceObjects()
    {
        // The hive and the flowers draw from the same list, and a place is removed once taken, so
        // no two share one.
        var free = CurrentMap.MainPlaceholderTransforms.ToList();
        var hivePlace = Rng.Pick(free);
        free.Remove(hivePlace);
        Hive.Transform.Position = hivePlace.Position;

        // One kind is left out and one of the rest doubled, so that a matching pair can exist: A,
        // B, C, D may become A, B, C, A. The list stays as long as FlowerPrefabs, so a map may
        // have at most one placeholder more than there are templates, the extra one being for the
        // hive.
        var kinds = FlowerPrefabs.Select(prefab => prefab.Value).ToList();
        kinds.RemoveAtRandom();
        kinds.Add(Rng.Pick(kinds));
        kinds.Shuffle();
        for (var i = 0; i < CurrentMap.MainPlaceholderTransforms.Length - 1; i++)
        {
            var place = Rng.Pick(free);
            free.Remove(place);
            var template = Array.Find(FlowerPrefabs, prefab => prefab.Value == kinds[i])!;
            var flower = template.Copy(CurrentMap.Transform, active: true);
            flower.Transform.Position = place.Position;
            flower.HideHighlight();
            _flowers.Add(flower);
        }
    }

    private void OnCollision(SceneObject other)
    {
        if (other.GetInParent<BeeMazeFlower>() is { } flower)
            OnCollisionWithFlower(flower, Lifetime).Forget();
        else
            OnCollisionWithHive(other, Lifetime).Forget();
    }

    private async Task OnCollisionWithFlower(BeeMazeFlower flower, CancellationToken token)
    {
        if (!flower.IsActive || flower == _flowerInCollision)
            return;

        // Remembered even when the bee is full, so that the same flower doesn't ask for the line
        // again.
        _flowerInCollision = flower;
        if (!FlyingBee.CanTakeMorePollens)
        {
            PlayVoiceline(BeeMazeAudioClip.BeeIsFull, token).Forget();
            return;
        }

        _onFlowerCollected.OnNext();
        // Pollen and flower change before any await, so a second contact during a voice line finds
        // the flower inactive.
        FlyingBee.PickUpPollen();
        flower.Deactivate();
        // CanAudioBePlayed is asked first so that the flag isn't used up on a line that would be
        // dropped; the next flower then tries again.
        if (_scoreModel.Score.Value > 0 && !_firstFlowerHasBeenVisited && CanAudioBePlayed())
        {
            _firstFlowerHasBeenVisited = true;
            await PlayVoiceline(BeeMazeAudioClip.Gameplay, token);
        }

        // The first flower only sets the kind and grows no child. After a first A, another A grows
        // a normal child and a B a mixed one.
        if (_previousFlowerValue == "")
            _previousFlowerValue = flower.Value;
        else
            await SpawnChildFlower(flower, token);

        if (!FlyingBee.CanTakeMorePollens)
            await PlayVoiceline(BeeMazeAudioClip.BeeIsFull, token);
    }

    private async Task SpawnChildFlower(BeeMazeFlower flower, CancellationToken token)
    {
        // With no background place to offer, the pollen still counts but nothing grows.
        if (CurrentMap.GetRandomBackgroundTransform() is not { } place)
            return;

        var child = ChildFlowerPrefab.Copy(CurrentMap.Transform, active: true);
        child.Transform.Position = place.Position;
        Grow(child);
        if (flower.Value == _previousFlowerValue)
            child.AssignNormalFlower(flower.Value);
        else
            child.AssignMutatedFlower();
        _childFlowers.Add(child);

        if (!_childFlowerHasBeenSpawned && CanAudioBePlayed() && !Tutorial.IsTutorialActive)
        {
            _childFlowerHasBeenSpawned = true;
            await PlayVoiceline(BeeMazeAudioClip.FirstChildFlower, token);
        }
    }

    private static void Grow(BeeMazeChildFlower flower)
    {
        // Starts from nothing and overshoots full size a little before settling; the tween ends
        // with the flower.
        flower.Transform.LocalScale = Vector3.Zero;
        flower.Transform.TweenScale(1, 0.5f).WithEase(Easing.OutBack).KillWith(flower);
    }

    private async Task OnCollisionWithHive(SceneObject other, CancellationToken token)
    {
        // OnCollision sends everything that isn't a flower here, so other objects are dropped
        // first. The flag blocks a second delivery until the praise is over.
        if (other.GetInParent<BeeMazeHive>() is null || _isDelivering)
            return;

        if (FlyingBee.NumberOfPollens == 0)
        {
            if (_allowPlayingGameplay7)
                PlayVoiceline(BeeMazeAudioClip.NoPollenYet, token).Forget();
            return;
        }

        _isDelivering = true;
        _flowerInCollision = null;
        FlyingBee.FollowerCreature.StopMoving();
        FlyingBee.ClearPollens();
        _onPollenDelivered.OnNext();
        WaitBeforeAllowingToPlayGameplay7(token).Forget();
        // Kept in a local, as it decides both how the bee is shown and how the round ends.
        var isLast = IsLastRound;
        await HandleBeeAndHiveAnimation(beeGoesInside: !isLast, token);
        // Praise met while the game speaks, as it shows the first new flower, is left out rather than said over it: waiting for it
        // would hold the flowers back.
        if (PositiveAudioPlayer is { } positive && !AudioSource.IsAnyPlaying(static clip => clip is Line))
            await positive.PlayRandomAudioAsync(token);
        // Flowers visited on this trip give pollen again only now, after the animation and any
        // praise.
        foreach (var flower in _flowers)
            flower.Activate();
        _previousFlowerValue = "";
        _isDelivering = false;
        if (!isLast)
        {
            _scoreModel.IncreaseScore();
            return;
        }

        // The animation has switched input back on, so it is switched off again for the ending.
        // The final point comes last, after the outro.
        _inputService.DisableInput(shouldForceMouseUp: true);
        await VoiceTurns.Quiet(token);
        await PlayVoiceline(BeeMazeAudioClip.Outro, token);
        _scoreModel.IncreaseScore();
    }

    /// <summary>
    /// On the last round the bee stays visible and there is neither sound nor wait, so the hive's
    /// steps follow one another at once. Input returns before any praise is spoken.
    /// </summary>
    private async Task HandleBeeAndHiveAnimation(bool beeGoesInside, CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (beeGoesInside)
        {
            HiveSfxAudioPlayer?.PlayRandomAudio();
            FlyingBee.Disappear();
        }

        Hive.StartReceivingPollen();
        Hive.Deliver();
        if (beeGoesInside)
            await Wait.Seconds(PollenDeliveryDuration, token);
        FlyingBee.Appear();
        Hive.StopReceivingPollen();
        _inputService.EnableInput();
        if (beeGoesInside)
            HiveSfxAudioPlayer?.PlayRandomAudio();
    }

    private async Task WaitBeforeAllowingToPlayGameplay7(CancellationToken token)
    {
        _allowPlayingGameplay7 = false;
        await Wait.Seconds(WaitBeforePlayingGameplay7AudioClip, token);
        _allowPlayingGameplay7 = true;
    }

    /// <summary>
    /// Counts from the start of the previous line, not its end: after one begun at 20 seconds, the
    /// next may start just past 30.
    /// </summary>
    private bool CanAudioBePlayed() => Time.Elapsed > _lastVoicelineTimeStamp + PauseBetweenTwoVoiceLines;

    /// <summary>Plays the line unless another came less than the pause ago; a line too soon is dropped.</summary>
    private async Task PlayVoiceline(AudioClip clip, CancellationToken token)
    {
        if (!CanAudioBePlayed())
            return;

        // Stamped before playing, so that a line requested meanwhile is already measured against
        // this one.
        _lastVoicelineTimeStamp = Time.Elapsed;
        await AudioPlayer.PlayAudioClipAsync(clip, token);
    }

    private void OnTappedOnSceneObject(List<InputObjectData> hits)
    {
        // Only the first hit with the tag is looked at. A tap here just makes a sound, and stays
        // silent during the tutorial; collecting depends on the bee's collision.
        if (hits.Find(hit => hit.SceneObject.Tag == FlowerTag) is not { } hit)
            return;

        if (hit.SceneObject.GetInParent<BeeMazeFlower>() is not null && !Tutorial.IsTutorialActive)
            FlowerAudioPlayer?.PlayRandomAudio();
    }
}
