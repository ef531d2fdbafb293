using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>A stone in the stream, broken by taps.</summary>
public sealed record StoneSpec(int Column, int Row) : PipeBlockerSpec(Column, Row);

/// <summary>A chaos monster that jumps into the stream on its cell once the water reaches the trigger cell upstream.</summary>
public sealed record MonsterSpec(int Column, int Row, int TriggerColumn, int TriggerRow) : PipeBlockerSpec(Column, Row);

/// <summary>
/// Four streams for each difficulty, from the spring <c>S</c> to the lake <c>G</c>; <c>X</c> is a hollow where water seeps away. Every
/// blocker stands between the spring and the lake, and none is open at the start. Streams never meet again: each is a tree from its spring.
/// </summary>
public static class WaterStreamsLevels
{
    public static IReadOnlyList<IReadOnlyList<PipeLevel>> ByDifficulty { get; } =
    [
        [
            new(["         ", "         ", "S───────G"], new StoneSpec(4, 2)),
            new(["         ", "         ", "S───────G"], new GateSpec(3, 2)),
            new(["         ", "    ┌──G ", "S───┼──X ", "    └─X  "], new ValveSpec(4, 2, '┐', 270)),
            new(["         ", "         ", "S───────G"], new MonsterSpec(5, 2, 2, 2)),
        ],
        [
            new(["         ", "         ", "S───────G"], new StoneSpec(3, 2), new GateSpec(6, 2)),
            new(["         ", "     ┌─X ", "S────┼─X ", "     └─G "], new GateSpec(2, 2), new ValveSpec(5, 2, '┘', 90)),
            new(["         ", " ┌─────G ", "S┤       ", " └─────X "], new GateSpec(3, 1), new MonsterSpec(5, 1, 4, 1)),
            new(["         ", "    ┌──G ", "S───┼──X ", "    └─X  "], new StoneSpec(2, 2), new ValveSpec(4, 2, '┐', 270),
                new MonsterSpec(6, 1, 5, 1)),
        ],
        [
            new(["         ", "      ┌─G", "S─────┼─X", "      └─X"], new StoneSpec(2, 2), new ValveSpec(6, 2, '┐', 270)),
            new(["         ", "    ┌──G ", "S───┼──X ", "    └─X  "], new GateSpec(2, 2), new ValveSpec(4, 2, '┐', 270),
                new StoneSpec(6, 1)),
            new(["         ", "     ┌─X ", "S────┼─X ", "     └─G "], new MonsterSpec(3, 2, 1, 2), new ValveSpec(5, 2, '┘', 90),
                new StoneSpec(6, 3)),
            new(["         ", "      ┌─G", "S─────┼─X", "      └─X"], new GateSpec(1, 2), new StoneSpec(4, 2),
                new ValveSpec(6, 2, '┐', 270), new MonsterSpec(7, 1, 6, 1)),
        ],
    ];
}
