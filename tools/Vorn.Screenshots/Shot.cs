using Vorn.Tests.Harness;

namespace Vorn.Screenshots;

/// <summary>A picture: the saved game that it starts from, and what happens before it is taken.</summary>
internal sealed record Shot(string Name, Save Save, Action<TestGame> Play)
{
    /// <summary>Whether the play begins only once the loading screen has gone.</summary>
    public bool WaitsForShop { get; init; } = true;
}
