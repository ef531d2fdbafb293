namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>One axle's straight slider: its ends, length, turn and looks, and the draggable axle on it.</summary>
public sealed class AxleSlider : Behaviour
{
    private AxleSliderButton? _button;

    /// <summary>A sliced sprite whose height is the slider's length.</summary>
    public required SpriteRenderer SliderSpriteRenderer { get; set; }

    /// <summary>Its radius is the axle's.</summary>
    public required CircleCollider InnerCircle { get; set; }

    public required SceneObject SliderEnabled { get; set; }

    public required SceneObject SliderDisabled { get; set; }

    public float Length { get; set; }

    /// <summary>Degrees about z, 0 to 360.</summary>
    public float RotationAngle { get; set; }

    /// <summary>-1 to +1.</summary>
    public float SliderPosition { get; set; }

    /// <summary>Whether the rope passes under the axle, for a rope running to the right.</summary>
    public bool ConnectDown { get; set; }

    public Vector2 ButtonMinPosition { get; set; }

    public Vector2 ButtonMaxPosition { get; set; }

    public AxleSliderButton AxleButton => _button ??= SceneObject.GetInChildren<AxleSliderButton>(includeInactive: true)!;

    public AxleData ToAxleData()
    {
        if (!HasStarted)
            ReadEdges();

        return new AxleData
        {
            CurrentCenterPosition = AxleButton.Transform.Position.XY(),
            Radius = InnerCircle.Radius,
            ConnectRopeAtTheBottom = ConnectDown,
            MinPosition = ButtonMinPosition,
            MaxPosition = ButtonMaxPosition,
            RelativePosition = SliderPosition,
            Length = Length,
            Rotation = RotationAngle,
        };
    }

    public float GetUpdatedSliderPosition() => AxleButton.Transform.LocalPosition.Y / Length * 2;

    /// <summary>A locked slider shows it, and its axle no longer follows the finger.</summary>
    public void SetState(bool on)
    {
        SliderEnabled.SetActive(on);
        SliderDisabled.SetActive(!on);
        AxleButton.Enabled = on;
    }

    public void SetSliderPosition(float position)
    {
        SliderPosition = position;
        AxleButton.Transform.LocalPosition = new Vector3(0, Length * position / 2, 0);
    }

    public void SetSliderLength(float length)
    {
        var size = new Vector2(SliderSpriteRenderer.Size.X, length);
        if (SliderSpriteRenderer.Size != size)
            SliderSpriteRenderer.Size = size;
    }

    public void RotateSlider(float degrees) => Transform.LocalRotation = Rotations.AroundZ(degrees);

    public void UpdateSlider()
    {
        SetSliderLength(Length);
        RotateSlider(RotationAngle);
        SetSliderPosition(SliderPosition);
    }

    /// <summary>For authoring.</summary>
    public void UpdateFromData(AxleData data)
    {
        (Length, RotationAngle, SliderPosition, ConnectDown) =
            (data.Length, data.Rotation, data.RelativePosition, data.ConnectRopeAtTheBottom);
        InnerCircle.Radius = data.Radius;
        UpdateSlider();
    }

    protected override void OnStart()
    {
        Length = SliderSpriteRenderer.Size.Y;
        RotationAngle = MathF.Round(((Transform.EulerAngles.Z % 360) + 360) % 360, 3) % 360;
        SliderPosition = GetUpdatedSliderPosition();
        ReadEdges();
        AxleButton.SetEdges(ButtonMinPosition, ButtonMaxPosition);
    }

    /// <summary>A copy of a level stands elsewhere than its template did, so the ends are read again before it starts.</summary>
    private void ReadEdges()
    {
        var (center, up) = (Transform.Position.XY(), Transform.Up.XY());
        (ButtonMinPosition, ButtonMaxPosition) = (center - up * Length / 2, center + up * Length / 2);
    }
}
