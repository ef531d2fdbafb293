namespace Korvani.Episodes.E2.BoatRide;

public sealed class BoatRideTutorialConfig : DataAsset
{
    /// <summary>From the middle of the river at the boat.</summary>
    public Vector3 LeftPenPosition { get; init; } = new(-5, 2.4f, 0);

    public Vector3 RightPenPosition { get; init; } = new(5, 2.4f, 0);

    public float ClickDuration { get; init; } = 1.3f;

    /// <summary>With so many requests for help, the pen gives the answer away.</summary>
    public int ClicksUntilStylusHelp { get; init; } = 2;

    public required AudioClip[] TutorialCorrectAudios { get; init; }

    public AudioClip GetRandomTutorialCorrectAudio() => TutorialCorrectAudios.GetRandom();
}
