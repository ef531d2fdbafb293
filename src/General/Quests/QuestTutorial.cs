/*
 * Points a hesitating child to the accept button of the giver who is asking. QuestSet wires it to
 * each giver: when the question opens it moves there and starts the inactivity timer, once the
 * question is spoken it plays the first hint, and an answer stops the timer.
 */
using Korvani.Common.Services.Inactivity;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Quests;

/// <summary>Explains, once for each child and episode, how to accept a quest; later it only helps a child who hesitates.</summary>
public sealed class QuestTutorial : BaseBehaviour
{
    [Inject] private QuestDataModel _questDataModel = null!;

    public required TimelineDirector FirstTimePD { get; set; }
    public required InactivityActionTimer InactivityActionTimer { get; set; }
    public required SceneObjectVariable TalkingQuestGiver { get; set; }

    public void PlayFirstTimePD()
    {
        if (_questDataModel.QuestSystemData.FinishedQuestTutorial)
            return;

        FirstTimePD.Play();
        // Marked as soon as the hint starts, so a hint cut short by a quick answer counts too.
        _questDataModel.SetFinishedTutorial();
    }

    public void TeleportTutorial()
    {
        // The hint's arrow hangs under this object and moves along.
        if (TalkingQuestGiver.RuntimeValue is { } giver)
            Transform.Position = giver.Transform.Position;
    }

    public void SetupInactivitySubscriptions() => InactivityActionTimer.StartInputServiceInactivityTimer();

    public void UnsubscribeInactivitySubscriptions() => InactivityActionTimer.StopInputServiceInactivityTimer();
}
