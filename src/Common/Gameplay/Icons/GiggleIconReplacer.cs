/*
 * Looks up the renderer's current sprite in SpritePrefabMap and shows either the sprite or its
 * object, never both. Both public methods go through Show, which needs a SpriteRenderer on this
 * object.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Icons;

/// <summary>Swaps its object's sprite for the animated object that belongs to that sprite.</summary>
public sealed class GiggleIconReplacer : Behaviour
{
    public List<SpritePrefabTuple> SpritePrefabMap { get; set; } = [];

    /// <summary>Raised when the sprite has no object.</summary>
    public EngineEvent DefaultEvent { get; } = new();

    public void ShowIcon() => Show(null);

    public void ShowGiggleObject()
    {
        if (!IsActiveAndEnabled || Get<SpriteRenderer>()?.Sprite is not { } sprite)
            return;
        // An entry without a prefab is treated like a missing entry.
        var replacement = SpritePrefabMap.Find(tuple => tuple.Sprite == sprite)?.Prefab;
        Show(replacement);
        if (replacement == null)
            DefaultEvent.Invoke();
    }

    private void Show(SceneObject? replacement)
    {
        // All the mapped objects are switched off first, so the one from an earlier call does not
        // linger.
        SpritePrefabMap.ForEach(tuple => tuple.Prefab?.SetActive(false));
        replacement?.SetActive(true);
        // Only the renderer is disabled; its sprite stays set, so a later lookup still works.
        Require<SpriteRenderer>().Enabled = replacement == null;
    }

    public sealed class SpritePrefabTuple
    {
        public Sprite? Sprite { get; set; }
        public SceneObject? Prefab { get; set; }
    }
}
