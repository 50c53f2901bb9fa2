namespace Padlocks.Game;

/// <summary>Marks a closed cell, which turns into a padlock when a neighbour leaves.</summary>
public interface ICloseCellModel
{
}
