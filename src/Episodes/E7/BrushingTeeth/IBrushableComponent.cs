namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>Something that a brush or a sponge cleans over time: a tooth, a spot of dirt on a body.</summary>
public interface IBrushableComponent
{
    /// <summary>Adds brushing time, in seconds.</summary>
    void AddBrushingProgress(float deltaTime);
}
