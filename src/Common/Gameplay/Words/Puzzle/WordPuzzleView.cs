/*
 * Sets up each word that the puzzle model publishes and locks pieces that were dropped correctly.
 * A word takes as many pieces and slots as it has syllables, from the front of both arrays; the
 * rest stay inactive. Appear should come before the word is set, because the pieces swim out from
 * the place it remembers. Disappear shrinks the puzzle and then clears it.
 */
using Korvani.Common.Gameplay.Icons;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.Words.Puzzle;

/// <summary>
/// Lays out the word puzzle. The picture and the slots lie below its object, which flies in and grows; the pieces and their rest spots
/// lie outside it.
/// </summary>
public sealed class WordPuzzleView : BaseBehaviour
{
    private const float AppearDuration = 1.5f;
    private const float DisappearDuration = 0.5f;
    private const float StylusDuration = 1.5f;
    private const float SlotHeight = -1;
    private const float SlotGap = 0.4f;

    /// <summary>
    /// The slots of the current word that no piece has filled yet. LockPiece relies on filled ones
    /// being removed.
    /// </summary>
    private readonly List<PuzzleSlotView> _openSlots = [];
    private Transform? _appearFromTransform;

    [Inject] private WordPuzzleModel _model = null!;
    [Inject] private WordMatchingService _wordMatchingService = null!;

    public required PuzzlePieceView[] PuzzlePieces { get; set; }

    /// <summary>Where the pieces come to rest, in random order.</summary>
    public required Transform[] PuzzlePiecesTransforms { get; set; }

    public required PuzzleSlotView[] PuzzleSlots { get; set; }
    public required IconView IconView { get; set; }
    public required SceneObject Stylus { get; set; }

    public int LengthOfPuzzle { get; private set; }

    public void Appear(Transform from, Vector3 to)
    {
        _appearFromTransform = from;
        // Stops a Disappear that is still running, which would otherwise keep shrinking the
        // puzzle.
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        Transform.Position = from.Position;
        Transform.TweenPosition(to, AppearDuration);
        Transform.TweenScale(1, AppearDuration);
    }

    public void Disappear() => Transform.TweenScale(0, DisappearDuration).OnComplete(Clear);

    public void PlayTutorialAnimation()
    {
        // Shows the first unsolved piece of the word; once all are solved, the first piece stands
        // in.
        var piece = PuzzlePieces.Take(LengthOfPuzzle).FirstOrDefault(piece => !piece.IsSolved) ?? PuzzlePieces[0];
        var slot = _openSlots.Find(slot => slot.Syllable == piece.Syllable) ?? PuzzleSlots[0];
        Stylus.SetActive(true);
        Stylus.Transform.KillTweens();
        Stylus.Transform.Position = piece.Transform.Position;
        Stylus.Transform.TweenPosition(slot.Transform.Position, StylusDuration).KillWith(this).OnComplete(() => Stylus.SetActive(false));
    }

    protected override void OnStart()
    {
        // Parts are put away before subscribing, so a word that is already set is laid out
        // afterwards and not cleared again.
        DeactivateParts();
        Clear();
        _model.Word.Where(word => !string.IsNullOrEmpty(word)).Subscribe(word => SetUpWord(word!), Lifetime);
        _model.OnCorrectMatch.Subscribe(LockPiece, Lifetime);
        _model.IconSprite.IfNotNull().Subscribe(sprite => IconView.Init(sprite, sprite.Name, Vector3.One, false), Lifetime);
    }

    private void DeactivateParts()
    {
        foreach (var part in PuzzlePieces.Concat<Component>(PuzzleSlots))
            part.SceneObject.SetActive(false);
    }

    private void Clear()
    {
        IconView.Disappear();
        Array.ForEach(PuzzleSlots, slot => slot.Disappear());
        Array.ForEach(PuzzlePieces, piece => piece.Disappear());
        Transform.LocalScale = Vector3.Zero;
    }

    private void SetUpWord(string word)
    {
        DeactivateParts();
        // LockPiece searches all the pieces. After a word of three syllables, the third piece
        // would otherwise keep its old syllable during a word of two.
        Array.ForEach(PuzzlePieces, piece => piece.SetText("", ""));
        // Piece i always gets syllable i, so shuffling the rest spots is what mixes the syllables
        // on the screen.
        PuzzlePiecesTransforms.Shuffle();
        var syllables = _wordMatchingService.GetSyllables(word);
        var sounds = _wordMatchingService.GetSyllableAudios(word);
        LengthOfPuzzle = syllables.Count;
        // Must precede the loop, which reads the slot positions.
        LayOutSlots();
        _openSlots.Clear();
        for (var i = 0; i < LengthOfPuzzle; i++)
        {
            var (piece, slot) = (PuzzlePieces[i], PuzzleSlots[i]);
            piece.SceneObject.SetActive(true);
            piece.SetText(syllables[i], sounds[i]);
            piece.SwimToInitialPosition((_appearFromTransform ?? Transform).Position, PuzzlePiecesTransforms[i].Position);
            slot.SceneObject.SetActive(true);
            slot.Appear();
            slot.SetSyllable(syllables[i]);
            piece.FinalPosition = slot.Transform.Position;
            _openSlots.Add(slot);
        }

        IconView.Appear();
    }

    private void LayOutSlots()
    {
        var radius = PuzzleSlots[0].Radius;
        // With a radius of 1, two slots stand at -1.4 and 1.4, three at -2.4, 0 and 2.4. For other
        // counts the slots stay where they are.
        float[] columns = LengthOfPuzzle switch
        {
            2 => [-radius - SlotGap, radius + SlotGap],
            3 => [-2 * radius - SlotGap, 0, 2 * radius + SlotGap],
            _ => [],
        };
        // Zip ends with the shorter list, so two columns leave the third slot untouched.
        foreach (var (slot, x) in PuzzleSlots.Zip(columns))
            slot.Transform.LocalPosition = new Vector3(x, SlotHeight, 0);
    }

    // A syllable can occur twice, so it is the held piece that goes into the slot which it hit.
    private void LockPiece(string syllable)
    {
        // True ranks above false, so MaxBy prefers the held piece; if none is held, it takes the
        // first unsolved one with this syllable.
        if (PuzzlePieces.Where(piece => piece.Syllable == syllable && !piece.IsSolved).MaxBy(piece => piece.IsSelected) is not { } dropped)
            return;

        // A slot marks itself solved before it reports the match, and earlier solved slots have
        // left the list, so a solved one here is the slot just hit.
        if (_openSlots.Where(slot => slot.Syllable == syllable).MaxBy(slot => slot.IsSolved) is { } hit)
        {
            _openSlots.Remove(hit);
            // Read afresh, because the slot moves with the puzzle while it flies in and grows, and
            // the position stored at setup may be out of date.
            dropped.FinalPosition = hit.Transform.Position;
        }

        dropped.PlacePieceInFinalPosition();
    }
}
