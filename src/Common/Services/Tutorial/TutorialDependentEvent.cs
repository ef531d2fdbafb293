namespace Korvani.Common.Services.Tutorial;

/// <summary>A switch between two events, by whether the tutorial still runs.</summary>
public sealed class TutorialDependentEvent : Behaviour
{
    /// <summary>The scene's, unless set.</summary>
    public MinigameTutorial? Tutorial { get; set; }

    public EngineEvent TutorialActiveEvent { get; } = new();

    public EngineEvent TutorialInactiveEvent { get; } = new();

    public void InvokeEvent() => (Tutorial is { IsTutorialActive: true } ? TutorialActiveEvent : TutorialInactiveEvent).Invoke();

    protected override void OnValidate() => Tutorial ??= SceneObject.Scene.Find<MinigameTutorial>(includeInactive: true);
}
