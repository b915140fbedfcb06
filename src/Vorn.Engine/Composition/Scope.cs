/*
 * Builds an Autofac container from the bindings, nested in the parent's if there is one. The
 * constructor creates the eager objects, Initialize later starts those that ask for it, and
 * Construct injects components by reflection.
 */
using System.Reflection;
using Autofac;
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Composition;

/// <summary>The objects of one scene. A scope sees its parent's objects, and disposes its own when it ends.</summary>
public sealed class Scope : IDisposable
{
    private readonly ILifetimeScope _container;
    private readonly List<object> _eagerObjects;
    private readonly Dictionary<Type, MethodInfo?> _constructMethods = [];
    private readonly Faults _faults;

    internal Scope(Bindings bindings, Scope? parent, Faults faults)
    {
        _faults = faults;
        _container = parent?._container.BeginLifetimeScope(bindings.RegisterWith) ?? BuildContainer(bindings);
        // Resolved in binding order, though an object that another one depends on is created
        // earlier.
        _eagerObjects = [.. bindings.EagerTypes.Select(type => _container.Resolve(type))];
    }

    public T Resolve<T>() where T : notnull => _container.Resolve<T>();

    public void Dispose() => _container.Dispose();

    internal void Initialize()
    {
        foreach (var initializable in _eagerObjects.OfType<IInitializable>())
        {
            // A failure is logged and the rest still start; only a StartupException gets through.
            _faults.Guard(initializable.Initialize);
        }
    }

    /// <summary>Calls the component's <c>Construct</c> method, if it has one, with the objects that it asks for.</summary>
    internal void Construct(Component component)
    {
        var type = component.GetType();
        if (!_constructMethods.TryGetValue(type, out var method))
        {
            // The name searched for follows this method's own, so renaming it changes what
            // components must declare. A null result is cached too, and two public overloads would
            // make the lookup throw.
            _constructMethods[type] = method = type.GetMethod(nameof(Construct), BindingFlags.Public | BindingFlags.Instance);
        }

        method?.Invoke(component, [.. method.GetParameters().Select(parameter => _container.Resolve(parameter.ParameterType))]);
    }

    private static IContainer BuildContainer(Bindings bindings)
    {
        var builder = new ContainerBuilder();
        bindings.RegisterWith(builder);
        return builder.Build();
    }
}
