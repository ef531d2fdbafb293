using Korvani.Engine.Drawing;

namespace Korvani.Toolkit.Cameras;

/// <summary>Takes photos through a camera.</summary>
public sealed class CameraToRenderTexture : Component
{
    public required Camera Camera { get; set; }

    public int Width { get; set; } = 640;

    public int Height { get; set; } = 360;

    /// <summary>A new texture, which the caller owns.</summary>
    public Texture Render() => Camera.RenderToTexture(Width, Height);
}
