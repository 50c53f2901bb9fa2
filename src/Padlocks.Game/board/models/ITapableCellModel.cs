namespace Padlocks.Game;

/// <summary>A cell that a tap can act on: it opens by taking a key.</summary>
public interface ITapableCellModel
{
    GameTask TakeKey(KeyObject keyObject, ParticleBurst particleSystem);
}
