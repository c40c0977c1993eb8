using System.Runtime.ExceptionServices;

namespace Karvelon.Data;

/// <summary>
/// Pieces of work that run on as many threads as are free, the calling one among them, so that they never wait for a busy pool.
/// Each keeps its own result or failure: asked for in the order that they were added, they meet the first failure in that order,
/// as if they had run one after another.
/// </summary>
internal sealed class SideBySide
{
    private readonly List<Action> pieces = [];

    /// <summary>Adds a piece, and gives what finds its result once <see cref="Run"/> has returned: it throws what the piece threw.</summary>
    public Func<T> Add<T>(Func<T> piece)
    {
        var value = default(T);
        ExceptionDispatchInfo? failure = null;
        pieces.Add(() =>
        {
            try
            {
                value = piece();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        return () =>
        {
            failure?.Throw();
            return value!;
        };
    }

    public void Run() => Parallel.Invoke([.. pieces]);
}
