using Autofac;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Composition;

/// <summary>Says what a scope holds. Order matters: it is the order of creation, of initialisation and of injected lists.</summary>
public sealed class Bindings(Node root)
{
    private readonly List<Action<ContainerBuilder>> _registrations = [];
    private readonly List<Type> _eagerTypes = [];

    internal IReadOnlyList<Type> EagerTypes => _eagerTypes;

    /// <summary>A plain object that the scope creates at once and owns, known by its class and all its interfaces.</summary>
    public Bindings Single<T>() where T : class
    {
        _eagerTypes.Add(typeof(T));
        return Register(builder => builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance());
    }

    /// <summary>A class that its owner makes through an injected <c>Func</c>, whose arguments join the scope's own objects.</summary>
    public Bindings Factory<T>() where T : class => Register(builder => builder.RegisterType<T>());

    /// <summary>An object that exists already, known as <typeparamref name="T"/>. Bind several to inject them as a list.</summary>
    public Bindings Instance<T>(T instance) where T : class =>
        Register(builder => builder.RegisterInstance(instance).As<T>().ExternallyOwned());

    /// <summary>The component of a new copy of the template, placed under the scene's root.</summary>
    public Bindings FromTemplate<T>(Func<T> template) where T : Component => Instance(root.Instantiate(template));

    /// <summary>A component on a new node of its own.</summary>
    public Bindings OnNewNode<T>() where T : Component, new() => FromTemplate(() => new T().On(new Node(typeof(T).Name)));

    /// <summary>The scene's first component of that class, looked up when first needed, known by its class and interfaces.</summary>
    public Bindings Found<T>() where T : Component =>
        Register(builder => builder.Register(_ => root.Find<T>()).AsSelf().AsImplementedInterfaces().SingleInstance().ExternallyOwned());

    /// <summary>Every component of that class in the scene, injected as a list of the class or of one of its interfaces.</summary>
    public Bindings AllFound<T>() where T : Component => Register(builder =>
    {
        foreach (var component in root.FindAll<T>())
        {
            builder.RegisterInstance(component).As<T>().AsImplementedInterfaces().ExternallyOwned();
        }
    });

    internal void RegisterWith(ContainerBuilder builder) => _registrations.ForEach(register => register(builder));

    private Bindings Register(Action<ContainerBuilder> registration)
    {
        _registrations.Add(registration);
        return this;
    }
}
