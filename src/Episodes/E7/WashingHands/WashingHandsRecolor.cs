using Korvani.Common.Gameplay.SpriteEffects;

namespace Korvani.Episodes.E7.WashingHands;

/// <summary>Gives both hands one skin colour, chosen at random, with the shadows and palm creases that belong to it.</summary>
public sealed class WashingHandsRecolor : Behaviour
{
    public required SpriteRendererGroup HandsGroup { get; init; }

    public required SpriteRendererGroup ShadowsGroup { get; init; }

    public required SpriteRendererGroup PalmShadowsGroup { get; init; }

    /// <summary>Samples of the skin colours; entry i of the three lists together make colour i.</summary>
    public required SpriteRendererGroup HandsColors { get; init; }

    public required SpriteRendererGroup ShadowsColors { get; init; }

    public required SpriteRendererGroup PalmShadowsColors { get; init; }

    public int ChosenIndex { get; private set; }

    public void SetSameColors()
    {
        var hands = HandsColors.AssociatedRenderers;
        var shadows = ShadowsColors.AssociatedRenderers;
        ChosenIndex = Rng.Range(0, Math.Min(hands.Count, shadows.Count));
        HandsGroup.SetColor(hands[ChosenIndex]);
        ShadowsGroup.SetColor(shadows[ChosenIndex]);
        PalmShadowsGroup.SetColor(PalmShadowsColors.AssociatedRenderers[ChosenIndex]);
    }
}
