namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The timeline that shows this vehicle leaving with so many passengers.</summary>
public sealed record VehicleSelectionDeparture(int NumPassengers, TimelineDirector Director);

/// <summary>A vehicle that can be offered, and the loads it can leave with.</summary>
public sealed record VehicleSelectionOption(VehicleSelectionVehicleConfig Vehicle, IReadOnlyList<VehicleSelectionDeparture> Departures)
{
    /// <summary>Only an exact load fits.</summary>
    public bool Fits(int numPassengers) => Departures.Any(departure => departure.NumPassengers == numPassengers);

    public TimelineDirector GetDepartureDirector(int numPassengers) =>
        Departures.First(departure => departure.NumPassengers == numPassengers).Director;
}

/// <summary>So many passengers, and the timeline of their arrival.</summary>
public sealed record VehicleSelectionChallenge(int NumPassengers, TimelineDirector Director);

/// <summary>One round: who has come, and the cards in the order in which they are laid out.</summary>
public sealed record VehicleSelectionRoundSetup(VehicleSelectionChallenge Challenge, IReadOnlyList<VehicleSelectionOption> Options,
    int CorrectOptionIndex)
{
    public VehicleSelectionOption CorrectOption => Options[CorrectOptionIndex];
}
