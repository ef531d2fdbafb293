/*
 * Keeps the state of one crate cell: free, hovered or occupied. Toy colliders entering and leaving
 * switch it between free and hovered, while occupation is set only through Occupy. Once occupied,
 * the cell leaves its state alone on contact and reports the overlap to the board above it. The
 * three state methods write toy and value together, so a toy is assigned only while the value is
 * Occupied.
 */
namespace Korvani.Episodes.E12.ToyTetris;

/// <summary>One cell of the crate. It notices a toy lying over it, and lights up when the help points at it.</summary>
public sealed class ToyTetrisBoardPiece : Behaviour, ITriggerEnter, ITriggerExit
{
    public const int Free = 0;
    public const int Hovered = 1;
    public const int Occupied = 2;
    public const float HIGHLIGHT_DURATION = 2;

    /// <summary>
    /// Found among the parents on creation; while it is null, both triggers do nothing.
    /// </summary>
    private ToyTetrisBoard? _board;

    /// <summary>The glow that shows while the cell is highlighted.</summary>
    public required SceneObject SpriteMask { get; set; }

    public required int X { get; set; }

    public required int Y { get; set; }

    /// <summary>The number by which the solutions name the cell.</summary>
    public required int IndexValue { get; set; }

    [NotCopied]
    public ToyTetrisPuzzlePiece? AssignedPiece { get; set; }

    [NotCopied]
    public int OccupationValue { get; set; }

    public void Occupy(ToyTetrisPuzzlePiece piece) => (AssignedPiece, OccupationValue) = (piece, Occupied);

    public void HoverOverThis() => (AssignedPiece, OccupationValue) = (null, Hovered);

    public void RemoveAssignedPiece() => (AssignedPiece, OccupationValue) = (null, Free);

    public async Task Highlight(CancellationToken token)
    {
        SpriteMask.SetActive(true);
        try
        {
            await Wait.Seconds(HIGHLIGHT_DURATION, token);
        }
        finally
        {
            // Runs on cancellation too, so the glow does not stay lit; the mask may be gone by
            // then.
            if (SpriteMask != null)
                SpriteMask.SetActive(false);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (PieceOf(other) is null || _board is null)
            return;
        // Hovering would clear the assigned toy, so an occupied cell only tells the board.
        if (OccupationValue == Occupied)
            _board.OnOverlapEnter(this);
        else
            HoverOverThis();
    }

    public void OnTriggerExit(Collider other)
    {
        if (_board is null || other.SceneObject.Tag != _board.TargetTag || PieceOf(other) is null)
            return;
        // A toy leaving must not free a cell that is taken; that needs a call to
        // RemoveAssignedPiece.
        if (OccupationValue == Occupied)
            _board.OnOverlapExit(this);
        else
            RemoveAssignedPiece();
    }

    protected override void OnCreate() => _board = SceneObject.GetInParent<ToyTetrisBoard>();

    private static ToyTetrisPuzzlePiece? PieceOf(Collider other) => other.SceneObject.GetInParent<ToyTetrisPuzzlePiece>();
}
