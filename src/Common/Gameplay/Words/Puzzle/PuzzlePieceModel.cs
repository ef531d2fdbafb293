/*
 * Turns pointer input into the picking up, dragging and releasing of one piece. All pieces share
 * the puzzle model, whose selection flag lets only one be held at a time and whose selected
 * syllable tells the slots what is dropped. Positions and sounds go out as streams, which the
 * piece's view carries out.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>One syllable that the child can pick up, hear and drag.</summary>
public sealed class PuzzlePieceModel
{
    private readonly WordMatchingService _wordMatchingService;
    private readonly WordPuzzleModel _puzzleModel;
    private readonly DistinctAsyncReactiveProperty<Vector3> _position = new();
    private readonly EventStream _onGoBackToInitialPosition = new();
    private readonly EventStream<AudioClip?> _onPlaySingleWord = new();

    public PuzzlePieceModel(
        SceneObject piece, WordMatchingService wordMatchingService, InputService input, WordPuzzleModel puzzleModel,
        CancellationToken token)
    {
        _wordMatchingService = wordMatchingService;
        _puzzleModel = puzzleModel;
        input.ObjectsUnder.ObserveAdd().Where(added => added.Value.SceneObject == piece).Subscribe(_ => PickUp(), token);
        // The pointer moves the piece only between PickUp and the end of ReleaseAsync, and no
        // longer once a match has locked it.
        input.MouseWorldPosition.Where(_ => IsSelected && Movable).Subscribe(position => _position.Value = position, token);
        input.OnMouseUpEvent.Where(_ => IsSelected).SubscribeBlind(() => ReleaseAsync(token), token);
    }

    public IReadOnlyAsyncReactiveProperty<Vector3> Position => _position;
    public Observable<Unit> OnGoBackToInitialPosition => _onGoBackToInitialPosition;
    public Observable<AudioClip?> OnPlaySingleWord => _onPlaySingleWord;
    public string Syllable { get; set; } = "";
    public string SyllableAudio { get; set; } = "";
    public bool Movable { get; set; } = true;
    public bool IsSelected { get; private set; }

    public void PlaySyllableAudio() => _onPlaySingleWord.OnNext(_wordMatchingService.GetSyllableAudioClip(SyllableAudio));

    private void PickUp()
    {
        if (IsSelected || !_puzzleModel.AllowPuzzleSelection)
            return;

        // Comes before the Movable check, so a piece already locked in its slot still announces
        // the touch and speaks its syllable, but is not selected.
        _puzzleModel.SelectPuzzlePiece();
        PlaySyllableAudio();
        if (!Movable)
            return;

        IsSelected = true;
        // Blocks PickUp in the other pieces until this one is released.
        _puzzleModel.AllowPuzzleSelection = false;
        _puzzleModel.SelectedSyllable = Syllable;
    }

    private async Task ReleaseAsync(CancellationToken token)
    {
        // The slots judge the drop first, and must still see which syllable is held.
        await Wait.Yield(FramePhase.PostLateUpdate, token);
        IsSelected = false;
        _puzzleModel.AllowPuzzleSelection = true;
        _puzzleModel.SelectedSyllable = "";
        // A matching slot has locked the piece by now, which makes Movable false. Only a piece
        // that missed is sent back.
        if (Movable)
            _onGoBackToInitialPosition.OnNext();
    }
}
