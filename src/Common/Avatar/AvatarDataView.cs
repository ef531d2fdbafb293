using Korvani.Common.Enums;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using Korvani.Savegames.Records;

namespace Korvani.Common.Avatar;

/// <summary>Draws any saved avatar with the slots below it; no model stands behind it.</summary>
public sealed class AvatarDataView : Behaviour
{
    public const int SortingOrderOffsetPerIndexInCollection = 25;

    /// <summary>The parent's width at which the avatar has scale 1.</summary>
    public const float ReferenceSize = 220;

    /// <summary>Whether it is fitted to its parent before a record is drawn.</summary>
    public bool UpdatesLocalScale { get; set; } = true;

    public SpriteMask? Mask { get; set; }

    /// <summary>Whether <see cref="ParentWidthValue"/> counts instead of the measured width.</summary>
    public bool FixedParentWidth { get; set; }

    /// <summary>It is both measured and scaled.</summary>
    public UiRect? AvatarParent { get; set; }

    public float ParentWidthValue { get; set; }

    private List<AvatarPartGroupResolver> Resolvers => field ??= [.. GetAllInChildren<AvatarPartGroupResolver>(includeInactive: true)];

    /// <summary>A name that cannot be shown leaves its slot empty, and stays in the record.</summary>
    public void SetAvatarData(AvatarData avatar)
    {
        if (UpdatesLocalScale)
            UpdateLocalScale();

        foreach (var slot in Enum.GetValues<SpriteResolverType>())
        {
            if (Find(slot) is { } resolver && !resolver.SetItemBySpriteName(avatar.ActiveSpriteNames.GetValueOrDefault((int)slot)))
                resolver.SetItemBySpriteName("");
        }
    }

    public void UpdateAvatarData(IReadOnlyDictionary<SpriteResolverType, string> names)
    {
        foreach (var (slot, name) in names)
            Find(slot)?.SetItemBySpriteName(name);
    }

    /// <summary>Gives the avatar its own band of sorting orders, so that neighbours in a list do not mix.</summary>
    public void SetOrderOffset(int indexInCollection)
    {
        var band = indexInCollection * SortingOrderOffsetPerIndexInCollection;
        foreach (var resolver in Resolvers)
            resolver.SetSortingOffset(band);

        // A figure drawn from one picture of its slots sorts as they do, which lets it draw its eyes over that picture.
        foreach (var figure in GetAllInChildren<FlattenedLayers>(includeInactive: true))
            figure.SortingOrder = band;

        Mask?.BackSortingOrder = band;
        Mask?.FrontSortingOrder = band + SortingOrderOffsetPerIndexInCollection;
    }

    public void SetParentWidthValue(float width) => ParentWidthValue = FixedParentWidth
        ? width
        : throw new InvalidOperationException("Parent width value can only be set if _fixedParentWidth is true");

    public void UpdateLocalScale() =>
        AvatarParent?.Transform.LocalScale = new Vector3((FixedParentWidth ? ParentWidthValue : AvatarParent.Size.X) / ReferenceSize);

    private AvatarPartGroupResolver? Find(SpriteResolverType slot) => Resolvers.Find(resolver => resolver.SpriteResolverType == slot);
}
