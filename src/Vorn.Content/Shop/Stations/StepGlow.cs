using R3;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;

namespace Vorn.Content.Shop.Stations;

/// <summary>
/// Lights its area's rim the moment the character steps in, and puts it out when the character leaves. The head hides the mark
/// under the feet, and what the area does may take a moment to start; the rim is wider than both.
/// </summary>
/// <param name="hasWork">
/// When given, the rim lights only while this holds as well: a spot with nothing to give must not tell the character that
/// standing there does something.
/// </param>
public sealed class StepGlow(Node rim, Func<bool>? hasWork = null) : Component, IUpdatable
{
    private bool _isCharacterIn;

    public bool IsLit => rim.IsActive;

    protected override void OnCreated()
    {
        rim.IsActive = false;
        var trigger = Node.Get<Trigger>();
        trigger.Entered.Where(IsCharacter).Subscribe(_ => Light(isCharacterIn: true));
        trigger.Exited.Where(IsCharacter).Subscribe(_ => Light(isCharacterIn: false));
    }

    public void Update(float deltaTime)
    {
        if (_isCharacterIn && hasWork is not null)
        {
            Light(isCharacterIn: true);
        }
    }

    // Hiding reports no exit.
    protected override void OnDisabled() => Light(isCharacterIn: false);

    private void Light(bool isCharacterIn)
    {
        _isCharacterIn = isCharacterIn;
        rim.IsActive = isCharacterIn && (hasWork?.Invoke() ?? true);
    }

    private static bool IsCharacter(Body body) => body.Node.TryGet<CharacterView>(out _);
}
