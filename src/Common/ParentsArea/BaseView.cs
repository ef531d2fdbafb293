namespace Korvani.Common.ParentsArea;

/// <summary>A page of the parents' screens, with a page to go back to.</summary>
public class BaseView : ShownWithActions
{
    public bool HasBackButton { get; set; }

    public BaseView? DefaultBackView { get; set; }

    public BaseView? OverrideBackView { get; set; }

    public BaseView? BackView => OverrideBackView ?? DefaultBackView;

    public void ClearOverrideBackView() => OverrideBackView = null;
}
