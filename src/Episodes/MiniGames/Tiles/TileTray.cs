/*
 * Builds a tray on its own canvas and installs the drag behaviour that fills it. Build lays the
 * row first, then makes an inactive template tile on the same canvas and passes it to the
 * installer with the tile data. Measures stay in units until they reach the canvas, where Unit
 * converts them.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Common.Generic;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.MiniGames.Tiles;

/// <summary>A tray of tiles that slides in from below and refills itself. Places and sizes are in units.</summary>
public sealed record TileTray(DraggableGoalBoxStrategyType Strategy, Vector2 TileSize, IReadOnlyList<DraggableData> Tiles)
{
    /// <summary>A press that lasts longer lifts the tile; a shorter one speaks it.</summary>
    public const float ClickDelay = 0.14f;

    private const float Unit = Buttons.CanvasUnitsPerUnit;
    private const float Gap = 0.2f;
    private const float Rim = 0.3f;
    /// <summary>
    /// Distance from the resting place down to the point where the row starts: a tray at height -3
    /// comes from -10.
    /// </summary>
    private const float WayDown = 7;

    /// <summary>How far above and below a tile a finger still catches it.</summary>
    private static readonly Vector2 Reach = new(0, 0.25f * Unit);

    public required Vector2 At { get; init; }

    public bool MayTakeOut { get; init; }

    /// <summary>
    /// Runs once, on the finished template before the installer receives it, and not once per tile.
    /// </summary>
    public Action<DraggableView>? Behaviour { get; init; }

    /// <summary>Call it before installing the game.</summary>
    public void Build(Stage stage)
    {
        var canvas = Canvas.Create(nameof(TileTray));
        canvas.SortingLayer = SortingLayers.Foreground;
        AddRow(canvas);
        stage.Install<ParticleSystemMonoInstaller>();
        stage.Install(new DraggableBehaviourInstaller
        {
            StrategyType = Strategy,
            DraggableConfig = new DraggableConfig
            {
                DraggableTemplate = TileTemplate(stage, canvas),
                Data = [.. Tiles],
                ClickDelay = ClickDelay,
                BlockRemoving = !MayTakeOut,
                ParticleScaleOffset = 1,
            },
        });
    }

    private void AddRow(Canvas canvas)
    {
        // Each tile brings one gap, which leaves half a gap spare at either end. Four tiles of 2
        // by 1.5 with a largest YScaleFactor of 1.2 need 8.8 by 1.8, and the rim makes the tray
        // 9.4 by 2.4. Tiles must not be empty, because Max needs an element.
        var inside = new Vector2(Tiles.Count * (TileSize.X + Gap), TileSize.Y * Tiles.Max(tile => tile.YScaleFactor));
        var size = inside + new Vector2(2 * Rim);
        var row = canvas.UiRect.Centered("Row", size * Unit, At * Unit);
        row.Add(new Image { Sprite = PropArt.Tray(size.X, size.Y), ReceivesTouches = false });
        row.Add(new DraggableSpawnBoxView
        {
            Canvas = canvas,
            LayoutGroup = row.Add(new RowLayout { Alignment = Anchors.Center, Spacing = Gap * Unit }),
            ContentSizeFitter = row.Add<SizeFitter>(),
            IsDynamic = true,
            StartPoint = canvas.UiRect.Centered("Below", default, At.WithY(At.Y - WayDown) * Unit).Transform,
            MoveInDuration = 0.5f,
        });
    }

    private SceneObject TileTemplate(Stage stage, Canvas canvas)
    {
        var tile = canvas.UiRect.Centered("Tile", TileSize * Unit).Inactive();
        // The grip reaches past the tile by Reach, and the face inside it is inset by the same
        // amount, so the picture keeps the tile's size. A tile 1.5 high gets a grip 2 high and a
        // face 1.5 high.
        var grip = tile.Child("Grip").Stretch();
        (grip.OffsetMin, grip.OffsetMax) = (-Reach, Reach);
        // Invisible, but it gives the button its touch area; the face's image takes no touches, so
        // presses on the picture land here as well.
        grip.Add(new Image { Color = Color.Clear });
        var face = grip.Child("Face").Stretch();
        (face.OffsetMin, face.OffsetMax) = (Reach, -Reach);
        var view = tile.Add(new DraggableView
        {
            NumberImage = face.Add(new Image { ReceivesTouches = false }),
            Button = grip.Add<Button>(),
            Follower = tile.Add<Follower>(),
            AudioPlayer = stage.WordPlayer(),
            SpawnDuration = 0.2f,
            MoveDuration = 0.25f,
            AnimationStrength = 10,
        });
        Behaviour?.Invoke(view);
        return tile.SceneObject;
    }
}
