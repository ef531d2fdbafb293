namespace Korvani.Episodes.MiniGames.DressUp;

/// <summary>Something to wear. Putting it on takes off whatever covers one of its body parts.</summary>
public class DressUpItem : Behaviour
{
    /// <summary>The body parts that the item covers.</summary>
    public List<DressUpBodyPart> EquippedBodyParts { get; set; } = [];

    /// <summary>What is being worn, shared by all items of one figure.</summary>
    public required DressUpItemListContainer Worn { get; set; }

    public EngineEvent OnPutOn { get; } = new();
    public EngineEvent OnTakenOff { get; } = new();

    public bool IsWorn => Worn.RuntimeItems.Contains(this);

    public bool Covers(DressUpBodyPart part) => EquippedBodyParts.Exists(covered => ReferenceEquals(covered, part));

    public void PutOn()
    {
        if (IsWorn)
            return;
        foreach (var other in Worn.RuntimeItems.Where(other => other.EquippedBodyParts.Exists(Covers)).ToList())
            other.TakeOff();
        Worn.Add(this);
        OnPutOn.Invoke();
    }

    public void TakeOff()
    {
        if (!IsWorn)
            return;
        Worn.Remove(this);
        OnTakenOff.Invoke();
    }
}
