namespace Padlocks.Game;

/// <summary>The scene references that managers, states and jobs share.</summary>
public sealed class Containers : Component
{
    public GameObject CellItemPoolContainer = null!;

    public GameObject SlotItemPoolContainer = null!;

    public GameObject GoalItemPoolContainer = null!;
}
