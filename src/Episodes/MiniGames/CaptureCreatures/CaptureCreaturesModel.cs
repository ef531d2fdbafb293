/*
 * Judges the loops and leads from one round to the next. PopulatePositions deals a first crowd,
 * and OnScrollComplete starts each real round through ShuffleCreatures. A loop from the lasso ends
 * in HintThePlayer or CorrectSelection; the latter closes the round and starts Celebrate, which
 * either ends the game or asks for a scroll, whose end calls OnScrollComplete again. IsCatching
 * guards the input in between. Views and sounds are reached through the event streams.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Selection;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.MiniGames.CaptureCreatures;

/// <summary>The rules: a crowd is dealt onto the places, the child draws a loop around those asked for, and the crowd moves on.</summary>
public sealed partial class CaptureCreaturesModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The array given to PopulatePositions needs this many entries, since places are drawn from
    /// the whole range.
    /// </summary>
    public const int PlaceCount = 13;
    public const string ShufflingCompleted = "OnShufflingCompleted";

    private const float CheeringSeconds = 1.5f;
    private const float PauseBeforeEscape = 0.5f;

    private readonly EventStream _onCorrectSelection = new();
    private readonly EventStream _onWrongSelection = new();
    private readonly EventStream _onShuffle = new();
    private readonly EventStream _onScrollCamera = new();
    private readonly EventStream _onShuffleCompleted = new();
    private readonly EventStream _onTriggerHelp = new();
    private readonly EventStream<AudioClip> _onPlayFoley = new();
    private readonly EventStream<AudioClip> _onPlayFeedback = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private LassoSelectorModel _lasso = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SelectableService _creatures = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;

    private CaptureCreaturesConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;
    /// <summary>
    /// Wrong loops since the last correct one, carried on over hints.
    /// </summary>
    private int _mistakes;

    public bool TutorialCompleted { get; set; }

    /// <summary>The crowd stands on its places, and a loop counts.</summary>
    public bool IsCatching { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public Observable<Unit> OnCorrectSelection => _onCorrectSelection;

    public Observable<Unit> OnWrongSelection => _onWrongSelection;

    public Observable<Unit> OnShuffle => _onShuffle;

    public Observable<Unit> OnScrollCamera => _onScrollCamera;

    public Observable<Unit> OnShuffleCompleted => _onShuffleCompleted;

    public Observable<Unit> OnTriggerHelp => _onTriggerHelp;

    public Observable<AudioClip> OnPlayFoley => _onPlayFoley;

    public Observable<AudioClip> OnPlayFeedback => _onPlayFeedback;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;

    /// <summary>
    /// Must be written just as CreateCreature writes the kind, because the creatures are found by
    /// this text.
    /// </summary>
    private string Monster => $"{_config.MonsterObjectIndex}";

    private bool WantsAll => _config.IsRequiredToSelectAllCreaturesOfType;

    /// <summary>
    /// Read after the mistake is counted: with a threshold of 2, it is true at the 2nd, 4th and
    /// 6th. A threshold of 0 turns hints off and is tested first, which also avoids dividing by
    /// zero.
    /// </summary>
    private bool IsHintDue => _config.NumberOfMistakesThreshold > 0 && _mistakes % _config.NumberOfMistakesThreshold == 0;

    private AudioClip CreatureAudio => _config.GetCreatureAudio(_target.ObjectIndex, _target.ObjectQuantity);

    /// <summary>
    /// Has to run before PopulatePositions, which reads the config to deal the first crowd.
    /// </summary>
    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<CaptureCreaturesConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
    }

    public void PopulatePositions(Vector3[] positions)
    {
        // A later call does nothing, so the subscriptions below are made only once.
        if (_isReady.Value)
            return;

        _positions = positions;
        // Not filtered by IsCatching like the two below, because a loop drawn at the wrong time
        // still has to be wiped away.
        _lasso.OnObjectsSelected.Subscribe(OnObjectsSelected, lifetime);
        _lasso.OnSelectionNotClosed.Where(_ => IsCatching).SubscribeBlind(() => HintThePlayer(_config.SelectionIncompleteAudio), lifetime);
        _informationBox.OnClicked.Where(_ => IsCatching).SubscribeBlind(PlayRequestAudio, lifetime);
        _informationBox.IsReady.IfTrue()
            .SubscribeBlind(() => _informationBox.TeleportOutOfScreen(_config.InformationBoxYDifference), lifetime);
        // Dealt while IsReady is still false, which makes SetTarget choose the preview. IsCatching
        // stays false, so this crowd cannot be caught.
        SetTarget();
        SpawnCreatures();
        _isReady.Value = true;
    }

    /// <summary>
    /// Undoes what the end of the last round set up: the crowd stops running and the input, off
    /// since the correct loop, comes back before the next deal.
    /// </summary>
    public void OnScrollComplete()
    {
        SetRunning(false);
        _inputService.EnableInput();
        ShuffleCreatures();
    }

    /// <summary>
    /// The clips form one sentence, request, amount, name. If all are wanted, the amount is left
    /// out.
    /// </summary>
    public void PlayRequestAudio() => _onPlayAudioQueue.OnNext(
        WantsAll ? [_config.RequestAudioClip, CreatureAudio] : [_config.RequestAudioClip, GetNumberAudio(), CreatureAudio]);

    /// <summary>The amount before the word: in the request's case, or as it is counted when the catch is named.</summary>
    private AudioClip GetNumberAudio(bool counted = false)
    {
        var quantity = _target.ObjectQuantity;
        // "One" changes with the creature's gender, so it comes from the creature, provided the
        // config has number clips that reach to 1. Other amounts take the config's clip and fall
        // back on the shared number words: with four clips, indices 0 to 3, a 5 is taken from the
        // latter.
        return quantity == 1 && quantity < _config.NumberAudios.Length
            ? _config.GetCreatureArticle(_target.ObjectIndex, counted)
            : _config.NumberAudios.ElementAtOrDefault(quantity) ?? _numbers.NumberAudioClips[quantity];
    }

    private void OnObjectsSelected(Dictionary<string, List<SelectionDto>> caught)
    {
        // The order decides which hint is given. A loop outside the round is cleared without
        // counting as a mistake. The monster is tested before the kinds, as otherwise a loop with
        // it and others would be called a wrong shape. Only a loop with nothing but the wanted
        // kind gets as far as the amount, where any creatures of that kind count, not just those
        // of the arranged group.
        if (!IsCatching)
            _lasso.ResetPath();
        else if (caught.Count == 0)
            HintThePlayer(_config.NothingSelectedAudio);
        else if (caught.ContainsKey(Monster))
            OnMonsterInSelection();
        else if (caught.Count > 1 || !caught.TryGetValue($"{_target.ObjectIndex}", out var wanted))
            HintThePlayer(_config.WrongShapesSelectedAudio);
        else if (wanted.Count != _target.ObjectQuantity)
            HintThePlayer(_config.WrongAmountSelectedAudio);
        else
            CorrectSelection();
    }

    private void OnMonsterInSelection()
    {
        HintThePlayer(_config.ChaosMonsterSelectedAudio);
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, _creatures.GetSelectablePosition(Monster), Vector3.One);
        // HintThePlayer has already counted the mistake, so this asks whether it has just spoken.
        // With a threshold of 2, the first mistake glows and the second brings the spoken hint and
        // the help instead.
        if (!IsHintDue && _config.GlowAudio is { } glow)
            _onPlayFoley.OnNext(glow);
    }

    /// <summary>
    /// Each mistake gets the sound and the sad crowd, but the words and the pen's help come only
    /// when a hint is due.
    /// </summary>
    private void HintThePlayer(AudioClip hint)
    {
        _mistakes++;
        WrongSelection();
        if (!IsHintDue)
            return;

        _onPlayVoiceline.OnNext(hint);
        _onTriggerHelp.OnNext();
    }

    private void WrongSelection()
    {
        _successfulActions.ResetTotalSuccessfulActions();
        _successfulActions.IsSuccessfulAction = false;
        _effects.PlayNegativeEffect();
        _lasso.WrongSelection();
        _onWrongSelection.OnNext();
        // The monster is left out because it is pleased with the mistake and gets the positive
        // reaction below.
        _creatures.TriggerAnimationOnAll(Animator.Hash(_config.SadAnimation), except: Monster);
        AnimateMonster(_config.PositiveReactionAnimation);
    }

    private void CorrectSelection()
    {
        // Closed first, so that neither another loop nor a tap on the card counts during the
        // celebration. It opens again at the end of the next shuffle.
        IsCatching = false;
        _mistakes = 0;
        _wrongActions.ResetCurrentWrongActions();
        _successfulActions.IsSuccessfulAction = true;
        _effects.PlayPositiveEffect();
        // Stays off until OnScrollComplete, or until Celebrate finds the game won.
        _inputService.InputEnabled = false;
        _lasso.CorrectSelection();
        _onCorrectSelection.OnNext();

        // The same distance above its place as at the start. The card is gone after half the
        // scrolling time, 1 s by default.
        var parked = _informationBox.InitialPosition + Vector3.UnitY * _config.InformationBoxYDifference;
        _informationBox.Interpolate(new InterpolationDto(parked, _config.ScrollingDuration / 2));
        Cheer();
        AnimateMonster(_config.NegativeReactionAnimation);
        Celebrate().Forget();
    }

    private void Cheer()
    {
        var moves = _creatures.TriggerRandomAnimationOnAll([.. _config.HappyAnimations.Select(Animator.Hash)], except: Monster);
        // Each move is the index of a happy animation and picks the cheer that belongs to it.
        // There are at most as many cheers as voices, but each voice is drawn anew, so one may be
        // heard twice. A voice without a clip for the move stays silent.
        foreach (var move in moves.Take(_config.HappyVO.Length))
        {
            if (_config.HappyVO.GetRandom()[move] is { } cheer)
                _onPlayFeedback.OnNext(cheer);
        }
    }

    private async Task Celebrate()
    {
        await Pause(CheeringSeconds);
        // Names the catch, such as "three" and "sheep", and waits until both clips are over. Where
        // all were wanted no number was asked for, so there is none to repeat.
        if (!WantsAll)
        {
            AudioClip[] theCatch = [GetNumberAudio(counted: true), CreatureAudio];
            _onPlayAudioQueue.OnNext(theCatch);
            await Pause(theCatch.GetTotalLength());
        }

        await Pause(PauseBeforeEscape);
        _effects.PlayEffectAudioClip(Sfx.Generic.ChaosMonsterExit);
        AnimateMonster(_config.EscapeReactionAnimation);
        await Pause(_feedback.PlayPositiveFeedback());
        // Asked before the score rises, while the round just played is still the current one. The
        // line is kept for games whose card shows a name.
        if (_config is { HasInformationBoxText: true, WinAudio: { } winLine } && _scoreModel.IsLastRound)
        {
            _onPlayVoiceline.OnNext(winLine);
            await Pause(winLine.Length);
        }

        _scoreModel.IncreaseScore();
        // The score has to be raised before this test. After a win no scroll follows to bring the
        // input back, so it is enabled here.
        if (_scoreModel.HasWon)
            _inputService.EnableInput();
        else
            MoveOn();

        // Only now, so the loop stays around the catch during the celebration.
        _lasso.ResetPath();
    }

    /// <summary>
    /// The listener that scrolls has to call OnScrollComplete at the end, as that stops the running
    /// and starts the next round.
    /// </summary>
    private void MoveOn()
    {
        _onScrollCamera.OnNext();
        if (_config.RunningVO.Length > 0)
            _onPlayFeedback.OnNext(_config.RunningVO.GetRandom());

        SetRunning(true);
    }

    private void SetRunning(bool isRunning) =>
        _creatures.SetAnimationBoolOnAll(Animator.Hash(_config.RunningAnimation), isRunning, Monster);

    private void AnimateMonster(string trigger) => _creatures.TriggerAnimationOnOne(Monster, Animator.Hash(trigger));

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime);
}
