using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Words.Highlighting;

/// <summary>What a word highlight shows, where, and for how long. A font size of 0 keeps that of the template.</summary>
public sealed record WordHighlightDTO(
    bool ShouldFade, float Duration, string Word, Vector3 Position, Vector3 PositionOffset, float FontSize, TextAlignment TextAlignment);
