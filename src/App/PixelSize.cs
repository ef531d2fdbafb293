using System.CommandLine.Parsing;

namespace Korvani.App;

/// <summary>The size of a window or a picture, written "1280x720" on a command line.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 16;
    private const int Largest = 8192;

    private const double PictureAspect = 16.0 / 9;

    public static PixelSize Default => new(1280, 720);

    /// <summary>The 16:9 picture that a window of this size shows, as large as fits, between bars at its sides or above and
    /// below it.</summary>
    public PixelSize Picture => new(Math.Max(1, Math.Min(Width, (int)Math.Round(Height * PictureAspect))),
        Math.Max(1, Math.Min(Height, (int)Math.Round(Width / PictureAspect))));

    public static PixelSize Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (text.Split('x') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return new PixelSize(width, height);

        argument.AddError($"'{text}' is not a size like {Default}, with sides from {Smallest} to {Largest}.");
        return Default;
    }

    public override string ToString() => $"{Width}x{Height}";

    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
