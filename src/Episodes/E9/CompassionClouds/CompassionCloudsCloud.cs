namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>A little cloud on the friend's body that shows the shape of a feeling in one body place, for the child to paint.</summary>
public sealed class CompassionCloudsCloud : Behaviour
{
    private bool _selectable;
    private CompassionCloudsController _gameController = null!;

    public required Animator Animator { get; set; }

    public string ActivationParameter { get; set; } = "Active";

    public string DespawnParameter { get; set; } = "Despawn";

    /// <summary>For each feeling, the body places this cloud can stand for, each with its shape and line.</summary>
    public required CompassionCloudsBodyTransformPerFeelingData[] FeelingsBodyTargetsTransformData { get; set; }

    public required SortingGroup SortingGroup { get; set; }

    /// <summary>The pen's path over the shape, for the help.</summary>
    public Transform[] StylusDrawPoints { get; set; } = [];

    public CompassionCloudsBodyTransformData? BodyTransformData { get; private set; }

    public CompassionCloudsBodyTargets? BodyTarget { get; private set; }

    public bool IsSelectable => _selectable;

    /// <summary>The box around the cloud's pictures that are shown.</summary>
    public Bounds Drawn => Shown.Around(this) ?? new Bounds(Transform.Position, Vector3.Zero);

    /// <summary>What the child paints: the shape of this cloud's body place.</summary>
    public SceneObject? ShapesParent => BodyTransformData?.BodyTargetTransform.SceneObject;

    public void Initialize(CompassionCloudsController controller, FeelingType feelingType, CompassionCloudsBodyTargets bodyTarget,
        Transform? parent)
    {
        var local = Transform.LocalPosition;
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.LocalPosition = local;
        (_gameController, BodyTarget) = (controller, bodyTarget);
        BodyTransformData = FeelingsBodyTargetsTransformData.FirstOrDefault(data => ReferenceEquals(data.FeelingType, feelingType))?
            .BodyTargetTransformsData.FirstOrDefault(data => ReferenceEquals(data.BodyTarget, bodyTarget));
        foreach (var perFeeling in FeelingsBodyTargetsTransformData)
        {
            foreach (var data in perFeeling.BodyTargetTransformsData)
                data.BodyTargetTransform.SceneObject.SetActive(ReferenceEquals(perFeeling.FeelingType, feelingType)
                    && ReferenceEquals(data.BodyTarget, bodyTarget));
        }

        _selectable = true;
    }

    /// <summary>The body places this cloud can stand for with the feeling, in the order of its records.</summary>
    public List<CompassionCloudsBodyTargets> GetAvailableBodyTargets(FeelingType feelingType) => [.. FeelingsBodyTargetsTransformData
        .Where(data => ReferenceEquals(data.FeelingType, feelingType))
        .SelectMany(data => data.BodyTargetTransformsData.Select(target => target.BodyTarget))];

    public void EnterDrawingStage()
    {
        if (!_selectable)
            return;

        IncreaseSortingOrder();
        _gameController.EnterDrawingStage(this, Lifetime).Forget();
        Animator.SetBool(ActivationParameter, true);
    }

    /// <summary>The painted cloud shrinks away; it stays in the scene, hidden.</summary>
    public void ExitDrawingStage()
    {
        Animator.SetBool(DespawnParameter, true);
        _selectable = false;
        _ = Transform.TweenScale(0.01f, 0.4f).WithEase(Easing.InBack).OnComplete(() => SceneObject.SetActive(false)).KillWith(this);
    }

    public void ToggleSelectable(bool value) => _selectable = value;

    public void IncreaseSortingOrder() => SortingGroup.SortingOrder++;
}
