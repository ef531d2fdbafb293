namespace Korvani.Engine.Animation;

/// <summary>One property of one object while it is posed: collects the clips of a layer, then the layers, then writes.</summary>
internal sealed class PoseSlot
{
    private readonly SceneObject _target;
    private Vector4 _rest;
    private Vector4 _lastRead;
    private Vector4 _layerSum;
    private float _layerWeight;
    private Vector4 _value;
    private Vector4 _written;
    private bool _isPosed;
    private bool _wasPosed;

    public PoseSlot(SceneObject target, PoseProperty property)
    {
        _target = target;
        Property = property;
        _rest = _lastRead = property.Read(target);
    }

    public PoseProperty Property { get; }

    /// <summary>What the clip being sampled has set.</summary>
    public Vector4 Sample { get; set; }

    public bool IsSampled { get; set; }

    public Vector4 Neutral => Property.Mix switch
    {
        PoseMix.Add => Vector4.Zero,
        PoseMix.Multiply => Vector4.One,
        _ => _rest,
    };

    /// <summary>Takes the sample into the current layer; true if it is the layer's first.</summary>
    public bool EndClip(float weight)
    {
        var isFirst = _layerWeight == 0;
        IsSampled = false;
        _layerSum += Sample * weight;
        _layerWeight += weight;
        return isFirst;
    }

    public void EndLayer(float weight, bool isAdditive)
    {
        var below = _isPosed ? _value : Neutral;
        var own = _layerSum / _layerWeight;
        _value = Vector4.Lerp(below, isAdditive ? Combine(below, own) : own, Math.Min(_layerWeight, 1) * weight);
        _layerSum = Vector4.Zero;
        _layerWeight = 0;
        _isPosed = true;
    }

    public void Write()
    {
        var value = _isPosed ? _value : Neutral;
        var isUnchanged = _wasPosed ? value == _written : !_isPosed;
        _wasPosed = _isPosed;
        _isPosed = false;
        if (isUnchanged || _target.IsDestroyed)
            return;

        // What the game has set meanwhile is the new rest, so a clip does not pull a dragged or resized object back.
        var current = Property.Read(_target);
        if (current != _lastRead)
            _rest = current;

        _written = value;
        Property.Write(_target, Combine(_rest, value));
        _lastRead = Property.Read(_target);
    }

    private Vector4 Combine(Vector4 below, Vector4 value) => Property.Mix switch
    {
        PoseMix.Add => below + value,
        PoseMix.Multiply => below * value,
        _ => value,
    };
}
