namespace Padlocks.Game;

/// <summary>Marks the data a pooled item can be bound to.</summary>
public interface ISpawnItemModel
{
}
