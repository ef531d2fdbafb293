using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E2.WhackAShape;

/// <summary>All the monsters.</summary>
public sealed class WhackableContainer
{
    private readonly List<WhackableModel> _models = [];
    private readonly EventStream<WhackableModel> _onTargetWhacked = new();

    /// <summary>A monster was hit, the right one or not.</summary>
    public Observable<WhackableModel> OnTargetWhacked => _onTargetWhacked;

    public bool AcceptWhack { get; set; }

    public void AddModel(WhackableModel model) => _models.Add(model);

    public void WhackTheTarget(WhackableModel model) => _onTargetWhacked.OnNext(model);

    public void PlayAnimationForAll(string trigger) => PlayAnimationForTargetAndRest(trigger, trigger);

    public void PlayAnimationForTargetAndRest(string targetTrigger, string restTrigger) =>
        _models.ForEach(model => model.PlayAnimation(new AnimationTriggerDto(Animator.Hash(model.IsTarget ? targetTrigger : restTrigger))));

    public void ShuffleWhackablePositions(IEnumerable<Vector3> positions)
    {
        _models.Shuffle();
        foreach (var (model, position) in _models.Zip(positions))
            model.Position.Value = position;
    }

    public void UpdateWhackableValue(int targetValue, IEnumerable<int> otherValues)
    {
        var others = new Queue<int>(otherValues);
        foreach (var model in _models)
            model.ValueIndex.Value = model.IsTarget ? targetValue : others.Dequeue();
    }

    public Vector3 GetTargetPosition() => _models.FindLast(model => model.IsTarget)?.Position.Value ?? Vector3.Zero;
}
