/*
 * Assembles an initially hidden panel with a grid of entries, which the game loader and the
 * cutscene loader both fill by copying one template. The loaders add their entries when they
 * start; here they just receive the parts they need.
 */
using Korvani.Common.Difficulty;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.Map.Loaders;

/// <summary>Builds the developer's tools of a map: the debug options, and the panel that starts any game or cutscene.</summary>
internal static class LoaderPanel
{
    private static readonly Vector2 EntrySize = new(300, 80);

    public static void Add(Stage stage, Episode episode)
    {
        var panel = stage.Ui.Veil("Loader").Inactive();
        // A button on the panel itself closes it when clicked.
        panel.Add<Button>().OnClick.Deactivates(panel.SceneObject);
        var list = panel.Child("Entries", new Vector2(1860, 940), new Vector2(0, -50));
        // Six entries fit side by side: 6 × 300 plus 5 gaps of 10 makes 1850 of the 1860
        // available.
        list.Add(new CellLayout { CellSize = EntrySize, Spacing = new Vector2(10) });
        // Kept outside the list and inactive, so that it takes no cell itself; AddCopy activates
        // the copies.
        var template = Entry(panel, "").Inactive();
        stage.Add<MapDebugOptions>();
        // Sits on the stage and not on the hidden panel, because its start registers the command
        // that opens the panel. The difficulty buttons follow the order of the enum's values,
        // which the loader relies on when it turns a button's index back into a level.
        stage.Add(new MiniGamesLoader
        {
            ContentRoot = panel.SceneObject,
            EpisodeConfig = episode.Config,
            EpisodeName = panel.Child("Episode", EntrySize, new Vector2(0, 480)).Add(new Label { FontSize = 48, Color = Palette.White }),
            ButtonsParent = list.Transform,
            ButtonTemplate = template,
            IsDifficultyAvailable = episode.Games.Any(game => game.Config.HasStaticDifficulties()),
            DifficultyButtons = [.. Enum.GetNames<DifficultyLevel>().Select(level => Entry(list, level).Button)],
        });
        panel.Add(new CutscenesLoader
        {
            ButtonsParent = list.Transform,
            ButtonTemplate = template,
            CutsceneConfigs = [.. episode.Cutscenes.Select(cutscene => cutscene.Config)],
        });
    }

    private static MiniGamesLoaderButton Entry(UiRect parent, string title)
    {
        var entry = parent.Child("Entry", EntrySize);
        entry.Add(new Image { Color = Palette.Cream, CornerRadius = 16 });
        return entry.Add(new MiniGamesLoaderButton
        {
            Button = entry.Add<Button>(),
            Title = entry.Child("Title").Stretch().Add(new Label { Text = title, FontSize = 26, Color = Palette.Ink }),
        });
    }
}
