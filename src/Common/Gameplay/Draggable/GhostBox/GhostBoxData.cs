/*
 * Pairs a value with the outline that GhostBoxConfig finds for it.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Draggable.GhostBox;

public sealed record GhostBoxData(int Value, Sprite Sprite);
