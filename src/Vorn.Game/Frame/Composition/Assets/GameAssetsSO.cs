/*
 * Binds the sprite and audio records it was constructed with as ready instances, so that objects
 * can take either one separately.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Frame.Composition.Assets;

public sealed class GameAssetsSO : Component, IInstaller
{
    public required SpriteAssets spriteAssets { get; init; }

    public required AudioAssets audioAssets { get; init; }

    public void InstallBindings(Bindings bindings) => bindings.Instance(spriteAssets).Instance(audioAssets);
}
