namespace Padlocks.Engine;

/// <summary>
/// Makes the graphic on its object clickable. A click is a finger that goes down and comes up on
/// the button, with no other raycast target above it at either point; it is dispatched in the
/// input phase of the frame in which the finger comes up.
/// </summary>
public sealed class Button : Component
{
    /// <summary>A button that is not interactable still catches fingers but ignores clicks.</summary>
    public bool Interactable = true;

    private ButtonClickEvent? _onClick;

    /// <summary>
    /// The click listeners. A copy of a template starts with the template's listeners in a list
    /// of its own, so listeners added to one copy never reach another.
    /// </summary>
    public ButtonClickEvent OnClick
    {
        get
        {
            if (_onClick is null)
                _onClick = new ButtonClickEvent(this);
            else if (!ReferenceEquals(_onClick.Owner, this))
                _onClick = _onClick.CopyFor(this);
            return _onClick;
        }
    }

    /// <summary>The tints of its picture in each state.</summary>
    public ButtonColors Colors = ButtonColors.Default;

    /// <summary>Whether a finger that went down on this button is still down; for drawing a pressed look.</summary>
    public bool IsPressed => PressCount > 0;

    /// <summary>Whether a resting pointer (the mouse, button up or down) is over the button, as of this frame's input.</summary>
    public bool IsHovered { get; internal set; }

    // A copy is not under the pointer until the input finds it there.
    protected override void OnCloned(Component original) => IsHovered = false;

    /// <summary>The tint its picture is drawn with now: pressed over hovered over normal, and the disabled tint whenever it cannot be used.</summary>
    public Color Tint => !Interactable ? Colors.Disabled : IsPressed ? Colors.Pressed : IsHovered ? Colors.Highlighted : Colors.Normal;

    internal int PressCount;

    /// <summary>The graphic whose rectangle is the hit area.</summary>
    public Graphic? TargetGraphic => GetComponent<Graphic>();

    /// <summary>Clicks the button as a finger would: only when it is active and interactable.</summary>
    public bool Click()
    {
        if (!IsActiveAndEnabled || !Interactable)
            return false;
        OnClick.Invoke();
        return true;
    }
}
