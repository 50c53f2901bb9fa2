using System.Runtime.ExceptionServices;

namespace Padlocks.Engine;

/// <summary>
/// Disposes every item even when some fail, then rethrows: one error as it was, several together.
/// </summary>
internal static class DisposalErrors
{
    public static void DisposeAll(IEnumerable<Action> disposals, string severalFailed)
    {
        List<Exception>? errors = null;
        foreach (var dispose in disposals)
        {
            try
            {
                dispose();
            }
            catch (Exception error)
            {
                (errors ??= []).Add(error);
            }
        }

        if (errors is { Count: 1 })
        {
            ExceptionDispatchInfo.Throw(errors[0]);
        }

        if (errors is not null)
        {
            throw new AggregateException(severalFailed, errors);
        }
    }
}
