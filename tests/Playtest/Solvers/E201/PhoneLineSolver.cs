using Korvani.Episodes.E201.PhoneLine;
using static Korvani.Playtest.Solvers.MiniGames.FeelingsWebMoves;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Stands each phone in its holder, then drags one knot at a time to its untangled place, moving a knot that
/// lies there aside first.</summary>
public sealed class PhoneLineSolver : Solver<PhoneLineScene>
{
    public override string? NoWrongChoice =>
        "The child stands each phone in its holder and drags the knots wherever it likes until no thread crosses another; no "
        + "drag is judged.";

    private const float Apart = 1.4f;

    public override async Task Move(Child child)
    {
        var game = child.The<PhoneLineController>();
        if (!game.IsPlaying || !child.IsInputOn || game.Current is not { } round)
            return;

        if (game.Phones.FirstOrDefault(phone => !phone.InSlot.RuntimeValue) is { } phone)
        {
            await child.Drag(phone, phone.Slot.Position);
            return;
        }

        var nodes = round.Nodes;
        var away = Away(nodes, round.Untangled);
        var free = FreeSpot(nodes, round.Untangled, Apart, from: new Vector2(-5.8f, -3f), to: new Vector2(4.5f, 3f));
        // Two knots lying on one another: the finger takes the one on top, so it is first put somewhere free.
        if (away.FirstOrDefault(index => nodes.Any(other => other != nodes[index]
            && Vector2.Distance(At(other), At(nodes[index])) < Near * 2), -1) is var stacked and >= 0)
        {
            await child.Drag(nodes[stacked], free.ToVector3());
            return;
        }

        await Untangle(child, nodes, round.Untangled, away, Apart, free);
    }
}
