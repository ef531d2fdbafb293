/*
 * Fits the frame to the options container plus padding when the number of options changes.
 * OnUpdate compares that number with the one last handled and calls ApplyPadding, so a new padding
 * or spacing alone has no effect until ApplyPadding runs. Without UpdateAtRuntime, OnStart also
 * has the container's layout drivers switched off a frame later.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.UI.Layout;

/// <summary>Sizes a bar's frame around its options.</summary>
public sealed class UIBarSizeController : UiBehaviour
{
    private int _itemCount;

    /// <summary>The frame; this object unless set.</summary>
    public UiRect? MyRectTransform { get; set; }

    public required UiRect OptionsContainer { get; set; }

    public float HorizontalPadding { get; set; } = 50;

    public float VerticalPadding { get; set; } = 50;

    public float Spacing { get; set; } = 20;

    /// <summary>When false, the options keep the places of their first layout.</summary>
    public bool UpdateAtRuntime { get; set; }

    public void ApplyPadding()
    {
        OptionsContainer.Get<CellLayout>()?.Spacing = new Vector2(Spacing);
        OptionsContainer.Get<LineLayout>()?.Spacing = Spacing;
        // Must come before the size is read, or the frame would fit the old spacing. A 200 by 100
        // container with padding 50 gives a frame of 300 by 200.
        UiLayout.Rebuild(OptionsContainer);
        (MyRectTransform ?? UiRect).Size = OptionsContainer.Size + 2 * new Vector2(HorizontalPadding, VerticalPadding);
    }

    protected override void OnStart()
    {
        if (UpdateAtRuntime)
            return;

        UiLayout.Rebuild(OptionsContainer);
        AsyncTaskHelper.WaitFramesAndDoAction(1, Freeze, Lifetime).Forget();
    }

    protected override void OnUpdate()
    {
        if (OptionsContainer.Transform.ChildCount == _itemCount)
            return;

        ApplyPadding();
        _itemCount = OptionsContainer.Transform.ChildCount;
    }

    private void Freeze() => OptionsContainer.GetAll<LayoutDriver>().ForEach(layout => layout.Enabled = false);
}
