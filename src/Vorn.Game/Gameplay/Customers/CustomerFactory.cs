/*
 * Pools customer views, three to start with, and passes each spawn its entrance position and
 * rotation.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Customers;

public readonly record struct CustomerSpawnInfo(Vector3 Position, Quaternion Rotation);

public sealed class CustomerFactory(Func<CustomerView> template, Node root)
    : PooledFactory<CustomerSpawnInfo, CustomerView>(template, root, initialSize: 3);
