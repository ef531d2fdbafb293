namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>One board: where the friends (F) and catfish (C) stand, and the icons the tray offers.</summary>
internal sealed record CatfishGardenBoard(Grid5x5 Grid, InfectionDirection[] Icons);

/// <summary>
/// The boards of the tutorial and of each difficulty. Every friend can be reached without a message touching a catfish: photos go to
/// all eight beds around, on Medium videos go straight, on Pro messages go crosswise.
/// </summary>
internal static class CatfishGardenLevels
{
    private const InfectionDirection Photo = InfectionDirection.AllSurroundingNeighbours;
    private const InfectionDirection Video = InfectionDirection.OrthogonalNeighbours;
    private const InfectionDirection Message = InfectionDirection.DiagonalNeighbours;

    public static readonly CatfishGardenBoard Practice = new(Grid5x5.Drawn(".....", ".F...", ".....", "...C.", "....."), [Photo]);

    public static readonly CatfishGardenBoard[][] ByDifficulty =
    [
        [
            new(Grid5x5.Drawn(".....", ".FF..", ".....", "....C", "....."), [Photo]),
            new(Grid5x5.Drawn("FF...", ".....", "..C..", ".....", "...FF"), [Photo, Photo]),
            new(Grid5x5.Drawn(".F...", "..F..", "...C.", ".....", "F.F.."), [Photo, Photo]),
        ],
        [
            new(Grid5x5.Drawn(".....", "..F..", ".F.F.", "..C..", "....."), [Video]),
            new(Grid5x5.Drawn("F....", ".....", ".FC..", ".....", "...F."), [Video, Photo]),
            new(Grid5x5.Drawn("..F..", ".....", "F.C.F", ".....", "..F.."), [Video, Video, Video, Photo]),
        ],
        [
            new(Grid5x5.Drawn(".....", ".F.F.", ".....", ".F.F.", "..C.."), [Message]),
            new(Grid5x5.Drawn("F.C..", ".....", "..F..", ".C...", "....F"), [Message, Video]),
            new(Grid5x5.Drawn(".F.F.", "C...C", ".....", ".FCF.", "....."), [Message, Video, Photo]),
        ],
    ];

    public static int Rounds => ByDifficulty[0].Length;
}
