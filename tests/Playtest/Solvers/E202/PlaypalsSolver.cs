using Korvani.Common.Gameplay.Figurines;
using Korvani.Episodes.E202.Playpals;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Answers each scene by the sign for its kind, by figurine for every other scene and by finger for the rest; then
/// dresses the friends.</summary>
public sealed class PlaypalsSolver : Solver<PlaypalsScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong answer keeps the scene, and only a right one lets the next be dealt, at no other cost; each scene has two "
        + "answers, and the dressing up that follows judges nothing.";

    public override async Task Move(Child child)
    {
        var help = child.The<PlaypalsHelp>();
        if (help.IsJudging && child.The<FigurineInput>().AllowInput && help.Interactions.CurrentInteractionPair is { } pair)
        {
            var sign = pair.IsPositive ? help.FriendlySign : help.UnfriendlySign;
            if (help.Interactions.RemainingPairs % 2 == 0)
                await child.Figurine().Hold(sign, 0.8f);
            else
                await child.Tap(sign);
            return;
        }

        if (help.IsDressing && help.NextDressing() is var (item, slot))
            await child.Drag(item, slot);
    }

    /// <summary>While a scene is judged: the sign for its kind, beside the other sign, tapped.</summary>
    protected override Choice? Choose(Child child)
    {
        var help = child.The<PlaypalsHelp>();
        if (!help.IsJudging || !child.The<FigurineInput>().AllowInput || help.Interactions.CurrentInteractionPair is not { } pair)
            return null;

        var (right, other) = pair.IsPositive ? (help.FriendlySign, help.UnfriendlySign) : (help.UnfriendlySign, help.FriendlySign);
        return Choice.Tap(right, [other]);
    }
}
