namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>A basic thing that the machine can be fed with; its id picks one bit of a combination id.</summary>
public sealed class BurpingAIMainItem : Behaviour
{
    /// <summary>Meant to be 1 to 32.</summary>
    public int ItemId { get; set; }
}
