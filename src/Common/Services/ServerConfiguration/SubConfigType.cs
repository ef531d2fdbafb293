using Korvani.Common.SharedData.ServerData.SubConfig;

namespace Korvani.Common.Services.ServerConfiguration;

/// <summary>Says which type the sub-configuration of a name is read as.</summary>
public sealed record SubConfigType(string Name, TypeReference<ISubConfigType> SubConfigTypeRef)
{
    public Type? Type => SubConfigTypeRef.InferType();

    public static SubConfigType Of<T>(string name) where T : ISubConfigType => new(name, TypeReference<ISubConfigType>.To<T>());
}
