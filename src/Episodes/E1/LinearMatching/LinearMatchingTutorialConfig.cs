namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>The tutorial's steps where the target is a word. Where it is a first syllable, there is no intro.</summary>
public enum LinearMatchingTutorialStep
{
    Intro = 0,
    ShowMatchingTarget = 1,
    ShowMatchingAgainst = 2,
    ShowStylus = 3,
}

public sealed class LinearMatchingTutorialConfig : DataAsset
{
    /// <summary>The tutorial step at which the pen shows the connection.</summary>
    public int MoveStylusStepSize { get; set; } = (int)LinearMatchingTutorialStep.ShowStylus;
}
