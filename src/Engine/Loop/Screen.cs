namespace Korvani.Engine;

/// <summary>The 16:9 picture in pixels, without the window's black bars. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public const float Aspect = 16f / 9;

    /// <summary>The picture is taken to be as wide as a tablet's, so that gestures feel the same in a window of any size.</summary>
    private const float NominalWidthInInches = 8;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Width / NominalWidthInInches;

    public static EngineEvent Resized => Current.Resized;

    private static State Current => Runtime.Current.Module<State>();

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        var size = (Math.Max(1, width), Math.Max(1, height));
        if (size == (Width, Height))
            return;

        (Current.Width, Current.Height) = size;
        Resized.Invoke();
    }

    private sealed class State
    {
        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;

        public EngineEvent Resized { get; } = new();
    }
}
