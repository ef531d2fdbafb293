using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ArrayToValues;

/// <summary>Spreads a sequence over a row of variables, by position.</summary>
public abstract class ArrayToValues<T> : Behaviour
{
    public required BaseVariable<T>?[] Variables { get; set; }

    /// <summary>Gives the variables beyond the sequence's end the default, instead of leaving them as they are.</summary>
    public bool UseDefault { get; set; }

    public T? DefaultValue { get; set; }

    public void SetValues(IEnumerable<T>? values)
    {
        var given = values?.Take(Variables.Length).ToArray() ?? [];
        foreach (var (position, variable) in Variables.Index())
        {
            if (position < given.Length || UseDefault)
                variable?.RuntimeValue = position < given.Length ? given[position] : DefaultValue;
        }
    }
}

public sealed class IntArrayToValues : ArrayToValues<int>;
