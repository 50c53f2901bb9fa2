/*
 * Drives key images, master keys and a lock image through their scale animations, sprite and
 * disposal in a headless game. Each test makes the host first, instantiates a template, starts an
 * animation without awaiting it and then advances time with RunFor or Step. Shrinking gives both
 * kinds of key one shape, a root, the transform that scales and the running task, so the disposal
 * theory branches just to call DisposeKey on the right component.
 */
namespace Padlocks.Game.Tests;

public sealed class KeyPictureTests
{
    public static TheoryData<string> Disposables => ["key image", "master key"];

    [Theory]
    [MemberData(nameof(Disposables))]
    public void Disposing_a_shrinking_key_stops_it_where_it_is_and_destroys_it_at_the_end_of_the_frame(string kind)
    {
        using var host = new HeadlessHost(0.01f);
        var (root, visual, shrink) = Shrinking(kind);
        // 0.2 seconds falls inside both shrinks, 0.5 for the key image and 0.35 for the master
        // key, so the key is caught part way. The lower bound of 0.05 below rules out a finished
        // shrink, which would make the later comparison zero against zero.
        host.RunFor(0.2f);
        var midway = visual.LocalScale;
        Assert.InRange(midway.X, 0.05f, 1.5f);

        if (kind == "key image")
        {
            root.GetComponent<KeyImageObject>()!.DisposeKey();
        }
        else
        {
            root.GetComponent<MasterKeyObject>()!.DisposeKey();
        }

        // Read before any further step, so DisposeKey itself must leave the scale alone. The root
        // is expected dead after the single step that follows, and the interrupted task must still
        // complete.
        Assert.Equal(midway, visual.LocalScale);
        host.Step();
        Assert.False(root.IsAlive());
        Assert.True(shrink.IsCompleted);
    }

    [Fact]
    public void A_used_key_image_shrinks_to_nothing_over_the_given_time()
    {
        using var host = new HeadlessHost(0.01f);
        var image = GameObject.Instantiate(ScreenTemplates.KeyImage());
        Assert.True(image.IsUsable);

        var closing = image.CloseKey(0.75f);
        host.RunFor(0.7f);
        Assert.False(closing.IsCompleted);
        // Brings the total to 0.77 seconds, just past the 0.75 asked for; at 0.70 the task had to
        // be still running.
        host.RunFor(0.07f);

        Assert.True(closing.IsCompleted);
        Assert.Equal(Vector3.Zero, image.KeyImage.Transform.LocalScale);
    }

    [Fact]
    public void A_master_key_grows_to_one_and_four_tenths_and_shrinks_to_nothing_in_0_35_seconds_each()
    {
        using var host = new HeadlessHost(0.01f);
        var master = GameObject.Instantiate(KeyTemplates.MasterKey());
        Assert.Equal(Vector3.Zero, master.obj.Transform.LocalScale);

        var grow = master.ScaleOneAnimation();
        // One hundredth of a second beyond the 0.35 duration, so the end scale can be compared
        // exactly.
        host.RunFor(0.36f);
        Assert.True(grow.IsCompleted);
        Assert.Equal(new Vector3(1.4f), master.obj.Transform.LocalScale);
        var shrink = master.ScaleZeroAnimation();
        host.RunFor(0.36f);

        Assert.True(shrink.IsCompleted);
        Assert.Equal(Vector3.Zero, master.obj.Transform.LocalScale);
    }

    [Fact]
    public void A_lock_image_shows_the_sprite_it_is_given()
    {
        using var host = new HeadlessHost();
        var lockImage = GameObject.Instantiate(ScreenTemplates.LockImage());
        var sprite = GameSprites.MasterKey();

        lockImage.SetSprite(sprite);

        Assert.Same(sprite, lockImage.LockImage.Sprite);
    }

    private static (GameObject Root, Transform Visual, GameTask Shrink) Shrinking(string kind)
    {
        if (kind == "key image")
        {
            var image = GameObject.Instantiate(ScreenTemplates.KeyImage());
            return (image.GameObject, image.KeyImage.Transform, image.CloseKey(0.5f));
        }

        var master = GameObject.Instantiate(KeyTemplates.MasterKey());
        // A fresh master key has zero scale, so without this it would have nothing to shrink from.
        master.obj.Transform.LocalScale = Vector3.One;
        return (master.GameObject, master.obj.Transform, master.ScaleZeroAnimation());
    }
}
