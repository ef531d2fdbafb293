using Korvani.Common.Misc.Components.Touching;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// The ladle in the pot: the child stirs by moving a finger round the pot, the ladle goes round with it and the stew bubbles, and after
/// two whole turns the stew is done.
/// </summary>
public sealed class CookingStewStirring : Behaviour
{
    private const float TurnsToFinish = 2;

    private float _stirred;

    public required Rotatable Rotatable { get; set; }

    public required Transform Ladle { get; set; }

    public required Animator PotAnimator { get; set; }

    public required ParticleEmitter SoupFinished { get; set; }

    public required CookingStewGameController GameController { get; set; }

    public float Progress => _stirred / (360 * TurnsToFinish);

    public void Begin()
    {
        _stirred = 0;
        SceneObject.SetActive(true);
    }

    public void Stir(float degrees)
    {
        if (_stirred >= 360 * TurnsToFinish)
            return;
        _stirred += MathF.Abs(degrees);
        Ladle.LocalRotation = Ladle.LocalRotation * Rotations.AroundZ(-degrees);
        if (_stirred < 360 * TurnsToFinish)
            return;
        SetStopStirring();
        SoupFinished.Play();
        SceneObject.SetActive(false);
        GameController.RestartAfterStirringHasFinished();
    }

    public void SetStartStirring()
    {
        PotAnimator.ResetTrigger("StopBubbling");
        PotAnimator.SetTrigger("StartBubbling");
    }

    public void SetStopStirring()
    {
        PotAnimator.ResetTrigger("StartBubbling");
        PotAnimator.SetTrigger("StopBubbling");
    }
}
