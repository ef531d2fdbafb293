namespace Korvani.Episodes.E12.Cutscenes.FarewellZade;

/// <summary>Gives each mask the shape of its toy, so that the shine that sweeps over Zade's toys stays inside them.</summary>
public sealed class FarewellZadeToyMaskController : Behaviour
{
    public required IReadOnlyList<SpriteRenderer> SpriteRenderers { get; set; }

    public required IReadOnlyList<SpriteMask> SpriteMasks { get; set; }

    /// <summary>Pairs the toys and the masks by index, as far as both go; a mask without a toy keeps its own shape.</summary>
    public void SetSpriteInSpriteMask()
    {
        for (var index = 0; index < Math.Min(SpriteRenderers.Count, SpriteMasks.Count); index++)
            SpriteMasks[index].Sprite = SpriteRenderers[index].Sprite;
    }

    public bool ValidateEqualAmountOfSpriteRenderersAndSpriteMasks()
    {
        if (SpriteRenderers.Count == SpriteMasks.Count)
            return true;
        Log.Error("The number of SpriteRenderers does not match the number of SpriteMasks", this);
        return false;
    }

    protected override void OnStart()
    {
        ValidateEqualAmountOfSpriteRenderersAndSpriteMasks();
        SetSpriteInSpriteMask();
    }
}
