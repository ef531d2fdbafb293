/*
 * Turns the offset from character to target into a horizontal and a vertical float at each update.
 * OnStart checks the setup first and disables the behaviour if a parameter is not a float or the
 * character's position is missing.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Feeds the direction of a target into two floats of the animator beside it, stronger the farther it is.</summary>
public sealed class CharacterLookAt : Behaviour
{
    private Animator _animator = null!;

    public Transform? LookAtTarget { get; set; }
    public Transform? CharacterPosition { get; set; }
    public int MaxDistance { get; set; } = 1;
    public required AnimatorParameter HorizontalParameter { get; set; }
    public required AnimatorParameter VerticalParameter { get; set; }

    protected override void OnStart()
    {
        _animator = Get<Animator>()!;
        if (new[] { HorizontalParameter, VerticalParameter }.Any(parameter => parameter.ParameterType != AnimatorParameterType.Float))
            GiveUp("The Character Look At script is controlling a parameter other than of type float.");
        if (CharacterPosition == null)
            GiveUp("No character position assigned");
    }

    protected override void OnUpdate()
    {
        // The target may be absent at any time, which gives a zero offset; CharacterPosition was
        // checked in OnStart.
        var offset = LookAtTarget == null ? Vector2.Zero : (LookAtTarget.Position - CharacterPosition!.Position).XY();
        // The length grows with distance up to 1: with a MaxDistance of 2, an offset of (0.6, 0.8)
        // has length 1, is scaled by 0.5 and gives (0.3, 0.4).
        var look = offset.Normalized() * Maths.Clamp01(offset.Length() / MaxDistance);
        _animator.SetFloat(HorizontalParameter.ParameterHash, look.X);
        _animator.SetFloat(VerticalParameter.ParameterHash, look.Y);
    }

    private void GiveUp(string reason)
    {
        Log.Error(reason, SceneObject);
        Enabled = false;
    }
}
