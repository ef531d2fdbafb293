using Korvani.Episodes.MiniGames.GiggleGarden;

namespace Korvani.Episodes.E201.CatfishGarden;

/// <summary>A box of the catfish garden. Picking an icon up from it takes every message back and lets the other
/// icons send theirs again.</summary>
public sealed class CatfishGardenBox : GiggleGardenBox
{
    public CatfishGardenGameBoardController? CatfishGardenGameBoardController { get; internal set; }

    /// <summary>Helpers not happy yet, and every catfish around, evil or not.</summary>
    public override List<GiggleGardenBox> UnHappyNeighbours =>
        [.. base.UnHappyNeighbours.Concat(Neighbors.Where(static box => box.CurrentBoardElement is CatfishGardenEvilElement)).Distinct()];

    public override void Hover(bool hover)
    {
        if (LockState)
            return;

        SetState(hover
            ? IsFree ? BoxState.Placed : BoxState.Busy
            : CurrentBoardElement switch
            {
                GiggleGardenNeutralHelper { HelperState: GiggleGardenNeutralHelper.State.Happy } => BoxState.Win,
                GiggleGardenNeutralHelper { HelperState: GiggleGardenNeutralHelper.State.Evil } => BoxState.Busy,
                _ => BoxState.Normal,
            });
    }

    public override void Clear()
    {
        OutLine?.SetActive(false);
        base.Clear();
    }

    protected override void ClearOccupation()
    {
        base.ClearOccupation();
        CatfishGardenGameBoardController?.RetriggerOccupiedBoxes(CurrentBoardElement);
    }
}
