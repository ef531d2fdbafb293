namespace Korvani.Engine.Drawing;

/// <summary>Where a thing is seen in the world.</summary>
public static class Shown
{
    /// <summary>The box round those of the thing's pictures, its own and its children's, that are on; none when none is.</summary>
    public static Bounds? Around(Component thing) => thing.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
        .Select(static part => (Bounds?)part.Bounds).Aggregate(static (Bounds? all, Bounds? part) => all is { } some
            ? some.Including(part!.Value) : part);
}
