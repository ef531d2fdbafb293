namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>The outline of a crate's place in a row of the stack; it takes the crate of its number.</summary>
public sealed class OrderlyConductorGhostBox : Behaviour
{
    public bool IsMatched { get; set; }

    public int Value
    {
        get;
        set
        {
            field = value;
            ValueImage?.Sprite = value > 0 ? Numbers.Picture(value).WithWidth(ValueImageWidth) : null;
        }
    }

    /// <summary>Shows the number of the place, faintly.</summary>
    public SpriteRenderer? ValueImage { get; set; }

    public float ValueImageWidth { get; set; } = 0.7f;

    public EngineEvent OnDraggableMatched { get; } = new();

    public EngineEvent OnDraggableMisMatched { get; } = new();

    /// <summary>A filled place refuses every crate without judging it, so that no drop can count twice for it.</summary>
    public bool TrySlotContainer(OrderingBoxDraggable draggable)
    {
        if (IsMatched)
            return false;

        if (draggable.Value == Value)
        {
            IsMatched = true;
            draggable.Outline?.SetActive(false);
            OnDraggableMatched.Invoke();
            return true;
        }

        OnDraggableMisMatched.Invoke();
        return false;
    }
}

/// <summary>One row of places in the stack, in row order.</summary>
public sealed class OrderlyConductorGhostBoxRow : Behaviour
{
    public required IReadOnlyList<OrderlyConductorGhostBox> OrderlyConductorGhostBoxes { get; set; }
}
