using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>Shows with the pen how the lens is slid onto the nearest flea.</summary>
public sealed class TinyTroublesLensHelp : Behaviour
{
    public required TinyTroublesController Game { get; set; }
    public required TinyTroublesLens Lens { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    public void ShowTheWay()
    {
        var lens = Lens.Transform.Position;
        if (Game.CurrentFleas.MinBy(flea => Vector3.Distance(flea.Transform.Position, lens)) is { } nearest)
            StylusDragHelp.PerformCustomDragAnimation(lens, nearest.Transform.Position);
    }
}
