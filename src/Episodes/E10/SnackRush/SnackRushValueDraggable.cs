using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>A portion of snacks; it pops up at home when shown and shrinks away where it lies when hidden.</summary>
public sealed class SnackRushValueDraggable : BasketValueDraggable
{
    private const float PopSeconds = 0.35f;

    public void Show()
    {
        SceneObject.SetActive(true);
        ResetDraggable();
        IsDraggable = true;
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(0.2f);
        Transform.TweenScale(Vector3.One, PopSeconds).WithEase(Easing.OutBack);
    }

    public void Hide()
    {
        IsDraggable = false;
        Transform.KillTweens();
        Transform.TweenScale(Vector3.Zero, PopSeconds).WithEase(Easing.InBack);
    }
}
