using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>A button of the shape choice: it offers its shape and the axes that the shape allows.</summary>
public sealed class TemplateSelectionButton : Behaviour
{
    private readonly EventStream<TemplateData> _onSelectTemplate = new();

    public required Button Button { get; set; }
    public required Sprite Sprite { get; set; }
    public MirrorDirection AllowedDirections { get; set; } = MirrorDirection.Everything;

    public Observable<TemplateData> OnSelectTemplate => _onSelectTemplate;

    public void ChoosePattern() => _onSelectTemplate.OnNext(new TemplateData(Sprite, AllowedDirections));

    public void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    protected override void OnDestroy() => _onSelectTemplate.Dispose();
}
