namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>A piece that a basket can ask for; its look-alike is the same piece in another colour.</summary>
public sealed class TextileTumultDemandItem : TextileTumultItem, ITriggerEnter, ITriggerExit
{
    public TextileTumultItem? MimicObject { get; set; }

    /// <summary>The part of the belt that the child can see.</summary>
    public Collider? VisibilityTrigger { get; set; }

    public bool IsVisible { get; private set; } = true;

    /// <summary>Sorted into its basket this round.</summary>
    public bool Completed { get; set; }

    public TextileTumultBasket? AssignedBasket { get; set; }

    public Collider OwnCollider => field ??= Require<Collider>();

    public void CheckIfVisible() => IsVisible = VisibilityTrigger is null || OwnCollider.Overlaps(VisibilityTrigger);

    public void OnTriggerEnter(Collider other)
    {
        if (other == VisibilityTrigger)
            IsVisible = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other == VisibilityTrigger)
            IsVisible = false;
    }
}
