namespace Vorn.Game.Gameplay.Products;

/// <summary>The numbered places of a station: filled from the lowest free one, emptied from the highest taken one.</summary>
internal sealed class ProductSlots
{
    private readonly List<ProductView?> _slots = [];

    public int Count { get; private set; }

    public int LowestFree => _slots.IndexOf(null) is >= 0 and var free ? free : _slots.Count;

    /// <summary>Returns the slot that the good took.</summary>
    public int Add(ProductView product)
    {
        var slot = LowestFree;
        if (slot == _slots.Count)
        {
            _slots.Add(null);
        }

        _slots[slot] = product;
        Count++;
        return slot;
    }

    public ProductView? FindTop(Predicate<ProductView> match) => _slots.FindLast(product => product is not null && match(product));

    public ProductView TakeTop()
    {
        var top = _slots.FindLast(static product => product is not null) ?? throw new InvalidOperationException();
        Remove(top);
        return top;
    }

    public void Remove(ProductView product)
    {
        _slots[_slots.IndexOf(product)] = null;
        Count--;
    }
}
