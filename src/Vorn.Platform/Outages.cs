namespace Vorn.Platform;

/// <summary>The bad days of a phone's services, which a headless host can switch on at any moment. In play they are all off.</summary>
public sealed class Outages
{
    public bool NetworkIsGone { get; set; }

    public bool AdLoadsFail { get; set; }

    public bool AdDisplaysFail { get; set; }

    /// <summary>The store does not finish starting for as long as this is set.</summary>
    public bool StoreIsLate { get; set; }

    /// <summary>Starting the store, paying and restoring all fail.</summary>
    public bool StoreFails { get; set; }
}
