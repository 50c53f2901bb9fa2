namespace Padlocks.Game;

/// <summary>
/// One page of the fail pop-up, set up with the scene. The page shows the first entry whose
/// <see cref="FailPopUpType"/> matches, and closing it opens <see cref="NextFailPopUpType"/>,
/// or hides the pop-up when that is <see cref="FailPopUpType.None"/>.
/// </summary>
[Serializable]
public sealed class FailPopUpData
{
    public FailPopUpType FailPopUpType;

    /// <summary>The page offers a continue, by coins when the player has enough, else by the reward button.</summary>
    public bool IsRewarded;

    public bool IsRestart;

    public bool IsClose;

    public FailPopUpType NextFailPopUpType;

    public Sprite? descriptionTitleSprite;

    public Sprite? iconSprite;

    public string descriptionText = "";
}
