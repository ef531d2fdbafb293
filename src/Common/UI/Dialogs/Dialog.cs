/*
 * Fills in the texts, picks the row whose button count matches the options and waits for the first
 * click. ShowDialogAndAwaitChoice runs the whole sequence, with SetUpButtons choosing and
 * labelling the row. OnCreate hides the dialog unless it has been shown before.
 */
using Korvani.Common.UI.Buttons;
using Korvani.Engine.UI;

namespace Korvani.General.UI;

/// <summary>A modal box with a title, a description and options to choose from. It starts hidden.</summary>
public sealed class Dialog : Behaviour
{
    public const int Closed = -1;

    private bool _wasShown;

    public required Label TitleText { get; set; }

    public required Label DescriptionText { get; set; }

    public required Button CloseButton { get; set; }

    /// <summary>Rows of <see cref="ButtonWithText"/>, each for another number of options.</summary>
    public List<Transform> ButtonLayouts { get; set; } = [];

    /// <summary>The index of the chosen option, or <see cref="Closed"/>. Cancelled, it stays until <see cref="Hide"/>.</summary>
    public async Task<int> ShowDialogAndAwaitChoice(
        string title, string description, IReadOnlyList<string>? options = null, CancellationToken cancellationToken = default)
    {
        (TitleText.Text, DescriptionText.Text) = (title, description);
        var buttons = SetUpButtons(options ?? []);
        // Set before activation, which may be what runs OnCreate; that would otherwise hide the
        // dialog at once.
        _wasShown = true;
        SceneObject.SetActive(true);

        using var waiting = cancellationToken.CombineToNewSource();
        // The close button stands first, so each option's position is one above its index: the
        // second option is at 2 and gives 1, while close is at 0 and gives -1, the value of
        // Closed.
        List<Task> clicks = [.. buttons.Select(option => option.Button).Prepend(CloseButton).Select(b => b.OnClickAsync(waiting.Token))];
        var first = await Task.WhenAny(clicks);
        // Ends the waits on the buttons that were not clicked.
        waiting.Cancel();
        // Throws if the wait was cancelled, and so skips the hiding below.
        await first;
        Hide();
        return clicks.IndexOf(first) - 1;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        if (!_wasShown)
            Hide();
    }

    private static List<ButtonWithText> ButtonsOf(Transform? layout) =>
        layout?.GetAllInChildren<ButtonWithText>(includeInactive: true) ?? [];

    private List<ButtonWithText> SetUpButtons(IReadOnlyList<string> options)
    {
        // Without options and without an empty row this finds nothing, and every row is switched
        // off.
        var chosen = ButtonLayouts.Find(layout => ButtonsOf(layout).Count == options.Count);
        if (chosen == null && options.Count > 0)
            throw new ArgumentOutOfRangeException(nameof(options), $"No layout found with {options.Count} buttons");

        ButtonLayouts.ForEach(layout => layout.SceneObject.SetActive(layout == chosen));
        var buttons = ButtonsOf(chosen);
        foreach (var (button, option) in buttons.Zip(options))
            button.Text = option;
        return buttons;
    }
}
