/*
 * Holds the state of the puzzle that pieces, slots and the puzzle view share. SetWord starts a
 * round and publishes the word, which makes the view lay it out. Each correct drop is counted, and
 * the last one plays the word and then reports the puzzle as solved.
 */
using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>The word that the child puts together from its syllables, and how far that has come.</summary>
public sealed class WordPuzzleModel(CancellationToken objectToken) : IInjectable, IDisposable
{
    private readonly AsyncReactiveProperty<string?> _word = new();
    private readonly DistinctAsyncReactiveProperty<Sprite?> _iconSprite = new();
    private readonly EventStream _onPuzzleSolved = new();
    private readonly EventStream _onPuzzlePieceSelected = new();
    private readonly EventStream<AudioClip> _onPlayWordAudio = new();
    private readonly EventStream<string> _onCorrectMatch = new();
    private int _numberOfCorrectMatches;
    private int _lengthOfPuzzle;

    [Inject] private WordMatchingService _wordMatchingService = null!;

    public IReadOnlyAsyncReactiveProperty<string?> Word => _word;
    public IReadOnlyAsyncReactiveProperty<Sprite?> IconSprite => _iconSprite;
    public Observable<Unit> OnPuzzleSolved => _onPuzzleSolved;
    public Observable<Unit> OnPuzzlePieceSelected => _onPuzzlePieceSelected;
    public Observable<AudioClip> OnPlayWordAudio => _onPlayWordAudio;
    public Observable<string> OnCorrectMatch => _onCorrectMatch;
    /// <summary>
    /// A piece clears this while it is held and sets it again after its release.
    /// </summary>
    public bool AllowPuzzleSelection { get; set; } = true;

    /// <summary>The syllable of the piece that is being dragged, or the empty text.</summary>
    public string SelectedSyllable { get; set; } = "";

    public void SetWord(string word)
    {
        // The count and the length are set before the word is published, so subscribers meet the
        // new round's state.
        _numberOfCorrectMatches = 0;
        _lengthOfPuzzle = _wordMatchingService.GetSyllables(word).Count;
        _word.Value = word;
        if (_wordMatchingService.GetSprite(word) is { } sprite)
            _iconSprite.Value = sprite;
    }

    public void SelectPuzzlePiece() => _onPuzzlePieceSelected.OnNext();

    public void TriggerCorrectMatch(string syllable)
    {
        // Published before counting, so the piece is told to lock before the last match can solve
        // the puzzle.
        _onCorrectMatch.OnNext(syllable);
        TriggerCorrectMatch();
    }

    public void TriggerCorrectMatch()
    {
        // With three syllables, the third match makes the count 3 and solves the puzzle.
        if (++_numberOfCorrectMatches == _lengthOfPuzzle)
            SolvePuzzle();
    }

    public void SolvePuzzle()
    {
        _numberOfCorrectMatches = 0;
        var clip = _wordMatchingService.GetWordAudioClip(_word.Value ?? "");
        if (clip is not null)
            _onPlayWordAudio.OnNext(clip);
        // The solved signal waits for the spoken word: a clip of 2 seconds delays it by 2 seconds,
        // no clip by 0. Cancelling the object's token stops the wait.
        AsyncTaskHelper.WaitAndDoAction(clip?.Length ?? 0, _onPuzzleSolved.OnNext, objectToken).Forget();
    }

    public void Dispose() =>
        Disposable.Dispose(_word, _iconSprite, _onPuzzleSolved, _onPuzzlePieceSelected, _onPlayWordAudio, _onCorrectMatch);
}
