using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>The parts of one slot, in the order in which they are searched.</summary>
public sealed class AvatarPartLibrary : DataAsset
{
    public SpriteResolverType SpriteResolverType { get; set; }

    public IReadOnlyList<AvatarPartDTO?> AvatarPartDTOs { get; set; } = [];

    /// <summary>The entries that are neither empty nor destroyed.</summary>
    public IEnumerable<AvatarPartDTO> LiveParts => AvatarPartDTOs.Where(part => part != null)!;

    public bool TryGetAnySprite(string? name, [NotNullWhen(true)] out AvatarPartDTO? part, [NotNullWhen(true)] out Sprite? sprite)
    {
        foreach (var candidate in LiveParts)
        {
            part = candidate;
            if (part.TryGetAnySprite(name, out sprite))
                return true;
        }

        (part, sprite) = (null, null);
        return false;
    }

    /// <summary>Drops the parts that belong to another slot.</summary>
    public void RemoveIncorrectParts()
    {
        var incorrect = LiveParts.Where(part => part.SpriteResolverType != SpriteResolverType).ToList();
        if (incorrect.Count == 0)
            return;

        KorLogger.Print("Removed items:\n" + string.Concat(incorrect.Select(part => part.Name + "\n")));
        AvatarPartDTOs = [.. AvatarPartDTOs.Where(part => part is null || !incorrect.Contains(part))];
    }

    public void RemoveBrokenEntries() => AvatarPartDTOs = [.. LiveParts];
}
