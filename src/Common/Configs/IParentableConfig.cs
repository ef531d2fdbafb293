/*
 * Lets a config be given its parent, or null for none.
 */
namespace Korvani.Common.Configs;

public interface IParentableConfig<in T> where T : KorvaniConfig
{
    void SetParent(T? parent);
}
