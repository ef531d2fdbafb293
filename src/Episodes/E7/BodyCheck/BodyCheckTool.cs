using Korvani.Common.Gameplay.GeneralRequirements;
using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E7.BodyCheck;

/// <summary>
/// One check of the body: the tool, the part of the body where it is used, the task, what is said about it, and the ring that glows on
/// that part while the check is asked for. Two checks may use one tool, as the torch looks into the ears and down the throat.
/// </summary>
public sealed record BodyCheckTool(
    string Name, ScoreDraggableComponent Tool, DraggableGoalBox Part, GeneralRequirement Check, AudioClip Request, AudioClip Found,
        string Reaction,
    SceneObject Mark);
