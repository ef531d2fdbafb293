using Korvani.Common.Gameplay.SliderGrid.Models;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>
/// The boards, five cells square, by difficulty: the golden stone <c>t</c> must reach the top row. The easy ones need a block or two
/// pushed aside, the harder ones blocks that first make room for each other.
/// </summary>
public static class SlidingPuzzleLevels
{
    public const int Size = 5;

    public static PuzzleLevel[] All { get; } =
    [
        new(0,
        [
            ".....-.....-.AA..-.t...-.t...",
            "BB...-.....-.....-t....-t....",
            ".....-..CC.-.....-...t.-...t.",
            "..DD.-.....-.EE..-..t..-..t..",
            "....F-....F-.GG..-..t..-..t..",
        ]),
        new(1,
        [
            "AAB..-..B..-.....-t....-t....",
            "..A..-CCA..-.....-.t...-.t...",
            ".BBC.-...C.-.....-.t...-.t...",
            "EE...-..F..-GGF..-t....-t....",
            "..HH.-....I-..JJI-..t..-..t..",
        ]),
        new(2,
        [
            "AAB..-..B..-CCD..-t.D..-t....",
            "A.BB.-A.C..-DDC..-.t...-.t...",
            "..FF.-..D..-CCD..-.tEE.-.t...",
            "JJK..-..K..-LL.M.-t..M.-t....",
            "NNNO.-...O.-PPQO.-t.Q..-t....",
        ]),
    ];
}
