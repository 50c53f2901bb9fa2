/*
 * Checks GameHelper.GetKey against the filled tuning content, where GameHelperTests uses hand-made
 * templates. This also proves that the content supplies both key templates and a material for the
 * tested colour ids.
 */
namespace Padlocks.Game.Tests;

public sealed class GetKeyTests
{
    /// <summary>
    /// Id 5 needs at least six entries in KeyMaterials.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_coloured_key_is_a_new_unparented_copy_in_the_key_material_of_its_colour(int colorId)
    {
        using var host = new HeadlessHost();
        var helper = TuningContent.Fill(new GameObject("tuning").AddComponent<GameHelper>());

        var key = helper.GetKey(colorId);

        Assert.NotSame(helper.KeyObjectPrefab, key);
        Assert.False(key.GameObject.IsTemplate);
        Assert.Null(key.Transform.Parent);
        Assert.Same(helper.KeyMaterials[colorId], key.keyRenderer.Materials[0]);
    }

    [Fact]
    public void The_key_of_colour_minus_one_is_the_gold_key_as_its_template_has_it()
    {
        using var host = new HeadlessHost();
        var helper = TuningContent.Fill(new GameObject("tuning").AddComponent<GameHelper>());

        var key = helper.GetKey(-1);

        // The whole material list is compared, so the gold key must match its template in every
        // entry.
        Assert.Equal(helper.KeyObjectMasterPrefab.keyRenderer.Materials, key.keyRenderer.Materials);
        Assert.DoesNotContain(key.keyRenderer.Materials[0], helper.KeyMaterials);
    }
}
