/*
 * Shows one shape with a short pop and reports through OnReached when the walker runs into it.
 * ShapeVariantsParentView decides when it appears and hides.
 */
using Korvani.Episodes.E2.TreasureTrails;

namespace Korvani.Episodes.E2.TreasureMap2.ShapeVariants;

/// <summary>One drawing of a shape, on the object that has its picture and collider.</summary>
public sealed class ShapeVariantView : Behaviour, ITriggerEnter
{
    public bool IsActive => SceneObject.ActiveSelf;

    public Color Color => Require<SpriteRenderer>().Color;

    public EngineEvent OnReached { get; } = new();

    public void Appear(Vector3 position, Color color)
    {
        // Place and colour are set while the shape is still hidden, so it doesn't flash up with
        // those of the last round.
        Transform.Position = position;
        Require<SpriteRenderer>().Color = color;
        SceneObject.SetActive(true);
        Transform.TweenScale(1, 0.4f).From(new Vector3(0.2f)).WithEase(Easing.OutBack);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (IsActive && other.SceneObject.Tag == TrailProps.WalkerTag)
            OnReached.Invoke();
    }
}
