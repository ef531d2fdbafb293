namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>The voice lines of the bee maze.</summary>
/// <param name="Gameplay">The first flower of a trip after the first delivery.</param>
/// <param name="FirstChildFlower">The first child flower of the visit.</param>
/// <param name="BeeIsFull">The bee carries all it can.</param>
/// <param name="NoPollenYet">The bee reaches the hive without pollen.</param>
/// <param name="Outro">The end.</param>
public sealed record BeeMazeAudioClip(AudioClip Gameplay, AudioClip FirstChildFlower, AudioClip BeeIsFull, AudioClip NoPollenYet,
    AudioClip Outro);
