/*
 * Edits a single line of text through a label. Being selected gives the field focus and asks for
 * keyboard text; from then on each update applies the frame's keystrokes in order, until the
 * selection goes elsewhere. Text and caret change together in one place, which also refreshes the
 * label and placeholder. When painted, the label calls back for the caret and for the sideways
 * shift that keeps it in view.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;
using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>One line of text that is typed while the field is selected. Enter, Escape or a press elsewhere ends the editing.</summary>
public class TextField : Control
{
    private const char PasswordDot = '•';
    private const float CaretWidth = 3;
    private const float BlinkPeriod = 1;

    private string _text = "";
    /// <summary>
    /// Counts the characters before the caret, from 0 at the start to the text's length at the end.
    /// </summary>
    private int _caret;

    /// <summary>Shows the text.</summary>
    public required Label Label { get; set; }

    /// <summary>Enabled only while the text is empty.</summary>
    public UiVisual? Placeholder { get; set; }

    public TextContent Content
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => _text;
        // Text set from code is not checked against Content or CharacterLimit; only typing and
        // pasting are.
        set => Replace(value, value.Length);
    }

    public EngineEvent<string> OnValueChanged { get; } = new();

    public EngineEvent<string> OnEndEdit { get; } = new();

    /// <summary>Enter was pressed; the editing ends right after.</summary>
    public EngineEvent<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }

    public void Focus() => UiEvents.Selected = SceneObject;

    public void SetTextWithoutNotify(string text) => Store(text, text.Length);

    public override void OnPointerDown(PointerEvent pointer)
    {
        // Read before the press can focus the field: an unfocused field is drawn without a shift,
        // and the finger aimed at what was drawn then.
        var scroll = Scroll();
        base.OnPointerDown(pointer);
        // A press on the right half of a character puts the caret after it, on the left half
        // before it.
        if (IsFocused && Label.UiRect.ScreenToLocal(pointer.Position) is { } local)
            _caret = Label.Layout.Characters.Count(character => character.Bounds.Center.X < local.X + scroll);
    }

    public override void OnSelect() => IsFocused = Keyboard.WantsText = true;

    public override void OnDeselect()
    {
        // Disabling can lead here twice, through the selection and directly; this keeps OnEndEdit
        // to one call for each editing.
        if (!IsFocused)
            return;

        IsFocused = Keyboard.WantsText = false;
        OnEndEdit.Invoke(Text);
    }

    /// <summary>Prepares the canvas of the label, so that a long text slides to keep the caret in view.</summary>
    internal void PaintCaretAndScroll(SKCanvas canvas, Color color)
    {
        var box = Label.UiRect.LocalRect;
        // Clipped before the shift, so that the window stays on the label while the text slides
        // beneath it.
        canvas.ClipRect(box.Expanded(CaretWidth).ToSkia());
        canvas.Translate(-Scroll(), 0);
        if (!IsFocused || Time.UnscaledElapsed % BlinkPeriod > BlinkPeriod / 2)
            return;

        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawRect(Rect.FromCenter(new Vector2(CaretX(), box.Center.Y), new Vector2(CaretWidth, Label.FontSize)).ToSkia(), paint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (Label.EditedBy, Label.Wraps, Label.IsRichText) = (this, false, false);
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnDeselect();
    }

    protected internal override void OnUpdate()
    {
        if (IsFocused && !IsUsable)
            UiEvents.Selected = null;
        // Focus is checked before each stroke, since Enter or Escape drops it and the rest of the
        // frame's strokes must not be applied.
        for (var i = 0; IsFocused && i < Keyboard.Strokes.Count; i++)
            Apply(Keyboard.Strokes[i]);
    }

    private void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Type(stroke.Text);
                break;
            case Key.V when stroke.WithControl:
                Type(Device.Clipboard);
                break;
            case Key.Backspace when _caret > 0:
                Replace(Text.Remove(_caret - 1, 1), _caret - 1);
                break;
            case Key.Delete when _caret < Text.Length:
                Replace(Text.Remove(_caret, 1), _caret);
                break;
            case Key.Enter:
                OnSubmit.Invoke(Text);
                EndEditing();
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.Tab:
                FocusNextField();
                break;
            default:
                // Keys whose guards failed above, such as Backspace at the start, also land here
                // and leave the caret where it is.
                _caret = Math.Clamp(CaretAfter(stroke.Key), 0, Text.Length);
                break;
        }
    }

    private int CaretAfter(Key key) => key switch
    {
        Key.Left => _caret - 1,
        Key.Right => _caret + 1,
        Key.Home => 0,
        Key.End => Text.Length,
        _ => _caret,
    };

    private void EndEditing()
    {
        // A listener of OnSubmit may already have selected something else, which must stay
        // selected.
        if (IsFocused)
            UiEvents.Selected = null;
    }

    // Deferred, or the next field would read the same Tab in this frame and pass the focus on again.
    private void FocusNextField()
    {
        var fields = Transform.Root.GetAllInChildren<TextField>().FindAll(other => other.IsUsable);
        // The last field leads back to the first: with three, (2 + 1) % 3 is 0.
        Runtime.Current.Post(fields[(fields.IndexOf(this) + 1) % fields.Count].Focus);
    }

    private void Type(string typed)
    {
        // Gathered in locals and stored once, so a paste raises one change at most. Unaccepted
        // characters are dropped singly: "1a2" pasted into an empty WholeNumber field leaves "12".
        var (text, caret) = (Text, _caret);
        foreach (var character in typed)
        {
            if ((CharacterLimit <= 0 || text.Length < CharacterLimit) && Content.Accepts(character, text, caret))
                text = text.Insert(caret++, character.ToString());
        }

        Replace(text, caret);
    }

    private void Replace(string text, int caret)
    {
        // Must be compared before Store overwrites the old text.
        var hasChanged = text != Text;
        Store(text, caret);
        if (hasChanged && IsAttached)
            OnValueChanged.Invoke(text);
    }

    private void Store(string text, int caret)
    {
        (_text, _caret) = (text, caret);
        Show();
    }

    private void Show()
    {
        if (!IsActiveAndEnabled)
            return;

        // One dot for each character keeps caret positions valid in the label.
        Label.Text = Content == TextContent.Password ? new string(PasswordDot, Text.Length) : Text;
        Placeholder?.Enabled = Text.Length == 0;
    }

    /// <summary>
    /// With the label's right edge at 200 and the caret at 260, the text slides left by 60.
    /// </summary>
    private float Scroll() => IsFocused ? Math.Max(0, CaretX() - Label.UiRect.LocalRect.XMax) : 0;

    private float CaretX() => Label.Layout.Characters.Take(_caret).LastOrDefault()?.Bounds.XMax ?? Label.Layout.Bounds.X;
}
