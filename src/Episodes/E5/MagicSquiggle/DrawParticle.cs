using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>
/// Magic sparkles under the finger while it draws on the sheet: they go with it and stay behind a moment where it has been. It sits
/// on the object of the sparkles' effect.
/// </summary>
public sealed class DrawParticle : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required DrawingSurface DrawingSurface { get; set; }

    public ParticleEmitter Sparkles => Require<ParticleEmitter>();

    protected override void OnStart() => DrawingSurface.IsDrawing.Subscribe(isDrawing =>
    {
        if (!isDrawing)
        {
            Sparkles.Stop();
            return;
        }

        Follow();
        Sparkles.Play();
    }, Lifetime);

    protected override void OnUpdate()
    {
        if (DrawingSurface.IsDrawing.Value)
            Follow();
    }

    private void Follow()
    {
        var finger = _inputService.MouseWorldPosition.Value;
        Transform.Position = new Vector3(finger.X, finger.Y, Transform.Position.Z);
    }
}
