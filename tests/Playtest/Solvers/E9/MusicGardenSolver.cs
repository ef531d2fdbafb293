using Korvani.Episodes.E9.MusicGarden;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>
/// Plants a little tune across the columns, a couple of flowers at a time, plays it to hear it, and confirms once the tick is green,
/// where it planted as many flowers as the game's hidden threshold asks.
/// </summary>
public sealed class MusicGardenSolver : Solver<MusicGardenScene>
{
    public override string? NoWrongChoice =>
        "The child plants the tune it likes: any flower sings in any bed, and the garden takes the tune once enough flowers grow.";

    private const int FlowersBetweenListens = 2;

    private int _heardWith;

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
        if (game.TutorialHelp.IsInIntroStep)
            return;

        // It listens to what it has planted every few flowers, and plants on while the tune plays, until the tick turns green.
        if (!game.IsMusicPlaying && planted > 0 && (planted >= _heardWith + FlowersBetweenListens || game.TutorialHelp.IsInPlayMusicStep))
        {
            _heardWith = planted;
            await child.TapButton(MusicGardenScene.PlayButtonName);
            return;
        }

        var box = child.All<MusicGardenFlowerUI>().Where(entry => entry.SceneObject.ActiveInHierarchy).ToList();
        var free = Enumerable.Range(0, MusicGardenScene.Columns * MusicGardenScene.Rows)
            .Select(step => game.Grid.Cells[step * 3 % MusicGardenScene.Columns].Rows[step % MusicGardenScene.Rows])
            .FirstOrDefault(cell => !cell.IsPlanted);
        if (box.Count == 0 || free is null)
            return;

        await child.Drag(box[planted % box.Count], free.SnappingPoint);
    }
}
