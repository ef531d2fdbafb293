using Korvani.Engine.Drawing;

namespace Korvani.Common.UI.Video;

/// <summary>A film, as a source of pictures.</summary>
public abstract class VideoClip : DataAsset
{
    /// <summary>In pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    public abstract Texture FrameAt(float seconds);
}
