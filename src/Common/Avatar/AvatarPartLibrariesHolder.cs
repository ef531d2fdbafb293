/*
 * Starts with one empty library per slot and finds a slot's library by searching the list from the
 * front.
 */
using Korvani.Common.Enums;

namespace Korvani.Common.Avatar;

/// <summary>The whole wardrobe: a library for each slot.</summary>
public sealed class AvatarPartLibrariesHolder : DataAsset
{
    public IReadOnlyList<AvatarPartLibrary> Libraries { get; set; } =
        [.. Enum.GetValues<SpriteResolverType>().Select(slot => new AvatarPartLibrary { SpriteResolverType = slot })];

    /// <summary>
    /// Throws when the list has no library for the slot.
    /// </summary>
    public AvatarPartLibrary GetAvatarPartLibrary(SpriteResolverType slot) =>
        Libraries.First(library => library.SpriteResolverType == slot);
}
