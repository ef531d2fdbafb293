/*
 * Copies the sprite currently shown by a renderer, or else by an image, into the reference when
 * SetVariable is called.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Writes the picture that a renderer or an image shows into a reference.</summary>
public sealed class SpriteSetter : Behaviour
{
    public required SpriteReference SpriteReference { get; set; }

    public SpriteRenderer? Renderer { get; set; }

    public Image? Image { get; set; }

    public void SetVariable()
    {
        // With both present the renderer wins; with neither, the reference keeps its value.
        if (Renderer != null)
            SpriteReference.Value = Renderer.Sprite;
        else if (Image != null)
            SpriteReference.Value = Image.Sprite;
    }

    protected override void OnValidate()
    {
        // Looks beside this component only when neither is assigned, so an existing choice is
        // kept.
        if (Renderer is null && Image is null)
            (Renderer, Image) = (Get<SpriteRenderer>(), Get<Image>());
    }
}
