using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable.GhostBox;

/// <summary>The outline that a ghost box shows for each value. It is an extra config of the game.</summary>
public sealed class GhostBoxConfig : DataAsset
{
    public List<GhostBoxData> Data { get; set; } = [];

    public Sprite? GetSpriteOfValue(int value) => Data.Find(entry => entry.Value == value)?.Sprite;
}
