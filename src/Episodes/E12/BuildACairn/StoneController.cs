namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>The four faces of one kind of stone.</summary>
public sealed record FaceGroup(Sprite IdleFace, Sprite ShockedFace, Sprite HappyFace, Sprite SadFace);

/// <summary>A stone's look: a shape, a colour and a set of faces, drawn at random when the stone comes onto the rope.</summary>
public sealed class StoneController : BaseBehaviour
{
    private FaceGroup? _currentFaceGroup;

    public required IReadOnlyList<Sprite> HeadShapes { get; set; }

    public required IReadOnlyList<Color> Colors { get; set; }

    public required IReadOnlyList<FaceGroup> FaceGroups { get; set; }

    public required SpriteRenderer HeadRenderer { get; set; }

    public required SpriteRenderer FaceRenderer { get; set; }

    /// <summary>White blended towards the colour by its alpha, always opaque.</summary>
    public static Color Tint(Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Color(1 + (color.R - 1) * alpha, 1 + (color.G - 1) * alpha, 1 + (color.B - 1) * alpha, 1);
    }

    public void SetupStone()
    {
        var color = Rng.Pick(Colors);
        var head = Rng.Pick(HeadShapes);
        _currentFaceGroup = Rng.Pick(FaceGroups);
        var tint = Tint(color);
        (HeadRenderer.Sprite, HeadRenderer.Color) = (head, tint);
        (FaceRenderer.Color, FaceRenderer.Sprite) = (tint, _currentFaceGroup.IdleFace);
    }

    /// <summary>A soft cushion in the stone's place, with no face and no tint.</summary>
    public void BecomeCushion(Sprite cushion)
    {
        _currentFaceGroup = null;
        (HeadRenderer.Sprite, HeadRenderer.Color) = (cushion, Color.White);
        FaceRenderer.SceneObject.SetActive(false);
    }

    public void SwitchToSadFace() => Show(group => group.SadFace);

    public void SwitchToShockedFace() => Show(group => group.ShockedFace);

    public void SwitchToHappyFace() => Show(group => group.HappyFace);

    private void Show(Func<FaceGroup, Sprite> face)
    {
        if (_currentFaceGroup is { } group)
            FaceRenderer.Sprite = face(group);
    }
}
