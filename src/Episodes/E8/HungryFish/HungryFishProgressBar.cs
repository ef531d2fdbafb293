namespace Korvani.Episodes.E8.HungryFish;

/// <summary>How full the chosen fish is: a bar that grows from its left end, with the fish's letter beside it.</summary>
public sealed class HungryFishProgressBar : Behaviour
{
    private const float GrowSeconds = 0.4f;

    /// <summary>Its pivot is the bar's left end, and its full width is at a scale of 1.</summary>
    public required Transform Fill { get; set; }

    public required TextRenderer Letter { get; set; }

    public float AnimationProgress { get; private set; }

    public void Show(string letter)
    {
        Letter.Text = letter;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetProgress(float progress)
    {
        AnimationProgress = Maths.Clamp01(progress);
        var width = MathF.Max(AnimationProgress, 0.001f);
        if (AnimationProgress == 0)
            Fill.LocalScale = Fill.LocalScale with { X = width };
        else
            Fill.TweenScaleX(width, GrowSeconds).KillWith(this);
    }
}
