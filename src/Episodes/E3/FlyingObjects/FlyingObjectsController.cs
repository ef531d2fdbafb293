using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.Launching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E3.FlyingObjects;

/// <summary>
/// Things fly in the sky among chaos monsters; one of them is named, and the child shoots the helper at it with the slingshot. The named
/// thing is brought down to the landing place, and never comes again.
/// </summary>
public sealed class FlyingObjectsController : BaseBehaviour
{
    public const string Tap = nameof(Tap);
    public const string Collected = nameof(Collected);

    private const float FlyAwayHeight = 20;
    private const float FlyAwaySpeed = 15;

    private readonly Dictionary<SceneObject, AudioClip> _soundOf = [];
    private EngineRandomNumberGenerator _randomNumberGenerator = null!;
    private SceneObject? _targetObject;
    private int _targetObjectIndex = -1;
    private bool _firstRun = true;

    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;

    public required Slingshot Slingshot { get; set; }
    public required SlingshotHelp SlingshotHelp { get; set; }
    public required LaunchObject LaunchObject { get; set; }

    /// <summary>The candidates, each with a <see cref="NameObject"/>, an audio player that says its name, and an animator.</summary>
    public required List<SceneObject> FlyingObjects { get; set; }

    /// <summary>One sound for each flying object, in the same order.</summary>
    public required List<AudioClip> ObjectSounds { get; set; }

    public List<SceneObject> ChaosMonsters { get; set; } = [];
    public float CollectDuration { get; set; } = 1.2f;

    /// <summary>How many things fly in a round, for each difficulty.</summary>
    public required int[] FlyingObjectsStrategy { get; set; }

    public required Transform LandingTarget { get; set; }
    public required SceneObject InformationBoxView { get; set; }
    public required TimelineDirector RoundStartPlayable { get; set; }
    public required TimelineDirector SuccessPlayable { get; set; }
    public required TimelineDirector FailPlayable { get; set; }
    public required AudioClip SuccessAudioTemplate { get; set; }
    public required AudioPlayer GameEndAnnouncement { get; set; }
    public required AudioPlayer WinAudioPlayer { get; set; }
    public required AudioClipData DirectArticle { get; set; }
    public required Transform[] SpawnTargets { get; set; }
    public required Transform SubViewsParent { get; set; }
    public required ActionCounter WrongActionCounter { get; set; }
    public required ActionCounter MissActionCounter { get; set; }

    /// <summary>Opens the next round once the success has been said.</summary>
    public bool NextRoundAfterSuccess { get; set; }

    public EngineEvent OnCorrectTargetHit { get; } = new();
    public EngineEvent OnWrongTargetHit { get; } = new();
    public EngineEvent OnRoundStarted { get; } = new();

    /// <summary>The thing that is named in this round.</summary>
    public SceneObject? TargetObject => _targetObject;

    /// <summary>Whether the child can pull now: the slingshot is loaded and waiting.</summary>
    public bool CanPull => Slingshot.IsActiveAndEnabled && Slingshot.IsLoaded;

    public void StartNewRound()
    {
        if (_score.HasWon)
            return;
        if (_firstRun)
            _firstRun = false;
        else
            _informationBox.MoveToView(1);

        RoundStartPlayable.Play();
        LaunchObject.CheckSuccess = hit => _targetObjectIndex >= 0 && _targetObjectIndex < FlyingObjects.Count
            && hit == FlyingObjects[_targetObjectIndex].Transform;
        LayOutRound();
        OnRoundStarted.Invoke();
    }

    /// <summary>Loads the helper into the slingshot, unless it is loaded.</summary>
    public void LoadHelper(Transform helper)
    {
        if (Slingshot.IsLoaded)
            return;
        Slingshot.AttachObject.Attach(helper);
        helper.LocalPosition = Vector3.Zero;
    }

    public void PlaySuccessAudio() => PlaySuccessAudioAsync(Lifetime).Forget();

    public void PlayObjectSound()
    {
        if (_targetObject is { } named && _soundOf.TryGetValue(named, out var sound))
            _miniGameSfxService.PlayOneShot(sound);
    }

    public void TapTargetObject() => _targetObject?.GetInChildren<Animator>()?.SetTrigger(Tap);

