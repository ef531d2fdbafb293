namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>The four tools of the field at the side of the screen; one is held at a time, and tapping it again puts it down.</summary>
public sealed class FieldToolBox : Behaviour
{
    public required SceneObject Root { get; set; }

    /// <summary>By <see cref="FieldState"/>, from seeds on; the first entry stands for <see cref="FieldState.SeedPlanting"/>.</summary>
    public required Button[] ToolButtons { get; set; }

    /// <summary>The ring around the held tool, one for each button.</summary>
    public required SceneObject[] Highlights { get; set; }

    /// <summary>A glow on the basket's button while something is ripe.</summary>
    public required SceneObject BasketGlow { get; set; }

    public Transform BasketButtonTransform => ToolButtons[(int)FieldState.Harvesting - 1].Transform;

    /// <summary>The point of the world that lies under a tool's button, for the pen.</summary>
    public Vector3 WorldPlaceOf(FieldState tool) =>
        Camera.Main!.ScreenToWorldPoint(ToolButtons[(int)tool - 1].UiRect.ScreenCenter).WithZ(0);

    public EngineEvent<FieldState> OnToolChosen { get; } = new();

    protected override void OnStart()
    {
        foreach (var (index, button) in ToolButtons.Index())
        {
            var tool = (FieldState)(index + 1);
            button.OnClick.Wire(this, self => self.Toggle(tool));
        }

        Show(false);
    }

    public FieldState Held { get; private set; }

    public void Show(bool show)
    {
        Root.SetActive(show);
        if (!show)
            ToggleAllOff();
    }

    public void ToggleAllOff() => Hold(FieldState.None);

    public void ChangeBasketButtonColor(bool somethingIsRipe) => BasketGlow.SetActive(somethingIsRipe);

    private void Toggle(FieldState tool) => Hold(Held == tool ? FieldState.None : tool);

    private void Hold(FieldState tool)
    {
        Held = tool;
        foreach (var (index, ring) in Highlights.Index())
            ring.SetActive(index + 1 == (int)tool);

        OnToolChosen.Invoke(tool);
    }
}
