/*
 * Checks small helpers for scene objects: the version label, alpha setters, component lookup and
 * removal, trigger resets and vector conversion. Except for the vector test, each one builds its
 * objects under a HeadlessHost, and those that depend on a frame call host.Step before they look
 * at the result.
 */
namespace Padlocks.Game.Tests;

public class SceneHelperTests
{
    [Fact]
    public void The_version_label_shows_the_application_version_once_started()
    {
        using var host = new HeadlessHost();
        Application.Version = "1.4.2";
        var label = new GameObject("version");
        // The object stays inactive until Text and the version component are both on it, and the
        // label is read only after a frame has run.
        label.SetActive(false);
        var text = label.AddComponent<Text>();
        label.AddComponent<AppVersionText>();
        label.SetActive(true);

        host.Step();

        Assert.Equal("v 1.4.2", text.Value);
    }

    [Fact]
    public void Setting_the_alpha_keeps_the_colour()
    {
        using var host = new HeadlessHost();
        var image = new GameObject("image").AddComponent<Image>();
        image.Color = new Color(0.1f, 0.2f, 0.3f);
        var material = new Material("m", new Color(0.4f, 0.5f, 0.6f));

        image.SetAlpha(0.5f);
        material.SetAlpha(0.25f);

        // Only the fourth component differs from the colour set above. The image and the material
        // are both covered, as each has its own SetAlpha call.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), image.Color);
        Assert.Equal(new Color(0.4f, 0.5f, 0.6f, 0.25f), material.Color);
    }

    [Fact]
    public void Get_or_add_returns_the_existing_component_or_adds_one_and_remove_destroys_it()
    {
        using var host = new HeadlessHost();
        var holder = new GameObject("holder");

        var added = holder.GetOrAddComponent<Selectable>();
        var again = holder.GetOrAddComponent<Selectable>();
        holder.RemoveComponent<Selectable>();
        // No Animator was ever added, so this call shows that removing an absent component is
        // harmless.
        holder.RemoveComponent<Animator>();
        // Absence is checked only after a frame, so the test does not require the component to
        // vanish at the moment of the call.
        host.Step();

        Assert.Same(added, again);
        Assert.Null(holder.GetComponent<Selectable>());
    }

    [Fact]
    public void Resetting_all_triggers_drops_every_pending_trigger()
    {
        using var host = new HeadlessHost();
        var animator = new GameObject("animated").AddComponent<Animator>();
        animator.AddClip("Open", new AnimationClip.Builder("open").LocalPosition("", 1f, Vector3.One).Build());
        animator.AddClip("Close", new AnimationClip.Builder("close").LocalPosition("", 1f, Vector3.One).Build());
        animator.SetTrigger("Open");
        animator.SetTrigger("Close");

        // The reset has to come before the step, while both triggers are still pending; a trigger
        // that survived would start its clip in that frame and set CurrentClip.
        animator.ResetAllTriggers();
        host.Step();

        Assert.Null(animator.CurrentClip);
        // An animator without clips or triggers must accept the reset too.
        new GameObject("plain").AddComponent<Animator>().ResetAllTriggers();
    }

    [Fact]
    public void A_stored_vector_converts_both_ways()
    {
        var stored = new Vector3(1f, -2f, 3.5f).FromVector3();

        Assert.Equal((1f, -2f, 3.5f), (stored.x, stored.y, stored.z));
        Assert.Equal(new Vector3(1f, -2f, 3.5f), stored.ToVector3());
    }
}
