using Vorn.Engine.Scenes;

namespace Vorn.Game.Util;

/// <summary>Copies of a template. A copy is free again as soon as its node is switched off.</summary>
internal sealed class Pool<T> where T : Component, IDisposable
{
    private readonly List<T> _copies = [];
    private readonly Func<T> _prototype;
    private readonly Node _root;

    public Pool(int initialSize, Func<T> prototype, Node root)
    {
        _prototype = prototype;
        _root = root;
        for (var i = 0; i < initialSize; i++)
        {
            AddCopy();
        }
    }

    /// <summary>Every copy made so far, in use or not.</summary>
    public IReadOnlyList<T> Copies => _copies;

    public T Create()
    {
        var copy = _copies.Find(each => !each.Node.IsActive) ?? AddCopy();
        copy.Node.IsActive = true;
        return copy;
    }

    public void DestroyAll() => _copies.ForEach(copy => copy.Dispose());

    private T AddCopy()
    {
        var copy = _root.Instantiate(_prototype);
        copy.Node.IsActive = false;
        _copies.Add(copy);
        return copy;
    }
}
