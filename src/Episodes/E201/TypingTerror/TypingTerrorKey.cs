namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>A key of the on-screen keyboard; the delete key has no letter.</summary>
public sealed class TypingTerrorKey : Behaviour
{
    public char? Letter { get; set; }

    /// <summary>Lit on the key that the child is to press next, where the difficulty shows it or the help asks.</summary>
    public required SceneObject Glow { get; set; }
}
