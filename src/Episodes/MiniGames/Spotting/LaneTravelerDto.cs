namespace Korvani.Episodes.MiniGames.Spotting;

/// <summary>What a traveler is: its kind (a vehicle, an animal) and the quality that tells it apart (a colour).</summary>
public sealed record LaneTravelerDto(string Type, string Value)
{
    public bool Matches(LaneTraveler traveler) => traveler.Type == Type && traveler.Value == Value;
}
