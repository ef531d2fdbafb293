namespace Korvani.Engine.Animation;

/// <summary>
/// One object of a <see cref="Pose"/>. Values are relative to how the object stands at rest, and calls within one clip add up.
/// A part that the object does not have ignores them.
/// </summary>
public sealed class PosePart
{
    private readonly Pose _pose;
    private readonly List<PoseSlot> _slots = [];

    internal PosePart(Pose pose, SceneObject? target)
    {
        _pose = pose;
        Target = target;
    }

    public SceneObject? Target { get; }

    public PosePart Move(float x, float y, float z = 0) => Set(PoseProperty.Offset, new Vector4(x, y, z, 0));

    /// <summary>Turns anticlockwise in the picture, in degrees.</summary>
    public PosePart Turn(float degrees) => Turn(0, 0, degrees);

    public PosePart Turn(float x, float y, float z) => Set(PoseProperty.Angles, new Vector4(x, y, z, 0));

    public PosePart Scale(float factor) => Scale(factor, factor);

    public PosePart Scale(float x, float y) => Set(PoseProperty.Scale, new Vector4(x, y, 1, 1));

    /// <summary>Multiplies the colour of the part's own renderer.</summary>
    public PosePart Tint(Color color) => Set(PoseProperty.Tint, new Vector4(color.R, color.G, color.B, color.A));

    public PosePart Fade(float alpha) => Tint(Color.White.WithAlpha(alpha));

    public PosePart Show(bool isShown = true) => Set(PoseProperty.Active, isShown ? 1 : 0);

    public PosePart Set(PoseProperty property, float value) => Set(property, new Vector4(value));

    public PosePart Set(PoseProperty property, Vector4 value)
    {
        if (Target is null)
            return this;

        var slot = SlotOf(Target, property);
        if (!slot.IsSampled)
            _pose.BeginSample(slot);
        slot.Sample = property.Mix switch
        {
            PoseMix.Add => slot.Sample + value,
            PoseMix.Multiply => slot.Sample * value,
            _ => value,
        };
        return this;
    }

    private PoseSlot SlotOf(SceneObject target, PoseProperty property)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i].Property == property)
                return _slots[i];
        }

        _slots.Add(_pose.AddSlot(target, property));
        return _slots[^1];
    }
}
