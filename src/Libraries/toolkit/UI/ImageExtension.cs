using Korvani.Engine.UI;

namespace Korvani.Toolkit;

/// <summary>Sizes images.</summary>
public static class ImageExtension
{
    /// <summary>Gives the image its sprite's proportions, as large as fits into its present rectangle.</summary>
    public static void FitImage(this Image image)
    {
        if (image.Sprite is null)
            return;

        var room = image.UiRect.Size / image.NativeSize;
        image.UiRect.Size = image.NativeSize * Math.Min(room.X, room.Y);
    }
}
