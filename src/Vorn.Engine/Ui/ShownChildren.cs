using Vorn.Engine.Scenes;

namespace Vorn.Engine.Ui;

/// <summary>Walks the interface nodes among some children that are switched on, without allocating.</summary>
public struct ShownChildren(IReadOnlyList<Node> children)
{
    private int _index = -1;

    public readonly UiNode Current => (UiNode)children[_index];

    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++_index < children.Count)
        {
            if (children[_index] is UiNode { IsActive: true })
            {
                return true;
            }
        }

        return false;
    }
}
