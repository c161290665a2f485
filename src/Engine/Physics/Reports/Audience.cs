/*
 * Passes one piece of news to the listeners among an object's components, in their order, while
 * allowing for listeners that change the list.
 */
namespace Brightport.Engine.Physics;

internal static class Audience
{
    /// <summary>Calls each of an object's components that is a <typeparamref name="TListener"/>.</summary>
    public static void Tell<TListener, TNews>(SceneObject receiver, in TNews news, Action<TListener, TNews> tell)
        where TListener : class
    {
        for (var i = 0; i < receiver.Components.Length; i++)
        {
            var component = receiver.Components[i];
            if (component is TListener listener && !component.IsDestroyed)
                Log.Guard(
                    new Call<TListener, TNews>(listener, news, tell),
                    static call => call.Tell(call.Listener, call.News)
                );
            // If A in [A, B, C] removes itself, B slides to index 0, so stepping back keeps B from
            // being skipped.
            if (i >= receiver.Components.Length || receiver.Components[i] != component)
                i--;
        }
    }

    private readonly record struct Call<TListener, TNews>(TListener Listener, TNews News, Action<TListener, TNews> Tell)
    {
        public override string ToString() => $"{Listener}";
    }
}
