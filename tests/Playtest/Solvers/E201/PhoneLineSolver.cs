using Korvani.Episodes.E201.PhoneLine;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Stands each phone in its holder, then drags one knot at a time to its untangled place, moving a knot that lies there aside first.</summary>
public sealed class PhoneLineSolver : Solver<PhoneLineScene>
{
    private const float Near = 0.35f;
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
        var away = Enumerable.Range(0, nodes.Length).Where(index => Vector2.Distance(At(nodes[index]), round.Untangled[index]) > Near).ToList();
        // Two knots lying on one another: the finger takes the one on top, so it is first put somewhere free.
        if (away.FirstOrDefault(index => nodes.Any(other => other != nodes[index] && Vector2.Distance(At(other), At(nodes[index])) < Near * 2), -1) is var stacked and >= 0)
        {
            await child.Drag(nodes[stacked], FreeSpot(nodes, round.Untangled).ToVector3());
            return;
        }

        foreach (var index in away)
        {
            var target = round.Untangled[index];
            if (nodes.FirstOrDefault(other => other != nodes[index] && Vector2.Distance(At(other), target) < Apart) is not { } blocker)
            {
                await child.Drag(nodes[index], target.ToVector3());
                return;
            }

            var blockerIndex = Array.IndexOf(nodes, blocker);
            if (!away.Contains(blockerIndex) || nodes.Any(other => other != blocker && Vector2.Distance(At(other), round.Untangled[blockerIndex]) < Apart))
                continue;

            await child.Drag(blocker, round.Untangled[blockerIndex].ToVector3());
            return;
        }

        if (away.Count > 0)
            await child.Drag(nodes[away[0]], FreeSpot(nodes, round.Untangled).ToVector3());
    }

    private static Vector2 At(PhoneLineNode node) => node.Transform.Position.XY();

    /// <summary>A place on the line's ground away from every knot and every untangled place.</summary>
    private static Vector2 FreeSpot(PhoneLineNode[] nodes, IReadOnlyList<Vector2> places)
    {
        for (var x = -5.8f; x < 4.5f; x += 0.8f)
        {
            for (var y = -3f; y < 3f; y += 0.8f)
            {
                var spot = new Vector2(x, y);
                if (nodes.All(node => Vector2.Distance(At(node), spot) > Apart) && places.All(place => Vector2.Distance(place, spot) > Apart))
                    return spot;
            }
        }

        return new Vector2(-5.8f, -3f);
    }
}
