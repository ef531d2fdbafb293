using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>A character who is glad about each success of the child, and sorry about each miss.</summary>
public sealed class Onlooker : BaseBehaviour
{
    [Inject] private SuccessfulActionsModel _actions = null!;

    protected override void OnStart() => _actions.OnSuccessfulActionEvent.Subscribe(
        isRight => Require<Animator>().SetTrigger(isRight ? PuppetMoves.PositiveReaction : PuppetMoves.NegativeReaction), Lifetime);
}
