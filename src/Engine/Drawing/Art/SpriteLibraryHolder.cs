namespace Korvani.Engine.Drawing;

/// <summary>Gives one library to all sprite resolvers at and below its object.</summary>
public sealed class SpriteLibraryHolder : Component
{
    public required SpriteLibrary Library { get; set; }

    /// <summary>Changes the library and shows its sprites at once.</summary>
    public void Swap(SpriteLibrary library)
    {
        Library = library;
        foreach (var resolver in GetAllInChildren<SpriteResolver>(includeInactive: true))
            resolver.Resolve();
    }
}
