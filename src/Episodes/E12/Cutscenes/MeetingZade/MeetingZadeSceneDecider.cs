using Korvani.Common.UI.Cutscenes;

namespace Korvani.Episodes.E12.Cutscenes.MeetingZade;

/// <summary>After the meeting with Zade the story goes on to the same scene whether it ends or is skipped.</summary>
public sealed class MeetingZadeSceneDecider : Behaviour
{
    public required CutsceneConfig CutsceneConfig { get; set; }

    public SceneReference? AwakeningZizivNextSceneReference { get; set; }

    protected override void OnEnable()
    {
        var next = AwakeningZizivNextSceneReference ?? CutsceneConfig.NextSceneToLoad;
        CutsceneConfig.SetSceneToSkip(next);
        CutsceneConfig.SetNextSceneToLoad(next);
    }
}
