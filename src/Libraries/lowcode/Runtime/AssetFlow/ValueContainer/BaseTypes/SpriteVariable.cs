/*
 * Can take its value from a renderer's current sprite; a null renderer leaves it unchanged.
 */
using Korvani.Engine.Drawing;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

/// <summary>A shared picture.</summary>
public sealed class SpriteVariable : BaseVariable<Sprite>
{
    public void SetValueFrom(SpriteRenderer? renderer)
    {
        if (renderer != null)
            RuntimeValue = renderer.Sprite;
    }
}
