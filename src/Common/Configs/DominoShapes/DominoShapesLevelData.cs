namespace Korvani.Common.Configs.DominoShapes;

/// <summary>One level of the domino puzzle: four by four platforms, and the dominoes between and beside them as pairs of shapes.</summary>
public sealed class DominoShapesLevelData : DataAsset
{
    public const int NO_PLATFORM_SHAPE = -1;
    public const int BANK_CONNECTION = -1;
    public static readonly Vector2Int NO_CONNECTION_VALUE = new(-1, -1);

    private const int PlatformCount = 16;
    private const int ConnectionCount = 12;

    public enum PlatformState
    {
        Empty,
        PlayerStart,
        Finish,
        Blocked,
        GoldenCup,
    }

    public PlatformState[] Platforms { get; set; } = new PlatformState[PlatformCount];
    public Vector2Int[] DominoShapesHorizontalInLevel { get; set; } = NoConnections();
    public Vector2Int[] DominoShapesVerticalInLevel { get; set; } = NoConnections();
    public List<Vector2Int> ExtraBridgesHorizontal { get; set; } = [];
    public List<Vector2Int> ExtraBridgesVertical { get; set; } = [];

    private static Vector2Int[] NoConnections() => [.. Enumerable.Repeat(NO_CONNECTION_VALUE, ConnectionCount)];
}
