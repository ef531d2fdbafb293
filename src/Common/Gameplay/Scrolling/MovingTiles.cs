/*
 * Holds the tiles from left to right, where slot i starts at the object's x plus _offset plus i
 * widths. Progress lowers _offset, and UpdateTiles then drops what has left the view, places the
 * rest and asks the selector for tiles until the strip passes the right edge. Without a selector
 * it fills up with gaps, which take a full width like tiles.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Scrolling;

/// <summary>An endless strip of equally wide tiles that a game pushes to the left. A slot without a tile is a gap.</summary>
public sealed class MovingTiles : Behaviour
{
    private readonly List<SceneObject?> _tiles = [];

    private NextTileDelegate? _requestNextTile;
    private float _offset;

    public delegate SceneObject? NextTileDelegate();

    public float TileWidth { get; set; } = 10;
    public SceneObject[] StartingTiles { get; set; } = [];
    public EngineEvent<SceneObject?> OnTileAdded { get; } = new();
    public EngineEvent<SceneObject?> OnTileDropped { get; } = new();

    private static Rect View => Camera.Main?.VisibleArea ?? Camera.StandardView;

    public void SetNextTileSelector(NextTileDelegate? nextTileSelector) => _requestNextTile = nextTileSelector;

    public bool ContainsTile(SceneObject? tile) => tile != null && _tiles.Contains(tile);

    /// <summary>How far the strip reaches beyond the right edge of the view.</summary>
    public float GetRemainingDistance() => GetTileLeftEdge(_tiles.Count) - View.XMax;

    public void AddTile(SceneObject? tile)
    {
        // A tile can stand in one slot only, so the selector must not return one that is still on
        // the strip; gaps may repeat.
        if (ContainsTile(tile))
            throw new ArgumentException("Cannot add a tile that is already part of the queue.");
        _tiles.Add(tile);
        OnTileAdded.Invoke(tile);
        tile?.SetActive(true);
        UpdateTilePositions();
    }

    public void Progress(float amount)
    {
        _offset -= amount;
        UpdateTiles();
    }

    public void UpdateTiles()
    {
        // Without a width the strip would not grow, and the filling loop below might not end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(TileWidth);
        // The left edge of slot 1 is the right edge of slot 0: with a view that starts at -10, an
        // edge at -10.5 drops slot 0.
        while (_tiles.Count > 0 && GetTileLeftEdge(1) < View.XMin)
            DropLeftTile();
        UpdateTilePositions();
        while (GetRemainingDistance() <= 0)
            AddTile(_requestNextTile?.Invoke());
    }

    protected override void OnCreate() => _offset = View.XMin;

    protected override void OnStart() => Array.ForEach(StartingTiles, AddTile);

    private float GetTileLeftEdge(int index) => Transform.Position.X + _offset + (TileWidth * index);

    private void UpdateTilePositions()
    {
        foreach (var (index, tile) in _tiles.Index())
            tile?.Transform.Position = tile.Transform.Position.WithX(GetTileLeftEdge(index) + (TileWidth / 2));
    }

    private void DropLeftTile()
    {
        var tile = _tiles[0];
        _tiles.RemoveAt(0);
        // Makes up for the index shift, so that the other tiles stay in place.
        _offset += TileWidth;
        OnTileDropped.Invoke(tile);
        tile?.SetActive(false);
    }
}
