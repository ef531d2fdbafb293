using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Shows one picture of a list in the image beside it.</summary>
public sealed class IndexBasedImageSwitcher : Behaviour
{
    public required List<Sprite> Images { get; set; }

    public required IntVariable ImageIndex { get; set; }

    public void ActivateImageBasedOnVariable()
    {
        if (Images.ElementAtOrDefault(ImageIndex.RuntimeValue) is { } sprite)
            Require<Image>().Sprite = sprite;
    }
}
