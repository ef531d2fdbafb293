/*
 * Joins the finishing button to its model on start: clicks go to the model, and Visible shows or
 * hides the button.
 */
namespace Korvani.General.Avatar;

public sealed class AvatarCompleteButtonView : BaseBehaviour
{
    [Inject] private AvatarCompleteButtonModel _model = null!;

    public required Button CompleteButton { get; set; }

    protected override void OnStart()
    {
        CompleteButton.OnClick.AddListener(_model.OnCompleteButtonPressed, Lifetime);
        _model.Visible.Subscribe(CompleteButton.SceneObject.SetActive, Lifetime);
    }
}
