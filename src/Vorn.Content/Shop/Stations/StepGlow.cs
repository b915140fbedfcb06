using R3;
using Vorn.Content.Models;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;

namespace Vorn.Content.Shop.Stations;

/// <summary>
/// Lights its area's rim the moment the character steps in, and puts it out when the character leaves. The head hides the mark
/// under the feet, and what the area does may take a moment to start; the rim is wider than both.
/// </summary>
public sealed class StepGlow(Node rim) : Component
{
    public bool IsLit => rim.IsActive;

    protected override void OnCreated()
    {
        rim.IsActive = false;
        var trigger = Node.Get<Trigger>();
        trigger.Entered.Where(IsCharacter).Subscribe(_ => rim.IsActive = true);
        trigger.Exited.Where(IsCharacter).Subscribe(_ => rim.IsActive = false);
    }

    // Hiding reports no exit.
    protected override void OnDisabled() => rim.IsActive = false;

    private static bool IsCharacter(Body body) => body.Node.TryGet<CharacterView>(out _);
}
