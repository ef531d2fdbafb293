/*
 * Copies the picture that a sprite renderer or an image holds at the moment of the call; later
 * changes of the source are not followed, and a missing source leaves the value alone.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.LowCode.Runtime.AssetFlow.LocalValue;

/// <summary>A picture of one scene object, which can be taken from whatever shows one.</summary>
public sealed class LocalSpriteValue : BaseLocalValue<Sprite>
{
    /// <summary>
    /// Raises the events only if the picture differs from the stored one.
    /// </summary>
    public void SetValueFrom(SpriteRenderer? source) => TakeFrom(source, static s => s.Sprite, SetValue);

    public void SetValueFromWithoutNotify(SpriteRenderer? source) => TakeFrom(source, static s => s.Sprite, SetValueWithoutNotify);

    /// <summary>
    /// Raises the events even if the same picture is already stored.
    /// </summary>
    public void SetValueFromForceNotify(SpriteRenderer? source) => TakeFrom(source, static s => s.Sprite, SetValueForceNotify);

    public void SetValueFrom(Image? source) => TakeFrom(source, static s => s.Sprite, SetValue);

    public void SetValueFromWithoutNotify(Image? source) => TakeFrom(source, static s => s.Sprite, SetValueWithoutNotify);

    public void SetValueFromForceNotify(Image? source) => TakeFrom(source, static s => s.Sprite, SetValueForceNotify);
}
