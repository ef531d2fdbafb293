/*
 * Builds a canvas with one button for each registered option on every opening, and destroys it on
 * closing. The canvas field is the whole state: while it is set, the console is open. Options
 * registered in the meantime appear at the next opening.
 */
using Korvani.Engine.Input;
using Korvani.Engine.UI;

namespace Korvani.Common.Utility.Cheats;

/// <summary>Shows the debug options over the game. F1 opens and closes it; choosing an option closes it too.</summary>
public sealed class DebugConsole : Behaviour
{
    private const int RowsPerColumn = 12;
    private const int FrontOrder = short.MaxValue;

    private static readonly Vector2 CellSize = new(620, 86);
    private static readonly Vector2 ButtonSize = new(600, 74);

    private Canvas? _canvas;

    public bool IsOpen => _canvas != null;

    public void Open()
    {
        // Without this, a second call would lose track of the canvas already shown, and nothing
        // could close it.
        Close();
        _canvas = Canvas.Create(nameof(DebugConsole), Transform, CanvasMode.Overlay);
        _canvas.SortingOrder = FrontOrder;
        var panel = _canvas.UiRect.Child("Options").Stretch();
        panel.Add(new Image { Color = new Color(0, 0, 0, 0.8f) });
        foreach (var (index, option) in CheatUtility.Options.Index())
            AddButton(panel, option, index);
    }

    public void Close()
    {
        _canvas?.SceneObject.Destroy();
        _canvas = null;
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.F1))
            return;

        if (IsOpen)
            Close();
        else
            Open();
    }

    private void AddButton(UiRect panel, DebugOption option, int index)
    {
        // Fills columns from the top: index 13 gives column 1, row 1, and so the position (650,
        // -116). Y is negative because the anchor is the top left corner.
        var (column, row) = Math.DivRem(index, RowsPerColumn);
        var position = new Vector2(column * CellSize.X + 30, -row * CellSize.Y - 30);
        var button = panel.Child(option.Name, size: ButtonSize, position: position, anchor: Anchors.TopLeft);
        button.Add(new Image { Color = Color.Hex("#FFF9EC"), CornerRadius = 16 });
        var label = new Label { Text = $"{option.Category}: {option.Name}", FontSize = 30, Color = Color.Hex("#2B2350") };
        button.Child("Text").Stretch().Add(label);
        button.Add(new Button()).OnClick.AddListener(() =>
        {
            // Closes first, so that a callback that opens the console again keeps it open, and one
            // that throws doesn't leave it on screen.
            Close();
            option.Callback();
        });
    }
}
