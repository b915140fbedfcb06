using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop.Templates;

/// <summary>Turns its node by a few whole degrees about the vertical, once, from the looks' random.</summary>
internal sealed class Askew(int mostDegrees) : Component
{
    protected override void OnCreated() => Node.LocalAngles = new(0, World.Looks.Next(-mostDegrees, mostDegrees + 1), 0);
}
