/*
 * Runs the syllable game round by round. UpdateWord picks a word, publishes it and has it spoken
 * after a delay; the view then reports each traced arc to OnSplineIndexIncremented, which plays
 * that syllable. The last arc closes the word, and the end of its syllable's audio leads to
 * EndRound, which starts the view's animation and reports the success. After the animation the
 * view calls UpdateWord again, until the score is won. Initialize has to come first, because
 * picking a word needs the configs it fetches.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.InTheHeadOfBlub;

/// <summary>The child traces an arc for each syllable of a word, and hears the syllable with it.</summary>
public sealed class InTheHeadOfBlubModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// In seconds, before the word is said. From the second round on it is said without a delay,
    /// unless a demonstration is shown.
    /// </summary>
    private const float DelayInTutorial = 5;
    private const float DelayInFirstRound = 0.5f;

    private readonly List<string> _excludedWords = [];
    private readonly DistinctAsyncReactiveProperty<bool> _visible = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<Sprite?> _wordSprite = new DistinctAsyncReactiveProperty<Sprite?>().AddTo(lifetime);
    private readonly EventStream<bool> _updateWordEvent = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream _onAnimateWords = new EventStream().AddTo(lifetime);
    private readonly EventStream<AudioClip?> _onPlaySingleWord = new EventStream<AudioClip?>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioCompletedModel _audioCompleted = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private WordMatchingService _words = null!;

    private InTheHeadOfBlubConfig _config = null!;
    private CancellationTokenSource? _timerCts;
    private string? _word;
    private List<string> _syllables = [];
    /// <summary>
    /// Name of the clip whose completion ends the round. It stays null until the last arc is
    /// traced, and null equals no clip name, so earlier syllables end nothing.
    /// </summary>
    private string? _syllableThatEndsRound;
    private int _countOfFourSyllableWords;

    public string WordWithHyphen { get; private set; } = "";
    public int NumberOfSyllables => _syllables.Count;

    /// <summary>From the word's appearance until its last arc is traced.</summary>
    public bool IsWordOpen { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> Visible => _visible;
    public IReadOnlyAsyncReactiveProperty<Sprite?> WordSprite => _wordSprite;
    public Sprite? WordSpriteAlternative { get; private set; }

    /// <summary>A new word, and whether its tracing is demonstrated.</summary>
    public Observable<bool> UpdateWordEvent => _updateWordEvent;

    public Observable<Unit> OnAnimateWords => _onAnimateWords;
    public Observable<AudioClip?> OnPlaySingleWord => _onPlaySingleWord;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<InTheHeadOfBlubConfig>();
        _words.MatchingMiniGameConfig = _activeConfigsHolder.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _audioCompleted.AudioClipCompletedEvent
            .Where(clip => clip.AudioClipName.Equals(_syllableThatEndsRound, StringComparison.OrdinalIgnoreCase))
            .SubscribeBlind(EndRound, lifetime);
        _visible.Value = true;
    }

    public void UpdateWord(bool showTutorial)
    {
        // The view asks for a next word after each round, the winning one included, so the game
        // stops here.
        if (_score.HasWon)
        {
            _visible.Value = false;
            return;
        }

        // A null _word marks the first round, so the delay has to be chosen before the new word is
        // assigned.
        var delay = showTutorial ? DelayInTutorial : _word is null ? DelayInFirstRound : 0;
        _word = GetNewWord();
        _excludedWords.Add(_word);
        WordWithHyphen = _words.GetDisplayString(_word) ?? _word;
        _syllables = _words.GetSyllableAudios(_word);
        IsWordOpen = true;
        // The view reads the hyphenated text and the syllable count in its handler, so both are
        // set before the event.
        _updateWordEvent.OnNext(showTutorial);
        SetSprites(_word);
        AsyncTaskHelper.WaitAndDoAction(delay, PlayAudioForWord, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime)).Forget();
    }

    /// <summary>It would cut off the last syllable, whose end the round waits for, so a finished word is not said again.</summary>
    public void PlayAudioForWord()
    {
        if (IsWordOpen && _word is not null)
            _onPlaySingleWord.OnNext(_words.GetWordAudioClip(_word));
    }

    public void OnSplineIndexIncremented(int index)
    {
        if (!IsWordOpen)
            return;

        // With three syllables, index 2 is the last arc. The word closes and the name is noted
        // before the clip is played, so that its completion is recognised.
        if (index + 1 == NumberOfSyllables)
            (IsWordOpen, _syllableThatEndsRound) = (false, _syllables[index]);
        _onPlaySingleWord.OnNext(_words.GetSyllableAudioClip(_syllables[index]));
    }

    private string GetNewWord()
    {
        if (!_config.IsBossFight)
            return _words.GetRandomWord(_excludedWords);

        // Difficulty 0 asks for two syllables, anything else for three or four. With a maximum of
        // 2, every word after the second one of four syllables has three.
        var mayBeFour = _countOfFourSyllableWords < _config.MaxCountOfFourSyllableWords;
        var length = _difficulty.CurrentDifficulty.Value == 0 ? 2 : mayBeFour ? Rng.Range(3, 5) : 3;
        if (length == 4)
            _countOfFourSyllableWords++;
        return _words.GetWordWithCertainLength(length, _excludedWords);
    }

    private void SetSprites(string word)
    {
        // The selected picture is preferred and the plain one is the alternative; if only one is
        // found it fills both roles, and if none is, both are null. The alternative is set first,
        // so it is current when the new picture is published.
        var (selected, plain) = (Find(word + WordMatchingService.SelectedPostFix), Find(word));
        WordSpriteAlternative = plain ?? selected;
        _wordSprite.Value = selected ?? plain;

        Sprite? Find(string name)
        {
            var sprite = _words.GetSprite(name);
            if (sprite is null)
                Log.Info($"--@@ {name} was not found in time");
            return sprite;
        }
    }

    private void EndRound()
    {
        // Cleared at once, so that the same clip finishing again cannot end the round twice.
        _syllableThatEndsRound = null;
        _onAnimateWords.OnNext();

        // The tracing has published the success already.
        _actions.OnSuccessfulAction(true, () => _score.IncreaseScore(), triggerEvent: false);
    }
}
