namespace Vorn.Engine.Scenes;

public static class ComponentExtensions
{
    /// <summary>
    /// Ends the subscription when the component is destroyed. It is held until then, so this is for subscriptions made once;
    /// for recurring delays use <see cref="Component.After"/> and its kin.
    /// </summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.Keep(subscription);
        return subscription;
    }

    /// <summary>Puts the component on the node and returns it, which is how a template ends.</summary>
    public static T On<T>(this T component, Node node) where T : Component => node.Attach(component);
}
