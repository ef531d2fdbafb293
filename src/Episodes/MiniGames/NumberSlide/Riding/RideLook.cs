namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

/// <summary>What a ride looks like. Sprites stand on their pivot and have the size that they have in the ride.</summary>
public sealed record RideLook
{
    /// <summary>Its ground begins at <see cref="RideSet.HorizonLevel"/>.</summary>
    public required Backdrop Backdrop { get; init; }

    public required Color Way { get; init; }

    public required Color Rim { get; init; }

    public required Color Island { get; init; }

    public required IReadOnlyList<Sprite> Roadside { get; init; }

    /// <summary>Lies on the way after a wrong choice.</summary>
    public required Sprite Obstacle { get; init; }

    public required Character Rider { get; init; }

    /// <summary>What the rider looks like on this ride, where it wears something for it, as a life jacket in a
    /// boat; else its own skin.</summary>
    public Skin? RiderSkin { get; init; }

    /// <summary>The rider's animator graph, for a game that triggers moves of its own; else the puppets' graph, with
    /// a wave to each side.</summary>
    public AnimatorGraph? RiderMoves { get; init; }

    public required Sprite VehicleBehindRider { get; init; }

    public required Sprite VehicleBeforeRider { get; init; }
}
