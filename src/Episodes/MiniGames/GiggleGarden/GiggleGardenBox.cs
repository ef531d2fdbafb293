/*
 * Links a garden cell to its occupant and answers questions about the cells around it. The board
 * controller fills the neighbour list, helpers and characters then enter through Occupy, and a
 * character leaves when its OnPickedUp event runs ClearOccupation. Neighbour queries are worked
 * out at each read, so spreading laughter sees the current occupants. Occupy leaves the visible
 * state to its caller.
 */
namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>A cell of the garden. It holds one element at most, knows its up to eight neighbours and shows its state.</summary>
public class GiggleGardenBox : Behaviour
{
    public enum BoxState
    {
        Normal,
        Busy,
        Win,
        Placed,
    }

    /// <summary>An object that the box shows only in its state.</summary>
    public sealed record StateObjectLink(BoxState State, SceneObject SceneObject);

    private BoxState _boxState;

    /// <summary>Where an occupant stands.</summary>
    public required Transform SnappingPoint { get; set; }

    public StateObjectLink[] StateObjects { get; set; } = [];

    /// <summary>Shown while a character occupies the box.</summary>
    public SceneObject? OutLine { get; set; }

    public BoxState CurrentBoxState => _boxState;
    public GiggleGardenBoardElement? CurrentBoardElement { get; set; }
    /// <summary>
    /// Linked when the board controller creates the grid: a corner box gets 3, an edge box 5, an
    /// inner box 8.
    /// </summary>
    public List<GiggleGardenBox> Neighbors { get; } = [];

    /// <summary>While true, hovering does not change the look.</summary>
    public bool LockState { get; set; }

    public bool IsFree => CurrentBoardElement is null;

    /// <summary>Neighbours whose helper is not happy; an evil one counts as unhappy.</summary>
    public virtual List<GiggleGardenBox> UnHappyNeighbours =>
        Neighbors.FindAll(box =>
            box.CurrentBoardElement is GiggleGardenNeutralHelper { HelperState: not GiggleGardenNeutralHelper.State.Happy });

    public List<GiggleGardenBox> HappyNeighbours =>
        Neighbors.FindAll(box =>
            box.CurrentBoardElement is GiggleGardenNeutralHelper { HelperState: GiggleGardenNeutralHelper.State.Happy });

    public List<GiggleGardenBox> HelperNeighbours => Neighbors.FindAll(box => box.CurrentBoardElement is GiggleGardenNeutralHelper);

    public List<GiggleGardenBox> EmptyNeighbours => Neighbors.FindAll(box => box.IsFree);

    /// <summary>
    /// Ignores LockState, so the help can lock a box and still mark it Placed.
    /// </summary>
    public void SetState(BoxState state)
    {
        _boxState = state;
        foreach (var link in StateObjects)
            link.SceneObject.SetActive(link.State == state);
    }

    public virtual void Hover(bool hover)
    {
        if (LockState)
            return;

        // Entering shows Placed on a free box and Busy on a taken one; leaving restores Win for a
        // happy helper, otherwise Normal.
        SetState(hover
            ? IsFree ? BoxState.Placed : BoxState.Busy
            : CurrentBoardElement is GiggleGardenNeutralHelper { IsHappy: true } ? BoxState.Win : BoxState.Normal);
    }

    public void Occupy(GiggleGardenCharacter character)
    {
        MakeOccupant(character);
        // Leaves this box as the sole listener, so the next pickup empties this box and no earlier
        // one.
        character.OnPickedUp.RemoveAllListeners();
        character.OnPickedUp.AddListener(ClearOccupation);
        OutLine?.SetActive(true);
    }

    public void Occupy(GiggleGardenNeutralHelper helper) => MakeOccupant(helper);

    public virtual void Clear()
    {
        SetState(BoxState.Normal);
        ClearOccupation();
    }

    protected virtual void ClearOccupation()
    {
        switch (CurrentBoardElement)
        {
            case null:
                return;
            case GiggleGardenNeutralHelper:
                CurrentBoardElement = null;
                return;
            // Anything else is taken to be a character; a new kind of element needs its own case,
            // or the cast throws.
            default:
                ((GiggleGardenCharacter)CurrentBoardElement).OnPickedUp.RemoveAllListeners();
                CurrentBoardElement = null;
                OutLine?.SetActive(false);
                return;
        }
    }

    private void MakeOccupant(GiggleGardenBoardElement element)
    {
        // Overwrites the reference without releasing an earlier occupant, so the box should be
        // free by now.
        CurrentBoardElement = element;
        element.Transform.SetParent(SnappingPoint, keepWorldPlacement: false);
        element.Transform.LocalPosition = Vector3.Zero;
    }
}
