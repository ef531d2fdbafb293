/*
 * Turns the answers of a mini-game into the monster's reactions and the approach of the background
 * layers. Construct runs when instantiation is complete: it records the step count and starting
 * positions that React needs, then subscribes to the win and to the answers. A win leads to
 * DisableMonster, which also tells outside listeners through OnMonsterGone.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;

namespace Korvani.Episodes.E1.BossFight;

/// <summary>The monster of a boss fight: each right answer makes it flinch and pushes the scenery a step towards it.</summary>
public sealed class BossFightView : BaseBehaviour
{
    private const float PushDelay = 1.5f;
    private const float PushSeconds = 0.5f;

    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private Vector3[] _initialBgPositions = [];
    private int _numberOfSteps;

    public required SceneObject Box { get; set; }
    public required ParticleEmitter MonsterParticle { get; set; }
    public required Transform MonsterTransform { get; set; }
    public required Animator MonsterAnimator { get; set; }
    public bool IsChaosMonsterAnimator { get; set; } = true;
    public Transform[] DynamicBgTransform { get; set; } = [];

    public EngineEvent OnMonsterGone { get; } = new();

    public void DisableMonster()
    {
        Box.SetActive(false);
        MonsterParticle.Stop();
        OnMonsterGone.Invoke();
    }

    protected override void OnInstatiationComplete() => Construct();

    private void Construct()
    {
        Box.SetActive(true);
        MonsterParticle.Play();
        _numberOfSteps = _scoreModel.MaxScore;
        // Keeps the starting places, in the order of DynamicBgTransform, so that React can pair
        // them by index and compute equal steps however far a layer has already moved.
        _initialBgPositions = [.. DynamicBgTransform.Select(layer => layer.Position)];
        _scoreModel.HasWonEvent.SubscribeBlind(DisableMonster, Lifetime);
        _successfulActionModel.OnSuccessfulActionEvent.Subscribe(React, Lifetime);
    }

    private void React(bool isRight)
    {
        if (isRight)
        {
            // The step is a fixed share of the starting distance. In a Duel the bubble starts at x
            // = -4.6 and the monster stands at 7, so with a maximum score of 5 each right answer
            // moves it 11.6 / 5 = 2.32.
            foreach (var (layer, start) in DynamicBgTransform.Zip(_initialBgPositions))
                layer.DORelativeMoveX((MonsterTransform.Position.X - start.X) / _numberOfSteps, PushSeconds).WithDelay(PushDelay);
        }

        // A chaos monster suffers from a right answer and enjoys a wrong one; with
        // IsChaosMonsterAnimator false the two triggers swap.
        MonsterAnimator.SetTrigger(isRight == IsChaosMonsterAnimator ? "NegativeReaction" : "PositiveReaction");
    }
}
