using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.AssetFlow.ValueReference.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.ValueReference.Collections;

/// <summary>
/// A setting that is a list of its own or the live list of an asset; a scene assigns an array or the asset. Changes made through it
/// notify nobody. Without a list it acts like an empty one that stays empty.
/// </summary>
public class BaseListReference<T>
{
    public ReferenceType ReferenceType { get; set; } = ReferenceType.VARIABLE;

    public List<T> ConstantList { get; set; } = [];

    public ListContainer<T>? ListContainer { get; set; }

    [NotCopied]
    public virtual List<T>? List
    {
        get => ReferenceType == ReferenceType.CONSTANT ? ConstantList : Asset?.RuntimeItems;
        set
        {
            if (ReferenceType == ReferenceType.CONSTANT)
                ConstantList = value ?? [];
            else
                Asset?.RuntimeItems = value ?? [];
        }
    }

    /// <summary>The list, or an empty one if there is none.</summary>
    public IReadOnlyList<T> Items => List ?? [];

    public int Count => Items.Count;

    private ListContainer<T>? Asset => ReferenceType == ReferenceType.VARIABLE && ListContainer != null ? ListContainer : null;

    public static implicit operator BaseListReference<T>(T[] items) => Constant<BaseListReference<T>>(items);

    public static implicit operator BaseListReference<T>(ListContainer<T> list) => new() { ListContainer = list };

    public T Get(int index) => Items[index];

    public T GetFirst() => Items[0];

    public T GetLast() => Items[^1];

    public T GetRandom() => Items[Rng.Range(0, Count)];

    public void Add(T item) => List?.Add(item);

    public void AddRange(IEnumerable<T> items) => List?.AddRange(items);

    public void AddRange(ListContainer<T> container) => AddRange(container.RuntimeItems);

    public void Remove(T item) => List?.Remove(item);

    public void Clear() => List?.Clear();

    public bool Contains(T element) => Items.Contains(element);

    protected static TReference Constant<TReference>(T[] items) where TReference : BaseListReference<T>, new() =>
        new() { ReferenceType = ReferenceType.CONSTANT, ConstantList = [.. items] };
}
