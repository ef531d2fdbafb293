using Korvani.Common.Misc.SceneObjects;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.SpotEmotions;

/// <summary>
/// Deals a round of spot emotions: the helpers act out one feeling, and one flower of the row, drawn afresh each round, wears the same
/// face while the others wear different ones. The acted feeling does not come again until all six were shown, for as long as the app runs.
/// </summary>
public sealed class SpotEmotionsMatcher : Behaviour
{
    /// <summary>The helpers' triggers of the six feelings, in the order of their indexes.</summary>
    public static IReadOnlyList<string> HelperEmotions { get; } = ["disgusted", "fearful", "happy", "surprised", "angry", "sad"];

    public required StylusClickHelp MatchingStylus { get; set; }

    /// <summary>One for each flower: on for the flower that shows the acted feeling.</summary>
    public required List<ToggleObject> FlowerToggleables { get; set; }

    /// <summary>The faces of the flowers, beside <see cref="FlowerToggleables"/>.</summary>
    public required List<SpriteRenderer> FlowerEmotionRenderers { get; set; }

    /// <summary>A face for each feeling, by its index.</summary>
    public required List<Sprite> FlowerEmotions { get; set; }

    public required List<Animator> Helpers { get; set; }

    /// <summary>The acted feeling's index.</summary>
    public EngineEvent<int> OnNewCorrectEmotion { get; } = new();

    /// <summary>The flower that shows the acted feeling.</summary>
    public int RandomFlowerIndex { get; private set; }

    public int CorrectEmotion { get; private set; } = -1;

    private static FairRandomNumberGenerator EmotionsRng => Runtime.Current.Module<EmotionCycle>().Generator;

    public void RandomizeEmotions()
    {
        var correct = EmotionsRng.GetInt();
        CorrectEmotion = correct;
        foreach (var helper in Helpers)
            helper.SetTrigger(HelperEmotions[correct]);

        // Drawn each round: a flower fixed for the whole game would give the answer away after the first round.
        RandomFlowerIndex = Rng.Range(0, FlowerToggleables.Count);
        var others = new FairRandomNumberGenerator(FlowerEmotions.Count);
        others.TryRemoveIntAsOption(correct);
        foreach (var (index, renderer) in FlowerEmotionRenderers.Index())
        {
            var isRight = index == RandomFlowerIndex;
            renderer.Sprite = FlowerEmotions[isRight ? correct : others.GetInt()];
            FlowerToggleables[index].SetToggle(isRight);
        }

        OnNewCorrectEmotion.Invoke(correct);
    }

    public void PerformStylusAnimation() => MatchingStylus.PerformCustomClickAnimation(FlowerEmotionRenderers[RandomFlowerIndex].Transform);

    /// <summary>The app's one cycle of feelings, so that a second play goes on where the first stopped.</summary>
    private sealed class EmotionCycle
    {
        public FairRandomNumberGenerator Generator { get; } = new(HelperEmotions.Count);
    }
}
