using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;

namespace Vorn.Game.State.Proxies.Hats;

/// <summary>What a character puts on.</summary>
public sealed record CharacterCustomizationViewInfo(Func<Node>? CustomizationObject, Color CustomizationColor);
