using Korvani.Common.Enums;
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.Avatar;

/// <summary>One slot of a drawn avatar: shows the sprite of a name, and optionally mirrors it into an image.</summary>
public sealed class AvatarPartGroupResolver : BaseBehaviour
{
    [Inject] private AvatarService _avatarService = null!;
    private int? _authoredOrder;

    public required SpriteRenderer SpriteRenderer { get; set; }

    public SpriteResolverType SpriteResolverType { get; set; }

    /// <summary>Whether <see cref="Image"/> shows the sprite too.</summary>
    public bool UiImage { get; set; }

    public float UiSizeModifier { get; set; } = 1;

    public Image? Image { get; set; }

    /// <returns>False, with nothing changed, when the slot knows no such name. A blank name empties the slot.</returns>
    public bool SetItemBySpriteName(string? name)
    {
        // A list may fill its avatars before they were ever shown.
        Installer.Inject(this);

        Sprite? sprite = null;
        if (!string.IsNullOrWhiteSpace(name) && !_avatarService.TryGetAnySprite(name, SpriteResolverType, out sprite))
            return false;

        SpriteRenderer.Sprite = sprite;
        UpdateImage();
        return true;
    }

    public void UpdateImage()
    {
        if (Image == null)
            return;

        Image.Sprite = UiImage ? SpriteRenderer.Sprite : null;
        Image.Enabled = Image.Sprite is not null;
        if (Image.Sprite is { } sprite)
            (Image.UiRect.Pivot, Image.UiRect.SizeDelta) = (sprite.Pivot, sprite.Size * UiSizeModifier);
    }

    public void SetSortingOffset(int start) => SpriteRenderer.SortingOrder = (_authoredOrder ??= SpriteRenderer.SortingOrder) + start;
}
