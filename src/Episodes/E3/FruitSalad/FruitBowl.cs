namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>The bowl, which keeps every slice put into it: each one takes the next free place of the salad.</summary>
public sealed class FruitBowl : Behaviour
{
    private int _currentFruitPiece;

    /// <summary>The salad's places, in the order in which they fill.</summary>
    public required SpriteRenderer[] FruitPieceSpriteRenderers { get; set; }

    public required ParticleEmitter ParticleSystem { get; set; }

    public void AddNextFruitPiece(Sprite? sprite)
    {
        if (_currentFruitPiece >= FruitPieceSpriteRenderers.Length)
            return;
        var place = FruitPieceSpriteRenderers[_currentFruitPiece++];
        place.Sprite = sprite;
        place.SceneObject.SetActive(true);
        place.Transform.TweenScale(1, 0.3f).From(new Vector3(1.4f)).WithEase(Easing.OutBack);
    }

    public void PlayPositiveParticle() => ParticleSystem.Play();

    protected override void OnCreate() => ParticleSystem.Stop();
}
