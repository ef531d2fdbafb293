using Korvani.Engine.Audio;
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable;

/// <summary>One kind of tile: its number, its picture, its height factor and its spoken description.</summary>
public sealed record DraggableData(
    int Value, Sprite? Sprite = null, float YScaleFactor = 1, AudioClip? ClickAudio = null, float ButtonMarginTop = 0);
