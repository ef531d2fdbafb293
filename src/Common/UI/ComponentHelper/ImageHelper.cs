using Korvani.Engine.UI;

namespace Korvani.Common.UI.ComponentHelper;

/// <summary>An image's size and colour, for events to change.</summary>
public sealed class ImageHelper : Behaviour
{
    /// <summary>The image on the same object unless set.</summary>
    public Image? Image { get; set; }

    public Image? ColorSource { get; set; }

    public bool SetNativeSizeOnStart { get; set; }

    private Image Target => Image ?? Require<Image>();

    public void SetNativeSize() => Target.SetNativeSize();

    public void SetColorFromSourceImage() => Target.Color = (ColorSource ?? Target).Color;

    protected override void OnStart()
    {
        if (SetNativeSizeOnStart)
            SetNativeSize();
    }
}
