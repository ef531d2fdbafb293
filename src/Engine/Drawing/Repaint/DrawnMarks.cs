namespace Korvani.Engine.Drawing;

/// <summary>
/// What the renderers noted of themselves as they were drawn (whether each was, and in how many paints it is to be looked at again),
/// gathered over the several drawings of one paint: the parts drawn on the picture and those drawn on the sheet, or the bands. Each
/// drawing sets the renderers' own notes anew, so what one drawing noted is kept here while the next draws.
/// </summary>
internal sealed class DrawnMarks
{
    private bool[] _wasDrawn = [];
    private int[] _settlesIn = [];

    /// <summary>Keeps what the renderers noted in the drawing that has just been made.</summary>
    public void Keep(List<DrawNode> renderers)
    {
        var count = renderers.Count;
        Ready(count);
        for (var i = 0; i < count; i++)
            (_wasDrawn[i], _settlesIn[i]) = (renderers[i].WasDrawn, renderers[i].SettlesIn);
    }

    /// <summary>A renderer kept as drawn is looked at again as soon as either its kept note or the last drawing's asks.</summary>
    public void JoinInto(List<DrawNode> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var node = renderers[i];
            if (_wasDrawn[i])
                (node.WasDrawn, node.SettlesIn) = (true, node.WasDrawn ? Settling.Sooner(node.SettlesIn, _settlesIn[i]) : _settlesIn[i]);
        }
    }

    /// <summary>Starts gathering drawings one after another, none drawn yet.</summary>
    public void Clear(int count)
    {
        Ready(count);
        Array.Clear(_wasDrawn, 0, count);
        Array.Clear(_settlesIn, 0, count);
    }

    /// <summary>Adds what the renderers noted in the drawing that has just been made to what was gathered.</summary>
    public void Add(List<DrawNode> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var node = renderers[i];
            if (node.WasDrawn)
                (_wasDrawn[i], _settlesIn[i]) = (true, Settling.Sooner(_settlesIn[i], node.SettlesIn));
        }
    }

    /// <summary>Gives the renderers what was gathered, as their own notes.</summary>
    public void Restore(List<DrawNode> renderers)
    {
        for (var i = 0; i < renderers.Count; i++)
            (renderers[i].WasDrawn, renderers[i].SettlesIn) = (_wasDrawn[i], _settlesIn[i]);
    }

    private void Ready(int count)
    {
        if (_wasDrawn.Length < count)
            (_wasDrawn, _settlesIn) = (new bool[count * 2], new int[count * 2]);
    }
}
