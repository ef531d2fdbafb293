using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>The rules: monsters come out wearing values, the child hits the one that is asked for, and so on
/// until the time is up.</summary>
public sealed class WhackAShapeModel(CancellationToken lifetime) : IInitializable
{
    public const string EndTutorial = "End Tutorial";

    private const string ChaosMonster = "ChaosMonster";
    private const int OtherMonsters = 2;

    private readonly EventStream _onTapOnTarget = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();
    private readonly EventStream _onStopAudio = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private StopwatchService _stopwatch = null!;
    [Inject] private WhackableContainer _monsters = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;

    private WhackAShapeConfig _config = null!;
    private Sprite[] _pictures = [];
    private AudioClip[] _words = [];
    private bool _gameHasBegun;
    private bool _gameHasEnded;
    private bool _previousWhackWasCorrect;
    private bool _inActivityHintHasBeenPlayed = true;
    private int _numberOfMistakes;
    private int _targetValue;
    private int _totalCorrectWhacks;

    /// <summary>The holes.</summary>
    public Vector3[] Positions { get; set; } = [];

    public bool TutorialCompleted { get; set; }

    /// <summary>The monsters are out, and hits count.</summary>
    public bool CreaturesAreShown => _monsters.AcceptWhack;

    public Observable<Unit> OnTapOnTarget => _onTapOnTarget;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;

    public Observable<Unit> OnStopAudio => _onStopAudio;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<WhackAShapeConfig>();
        var values = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        (_pictures, _words) = _config.IsWhackAShape ? (values.ShapeSprites, values.ShapeAudioClips)
            : (values.NumberSpritesSprites, values.NumberAudioClips);

