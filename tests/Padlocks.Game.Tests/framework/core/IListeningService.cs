/*
 * Exposes the ordered record that ListeningService writes while it starts and receives events.
 */
namespace Padlocks.Game.Tests;

public interface IListeningService
{
    List<string> Received { get; }
}
