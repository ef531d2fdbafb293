namespace Korvani.Playtest.Tests;

/// <summary>Where a thing is drawn in the world: the box round those of its pictures that are on.</summary>
internal static class Drawn
{
    public static Bounds Around(Component thing) => thing.GetAllInChildren<Renderer>().Where(static part => part.IsActiveAndEnabled)
        .Select(static part => part.Bounds).Aggregate(static (all, part) => all.Including(part));
}
