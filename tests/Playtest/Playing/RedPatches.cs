namespace Korvani.Playtest.Playing;

/// <summary>The red of apples and strawberries in a picture: how much there is, and in how many patches apart from each other.</summary>
public static class RedPatches
{
    public static int Pixels(Sprite sprite) => sprite.Texture.GetPixels().Count(IsRed);

    /// <summary>The red patches of at least <paramref name="smallest"/> pixels, each touching no other.</summary>
    public static int Count(Sprite sprite, int smallest = 100)
    {
        var pixels = sprite.Texture.GetPixels();
        var width = sprite.Texture.Width;
        var seen = new bool[pixels.Length];
        var patches = 0;
        for (var start = 0; start < pixels.Length; start++)
        {
            if (seen[start] || !IsRed(pixels[start]))
                continue;
            var size = 0;
            var open = new Stack<int>([start]);
            seen[start] = true;
            while (open.TryPop(out var at))
            {
                size++;
                foreach (var next in new[] { at - 1, at + 1, at - width, at + width })
                {
                    var apart = next < 0 || next >= pixels.Length || Math.Abs(next % width - at % width) > 1;
                    if (apart || seen[next] || !IsRed(pixels[next]))
                        continue;
                    seen[next] = true;
                    open.Push(next);
                }
            }

            if (size >= smallest)
                patches++;
        }

        return patches;
    }

    private static bool IsRed(Color pixel) => pixel.A > 0.5f && pixel.R > 0.7f && pixel.G < 0.4f && pixel.B < 0.4f;
}
