/*
 * Fades a sprite linearly from the colour it has now to a target, with a tween tied to this
 * behaviour so that OnDisable can end it.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Moves a sprite's colour to another over time.</summary>
public sealed class ColorFade : Behaviour
{
    public FloatReference TransitionLength { get; set; } = 0f;
    public ColorReference TargetColor { get; set; } = Color.White;
    public SpriteRenderer SpriteRenderer { get => field ?? Require<SpriteRenderer>(); set; }

    public void StartColorTransition() => StartColorTransition(TargetColor.Value);

    public void StartColorTransition(Color targetColor)
    {
        // A sprite that is inactive in the scene keeps its colour, and the request isn't kept for
        // later.
        if (SpriteRenderer.SceneObject.ActiveInHierarchy)
            Tweens.To(this, () => SpriteRenderer.Color, color => SpriteRenderer.Color = color, targetColor, TransitionLength.Value)
                .WithEase(Easing.Linear);
    }

    protected override void OnDisable() => this.KillTweens();
}
