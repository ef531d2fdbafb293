namespace Korvani.Episodes.MiniGames.DressUp;

/// <summary>A place on the body that one item at a time can cover: the head, the neck, the feet. Two parts are the same only if
/// they are one asset.</summary>
public sealed class DressUpBodyPart : DataAsset;
