using System.Diagnostics.CodeAnalysis;
using Korvani.Common.Enums;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Avatar;

/// <summary>Turns the sprite names of a savegame into sprites and parts.</summary>
public sealed class AvatarService(AvatarPartLibrariesHolder libraries) : IInjectable
{
    public AvatarPartLibrary GetLibrary(SpriteResolverType slot) => libraries.GetAvatarPartLibrary(slot);

    public bool TryGetLibrary(SpriteResolverType slot, out AvatarPartLibrary library)
    {
        library = GetLibrary(slot);
        return library != null;
    }

    public bool TryGetAnySprite(string? name, SpriteResolverType slot, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        return TryGetLibrary(slot, out var library) && library.TryGetAnySprite(name, out _, out sprite);
    }

    public AvatarPartDTO? GetAvatarPartDTO(string? name, SpriteResolverType slot) =>
        TryGetLibrary(slot, out var library) && library.TryGetAnySprite(name, out var part, out _) ? part : null;

    /// <summary>The plain name for an outlined or a plain one; null when the slot knows neither.</summary>
    public string? GetUnOutlinedSpriteName(string? name, SpriteResolverType slot) => GetAvatarPartDTO(name, slot) switch
    {
        null => null,
        { SpriteName: { Length: > 0 } plain } => plain,
        _ => name,
    };
}
