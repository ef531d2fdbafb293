/*
 * Builds the mini-game and wires its parts to one TileLayingPuzzleController, which runs the
 * rounds from then on. AddPattern turns a TileLayingLevelData into a TilesLevel with a TileTarget
 * for each cell, and AddPanel makes a group of draggable tiles. Cells and tiles all start out
 * blue; the controller gives them their colours when a round starts. The help controller is made
 * before the game, which requires it, and gets its tutorial step afterwards.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E4.TileLaying;

/// <summary>An old mosaic in the cave has gaps; the child drags each loose tile onto an empty space of its colour.</summary>
public sealed class TileLayingScene : MiniGameScene
{
    /// <summary>
    /// Distance between the middles of neighbouring cells; with tiles of 1.9 it leaves a gap of 0.2
    /// between them.
    /// </summary>
    private const float Cell = 2.1f;
    private const float TileSize = 1.9f;

    private static readonly Vector2 PatternPlace = new(-0.8f, -0.7f);
    private static readonly Vector2 PanelPlace = new(7.5f, -0.9f);

    public override Line Title => TileLayingLines.Title;

    public override Sprite Thumbnail => TileLayingArt.Thumbnail;

    public override Skill Skill => Skill.Logic;

    protected override void Configure(MiniGameConfig game)
    {
        game.MaxScores = [4, 5, 5];
        // UpdateDifficulty reports at most once a round, so these thresholds are counted in rounds
        // and not in single mistakes.
        game.SuccessfulActionsThreshold = game.WrongActionsThreshold = 2;
    }

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Cave with { Seed = 5 });
        stage.Install<SimpleDraggableInstaller>();
        stage.World.Picture(TileLayingArt.Wall, new Vector2(PatternPlace.X, -5.7f), width: 13.2f, order: -3);
        var lilu = stage.Character(Cast.Explorer, new Vector2(-7.4f, -5f), height: 3.7f);
        // The patterns under this object serve only to be copied: StartNewRound instantiates one
        // under LevelParent and activates the copy.
        var templates = stage.Template("Patterns");
        var help = stage.Add(new TileLayingPuzzleTutorialAndHelpController
        {
            MinigameTutorial = stage.Tutorial,
            MinigameHelp = stage.Help,
            DragTileHelp = stage.Add(new StylusDragHelp { Duration = 1.6f }),
        });
        var sounds = (Positive: stage.SoundPlayer(Sounds.Snap), Negative: stage.SoundPlayer(Sounds.Wobble),
            Respawn: stage.SoundPlayer(Sounds.Pop));
        // Range(2, 4) below is a start and a length, so it makes panels of 2, 3, 4 and 5 tiles.
        // Those are the numbers of colours that the patterns in TileLayingLevelData use; a pattern
        // with another number needs a panel added here.
        var game = stage.Add(new TileLayingPuzzleController
        {
            TutorialAndHelp = help,
            LevelDifficulties = [.. TileLayingLevelData.ByDifficulty.Select((levels, difficulty) =>
                new TileLevelDifficulty(
                    [.. levels.Select((level, index) => AddPattern(templates, $"Pattern {difficulty}.{index}", level))]))],
            LevelParent = stage.World.Child("Pattern", PatternPlace).Transform,
            TilesPanels = [.. Enumerable.Range(2, 4).Select(count => AddPanel(stage, count, sounds))],
            TileData = [.. Enum.GetValues<TileType>().Select(type =>
                new TileLayingPuzzleData(type, TileLayingArt.Tiles[type].WithWidth(TileSize),
                    stage.WordPlayer(TileLayingLines.Names[type])))],
            WrongNeededTilePlayer = stage.VoicePlayer(TileLayingLines.WrongNeeded),
            WrongNotNeededTilePlayer = stage.VoicePlayer(TileLayingLines.WrongNotNeeded),
            TransitionDirector = stage.Timeline("NextPattern").Play(stage.World.Effect(Effects.Magic(), PatternPlace))
                .Sound(Sounds.Magic),
            OutroDirector = stage.Timeline("Outro").Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)))
                .SetBool(lilu.Animator, PuppetMoves.Dancing, true).Sound(Sounds.Fanfare).Say(TileLayingLines.Outro),
        });
        lilu.CheersAt(game.OnRoundFinished);
        game.OnMistakeMade.Wire(lilu.Animator, static animator => animator.SetTrigger(PuppetMoves.Startle));
        stage.Add(new TileLayingPuzzleLPA { GameController = game, LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>() });

        stage.Tutorial.Say(TileLayingLines.Greeting);
        // Assigned only now because the step's demonstration calls back into help.
        // CompleteTutorial passes the step on when the first round ends.
        help.TutorialCompletionStep = stage.Tutorial.Ask(TileLayingLines.Task).Does(help, static self => self.PerformHelpStylusDrag());
        // A hint also raises the round's help count, and by default two of them make the round a
        // wrong action in UpdateDifficulty.
        stage.Help.Hint(TileLayingLines.Task).Does(help, static self => self.PerformHelpStylusDrag())
            .Does(game, static self => self.IncreaseHelpCount());
        stage.Help.WhenIdle();
    }

    /// <summary>A pattern's template: its cells in rows about the middle, on a stone board.</summary>
    private static TilesLevel AddPattern(SceneObject templates, string name, TileLayingLevelData data)
    {
        var root = templates.Child(name);
        var rows = data.Rows;
        // The longest row sets the width. A pattern of 5 by 3 gets a board of 5 * 2.1 + 0.6 = 11.1
        // by 6.9.
        var (width, height) = (rows.Max(row => row.Length), rows.Count);
        root.Picture(TileLayingArt.Board(width * Cell + 0.6f, height * Cell + 0.6f), order: -1);
        List<TileTarget> cells = [];
        foreach (var (row, y) in rows.Select((row, y) => (row, y)))
        {
            // Columns are numbered before the gaps are dropped, so a cell keeps its place: in ". 0
            // ." the 0 has x = 1 of 3 and stands in the middle.
            foreach (var (mark, x) in row.Select((mark, x) => (mark, x)).Where(cell => cell.mark != "."))
            {
                var at = new Vector2(Places.FromMiddle(x, width) * Cell, Places.AboveMiddle(y, height) * Cell);
                cells.Add(AddCell(root.Child($"Cell {x},{y}", at), mark));
            }
        }

        // The cells go in row by row from the top. PaintColours relies on this order when it
        // matches ids to colours, and the help shows the first empty cell.
        return root.Add(new TilesLevel { TileTargets = [.. cells], NumberOfEmptyTiles = data.Empty });
    }

    private static TileTarget AddCell(SceneObject cell, string mark)
    {
        // As large as the whole cell and not just the tile, so neighbouring cells meet without a
        // dead strip between them.
        cell.HitBox(Cell, Cell);
        // SetTile later swaps the sprite of both socket and icon; the sprites in TileData are made
        // in the same width. The socket lies one order below the icon and so comes into view when
        // the icon is hidden.
        var socket = cell.Picture(TileLayingArt.Tiles[TileType.Blue], width: TileSize, order: 1);
        socket.Color = Palette.White.WithAlpha(0.3f);
        // The mark "4!" gives TypeId 4 and a cell that may not be emptied. Only the first
        // character is read as the id, so ids must be single digits.
        var target = cell.Add(new TileTarget
        {
            DraggableTarget = cell.Add(new SimpleDraggableTargetView()),
            Icon = cell.Picture(TileLayingArt.Tiles[TileType.Blue], width: TileSize, order: 2),
            Socket = socket,
            TypeId = mark[0] - '0',
            CanBeIncomplete = !mark.EndsWith('!'),
        });
        cell.Add(new Tappable()).OnTapped.Wire(target, static self => self.PlayNameAudio());
        return target;
    }

    private static TilesPanel AddPanel(Stage stage, int count, (AudioPlayer Positive, AudioPlayer Negative, AudioPlayer Respawn) sounds)
    {
        var panel = stage.World.Child($"Panel of {count}", PanelPlace);
        var spacing = TileSize + 0.25f;
        // Up to 3 tiles stand in one column; more take two, with the rows rounded up. Five tiles
        // get (5 + 1) / 2 = 3 rows, so 6 places, of which the range below keeps the first 5.
        var (columns, rows) = count > 3 ? (2, (count + 1) / 2) : (1, count);
        panel.Picture(PropArt.Tray(columns * spacing + 0.5f, rows * spacing + 0.5f), order: 0);
        var places = Places.Grid(columns, rows, default, new Vector2(spacing))[..count];
        var tiles = places.Select((at, index) =>
        {
            var tile = panel.Child($"Tile {index}", at);
            tile.HitBox(TileSize, TileSize);
            tile.Add<TouchFeedback>();
            // The clips in TileLayingMoves move a part called "Icon", so this name must match
            // theirs. Order 12 draws a dragged tile above the cells, which use 1 and 2.
            var icon = tile.Child("Icon").Picture(TileLayingArt.Tiles[TileType.Blue], width: TileSize, order: 12);
            return tile.Add(new DraggableTile
            {
                Animator = tile.Add(new Animator { Controller = TileLayingMoves.Tile }),
                IconRenderer = icon,
                PositiveAudioPlayer = sounds.Positive,
                NegativeAudioPlayer = sounds.Negative,
                RespawnAudioPlayer = sounds.Respawn,
            });
        }).ToArray();
        // Panels share one place, so all start hidden and StartNewRound shows the one that fits
        // the pattern.
        panel.SetActive(false);
        return panel.Add(new TilesPanel { Parent = panel, Tiles = tiles });
    }
}
