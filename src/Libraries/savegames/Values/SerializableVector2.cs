namespace Korvani.Savegames.Values;

/// <summary>A 2D position as it is stored.</summary>
public record struct SerializableVector2(float x, float y)
{
    public SerializableVector2(Vector2 vector)
        : this(vector.X, vector.Y)
    {
    }
}
