namespace Padlocks.Game;

/// <summary>
/// The pointing hand's animations, played on its picture: it pops up, presses again and again,
/// bobs while it waits, and shrinks away. The picture's pivot is the fingertip, so every pose keeps
/// the finger on the point the hand shows.
/// </summary>
public static class HandClips
{
    /// <summary>The ring under the fingertip, shown while the finger presses.</summary>
    public const string Ripple = "Ripple";

    private const string Picture = "Picture";
    private const string RipplePath = Picture + "/" + Ripple;

    public static IEnumerable<(HandAnimEnum Trigger, AnimationClip Clip)> All() =>
    [
        (HandAnimEnum.Open, Open()),
        (HandAnimEnum.Tap, Tap()),
        (HandAnimEnum.Idle, Idle()),
        (HandAnimEnum.Close, Close()),
    ];

    public static AnimationClip Open() =>
        new AnimationClip.Builder(nameof(HandAnimEnum.Open))
            .LocalScale(Picture, 0f, Vector3.Zero)
            .LocalScale(Picture, 0.22f, new Vector3(1.15f), Ease.OutQuad)
            .LocalScale(Picture, 0.32f, Vector3.One, Ease.InOutSine)
            .LocalPosition(Picture, 0f, new Vector3(0f, -60f, 0f))
            .LocalPosition(Picture, 0.32f, Vector3.Zero, Ease.OutQuad)
            .Duration(0.32f)
            .Build();

    public static AnimationClip Tap() =>
        new AnimationClip.Builder(nameof(HandAnimEnum.Tap))
            .LocalScale(Picture, 0f, Vector3.One)
            .LocalPosition(Picture, 0f, new Vector3(0f, -30f, 0f))
            .LocalPosition(Picture, 0.25f, Vector3.Zero, Ease.InQuad)
            .LocalScale(Picture, 0.25f, new Vector3(0.9f))
            .LocalScale(Picture, 0.45f, Vector3.One, Ease.OutQuad)
            .LocalPosition(Picture, 0.5f, new Vector3(0f, -30f, 0f), Ease.OutQuad)
            .LocalPosition(Picture, 0.9f, new Vector3(0f, -30f, 0f))
            .Active(RipplePath, 0f, false)
            .Active(RipplePath, 0.25f, true)
            .Active(RipplePath, 0.45f, false)
            .Duration(0.9f)
            .Loop()
            .Build();

    public static AnimationClip Idle() =>
        new AnimationClip.Builder(nameof(HandAnimEnum.Idle))
            .LocalScale(Picture, 0f, Vector3.One)
            .LocalPosition(Picture, 0f, new Vector3(0f, -20f, 0f))
            .LocalPosition(Picture, 0.8f, new Vector3(0f, -36f, 0f), Ease.InOutSine)
            .LocalPosition(Picture, 1.6f, new Vector3(0f, -20f, 0f), Ease.InOutSine)
            .Duration(1.6f)
            .Loop()
            .Build();

    public static AnimationClip Close() =>
        new AnimationClip.Builder(nameof(HandAnimEnum.Close))
            .LocalScale(Picture, 0f, Vector3.One)
            .LocalScale(Picture, 0.25f, Vector3.Zero, Ease.InBack)
            .Active(RipplePath, 0f, false)
            .Duration(0.25f)
            .Build();
}
