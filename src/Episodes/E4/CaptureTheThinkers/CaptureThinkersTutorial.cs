/*
 * Turns three moments of the game, the first spawn, the first shuffle and the tutorial's end, into
 * finished tutorial steps by passing the matching step to the shared MinigameTutorial. A step left
 * unset is passed on as null.
 */
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>Completes the tutorial's steps that wait for the game.</summary>
public sealed class CaptureThinkersTutorial : Behaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public TutorialStepData? TutorialCompletedStep { get; set; }

    public TutorialStepData? InitialSpawnEventStep { get; set; }

    public TutorialStepData? InitialShuffleEventStep { get; set; }

    public void OnInitialSpawnCompleted() => MinigameTutorial.CompleteTutorialStep(InitialSpawnEventStep);

    public void OnInitialShuffleCompleted() => MinigameTutorial.CompleteTutorialStep(InitialShuffleEventStep);

    public void OnTutorialCompleted() => MinigameTutorial.CompleteTutorialStep(TutorialCompletedStep);
}
