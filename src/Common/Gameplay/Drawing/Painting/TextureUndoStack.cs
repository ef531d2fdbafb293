using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>The last few states of a texture.</summary>
public sealed class TextureUndoStack
{
    private readonly List<(Texture Texture, Texture Saved)> _states = [];

    public int Count => _states.Count;

    public void Save(Texture texture, int capacity)
    {
        _states.Add((texture, texture.Clone()));
        if (_states.Count > capacity)
            _states.RemoveAt(0);
    }

    public void Undo()
    {
        if (_states is not [.., var (texture, saved)])
            return;
        texture.SetPixels(saved.GetPixels());
        _states.RemoveAt(_states.Count - 1);
    }

    public void Clear() => _states.Clear();
}
