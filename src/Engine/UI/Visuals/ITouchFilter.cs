namespace Korvani.Engine.UI;

/// <summary>A component that can keep touches from the visuals at and below its object.</summary>
internal interface ITouchFilter
{
    bool Enabled { get; }

    bool LetsThrough(Vector2 screenPoint);
}
