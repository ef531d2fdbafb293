using Korvani.Episodes.E202.SortMachine;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Swipes the glowing thing at the bottom of the tube towards its owner, or down into the bin.</summary>
public sealed class SortMachineSolver : Solver<SortMachineScene>
{
    public override string? WhyGuessingMayWin =>
        "A thing swiped the wrong way costs nothing but another swipe; there are only the two friends, and in the full form the "
        + "bin, to choose from.";

    private const float Reach = 2.5f;

    public override async Task Move(Child child)
    {
        var tube = child.The<SortMachineTubeController>();
        if (!child.IsInputOn || tube.CurrentItem is not { } item || !item.ForceFieldObject.ActiveSelf || Tweens.IsTweening(item.Transform))
        {
            await child.Wait(0.2f);
            return;
        }

        await child.Swipe(item, Way(child, item) * Reach);
    }

    /// <summary>Swipes the glowing thing the way of another owner, or into the bin when it has an owner.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var tube = child.The<SortMachineTubeController>();
        if (!child.IsInputOn || tube.CurrentItem is not { } item || !item.ForceFieldObject.ActiveSelf || Tweens.IsTweening(item.Transform))
            return false;

        var right = Way(child, item);
        var ways = new[] { -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY }.Where(way => way != right).ToList();
        await child.Swipe(item, Chance.Pick(ways) * Reach);
        return true;
    }

    /// <summary>
    /// The way a child swipes the thing: towards the friend whose things it is among, where that friend's portrait is drawn, or down
    /// into the bin when neither friend owns it.
    /// </summary>
    private static Vector2 Way(Child child, SortMachineItem item)
    {
        var holder = child.The<SortMachineItemHolder>();
        var owner = holder.CharacterItems.FirstOrDefault(friend => friend.Items.Contains(item.Sprite))?.Character;
        if (new[] { holder.LeftPortrait, holder.RightPortrait }.FirstOrDefault(portrait => portrait.Sprite == owner) is not { } friend)
            return -Vector2.UnitY;

        return friend.Transform.Position.X < item.Transform.Position.X ? -Vector2.UnitX : Vector2.UnitX;
    }
}
