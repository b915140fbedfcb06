namespace Vorn.Platform.Network;

public interface IWebRequests
{
    /// <summary>Posts a form without blocking. The result arrives on the main thread, unless this is disposed first.</summary>
    IDisposable Post(FormPost post, Action<WebResult> onFinished);
}
