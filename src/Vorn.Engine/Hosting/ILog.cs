/*
 * Receives messages at three levels; Faults reports caught exceptions through Error.
 */
namespace Vorn.Engine.Hosting;

public interface ILog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message, Exception? exception = null);
}
