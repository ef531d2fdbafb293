using Korvani.Common.Misc.Components.Touching;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E202.BuildASandcastle;

/// <summary>Hangs a sand block on the crane's swinging rope and cuts the rope when the child taps.</summary>
public sealed class BuildingSandcastleGameController : Behaviour
{
    private readonly Action _detach;
    private readonly Action _success;
    private BuildingBlockController? _attachedToRopeBlock;
    private bool _canCutRope;

    public BuildingSandcastleGameController() => (_detach, _success) = (DetachBlock, Success);

    public required IReadOnlyList<BuildingBlockController> BuildingBlockPrefabs { get; set; }

    /// <summary>The end of the rope, where a block hangs.</summary>
    public required Transform ItemParentOnRope { get; set; }

    public required Transform SandcastleRoot { get; set; }

    /// <summary>Sets the swing's speed.</summary>
    public required AnimatorParameterSetter RopeAnimationParameterSetter { get; set; }

    public required Tappable Tappable { get; set; }

    /// <summary>The block on the rope, or the one last dropped.</summary>
    public BuildingBlockController? AttachedToRopeBlock => _attachedToRopeBlock;

    public bool CanCutRope => _canCutRope;

    public void SpawnBlock()
    {
        var template = Rng.Pick(BuildingBlockPrefabs);
        var copy = template.SceneObject.Copy(ItemParentOnRope);
        copy.Transform.LocalPosition = template.Transform.LocalPosition;
        _attachedToRopeBlock = copy.Require<BuildingBlockController>();
        _attachedToRopeBlock.SandcastleRoot = SandcastleRoot;
        copy.SetActive(true);
        _canCutRope = true;
    }

    /// <summary>Cuts the rope, once for each block that hangs on it.</summary>
    public void DetachBlock()
    {
        if (!_canCutRope || _attachedToRopeBlock is not { } block)
            return;
        _canCutRope = false;
        block.Fall();
        block.OnAttachToSandcastle.AddListener(_success);
    }

    public void DestroyLastBlock()
    {
        if (_attachedToRopeBlock is { } block)
            block.SceneObject.Destroy();
        _attachedToRopeBlock = null;
        _canCutRope = false;
    }

    public void SetRopeMovementSpeed(float speed) => RopeAnimationParameterSetter.SetFloatParameter(speed);

    protected override void OnEnable() => Tappable.OnTapped.AddListener(_detach);

    protected override void OnDisable() => Tappable.OnTapped.RemoveListener(_detach);

    private void Success()
    {
        if (_attachedToRopeBlock is not { } block)
            return;
        block.OnAttachToSandcastle.RemoveListener(_success);
        block.Transform.SetParent(SandcastleRoot);
    }
}
