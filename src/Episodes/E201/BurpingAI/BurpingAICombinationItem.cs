namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>Something the machine can make, and the basic things it is made of. Its picture is the first sprite
/// among its children.</summary>
public sealed class BurpingAICombinationItem : Behaviour
{
    public int[] BaseItemIds { get; set; } = [];

    /// <summary>-1 until it is first asked for.</summary>
    public int CombinationId { get; set; } = -1;

    public Sprite? Picture => GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite;

    public int GetCombinationID()
    {
        if (CombinationId == -1)
            CombinationId = IdOf(BaseItemIds);
        return CombinationId;
    }

    /// <summary>
    /// One bit for each id, whatever the order and however often an id repeats; the shift is taken modulo 32, so id 0 is bit 31 and id
    /// 33 is bit 0, and an empty set is 0.
    /// </summary>
    public static int IdOf(IEnumerable<int> ids) => ids.Aggregate(0, static (id, item) => id | (1 << ((item - 1) & 31)));
}
