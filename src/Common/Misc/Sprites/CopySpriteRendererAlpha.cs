/*
 * Copies the alpha of CopyFrom on each update, and calls Destroy at the start if there is none.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Misc.Sprites;

/// <summary>Keeps a sprite as transparent as another.</summary>
public sealed class CopySpriteRendererAlpha : Behaviour
{
    public SpriteRenderer? CopyFrom { get; set; }
    public SpriteRenderer ThisSpriteRenderer { get => field ?? Require<SpriteRenderer>(); set; }

    protected override void OnStart()
    {
        if (CopyFrom != null)
            return;
        KorLogger.LogError(this, "Copy Sprite Renderer Alpha component has no target to copy from.");
        Destroy();
    }

    protected override void OnUpdate()
    {
        // Tested again because the source can be gone after the start; the sprite then keeps its
        // last alpha.
        if (CopyFrom != null)
            ThisSpriteRenderer.Alpha = CopyFrom.Alpha;
    }
}
