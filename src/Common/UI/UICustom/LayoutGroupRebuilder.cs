namespace Korvani.Common.UI.UICustom;

/// <summary>Rebuilds a <see cref="UICustomLayoutGroup"/> at the start and on demand.</summary>
public sealed class LayoutGroupRebuilder : Behaviour
{
    public bool RebuildLayoutGroupOnStart { get; set; } = true;

    public UICustomLayoutGroup LayoutGroup { get; set; } = new();

    public void RebuildLayoutGroup() => LayoutGroup.ForceRebuildLayoutGroup();

    protected override void OnStart()
    {
        if (RebuildLayoutGroupOnStart)
            RebuildLayoutGroup();
    }
}
