namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>Lifts a dragged cubby's piece in front of the others, and puts it back when it is let go.</summary>
public sealed class FashionCounselSortingController : Behaviour
{
    public required SortingGroup SortingGroup { get; set; }

    public void IncreaseSortingLayer() => SortingGroup.SortingOrder++;

    public void DecreaseSortingLayer() => SortingGroup.SortingOrder--;
}
