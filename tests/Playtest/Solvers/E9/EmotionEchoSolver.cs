/*
 * Each call to Move or MoveWrong makes at most one gesture, reading the controller's current state
 * afresh. Both act only while an answer is awaited and the step is not done, and hold back while a
 * voice is playing. Move either taps a voice for the tutorial or drags the right one, while
 * MoveWrong reports whether it dragged a wrong one.
 */
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E9.EmotionEcho;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Listens to a voice when the tutorial asks for it, and drags the voice that fits the picture into its speech bubble.</summary>
public sealed class EmotionEchoSolver : Solver<EmotionEchoScene>
{
    public override string? WhyGuessingMayWin =>
        "A voice line of another feeling dropped on the speech bubble is answered with the chaos effect and a negative line, "
        + "and the panel waits for the right one; each panel offers only a few voice lines.";

    public override async Task Move(Child child)
    {
        var game = child.The<EmotionEchoController>();
        if (!game.IsWaitingForAnswer || game.StepDone)
            return;

        var voices = game.VoiceLineBoxController.VoiceLines;
        if (voices.Any(voice => voice.IsPlaying))
            return;

        var step = game.DifficultyManager.CurrentStep;
        if (game.ClickStep is { } click && child.The<MinigameTutorial>() is { IsTutorialActive: true } tutorial
            && tutorial.CurrentStep == click)
        {
            // The tutorial's click is spent on a voice other than the right one, and waiting for
            // silence keeps the next move from being turned back by the playing check.
            await child.Tap(voices.First(voice => voice.SceneObject.ActiveInHierarchy && voice.Index != step.CorrectIndex));
            await child.Until(() => !voices.Any(voice => voice.IsPlaying));
            return;
        }

        // CorrectIndex serves here as a position in the list and elsewhere is compared with
        // voice.Index, so the two numberings must agree.
        await child.Drag(voices[step.CorrectIndex], ((Place)step.Panel.BubbleBox).Aimed());
    }

    /// <summary>Drags a voice of another feeling than the picture's into its speech bubble, once the voices have been heard out.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<EmotionEchoController>();
        if (!game.IsWaitingForAnswer || game.StepDone || child.The<MinigameTutorial>().IsTutorialActive)
            return false;

        var voices = game.VoiceLineBoxController.VoiceLines;
        var step = game.DifficultyManager.CurrentStep;
        // Only active voices within reach qualify; with none left the method returns false without
        // a gesture.
        var others = voices.Where(voice => voice.SceneObject.ActiveInHierarchy && voice.Index != step.CorrectIndex && child.CanReach(voice))
            .ToList();
        if (voices.Any(voice => voice.IsPlaying) || others.Count == 0)
            return false;

        await child.Drag(Chance.Pick(others), ((Place)step.Panel.BubbleBox).Aimed());
        return true;
    }
}
