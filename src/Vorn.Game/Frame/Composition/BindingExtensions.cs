/*
 * Shortens the installers' commonest pair of bindings: a view looked up in the scene, then a
 * single presenter built around it. Both methods return the bindings, so calls can be chained.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Frame.Composition;

internal static class BindingExtensions
{
    /// <summary>Binds the scene's view and the presenter whose constructor takes it.</summary>
    public static Bindings BindViewAndPresenter<TView, TPresenter>(this Bindings bindings)
        where TView : Component
        where TPresenter : class =>
        bindings.Found<TView>().Single<TPresenter>();

    /// <summary>
    /// Forwards to BindViewAndPresenter, so a screen gets exactly the same two bindings.
    /// </summary>
    public static Bindings BindScreen<TView, TPresenter>(this Bindings bindings)
        where TView : Component
        where TPresenter : class =>
        bindings.BindViewAndPresenter<TView, TPresenter>();
}
