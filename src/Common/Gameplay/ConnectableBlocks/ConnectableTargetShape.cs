namespace Korvani.Common.Gameplay.ConnectableBlocks;

/// <summary>A shape for the child to build.</summary>
public sealed class ConnectableTargetShape : DataAsset
{
    public required int Height { get; set; }
    public required int Width { get; set; }

    /// <summary>One for each cell, row by row from the top.</summary>
    public required bool[] ShapeConfigurationToggles { get; set; }

    /// <summary>By row and column: 1 for a cell, else 0.</summary>
    public int[,] ShapeConfiguration
    {
        get
        {
            var configuration = new int[Height, Width];
            for (var index = 0; index < Height * Width; index++)
                configuration[index / Width, index % Width] = ShapeConfigurationToggles[index] ? 1 : 0;
            return configuration;
        }
    }

    /// <summary>From rows of "#" and ".": <c>Of("#.", "##")</c>.</summary>
    public static ConnectableTargetShape Of(params string[] rows) => new()
    {
        Height = rows.Length,
        Width = rows[0].Length,
        ShapeConfigurationToggles = [.. rows.SelectMany(row => row).Select(mark => mark == '#')],
    };
}
