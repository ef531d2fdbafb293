using Korvani.Engine.Drawing;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>Makes a rectangle as large as a camera's view, in world units.</summary>
public sealed class RectTransformWidthFromScreen : UiBehaviour
{
    /// <summary>The main camera unless set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>This object's own unless set.</summary>
    public UiRect? RectTransform { get; set; }

    protected override void OnStart()
    {
        if ((Camera ?? Camera.Main) is { } camera)
            (RectTransform ?? UiRect).SizeDelta = Screen.Size / Screen.Height * 2 * camera.OrthographicSize;
    }
}
