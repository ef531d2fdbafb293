using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

public static class SpriteResolverExtensions
{
    /// <summary>False when the category lacks the label, and the default has been set.</summary>
    public static bool SetLabel(this SpriteResolver resolver, string label, string defaultLabel)
    {
        if (resolver.SetLabel(label))
            return true;
        resolver.SetLabel(defaultLabel);
        return false;
    }

    /// <summary>The entry at an index that a scene has given; a wrong index is logged.</summary>
    internal static string? EntryAt(this Component owner, string[] entries, int index)
    {
        if (index >= 0 && index < entries.Length)
            return entries[index];
        KorLogger.LogError(owner, "Index is out of bound!");
        return null;
    }
}
