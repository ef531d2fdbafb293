namespace Korvani.Episodes.E5.PaintABackground;

/// <summary>A button of the template selection, which stands for one picture to paint.</summary>
public sealed class TemplateSelectionButton : Behaviour
{
    public delegate void TemplateSelectionEvent(SceneObject template);

    public event TemplateSelectionEvent? OnTemplateSelected;

    public required SceneObject SelectedTemplate { get; set; }

    public void SelectTemplate() => OnTemplateSelected?.Invoke(SelectedTemplate);
}
