/*
 * Swaps a sprite by fading a temporary renderer in over the old one. SetSprite checks its input
 * and hands over to CrossFade, whose local Show keeps the two alphas adding up to 1.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.Common.Gameplay.SpriteEffects;

/// <summary>Replaces a renderer's sprite with a cross-fade.</summary>
public sealed class SpriteFade : Behaviour
{
    public FloatReference TransitionLength { get; set; } = 0f;
    public SpriteRenderer? SpriteRenderer { get => field ?? Get<SpriteRenderer>(); set; }

    public void SetSprite(Sprite? newSprite)
    {
        if (SpriteRenderer is not { } renderer)
            KorLogger.LogWarning(this, "SpriteRenderer is null. Skipping transition.");
        else if (newSprite is null)
            KorLogger.LogWarning(this, "SpriteRenderer or newSprite is null. Skipping transition.");
        else
            CrossFade(renderer, newSprite);
    }

    private void CrossFade(SpriteRenderer renderer, Sprite sprite)
    {
        // The child takes the same layer and order, so that it sorts among other sprites as the
        // old one does.
        var incoming = SceneObject.Child("TempSprite").Add(
            new SpriteRenderer { Sprite = sprite, SortingLayer = renderer.SortingLayer, SortingOrder = renderer.SortingOrder });
        Show(0);
        Tweens.Between(this, 0, 1, TransitionLength.Value, Show).WithEase(Easing.Linear).OnComplete(() =>
        {
            // The renderer takes the new sprite while still transparent; Show(0) then makes it
            // opaque and hides the child, so both show the same picture at the handover and the
            // child can go.
            renderer.Sprite = sprite;
            Show(0);
            incoming.SceneObject.Destroy();
        });

        void Show(float blend)
        {
            renderer.Color = Color.White.WithAlpha(1 - blend);
            incoming.Alpha = blend;
        }
    }
}
