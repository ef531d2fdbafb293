using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The tools of a section of the park at the side of the screen; one is held at a time, and tapping the held one again keeps it in
/// hand, so that a second tap never leaves the child without a tool. Tools are numbered from 1 by their buttons; 0 is none. While the
/// app's input is off, as while a lesson shows something, a tap takes no tool.
/// </summary>
public sealed class ParkToolBox : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required SceneObject Root { get; set; }

    public required Button[] ToolButtons { get; set; }

    /// <summary>The ring around the held tool, one for each button.</summary>
    public required SceneObject[] Highlights { get; set; }

    /// <summary>A glow on one of the buttons while it is worth taking.</summary>
    public SceneObject? Glow { get; set; }

    public int Held { get; private set; }

    public EngineEvent<int> OnToolChosen { get; } = new();

    protected override void OnStart()
    {
        foreach (var (index, button) in ToolButtons.Index())
        {
            var tool = index + 1;
            button.OnClick.Wire(this, self => self.Toggle(tool));
        }

        Show(false);
    }

    /// <summary>The point of the world that lies under a tool's button, for the pen.</summary>
    public Vector3 WorldPlaceOf(int tool) => Camera.Main!.ScreenToWorldPoint(ToolButtons[tool - 1].UiRect.ScreenCenter).WithZ(0);

    public void Show(bool show)
    {
        Root.SetActive(show);
        if (!show)
            ToggleAllOff();
    }

    public void ToggleAllOff() => Hold(0);

    /// <summary>A lesson lets the child take only the tools that it teaches; the others are greyed and do nothing.</summary>
    public void AllowOnly(params int[] tools)
    {
        foreach (var (index, button) in ToolButtons.Index())
            button.Interactable = tools.Contains(index + 1);
    }

    public void AllowAll() => AllowOnly([.. Enumerable.Range(1, ToolButtons.Length)]);

    public bool IsAllowed(int tool) => ToolButtons[tool - 1].Interactable;

    public void ShowGlow(bool show) => Glow?.SetActive(show);

    private void Toggle(int tool)
    {
        if (_inputService.InputEnabled && Held != tool)
            Hold(tool);
    }

    private void Hold(int tool)
    {
        Held = tool;
        foreach (var (index, ring) in Highlights.Index())
            ring.SetActive(index + 1 == tool);

        OnToolChosen.Invoke(tool);
    }

    private const float ToolSpacing = 170;

    /// <summary>A column of round buttons at the right edge, below the help button, each with its name, picture and colour.</summary>
    public static ParkToolBox Build(GameStage stage, string name, (string Name, Sprite Icon, Color Color)[] tools, int? glowOn = null)
    {
        var root = stage.Ui.Centered(name, new Vector2(200, tools.Length * ToolSpacing), new Vector2(-130, -40), Anchors.Right);
        var rings = new List<SceneObject>();
        var buttons = new List<Button>();
        foreach (var (index, (button, icon, color)) in tools.Index())
        {
            var at = new Vector2(0, Places.AboveMiddle(index, tools.Length) * ToolSpacing);
            rings.Add(root.Picture(PropArt.HighlightRing, new Vector2(190), at, name: $"Held {index}").SceneObject.Inactive());
            var round = root.RoundButton(button, icon.WithWidth(1.1f), color, at);
            // A tool that a lesson holds back is dimmed, not faded into the meadow behind it.
            round.DisabledTint = new Color(0.62f, 0.62f, 0.66f, 1);
            buttons.Add(round);
        }

        SceneObject? glow = null;
        if (glowOn is { } tool)
        {
            glow = root.Picture(PropArt.Glow, new Vector2(230), buttons[tool - 1].UiRect.AnchoredPosition, name: "Glow")
                .SceneObject.Inactive();
            glow.Transform.SetAsFirstSibling();
        }

        return stage.Add(new ParkToolBox { Root = root.SceneObject, ToolButtons = [.. buttons], Highlights = [.. rings], Glow = glow });
    }
}
