namespace Korvani.Episodes.MiniGames.Spotting;

/// <summary>The look of a traveler of one type; a traveler shows the one child whose type it has.</summary>
public class LaneTravelerChild : BaseBehaviour
{
    public required string Type { get; set; }

    /// <summary>Dresses the child for its value.</summary>
    public virtual void AssignInitialValues(string value)
    {
    }
}
