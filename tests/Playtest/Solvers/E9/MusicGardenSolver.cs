using Korvani.Episodes.E9.MusicGarden;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Plants a little tune across the columns, one flower more than a pass needs, plays it, and confirms once the tick is green.</summary>
public sealed class MusicGardenSolver : Solver<MusicGardenScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<MusicGardenController>();
        if (game.IsFinished || !child.IsInputOn)
            return;

        if (game.IsConfirmEnabled)
        {
            await child.TapButton(MusicGardenScene.ConfirmButtonName);
            return;
        }

        var planted = game.Grid.FlowerCount.Value;
        var wanted = game.CurrentMusicGardenFeelingData.FlowerCountToProgress + 1;
        if (planted > 0 && !game.IsMusicPlaying && (planted >= wanted || game.TutorialHelp.IsInPlayMusicStep))
        {
            await child.TapButton(MusicGardenScene.PlayButtonName);
            return;
        }

        if (planted >= wanted || game.TutorialHelp.IsInIntroStep)
            return;

        var box = child.All<MusicGardenFlowerUI>().Where(entry => entry.SceneObject.ActiveInHierarchy).ToList();
        var free = Enumerable.Range(0, MusicGardenScene.Columns * MusicGardenScene.Rows)
            .Select(step => game.Grid.Cells[step * 3 % MusicGardenScene.Columns].Rows[step % MusicGardenScene.Rows])
            .FirstOrDefault(cell => !cell.IsPlanted);
        if (box.Count == 0 || free is null)
            return;

        await child.Drag(box[planted % box.Count], free.SnappingPoint);
    }
}
