using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.Heads;

/// <summary>A friend who cheers for a right answer, droops at a wrong one, and dances at the win.</summary>
public sealed class Onlooker : BaseBehaviour
{
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private ScoreModel _score = null!;

    public required Puppet Puppet { get; set; }

    protected override void OnStart()
    {
        _actions.OnSuccessfulActionEvent.Subscribe(
            isRight => Puppet.Play(isRight ? PuppetMoves.PositiveReaction : PuppetMoves.NegativeReaction), Lifetime);
        _score.HasWonEvent.SubscribeBlind(() => Puppet.Animator.SetBool(PuppetMoves.Dancing, true), Lifetime);
    }
}