        _monsters.OnTargetWhacked.Subscribe(ProcessWhack, lifetime);
        _stopwatch.ElapsedTimeInSeconds.Where(MayEndAt).SubscribeBlind(EndTheGame, lifetime);
        _informationBox.IsReady.IfTrue().SubscribeBlind(() => _informationBox.TeleportOutOfScreen(_config.InformationBoxYDifference),
            lifetime);
        _informationBox.OnClicked.SubscribeBlind(() => _onPlaySingleWord.OnNext(_words[_targetValue]), lifetime);
        _inputService.InactivityDuration.Where(NeedsHintAfter).SubscribeBlind(HintAtIdleChild, lifetime);
    }

    public async Task StartTheGame()
    {
        if (TutorialCompleted)
            await Say(_config.GameBeginAudio);
        else
            await Pause(_config.TutorialAudioTwo.Length);

        _informationBox.MoveToView(1);
        _stopwatch.RestartElapsedTime();
        _gameHasBegun = true;
        await ShowCreatures();
    }

    private async Task ShowCreatures()
    {
        _sfx.PlayOneShot("ChaosMonstersAppear");
        SetValues();
        _monsters.ShuffleWhackablePositions(Positions);
        _monsters.PlayAnimationForAll(AnimatorHelper.Appear);
        await Pause(_config.NormalAppearDuration);

        _monsters.AcceptWhack = true;
        if (!TutorialCompleted)
            _onTapOnTarget.OnNext();

        SetListening(true);
    }

    private void SetValues()
    {
        var values = Enumerable.Range(_config.MinValue, _config.MaxValue - _config.MinValue + 1).GetRandomSubSet(1 + OtherMonsters);
        _targetValue = values[0];
        _monsters.UpdateWhackableValue(_targetValue, values.Skip(1));
        _informationBox.SetImage(new ImageDto(_pictures[_targetValue], 0));
    }

    private async Task ProcessWhack(WhackableModel monster)
    {
        SetListening(false);
        _previousWhackWasCorrect = monster.IsTarget;
        _numberOfMistakes = monster.IsTarget ? 0 : _numberOfMistakes + 1;
        if (!monster.IsTarget)
            _wrongActions.IncrementAllWrongActions();
        if (monster.IsTarget)
            _onStopAudio.OnNext();

        var isPractice = !TutorialCompleted;
        var word = _words[monster.ValueIndex.Value];
        _onPlaySingleWord.OnNext(word);
        await Pause(word.Length);

        var effect = monster.IsTarget ? Sfx.Generic.PositiveEffect : Sfx.Generic.NegativeEffect;
        _effects.PlayEffectAudioClip(effect);
        await Pause(_effects.GetLengthOfEffectInSeconds(effect));
        await (monster.IsTarget ? CorrectWhack(isPractice) : WrongWhack(isPractice));
    }

    private async Task CorrectWhack(bool isPractice)
    {
        _totalCorrectWhacks++;
        if (!isPractice)
            _feedback.PlayPositiveFeedback();

        // The monster's sound is for the monster, as on the wheel: the one that was found sighs, and a wrong hit makes it wonder.
        _feedback.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Negative);
        _monsters.PlayAnimationForTargetAndRest(AnimatorHelper.PositiveReaction, AnimatorHelper.NegativeReaction);
        var reaction = isPractice ? Say(_config.TutorialAudioThree1) : Pause(_config.ReactionDuration);
        if (isPractice)
            _tutorialEvents.OnTutorialEvent(EndTutorial);

        // Ending the tutorial switches input on, but these monsters have been dealt with.
        SetListening(false);
        await reaction;
        await HideCreatures();
    }

    private async Task WrongWhack(bool isPractice)
    {
        _feedback.PlayGenericCreatureFeedback(ChaosMonster, FeedbackType.Positive);
        _monsters.PlayAnimationForTargetAndRest(AnimatorHelper.NegativeReaction, AnimatorHelper.PositiveReaction);
        await Pause(isPractice ? _config.MonsterGiggle.Length : _config.ReactionDuration);
        if (isPractice)
        {
            _onPlayVoiceline.OnNext(_config.TutorialAudioThree2);
            SetListening(true);
        }
        else if (_numberOfMistakes >= _config.MistakesThreshold)
        {
            PlayHint();
        }
        else
        {
            await HideCreatures();
        }
    }

    private async Task HideCreatures()
    {
        _sfx.PlayOneShot("ChaosMonstersDisappear");
        _monsters.AcceptWhack = false;
        _monsters.PlayAnimationForAll(AnimatorHelper.Disappear);
        await Pause(_config.NormalDisappearDuration);
        if (!_gameHasEnded)
            await ShowCreatures();
    }

    private bool NeedsHintAfter(float idleSeconds) => !_inActivityHintHasBeenPlayed && idleSeconds >= _config.InActivityThreshold
        && TutorialCompleted;

    private void HintAtIdleChild()
    {
        SetListening(false);
        PlayHint();
    }

    private void PlayHint()
    {
        _onTapOnTarget.OnNext();
        _onPlayVoiceline.OnNext(_config.HintAudio);
        _inputService.EnableInput();
    }

    private bool MayEndAt(int seconds) =>
        _gameHasBegun && !_gameHasEnded && !CreaturesAreShown && _previousWhackWasCorrect
        && seconds >= _config.MaxPlayableTimeInSeconds && _totalCorrectWhacks >= _config.MinRequiredWhacks;

    private async Task EndTheGame()
    {
        SetListening(false);
        _gameHasEnded = true;

        // After the praise for the last monster found, which the end cut off when its time came as the praise was said.
        await VoiceTurns.Quiet(lifetime);
        await Say(_config.GameEndAudio);
        _scoreModel.IncreaseScore();
    }

    /// <summary>Switches input, and with it the hint for an idle child.</summary>
    private void SetListening(bool isListening)
    {
        if (isListening)
            _inputService.EnableInput();
        else
            _inputService.DisableInput(shouldForceMouseUp: true);

        _inputService.UpdateLastActivity();
        _inActivityHintHasBeenPlayed = !isListening;
    }

    private Task Say(AudioClip line)
    {
        _onPlayVoiceline.OnNext(line);
        return Pause(line.Length);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime);
}
