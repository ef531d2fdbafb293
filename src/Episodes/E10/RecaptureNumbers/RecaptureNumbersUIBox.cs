using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The board at the top that shows the asked number; a tap on it asks again.</summary>
public sealed class RecaptureNumbersUIBox : BaseBehaviour
{
    private const float TweenSeconds = 0.4f;

    /// <summary>Set once the game is made, which needs the box.</summary>
    public RecaptureNumbersGameController? GameController { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>Shows one number at a time.</summary>
    public required SpriteRenderer NumberImage { get; set; }

    /// <summary>Entry n - 1 shows the number n.</summary>
    public required Sprite[] NumberSprites { get; set; }

    public void Spawn()
    {
        Transform.KillTweens();
        Transform.TweenScale(1, TweenSeconds).WithEase(Easing.OutBack);
    }

    public void Despawn()
    {
        Transform.KillTweens();
        Transform.TweenScale(0, TweenSeconds).WithEase(Easing.InQuad);
    }

    public void ShowNumber(int number) => NumberImage.Sprite = NumberSprites[number - 1];

    public void OnBoxClicked()
    {
        if (!Tutorial.IsTutorialActive)
            GameController?.PlayRobinCurrentNumber();
    }

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;
}
