/*
 * Runs the rounds of the vehicle game on top of SpottingGameController, whose events are
 * subscribed in OnStart. A new round goes to StartRound, which fills the card, draws the vehicles,
 * puts them in their lanes and speaks the task with input off; CleanUpTheScene empties the round's
 * lists when it ends. TargetDto, read from the spotting controller, is what the card, the words
 * and the draws go by. The pen and the spoken help both work on TargetLaneTraveler, which
 * CreateTravelers sets.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.Spotting;

namespace Korvani.Episodes.E3.SpotColouredVehicles;

/// <summary>
/// Spot coloured vehicles: cars, buses, lorries and tractors of a few colours drive by; Zodi names one in English, "red bus", and the child
/// drags it into the garage. This decides who drives in a round and on which lane, and speaks the words.
/// </summary>
public sealed class SpotColoredVehiclesGameController : BaseBehaviour
{
    public const string TopLane = "TopLane";
    public const string BottomLane = "BottomLane";
    public const string NoBusDoorType = "bus";

    private const float InformationBoxStartsAbove = 512;
    private const float ChanceOfDrawingByType = 0.5f;

    private readonly List<string> _selectedTypes = [];
    private readonly List<string> _selectedColors = [];
    /// <summary>
    /// Types that DrawByType has brought up to MaxVehiclePerType; both draws leave them out as long
    /// as another candidate remains.
    /// </summary>
    private readonly List<string> _maxedOutTypes = [];
    private readonly Dictionary<string, int> _vehiclesPerType = [];
    private readonly List<LaneTravelerDto> _vehiclesToSpawn = [];
    private readonly List<LaneTraveler> _spawnedLaneTravelers = [];

    [Inject] private VoiceoverAudioService _voiceovers = null!;
    [Inject] private LaneTraveler.Factory _factory = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private WordAudioService _words = null!;

    private CancellationTokenSource _tweens = null!;
    private Vector3 _targetInitialPosition;
    /// <summary>
    /// Zero means that no repeat is due; any other value is the moment from which OnUpdate counts.
    /// </summary>
    private float _timeOfLastStylusAnimation;

    public required MinigameTutorial Tutorial { get; set; }
    public required SpottingGameController SpottingGameController { get; set; }
    /// <summary>
    /// Indexed by difficulty, like MaxColorsPerDifficulty, so both need an entry for each
    /// difficulty in use. The counts include the target's own type or colour.
    /// </summary>
    public int[] MaxVehicleTypesPerDifficulty { get; set; } = [2, 3, 3];
    public int[] MaxColorsPerDifficulty { get; set; } = [2, 3, 4];
    /// <summary>
    /// Earliest place of the target in the queue once the tutorial is completed, lowered if there
    /// are too few other vehicles.
    /// </summary>
    public int MinimumTargetIndex { get; set; } = 1;
    public int MaxVehiclePerType { get; set; } = 5;
    public required Animator HelperAnimator { get; set; }
    public required Transform Target { get; set; }
    public float TargetOutOfViewValue { get; set; } = 9;
    public float TargetMoveDuration { get; set; } = 2;
    public required StylusDragHelp Stylus { get; set; }
    public float StylusAnimationDuration { get; set; } = 1.6f;
    public float WaitBeforeRepeatingStylusAnimation { get; set; } = 20;
    public required ArticlesConfig ArticlesConfig { get; set; }

    /// <summary>The words in Zodi's own voice, for the help.</summary>
    public required WordAudioServiceConfig ZodiWordAudioConfig { get; set; }

    public required AudioClip HelpAudio1A { get; set; }
    public required AudioClip HelpAudio1B { get; set; }
    public required AudioClip BeginningOfGameAudioClip { get; set; }
    public required AudioClip[] InstructionAudioClips { get; set; }
    public required AudioClip[] WrongSelectionAudioClips { get; set; }
    public required AudioClip HintAudioClip { get; set; }

    /// <summary>What the card shows for each vehicle that can be asked for, before its word.</summary>
    public required IReadOnlyDictionary<LaneTravelerDto, Sprite> TargetPictures { get; set; }
    public required AudioClip EndOfGameAudioClip { get; set; }
    public required BusSpriteReplacer BusSpriteReplacer { get; set; }

    /// <summary>The round's vehicles are out, so help has something to show.</summary>
    public bool AreVehiclesSpawned { get; private set; }

    /// <summary>The round's vehicles, in the order in which they set off.</summary>
    public IReadOnlyList<LaneTravelerDto> VehiclesToSpawn => _vehiclesToSpawn;

    private LaneTravelerDto TargetDto => SpottingGameController.TargetLaneTravelerDto;

    /// <summary>
    /// Returns the box to the height that MoveTargetBoxOutOfView stored, so that method has to run
    /// first; OnCreate sees to it.
    /// </summary>
    public void MoveTargetBoxIntoView() =>
        _ = Target.TweenPositionY(_targetInitialPosition.Y, TargetMoveDuration).WithEase(Easing.OutBack).KillWith(_tweens.Token);

    /// <summary>The pen carries the asked-for vehicle to the garage, as soon as it is in sight.</summary>
    public void PlayPenAnimation() => PlayPenAnimationAsync().Forget();

    public void PlayHelp() => PlayHelpAsync(Lifetime).Forget();

    public void GetHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = GetLaneTravelerAudio(TargetDto.Type, TargetDto.Value, includeArticle: true, definite: true).Sum(clip => clip.Length)
            + HelpAudio1A.Length + HelpAudio1B.Length;

    /// <summary>
    /// Can only turn a trigger off, so other conditions on the same dto keep their say.
    /// </summary>
    public void DetermineAreVehiclesSpawned(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = dto.ShouldTrigger && AreVehiclesSpawned;

    protected override void OnCreate()
    {
        _tweens = Lifetime.CombineToNewSource();
        MoveTargetBoxOutOfView();
    }

    protected override void OnStart()
    {
        var game = SpottingGameController;
        game.OnCreateTravelers.Subscribe(difficulty => StartRound(difficulty).Forget(), Lifetime);
        game.OnRoundEnded.SubscribeBlind(CleanUpTheScene, Lifetime);
        game.OnDragEvent.Subscribe(drag => OnDrag(drag.Traveler, drag.Started), Lifetime);
        game.OnTapOnLaneTraveler.Subscribe(tap => OnTapOnLaneTraveler(tap.Type, tap.Value), Lifetime);
        game.OnWrongAttempt.Subscribe(OnWrongAttempt, Lifetime);
        game.OnSuccessfulAttempt.SubscribeBlind(OnSuccessfulAttempt, Lifetime);
        game.OnGameFinished.SubscribeBlind(OnGameFinished, Lifetime);
        // The card waits above the screen until StartRound brings it into view.
        _informationBox.IsReady.IfTrue().SubscribeBlind(() => _informationBox.TeleportOutOfScreen(InformationBoxStartsAbove), Lifetime);
        _informationBox.OnClicked.SubscribeBlind(() => OnTapOnLaneTraveler(TargetDto.Type, TargetDto.Value), Lifetime);
    }

    protected override void OnUpdate()
    {
        // With a wait of 20, a pen shown at second 10 leads to a repeat just after second 30.
        if (!SpottingGameController.IsTutorialCompleted && _timeOfLastStylusAnimation > 0
            && Time.Elapsed - _timeOfLastStylusAnimation > WaitBeforeRepeatingStylusAnimation)
        {
            // Reset before the repeat, so it happens once; if the repeated step plays the pen
            // again, the new time it stores is kept.
            _timeOfLastStylusAnimation = 0;
            Tutorial.RepeatTutorialStep();
        }
    }

    private void MoveTargetBoxOutOfView()
    {
        // The resting place has to be saved before the next line overwrites it.
        _targetInitialPosition = Target.Position;
        Target.Position = _targetInitialPosition with { Y = TargetOutOfViewValue };
    }

    private async Task StartRound(int difficulty)
    {
        // Input stays off until the vehicle has been named, so nothing can be dragged before the
        // child has heard the task.
        _inputService.DisableInput(shouldForceMouseUp: true);
        _voiceovers.StopVoiceOvers();
        if (SpottingGameController.IsTutorialSkipped)
            await Say(BeginningOfGameAudioClip);

        _informationBox.MoveToView(1);
        // Creates the vehicles and sets TargetLaneTraveler before the instruction is spoken.
        PrePopulateVehicles(difficulty);
        await Say(InstructionAudioClips.GetRandom());
        await Say(GetLaneTravelerAudio(TargetDto.Type, TargetDto.Value, includeArticle: false, definite: false));
        // Say swallows cancellation, so the method runs on after this behaviour has ended; this
        // check keeps it from switching input back on then.
        if (Lifetime.IsCancellationRequested)
            return;
        _inputService.EnableInput();
        AreVehiclesSpawned = true;
    }

    // A voice that another stops must not stop the game with it.
    private Task Say(params AudioClip[] clips) => _voiceovers.PlayVoiceLines(clips, token: Lifetime).SuppressCancellation();

    private void PrePopulateVehicles(int difficulty)
    {
        var (type, color) = (TargetDto.Type, TargetDto.Value);
        _informationBox.SetImage(new ImageDto(TargetPictures[TargetDto], 0));
        _informationBox.SetText($"{color.ToLowerInvariant()} {type.ToLowerInvariant()}");
        // The target's type and colour are put in first, so the draws below can use them for near
        // misses such as a red car when a red bus is wanted.
        Select(_selectedTypes, type, SpottingGameController.Types, MaxVehicleTypesPerDifficulty[difficulty]);
        Select(_selectedColors, color, SpottingGameController.Values, MaxColorsPerDifficulty[difficulty]);

        // One fewer than the total, as the target is added separately below. A random value above
        // 0.5 draws the type first, otherwise the colour first.
        for (var other = 0; other < SpottingGameController.NumberOfVehiclesToSpawn - 1; other++)
            _vehiclesToSpawn.Add(Rng.Value > ChanceOfDrawingByType ? DrawByType() : DrawByColor());

        var target = new LaneTravelerDto(type, color);
        // With 5 vehicles there are 4 others here, so the range starts at min(1, 3) = 1 and at
        // least one other vehicle goes ahead of the target. With a single other the start drops to
        // 0. In the tutorial the target goes last.
        if (SpottingGameController.IsTutorialCompleted)
            _vehiclesToSpawn.Insert(Rng.Range(Math.Min(MinimumTargetIndex, _vehiclesToSpawn.Count - 1), _vehiclesToSpawn.Count), target);
        else
            _vehiclesToSpawn.Add(target);
        CreateTravelers();
    }

    private static void Select(List<string> selected, string first, string[] all, int count)
    {
        selected.Add(first);
        // The first entry is taken out of the pool so that it isn't picked twice. With a count of
        // 3 two others are asked for; a count of 1 or 0 leaves just the first.
        selected.AddRange(all.Where(entry => entry != first).GetRandomSubSet(Math.Max(0, count - 1)));
    }

    /// <summary>
    /// Picks the type, counts it, then picks a colour that doesn't make a second target: for a red
    /// bus, another bus may be blue but not red, while a car may be red.
    /// </summary>
    private LaneTravelerDto DrawByType()
    {
        var type = Draw(_selectedTypes.Where(type => !_maxedOutTypes.Contains(type)), _selectedTypes);
        _vehiclesPerType[type] = _vehiclesPerType.GetValueOrDefault(type) + 1;
        // With a cap of 5, the fifth vehicle counted takes its type out of later draws.
        if (_vehiclesPerType[type] >= MaxVehiclePerType)
            _maxedOutTypes.Add(type);
        var color = Draw(_selectedColors.Where(color => type != TargetDto.Type || color != TargetDto.Value), _selectedColors);
        return new(type, color);
    }

    /// <summary>
    /// Picks the colour first, then a type that doesn't complete the target. If the caps leave no
    /// type, the fallback ignores them but still keeps the target's pair out.
    /// </summary>
    private LaneTravelerDto DrawByColor()
    {
        var color = _selectedColors.GetRandom();
        var candidates = _selectedTypes.Where(type => !_maxedOutTypes.Contains(type)
            && (color != TargetDto.Value || type != TargetDto.Type));
        var type = Draw(candidates, _selectedTypes.Where(type => color != TargetDto.Value || type != TargetDto.Type));
        return new(type, color);
    }

    // Counts that leave no candidate are a setting's fault; rather than fail, the caps give way.
    private static string Draw(IEnumerable<string> candidates, IEnumerable<string> fallback) =>
        candidates.ToList() is { Count: > 0 } some ? some.GetRandom() : fallback.GetRandom();

    private void CreateTravelers()
    {
        foreach (var dto in _vehiclesToSpawn)
        {
            var traveler = SpawnLaneTraveler(dto.Type, dto.Value);
            // The pen, the hint's highlight and the help find the target through this reference.
            if (dto == TargetDto)
                SpottingGameController.TargetLaneTraveler = traveler;
        }
    }

    private LaneTraveler SpawnLaneTraveler(string type, string value)
    {
        // After the tutorial the lane is a random one of those correct for the type; during it the
        // vehicles share TutorialLane.
        var lane = SpottingGameController.IsTutorialCompleted
            ? SpottingGameController.GetCorrectLanes(type).ToList().GetRandom()
            : SpottingGameController.TutorialLane;
        var traveler = _factory.Create(SpottingGameController, lane, type, value);
        var vehicle = traveler.ActiveChild.Require<Vehicle>();
        vehicle.AssignInitialValues(value);
        vehicle.SetSortingOrder(lane.SortingOrder);
        // The collider and animator belong to the vehicle child, so they can be handed over only
        // once it has been found.
        traveler.AssignMissingComponents(vehicle.Collider2D, vehicle.Animator);
        lane.AddToQueue(traveler);
        SetCorrectSprite(type, lane, value, vehicle);
        // Should the factory return a traveler that is already listed, it stays listed once and is
        // disposed of once.
        if (!_spawnedLaneTravelers.Contains(traveler))
            _spawnedLaneTravelers.Add(traveler);
        return traveler;
    }

    private void SetCorrectSprite(string type, Lane lane, string color, Vehicle vehicle)
    {
        // Only a bus has two pictures to choose from, and only on a lane that allows buses.
        if (type != NoBusDoorType || !lane.IsTypeOfLaneTravelerAllowed(NoBusDoorType))
            return;
        if (lane.SceneObject.Tag is not (TopLane or BottomLane))
        {
            Log.Warning("The lane does not match either '_topLane' or '_bottomLane'. 'hasDoor' value is unspecified.", this);
            return;
        }

        // The bottom lane shows the door, the top lane hides it. A colour with no entry or with a
        // missing picture leaves the sprite as it is.
        BusSpriteReplacer.SetBusSprite(color, vehicle.SpriteRenderer, withDoor: lane.SceneObject.Tag == BottomLane);
    }

    /// <summary>
    /// PrePopulateVehicles only adds to these lists, so whatever stayed here would count towards
    /// the next round's draws and caps.
    /// </summary>
    private void CleanUpTheScene()
    {
        // Switched off first, so help is no longer offered for vehicles about to go.
        AreVehiclesSpawned = false;
        foreach (var traveler in _spawnedLaneTravelers)
            traveler.Dispose();
        _spawnedLaneTravelers.Clear();
        _vehiclesToSpawn.Clear();
        _vehiclesPerType.Clear();
        _maxedOutTypes.Clear();
        _selectedTypes.Clear();
        _selectedColors.Clear();
        foreach (var lane in SpottingGameController.Lanes.Append(SpottingGameController.TutorialLane))
            lane.Reset();
    }

    private static void OnDrag(LaneTraveler traveler, bool started) => traveler.ActiveChild.Require<Vehicle>().Highlight(started);

    private void OnTapOnLaneTraveler(string type, string value)
    {
        // A new tap cuts off the speech still playing, so the latest vehicle is the one heard.
        _voiceovers.StopVoiceOvers();
        _voiceovers.PlaySpokenWords(GetLaneTravelerAudio(type, value, includeArticle: false, definite: false), Lifetime).Forget();
    }

    /// <summary>
    /// The colour comes first and carries the article, the type has none: "the", "red", "bus" with
    /// includeArticle, or just "red", "bus" without.
    /// </summary>
    private AudioClip[] GetLaneTravelerAudio(string type, string value, bool includeArticle, bool definite)
    {
        return [.. _words.GetWordAudio(value, Declination.Nominativ, singular: true, includeArticle, definite),
            .. _words.GetWordAudio(type, Declination.Nominativ, singular: true, includeArticle: false, isDefiniteArticle: false)];
    }

    // The help speaks in Zodi's voice, from his own table of words.
    private AudioClip[] GetAlternativeLaneTravelerAudio(string type, string value, bool definite) =>
    [
        ArticlesConfig.GetArticleAudio(ZodiWordAudioConfig.GetWordGender(value), Declination.Nominativ, definite),
        ZodiWordAudioConfig.GetWordAudio(value, singular: true, Declination.Nominativ),
        ZodiWordAudioConfig.GetWordAudio(type, singular: true, Declination.Nominativ),
    ];

    private void OnWrongAttempt(bool playHint)
    {
        HelperAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        _voiceovers.StopVoiceOvers();
        if (playHint)
        {
            // The highlight goes with the hint; a wrong try without a hint gets only a random
            // line.
            SpottingGameController.TargetLaneTraveler?.ToggleHighlight(true);
            _voiceovers.PlayVoiceLines(
                [HintAudioClip, .. GetLaneTravelerAudio(TargetDto.Type, TargetDto.Value, includeArticle: true, definite: true)],
                    token: Lifetime).Forget();
        }
        else
        {
            _voiceovers.PlayVoiceLine(WrongSelectionAudioClips.GetRandom(), Lifetime).Forget();
        }
    }

    private void OnSuccessfulAttempt()
    {
        _inputService.ForceMouseUp();
        // Input stays off after a success; StartRound turns it on again in the next round.
        _inputService.DisableInput(shouldForceMouseUp: true);
        HelperAnimator.SetTrigger(PuppetMoves.PositiveReaction);
    }

    private void OnGameFinished()
    {
        _voiceovers.StopVoiceOvers();
        _voiceovers.PlayVoiceLine(EndOfGameAudioClip, Lifetime).Forget();
    }

    private async Task PlayPenAnimationAsync()
    {
        var token = _tweens.Token;
        // Stored before the wait as well, so the time towards a repeat already runs while the
        // target is out of sight.
        _timeOfLastStylusAnimation = Time.Elapsed;
        await Wait.Until(() => SpottingGameController.TargetLaneTraveler is { IsOnTheRoad: true } traveler && IsInSight(traveler), token);
        // Stored again, so the full wait counts from the moment the pen is shown.
        _timeOfLastStylusAnimation = Time.Elapsed;
        Stylus.PerformCustomDragAnimation(SpottingGameController.TargetLaneTraveler!.Transform, Target, StylusAnimationDuration);
    }

    /// <summary>
    /// In sight means less than 7 to either side of x = 0: 6.9 counts, -7 does not.
    /// </summary>
    private static bool IsInSight(LaneTraveler traveler) => MathF.Abs(traveler.Position.X) < 7;

    /// <summary>
    /// Stops the traffic, puts the target in the middle of its lane, shows the drag and speaks over
    /// it, then sets everything going again.
    /// </summary>
    private async Task PlayHelpAsync(CancellationToken token)
    {
        // Leaves before anything is paused if there is no target, or if it is disposed of or
        // already in the garage.
        if (SpottingGameController.TargetLaneTraveler is not { IsOnTarget: false, IsDisposed: false } target)
            return;

        _inputService.DisableInput(shouldForceMouseUp: true);
        _voiceovers.StopVoiceOvers();
        SpottingGameController.AreTravelersPaused = true;
        target.MoveToCenterOfLane();
        _timeOfLastStylusAnimation = Time.Elapsed;
        Stylus.PerformCustomDragAnimation(target.Transform, Target, StylusAnimationDuration);

        await Say(HelpAudio1A);
        await Say(GetAlternativeLaneTravelerAudio(TargetDto.Type, TargetDto.Value, definite: true));
        await Say(HelpAudio1B);
        // The lines above also return when cancelled, so without this check the road and input
        // would be started again after the end.
        if (token.IsCancellationRequested)
            return;

        // Undoes the pause: travelers, the centred target, spawning, and input last, when the
        // vehicles can move again.
        SpottingGameController.AreTravelersPaused = false;
        target.StartMoving();
        SpottingGameController.UnFreezeSpawning();
        _inputService.EnableInput();
    }
}
