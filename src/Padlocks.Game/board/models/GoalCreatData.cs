namespace Padlocks.Game;

/// <summary>One key of a goal: its colour id and its picture.</summary>
public sealed class GoalCreatData
{
    public int ColorId;

    public Sprite? KeySprite;
}
