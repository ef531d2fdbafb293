using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// Judges where a creature is let go: in its own room it stays and wanders there, in the common room it walks on, anywhere else it is
/// kicked out. A room too full lets its longest-staying creature out through its door. Once every arrival is sorted the game is won.
/// </summary>
public sealed class SortingChaosGameController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private int _numberOfCorrectCreatures;
    private int _numberOfCreaturesToWin;

    public required SortingChaosArea BlueRoom { get; set; }

    public required SortingChaosArea RedRoom { get; set; }

    public required SortingChaosArea CommonRoom { get; set; }

    public required SortingChaosArea CommonRoomMovementArea { get; set; }

    public required SortingChaosArea CommonRoomSecondaryArea { get; set; }

    /// <summary>The areas whose lists hold each creature at most once between them.</summary>
    public required IReadOnlyList<SortingChaosArea> AllAreas { get; set; }

    public int MaxAmountOfCreaturesInRoom { get; set; } = 6;

    public required AudioPlayer WinAudioPlayer { get; set; }

    public required SortingChaosExitDoor ExitDoorRed { get; set; }

    public required SortingChaosExitDoor ExitDoorBlue { get; set; }

    public EngineEvent<SortingChaosCreatureController> CorrectCreatureDropped { get; } = new();

    public EngineEvent<SortingChaosCreatureController> InCorrectCreatureDropped { get; } = new();

    /// <summary>A creature was let go in the room of another kind: a wrong choice. One let go outside every room is none.</summary>
    public EngineEvent OnWrongRoom { get; } = new();

    [NotCopied]
    public int NumberOfCorrectCreatures => _numberOfCorrectCreatures;

    [NotCopied]
    public int NumberOfCreaturesToWin => _numberOfCreaturesToWin;

    [NotCopied]
    public bool HasWon { get; private set; }

    public void SetNumberOfCreaturesToWin(int numOfCreatures) => _numberOfCreaturesToWin = numOfCreatures;

    public int GetNumberOfCreaturesInCommonArea() => CommonRoom.NumberOfCreaturesInArea;

    public void CheckIfCreatureDroppedInCorrectRoom(SortingChaosCreatureController droppedCreature)
    {
        var point = droppedCreature.Transform.Position.XY();
        if (droppedCreature.CorrectRoomArea.Holds(point))
            CorrectCreatureDropped.Invoke(droppedCreature);
        else if (CommonRoom.Holds(point))
            droppedCreature.CreatureMovementController.StartMovement();
        else
        {
            if (AllAreas.Any(area => area != CommonRoom && area.Holds(point)))
                OnWrongRoom.Invoke();
            InCorrectCreatureDropped.Invoke(droppedCreature);
        }
    }

    public void AddSpawnedCreature(SortingChaosCreatureController creature)
    {
        creature.CreatureMovementController.SetMovementArea(CommonRoomMovementArea, CommonRoomSecondaryArea);
        creature.CreatureMovementController.StartMovement();
        AddCreatureToArea(CommonRoom, creature);
    }

    public void AddCreatureToArea(SortingChaosArea area, SortingChaosCreatureController creature)
    {
        foreach (var other in AllAreas.Where(other => other != area))
            other.RemoveCreatureFromArea(creature);
        area.AddCreatureToArea(creature);
    }

    public void OpenDoor(bool isRed) => (isRed ? ExitDoorRed : ExitDoorBlue).OpenDoor();

    public void CloseDoor(bool isRed) => (isRed ? ExitDoorRed : ExitDoorBlue).CloseDoor();

    protected override void OnStart()
    {
        CorrectCreatureDropped.AddListener(HandlePositiveReaction, Lifetime);
        CorrectCreatureDropped.AddListener(RemoveCreatureFromRoom, Lifetime);
        InCorrectCreatureDropped.AddListener(HandleNegativeReaction, Lifetime);
        foreach (var creature in RedRoom.CreaturesInArea.Concat(BlueRoom.CreaturesInArea))
            SettleInItsRoom(creature);
    }

    private void HandlePositiveReaction(SortingChaosCreatureController creature)
    {
        SettleInItsRoom(creature);
        AddCreatureToArea(creature.CorrectRoomArea, creature);
        CheckForWin();
    }

    private void RemoveCreatureFromRoom(SortingChaosCreatureController creature)
    {
        var room = creature.CorrectRoomArea;
        if (room.NumberOfCreaturesInArea <= MaxAmountOfCreaturesInRoom)
            return;
        var leaving = room.CreaturesInArea[0];
        leaving.CreatureMovementController.ExitRoom();
        room.RemoveCreatureFromArea(leaving);
    }

    private void HandleNegativeReaction(SortingChaosCreatureController creature)
    {
        creature.CreatureMovementController.CancelMovement();
        creature.KickCreatureOutOfTheRoom().Forget();
    }

    private void CheckForWin()
    {
        _numberOfCorrectCreatures++;
        if (_numberOfCorrectCreatures == _numberOfCreaturesToWin)
            Win(Lifetime).Forget();
    }

    private async Task Win(CancellationToken token)
    {
        HasWon = true;
        _inputService.DisableInput(true);
        SetAllPositiveReaction();

        // The praise for the last one carried to its room, begun with the win, is heard before the room is said to be sorted.
        await VoiceTurns.Quiet(token);
        await WinAudioPlayer.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }

    private void SetAllPositiveReaction()
    {
        foreach (var creature in AllAreas.SelectMany(area => area.CreaturesInArea).Distinct())
            creature.PlayPositiveReaction();
    }

    private static void SettleInItsRoom(SortingChaosCreatureController creature)
    {
        creature.SetCreatureNotInteractable();
        creature.CreatureMovementController.SetMovementArea(creature.CorrectRoomMovementArea, creature.CorrectRoomSecondaryMovementArea);
        creature.CreatureMovementController.StartMovement();
    }
}