    protected override void OnStart()
    {
        _randomNumberGenerator = new EngineRandomNumberGenerator();
        foreach (var (thing, sound) in FlyingObjects.Zip(ObjectSounds))
            _soundOf[thing] = sound;
        LaunchObject.OnLaunch.AddListener(HelperLaunched, Lifetime);
        LaunchObject.OnLaunchDone.AddListener(CollectObject, Lifetime);
        InformationBoxView.SetActive(false);
        _informationBox.IsReady.IfTrue().SubscribeBlind(() =>
        {
            _informationBox.TeleportOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue);
            InformationBoxView.SetActive(true);
        }, Lifetime);
        _informationBox.OnClicked.SubscribeBlind(() => _targetObject?.Require<AudioPlayer>().PlayRandomAudio(), Lifetime);
    }

    private void LayOutRound()
    {
        var count = Math.Min(FlyingObjectsStrategy[_difficulty.CurrentDifficulty.Value], FlyingObjects.Count);
        var shown = FlyingObjects.OrderBy(_ => _randomNumberGenerator.GetFloat()).Take(count).ToList();
        var places = SpawnTargets.OrderBy(_ => _randomNumberGenerator.GetFloat()).ToList();
        foreach (var thing in FlyingObjects)
            thing.SetActive(shown.Contains(thing));
        foreach (var (thing, place) in shown.Zip(places))
            thing.Transform.Position = place.Position;

        _targetObject = shown[_randomNumberGenerator.GetInt(shown.Count)];
        _targetObjectIndex = FlyingObjects.IndexOf(_targetObject);
        SlingshotHelp.TargetTransform = _targetObject.Transform;
        if (_targetObject.GetInChildren<SpriteRenderer>() is { } picture)
            _informationBox.SetImage(new ImageDto(picture.Sprite, 0));
        _informationBox.SetText(_targetObject.Require<NameObject>().ObjectName);
        _targetObject.Require<AudioPlayer>().PlayRandomAudio();
    }

    private void HelperLaunched(Transform helper, Transform? hit)
    {
        if (_targetObject != null && hit == _targetObject.Transform)
        {
            _successfulActionsModel.IncrementSuccessfulAction();
            _wrongActionsModel.ResetCurrentWrongActions();
            WrongActionCounter.ResetCount();
            MissActionCounter.ResetCount();
            SuccessPlayable.Play();
            OnCorrectTargetHit.Invoke();
            return;
        }

        _wrongActionsModel.IncrementAllWrongActions();
        _successfulActionsModel.ResetTotalSuccessfulActions();
        if (hit != null)
        {
            WrongActionCounter.IncreaseCount();
            OnWrongTargetHit.Invoke();
        }
        else
        {
            MissActionCounter.IncreaseCount();
        }
        FailPlayable.Play();
    }

    private void CollectObject(Transform helper, Transform? hit)
    {
        if (_targetObject is not { } collected || hit != collected.Transform)
        {
            // Loaded here and not only by the round start, which ignores being played again while it still plays after a quick shot.
            LoadHelper(helper);
            RoundStartPlayable.Play();
            return;
        }

        // The last catch wins once it has been named, as the win takes the game away at once.
        if (!_score.IsLastRound)
            _score.IncreaseScore();
        _informationBox.MoveOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue);
        WinAudioPlayer.PlayRandomAudio();
        collected.GetInChildren<Animator>()?.SetTrigger(Collected);
        helper.TweenPosition(LandingTarget.Position, CollectDuration).KillWith(this);
        collected.Transform.TweenPosition(LandingTarget.Position, CollectDuration).KillWith(this)
            .OnComplete(() => collected.Transform.SetParent(SubViewsParent));
        foreach (var other in ChaosMonsters.Concat(FlyingObjects).Where(other => other != collected))
            other.Transform.DoMoveWithSpeed(other.Transform.Position + new Vector3(0, FlyAwayHeight, 0), FlyAwaySpeed).KillWith(this);
        FlyingObjects.RemoveAt(_targetObjectIndex);
        _targetObjectIndex = -1;
    }

    /// <summary>
    /// Names the catch, and after the last one says that all are caught and wins: the last point, scored as Zodi reached the catch,
    /// took the game to its win screen 0.4 s into "Yay, Zodi caught it:", and the end was never said.
    /// </summary>
    private async Task PlaySuccessAudioAsync(CancellationToken token)
    {
        if (_targetObject is not { } named)
            return;

        var isLast = _score.IsLastRound;
        // A stop of the voice-overs ends the waiting for the catch's name, but not the game: the last catch still wins.
        AudioClip?[] caught = [SuccessAudioTemplate, DirectArticle.RandomClip, named.Require<AudioPlayer>().RandomClip];
        await _voiceoverAudioService.PlayVoiceLines(caught, token: token).SuppressCancellation();
        token.ThrowIfCancellationRequested();
        if (isLast)
        {
            await GameEndAnnouncement.PlayRandomAudioAsync(token);
            _score.IncreaseScore();
        }
        else if (NextRoundAfterSuccess)
        {
            StartNewRound();
        }
    }
}
