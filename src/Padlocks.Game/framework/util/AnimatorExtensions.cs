namespace Padlocks.Game;

/// <summary>Helpers for animation controllers.</summary>
public static class AnimatorExtensions
{
    /// <summary>Clears every pending trigger, leaving the controller's other state alone.</summary>
    public static void ResetAllTriggers(this Animator animator)
    {
        foreach (var trigger in animator.Triggers)
        {
            animator.ResetTrigger(trigger);
        }
    }
}
