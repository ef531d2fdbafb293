namespace Korvani.General.Map.Screens;

/// <summary>The locked cloud that bars the road into an area. Enabling it opens it.</summary>
public sealed class MapGate : Behaviour
{
    private const float Seconds = 0.5f;

    public required ParticleEmitter Puff { get; set; }

    protected override void OnEnable()
    {
        // What the child opened on an earlier visit is simply gone.
        if (Time.SinceSceneLoad < Seconds)
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        Puff.Play();
        Transform.TweenScale(0, Seconds).WithEase(Easing.InBack);
    }
}
