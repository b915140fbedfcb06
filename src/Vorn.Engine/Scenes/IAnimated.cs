/*
 * Gives a shown component its turn in ComponentRunner's animation pass, unless resting.
 */
namespace Vorn.Engine.Scenes;

internal interface IAnimated
{
    void Animate(float deltaTime);
}
