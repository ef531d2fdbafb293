/*
 * Offers the round's right flower together with the wrong ones beside it. Choose turns the
 * matcher's correct index into a face sprite, finds the renderer showing that sprite, and uses the
 * renderer's position to pick the flower, so renderers and flowers must stand in the same order.
 */
using Korvani.Episodes.E202.SpotEmotions;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Taps the flower whose face is the one the helpers pull.</summary>
public sealed class SpotEmotionsSolver : Solver<SpotEmotionsScene>
{
    public override string? WhyGuessingMayWin =>
        "A flower with another face tapped makes a sad face and Ava asks the child to look at the friends' faces again, and the "
        + "round waits for the flower with the acted feeling; at the easiest level one flower of three is right.";

    /// <summary>The flower with the helpers' face; the others wear other faces.</summary>
    protected override Choice? Choose(Child child)
    {
        var matcher = child.The<SpotEmotionsMatcher>();
        if (matcher.CorrectEmotion < 0 || !child.IsInputOn)
            return null;

        var face = matcher.FlowerEmotions[matcher.CorrectEmotion];
        var index = matcher.FlowerEmotionRenderers.FindIndex(renderer => renderer.Sprite == face);
        if (index < 0)
            return null;

        // Compares faces, not positions, so a second flower with the right face is not offered as
        // wrong; inactive flowers are left out too.
        var others = matcher.FlowerToggleables.Where((flower, at) => matcher.FlowerEmotionRenderers[at].Sprite != face
            && flower.SceneObject.ActiveInHierarchy);
        return Choice.Tap(matcher.FlowerToggleables[index], others);
    }
}
