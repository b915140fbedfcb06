using Vorn.Engine.Scenes;

namespace Vorn.Game.Frame;

internal sealed class SceneLoader(SceneManager scenes)
{
    public void Prepare(SceneNames name) => scenes.Prepare(name.ToString());

    /// <summary>Calls back at once when the scene is already the active one.</summary>
    public void Load(SceneNames name, Action? onLoaded = null)
    {
        if (scenes.Active?.Name == name.ToString())
        {
            onLoaded?.Invoke();
        }
        else
        {
            scenes.Load(name.ToString(), onLoaded);
        }
    }
}
