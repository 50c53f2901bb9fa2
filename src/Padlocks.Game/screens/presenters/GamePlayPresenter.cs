namespace Padlocks.Game;

/// <summary>
/// The game-play screen's presenter. The level flow reads the four scene anchors of its view, under
/// which it places the slots, the master keys and the goal; each is none while there is no view.
/// </summary>
public sealed class GamePlayPresenter
{
    public GameObject? SlotParent { get; internal set; }

    public GameObject? GoalParent { get; internal set; }

    public GameObject? GoalRef1 { get; internal set; }

    public GameObject? GoalRef2 { get; internal set; }
}
