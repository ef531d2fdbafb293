/*
 * Enabled canvases add and remove themselves here, and the constructor schedules the work on them:
 * touches are routed in the input phase and canvases fitted in the layout phase.
 */
namespace Korvani.Engine.UI;

/// <summary>The enabled canvases of the app. It keeps them fitted, and hands them each frame's input.</summary>
internal sealed class Canvases
{
    public Canvases()
    {
        Runtime.Current.Schedule(FramePhase.Input, PointerRouter.Current.Route);
        Runtime.Current.Schedule(FramePhase.Layout, FitAll);
    }

    public static Canvases Current => Runtime.Current.Module<Canvases>();

    public List<Canvas> Enabled { get; } = [];

    public IEnumerable<Canvas> TouchableFrontFirst => Enabled
        .Where(canvas => canvas.ReceivesTouches)
        .OrderByDescending(canvas => canvas.HitOrder)
        .ThenByDescending(canvas => canvas.Transform, Comparer<Transform>.Create(Transform.CompareHierarchyOrder));

    private void FitAll()
    {
        // Canvases take their sizes first, so that the rebuild below lays out against this frame's
        // view.
        for (var i = 0; i < Enabled.Count; i++)
            Enabled[i].Fit();

        UiLayout.RebuildPending();
    }
}
