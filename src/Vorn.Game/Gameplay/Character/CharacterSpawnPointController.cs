/*
 * Puts the character on the shop's spawn point at initialization, and later wherever SetPosition
 * is told.
 */
using Vorn.Engine.Composition;

namespace Vorn.Game.Gameplay.Character;

internal sealed class CharacterSpawnPointController(ShopNavigator shopNavigator, CharacterPresenter characterPresenter) : IInitializable
{
    public void Initialize() => SetPosition(shopNavigator.CharacterSpawnPosition);

    public void SetPosition(Vector3 position) => characterPresenter.SetPosition(position);
}
