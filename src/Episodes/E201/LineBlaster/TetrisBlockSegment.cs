using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E201.LineBlaster;

/// <summary>A square of a block, with eyes; when its line is cleared it bursts and goes.</summary>
public sealed class TetrisBlockSegment : Behaviour
{
    /// <summary>Its offset in whole cells from the block's anchor cell.</summary>
    public Vector2 RelativePosition { get; set; }

    public IReadOnlyList<SceneObject> Eyes { get; set; } = [];

    public required AudioPlayer DestroySound { get; set; }

    public required ParticleEmitter DestroyParticles { get; set; }

    public required SpriteRenderer SegmentSprite { get; set; }

    /// <summary>The grid cell it lies on, once placed.</summary>
    public Vector2 GridPosition { get; set; }

    public void DestroySelf() => DestroySelfAsync(Lifetime).Forget();

    private async Task DestroySelfAsync(CancellationToken token)
    {
        foreach (var eye in Eyes)
            eye.SetActive(false);
        DestroyParticles.Play();
        SegmentSprite.Enabled = false;
        await DestroySound.PlayRandomAudioAsync(token);
        SceneObject.Destroy();
    }
}
