namespace Korvani.Episodes.E202.Playpals;

/// <summary>One little scene between two friends: what they do, what is said, and whether it is friendly.</summary>
public sealed record InteractionDirectorAndAudioClipPair(TimelineDirector TimelineDirector, AudioClip AudioClip, bool IsPositive);
