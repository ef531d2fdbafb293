using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.MiniGames.Coloring;

/// <summary>One picture to colour in, made of parts that each take one colour.</summary>
public sealed class ColoringObject : Behaviour
{
    public required ColoringComponent[] Parts { get; set; }
}
