namespace Padlocks.Game;

/// <summary>The tutorial overlay: the pointing hand, the texts of levels 1 and 2 and the rotate hint of level 3.</summary>
public sealed class TutorialCanvas : Component
{
    internal TutorialHand _tutorialHand = null!;

    internal GameObject _tutorialText_Level1 = null!;

    internal GameObject _tutorialText_Level2_Text1 = null!;

    internal GameObject _tutorialText_Level2_Text2 = null!;

    internal GameObject _ratateObject = null!;

    internal GameObject _ratateHand = null!;

    public TutorialHand TutorialHand => _tutorialHand;

    public GameObject TutorialText_Level1 => _tutorialText_Level1;

    public GameObject TutorialText_Level2_Text1 => _tutorialText_Level2_Text1;

    public GameObject TutorialText_Level2_Text2 => _tutorialText_Level2_Text2;

    public GameObject RatateObject => _ratateObject;

    public GameObject RatateHand => _ratateHand;
}
