using Korvani.Common.Difficulty;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>
/// A round runs from its set-up to its solution. A card or a basket let go over a box that does not take it is an error; on Easy,
/// where the child only gives and counts, nothing is.
/// </summary>
public sealed class StickerGiveawayLPA : LearningProgressAnalyticsAdapter
{
    public IReadOnlyList<StickerGiveawayGamecontroller> GameControllers { get; set; } = [];

    public IReadOnlyList<StickerGiveawayMediumNumberContainer> MediumNumberContainers { get; set; } = [];

    public IReadOnlyList<StickerGiveawayDraggable> Draggables { get; set; } = [];

    public DifficultyComponent? DifficultyComponent { get; set; }

    /// <summary>Before the controllers, so that the first round's set-up is heard.</summary>
    public override int ExecutionOrder => -10;

    public void SetupMediumDefinitionOfError()
    {
        foreach (var card in MediumNumberContainers)
            card.OnWrongSlot.AddListener(AddError, Lifetime);
    }

    public void SetupProDefinitionOfError()
    {
        foreach (var draggable in Draggables)
            draggable.OnWrongSlot.AddListener(AddError, Lifetime);
    }

    protected override void OnReset()
    {
        if (GameControllers.Count == 0)
            GameControllers = [.. SceneObject.Scene.FindAll<StickerGiveawayGamecontroller>(includeInactive: true)];
        if (MediumNumberContainers.Count == 0)
            MediumNumberContainers = [.. SceneObject.Scene.FindAll<StickerGiveawayMediumNumberContainer>(includeInactive: true)];
        if (Draggables.Count == 0)
            Draggables = [.. SceneObject.Scene.FindAll<StickerGiveawayDraggable>(includeInactive: true)];
        DifficultyComponent ??= SceneObject.Scene.Find<DifficultyComponent>();
    }

    protected override void OnStart()
    {
        foreach (var controller in GameControllers)
        {
            controller.OnRoundFinished.AddListener(EndRound, Lifetime);
            controller.OnRoundSetup.AddListener(StartRound, Lifetime);
        }

        switch (DifficultyComponent?.Difficulty)
        {
            case DifficultyLevel.Easy:
                break;
            case DifficultyLevel.Medium:
                SetupMediumDefinitionOfError();
                break;
            case DifficultyLevel.Pro:
                SetupProDefinitionOfError();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(DifficultyComponent), DifficultyComponent?.Difficulty,
                    "The sticker give-away has three difficulties.");
        }
    }
}
