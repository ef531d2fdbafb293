using Korvani.Episodes.E202.SpotEmotions;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Taps the flower whose face is the one the helpers pull.</summary>
public sealed class SpotEmotionsSolver : Solver<SpotEmotionsScene>
{
    public override async Task Move(Child child)
    {
        var matcher = child.The<SpotEmotionsMatcher>();
        if (matcher.CorrectEmotion < 0 || !child.IsInputOn)
            return;

        var face = matcher.FlowerEmotions[matcher.CorrectEmotion];
        var index = matcher.FlowerEmotionRenderers.FindIndex(renderer => renderer.Sprite == face);
        if (index >= 0)
            await child.Tap(matcher.FlowerToggleables[index]);
    }
}
