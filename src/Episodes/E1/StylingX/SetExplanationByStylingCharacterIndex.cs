using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Styling;

namespace Korvani.Episodes.E1.StylingX;

/// <summary>Makes a tutorial step speak the line of the character who is being styled.</summary>
public sealed class SetExplanationByStylingCharacterIndex : Behaviour
{
    public required StyleGame StyleGame { get; set; }

    /// <summary>In the order of the game's characters.</summary>
    public required IReadOnlyList<AudioClip> Explanations { get; set; }

    public required TutorialStepData TutorialStep { get; set; }

    public void SetExplanation() => TutorialStep.AudioClip = Explanations[StyleGame.ShownIndex];
}
