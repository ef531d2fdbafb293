using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>
/// The last few states of some textures. An entry holds one texture or several that change together, and an entry that falls off the
/// bottom lends its copies to the next save, so that a long painting allocates no more than its capacity.
/// </summary>
public sealed class TextureUndoStack
{
    private readonly List<(Texture Texture, Texture Saved)[]> _states = [];
    private readonly List<Texture> _spare = [];

    public int Count => _states.Count;

    public void Save(Texture texture, int capacity) => Save([texture], capacity);

    /// <summary>One entry for all the textures, which one undo restores together.</summary>
    public void Save(IReadOnlyList<Texture> textures, int capacity)
    {
        if (capacity <= 0 || textures.Count == 0)
            return;
        while (_states.Count >= capacity)
        {
            _spare.AddRange(_states[0].Select(state => state.Saved));
            _states.RemoveAt(0);
        }

        _states.Add([.. textures.Select(texture => (texture, Copy(texture)))]);
    }

    public void Undo()
    {
        if (_states is not [.., var last])
            return;
        foreach (var (texture, saved) in last)
            texture.CopyFrom(saved);
        _states.RemoveAt(_states.Count - 1);
        _spare.AddRange(last.Select(state => state.Saved));
    }

    public void Clear()
    {
        _spare.AddRange(_states.SelectMany(state => state.Select(pair => pair.Saved)));
        _states.Clear();
    }

    private Texture Copy(Texture texture)
    {
        var index = _spare.FindIndex(spare => spare.Width == texture.Width && spare.Height == texture.Height);
        if (index < 0)
            return texture.Clone();
        var copy = _spare[index];
        _spare.RemoveAt(index);
        copy.CopyFrom(texture);
        return copy;
    }
}
