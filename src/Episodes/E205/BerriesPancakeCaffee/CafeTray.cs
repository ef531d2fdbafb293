using Korvani.LowCode.Runtime.AssetFlow.LocalValue;

namespace Korvani.Episodes.E205.BerriesPancakeCaffee;

/// <summary>The tray of berries: refilled for each guest with the same number of each kind, mixed so that no two
/// alike lie side by side.</summary>
public sealed class CafeTray : Behaviour
{
    public required MixedChilds Mixer { get; set; }

    /// <summary>One berry to copy for each kind, the kind being its place in the list plus one.</summary>
    public required IReadOnlyList<SceneObject> Templates { get; set; }

    public int Kinds { get; set; } = 3;

    public int PerKind { get; set; } = 5;

    public int Columns { get; set; } = 8;

    public Vector2 Step { get; set; } = new(1.4f, 1.35f);

    public IEnumerable<CafeBerry> Berries => Transform.Children.Select(static child => child.Get<CafeBerry>()).OfType<CafeBerry>();

    public void Refill()
    {
        foreach (var berry in Transform.Children.ToList())
            berry.SceneObject.DestroyNow();

        for (var kind = 1; kind <= Kinds; kind++)
        {
            for (var copy = 0; copy < PerKind; copy++)
            {
                var berry = Templates[kind - 1].Copy(Transform, active: true);
                berry.GetInChildren<LocalIntValue>()!.Value = kind;
            }
        }

        Mixer.CurrentModifier = PerKind;
        Mixer.Mix();
        Arrange();
    }

    /// <summary>
    /// Lays the berries out by their order among the tray's children, in as few rows as <see cref="Columns"/> allows, each as full as
    /// the others.
    /// </summary>
    public void Arrange()
    {
        var berries = Transform.Children.ToList();
        var rows = (berries.Count + Columns - 1) / Columns;
        var columns = rows == 0 ? Columns : (berries.Count + rows - 1) / rows;
        foreach (var (index, berry) in berries.Index())
        {
            var (row, column) = (index / columns, index % columns);
            var inRow = Math.Min(columns, berries.Count - row * columns);
            berry.LocalPosition = new Vector3(Places.FromMiddle(column, inRow) * Step.X, Places.AboveMiddle(row, rows) * Step.Y, 0);
        }
    }
}
