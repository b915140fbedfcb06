using R3;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;

namespace Vorn.Game.Gameplay.Interaction;

internal static class CharacterVisits
{
    /// <summary>Reports the character, and nobody else, entering and leaving the <see cref="Trigger"/> on the area's node.</summary>
    public static IDisposable WatchCharacter(this Component area, Action entered, Action? left = null) =>
        area.Watch<CharacterView>(entered, left);

    /// <summary>The same for every body that carries a <typeparamref name="TPerson"/>. It ends with the area at the latest.</summary>
    public static IDisposable Watch<TPerson>(this Component area, Action entered, Action? left) where TPerson : class
    {
        var trigger = area.Node.Get<Trigger>();
        return Disposable.Combine(
            trigger.Entered.Where(IsPerson).Subscribe(_ => entered()),
            trigger.Exited.Where(IsPerson).Subscribe(_ => left?.Invoke()));

        static bool IsPerson(Body body) => body.Node.TryGet<TPerson>(out _);
    }
}
