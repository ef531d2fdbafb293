namespace Korvani.Common.UI.Cutscenes;

/// <summary>Skips a cutscene without steps, except in a production release.</summary>
public sealed class CutsceneSkipComponent : Behaviour
{
    /// <summary>Found in the scene if not set, but only if it is active when the scene loads.</summary>
    public CutsceneComponent? CutsceneComponent { get; set; }

    public void SkipCutscene()
    {
        if (!CompileSymbols.IsReleaseProductionBuild && CutsceneComponent != null)
            CutsceneComponent.Finish();
    }

    protected override void OnCreate() => CutsceneComponent ??= Scenes.Find<CutsceneComponent>();
}
