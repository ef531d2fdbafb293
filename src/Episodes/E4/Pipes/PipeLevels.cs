using Korvani.Episodes.MiniGames.Pipes;

namespace Korvani.Episodes.E4.Pipes;

/// <summary>
/// The puzzles, gently harder: one gate, two gates, a turning disc, a gate and a disc, a water wheel; then the further levels on the map.
/// None is solved as it starts.
/// </summary>
public static class PipeLevels
{
    public static IReadOnlyList<PipeLevel> Main { get; } =
    [
        new(["         ", "         ", "S───────G"], new GateSpec(4, 2)),
        new(["         ", " ┌─────G ", "S┤       ", " └─────X "], new GateSpec(4, 1),
            new GateSpec(4, 3, MustBeClosed: true, StartsClosed: false)),
        new(["         ", "    ┌──G ", "S───┼──X ", "    └─X  "], new ValveSpec(4, 2, '┐', 270)),
        new(["         ", "     ┌─X ", "S────┼─X ", "     └─G "], new GateSpec(2, 2), new ValveSpec(5, 2, '┘', 90)),
        new(["         ", " ┌───W   ", "S┤       ", " └─────G "], new GateSpec(3, 1), new RemoteGateSpec(4, 3)),
    ];

    public static IReadOnlyList<PipeLevel> Further { get; } =
    [
        new(["         ", "      ┌─G", "S─────┼─X", "      └─X"], new ValveSpec(3, 2, '│', 90, 270), new ValveSpec(6, 2, '┐', 270)),
        new(["         ", " ┌───W   ", "S┤       ", " └────G  "], new ValveSpec(2, 1, '│', 90, 270), new RemoteGateSpec(3, 3)),
        new(["         ", " ┌──┬──W ", "S┤  X    ", " └──────G"], new GateSpec(2, 3), new ValveSpec(4, 1, '┬', 180),
            new RemoteGateSpec(6, 3)),
    ];
}
