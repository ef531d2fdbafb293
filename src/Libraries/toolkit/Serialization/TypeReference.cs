namespace Korvani.Toolkit;

/// <summary>A setting that names a kind of <typeparamref name="T"/> by its assembly and full name.</summary>
public sealed record TypeReference<T>(string? AssemblyName = null, string? TypeName = null)
{
    public static TypeReference<T> To<TActual>() where TActual : T =>
        new(typeof(TActual).Assembly.GetName().Name, typeof(TActual).FullName);

    /// <summary>The named type, if it exists and is a <typeparamref name="T"/>.</summary>
    public Type? InferType()
    {
        if (string.IsNullOrEmpty(AssemblyName) || string.IsNullOrEmpty(TypeName))
            return null;

        var type = Type.GetType($"{TypeName}, {AssemblyName}");
        return typeof(T).IsAssignableFrom(type) ? type : null;
    }
}
