using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.WordsBetweenTeeth;

/// <summary>A phase of a round, and the number of its help step.</summary>
public enum WordsBetweenTeethState
{
    Tracing,
    Cleaning,
    BothDone,
}

/// <summary>The rules: a word is traced syllable by syllable on a group of teeth, which are then brushed clean.</summary>
public sealed class WordsBetweenTeethModel(CancellationToken lifetime) : IInitializable
{
    private readonly DistinctAsyncReactiveProperty<WordsBetweenTeethState> _state = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly DistinctAsyncReactiveProperty<Sprite?> _wordSprite = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isPlayingToothBrushAudio = new();
    private readonly EventStream _updateWordEvent = new();
    private readonly EventStream _onStopAudio = new();
    private readonly EventStream<AudioClip?> _onPlaySingleWord = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream _onFinishCleaningTooth = new();
    private readonly EventStream _onReset = new();
    private readonly List<string> _excludedWords = [];

    [Inject] private ActiveConfigsHolder _configs = null!;
    [Inject] private AudioCompletedModel _audioCompleted = null!;
    [Inject] private AudioWordsService _audioWords = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InputService _input = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private WordMatchingService _words = null!;

    private string _word = "";
    private List<string> _syllablesAudios = [];
    private string _syllableToRead = "";
    private bool _isLastSyllable;
    private bool _getWordWithThreeSyllables;
    private bool _hasBrushingAudioGuideBeenPlayed;

    public string WordWithHyphen { get; private set; } = "";

    public bool IsTracing { get; set; }

    public IReadOnlyAsyncReactiveProperty<WordsBetweenTeethState> State => _state;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public IReadOnlyAsyncReactiveProperty<Sprite?> WordSprite => _wordSprite;

    public IReadOnlyAsyncReactiveProperty<bool> IsPlayingToothBrushAudio => _isPlayingToothBrushAudio;

    public Observable<Unit> UpdateWordEvent => _updateWordEvent;

    public Observable<Unit> OnStopAudio => _onStopAudio;

    public Observable<AudioClip?> OnPlaySingleWord => _onPlaySingleWord;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<Unit> OnFinishCleaningTooth => _onFinishCleaningTooth;

    public Observable<Unit> OnReset => _onReset;

    public void Initialize()
    {
        _words.MatchingMiniGameConfig = _configs.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _input.OnMouseUpEvent.SubscribeBlind(StopToothBrushAudio, lifetime);
        _words.AllWordsLoadedRX.IfTrue().SubscribeBlind(() => _isReady.Value = true, lifetime);
        _actions.OnSuccessfulActionEvent.SubscribeBlind(BeginCleaning, lifetime);
        _input.ObjectsUnder.ObserveAdd().Where(under => under.Value.Name == _word && !IsTracing).SubscribeBlind(SayWord, lifetime);
        _audioCompleted.AudioClipCompletedEvent
            .Where(clip => _isLastSyllable && _syllableToRead.Equals(clip.AudioClipName, StringComparison.OrdinalIgnoreCase))
            .SubscribeBlind(SayWord, lifetime);
    }

    public void UpdateWord()
    {
        if (_score.HasWon)
            return;

        _word = _words.GetWordWithCertainLength(_getWordWithThreeSyllables ? 3 : 2, _excludedWords);
        _syllablesAudios = _words.GetSyllableAudios(_word);
        _excludedWords.Add(_word);
        WordWithHyphen = _words.GetDisplayString(_word) ?? _word;
        _updateWordEvent.OnNext();
        _getWordWithThreeSyllables = !_getWordWithThreeSyllables;
        _wordSprite.Value = _words.GetSprite(_word);
        SayWord();
        UpdateState(WordsBetweenTeethState.Tracing);
    }

    public void OnSplineIndexIncremented(int index)
    {
        _syllableToRead = _syllablesAudios[index];
        _isLastSyllable = index + 1 == _syllablesAudios.Count;
        _onPlaySingleWord.OnNext(_words.GetSyllableAudioClip(_syllableToRead));
    }

    public void UpdateState(WordsBetweenTeethState state) => _state.Value = state;

    public void FinishCleaningTooth() => _onFinishCleaningTooth.OnNext();

    public void PlayToothBrushAudio() => _isPlayingToothBrushAudio.Value = _state.Value == WordsBetweenTeethState.Cleaning;

    public void StopToothBrushAudio() => _isPlayingToothBrushAudio.Value = false;

    public async Task EverythingSuccessful()
    {
        await _feedback.PlayPositiveEffectAndFeedback(lifetime);
        lifetime.ThrowIfCancellationRequested();
        _score.IncreaseScore();
        if (!_score.HasWon && _score.NumberOfTurns > 0 && _score.Score.Value == _score.MaxScore / _score.NumberOfTurns)
            Reset();

        UpdateWord();
    }

    public void Reset() => _onReset.OnNext();

    private void SayWord() => _audioWords.PlayWordAudioClip(_word);

    private async Task BeginCleaning()
    {
        var word = _word;
        await Wait.Seconds(
            (_words.GetWordAudioClip(word)?.Length ?? 0) + (_words.GetSyllableAudioClip(_syllableToRead)?.Length ?? 0), lifetime);

        // A quick child has brushed the teeth before the word was said.
        if (word != _word || _state.Value != WordsBetweenTeethState.Tracing)
            return;

        _onStopAudio.OnNext();
        if (!_hasBrushingAudioGuideBeenPlayed && !_help.IsStylusHelpPlaying.Value)
            _onPlayVoiceline.OnNext(_help.GetAudioClip((int)WordsBetweenTeethState.Cleaning));

        _hasBrushingAudioGuideBeenPlayed = true;
        UpdateState(WordsBetweenTeethState.Cleaning);
    }
}
