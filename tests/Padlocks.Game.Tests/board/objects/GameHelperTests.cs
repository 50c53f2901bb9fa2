/*
 * Checks the tuning component GameHelper: the price of continuing after a fail, the default values
 * and the making of keys. Each test builds its own component and sets just the fields it needs, so
 * the results do not depend on the values in TuningContent. GetKey copies a template and picks the
 * material by colour id, with -1 standing for the master key.
 */
namespace Padlocks.Game.Tests;

public sealed class GameHelperTests
{
    /// <summary>
    /// The prices 101, 102 and 103 differ, so each result shows which field was read. TimeAndSlot
    /// and NoPossibleMove share a price, while a restart and the undefined value 42 cost 0.
    /// </summary>
    [Theory]
    [InlineData(FailType.SlotIsFull, 101)]
    [InlineData(FailType.TimeIsOut, 102)]
    [InlineData(FailType.TimeAndSlot, 103)]
    [InlineData(FailType.NoPossibleMove, 103)]
    [InlineData(FailType.RestartButton, 0)]
    [InlineData((FailType)42, 0)]
    public void A_continue_costs_the_price_of_its_fail_type(FailType failType, int price)
    {
        using var host = new HeadlessHost();
        var helper = new GameObject("Tuning").AddComponent<GameHelper>();
        helper.SlotIsFullPrice = 101;
        helper.TimeOutBoosterPrice = 102;
        helper.NoPossibleMoveBoosterPrice = 103;

        Assert.Equal(price, helper.GetPlayOnPrice(failType));
    }

    [Fact]
    public void A_new_tuning_asset_holds_the_code_defaults()
    {
        using var host = new HeadlessHost();
        var helper = new GameObject("Tuning").AddComponent<GameHelper>();

        // The values are matched by position, so a default added or moved here needs the same
        // place in both tuples. Their types count too: 10f pairs with a float and 20 with an int.
        Assert.Equal(
            (1f, 7, 0.3f, 20, 120, 120, 120, 0.75f, 0.3f, 12, 30, 10f, 9f, 0.1f, 3),
            (helper.LevelStartCellCreatDuration, helper.SlotCount, helper.LockImageMoveSlotDuration,
                helper.LevelCompleteCoin, helper.NoPossibleMoveBoosterPrice, helper.TimeOutBoosterPrice,
                helper.SlotIsFullPrice, helper.CloseKeyAnimationDuration, helper.GoalItemMoveDuration,
                helper.LevelTimeMultiplier, helper.AddTimeValue, helper.TimeAndSlotFailTime, helper.CameraDistance,
                helper.NatMoveAnimationDuration, helper.LevelTimerOpenLevel));
        // The collections start empty, not null, so code can go through them before anything is
        // assigned.
        Assert.Empty(helper.Clips);
        Assert.Empty(helper.SlotRenderTextures);
    }

    [Fact]
    public void Each_coloured_key_wears_its_own_material_while_the_master_key_and_the_templates_keep_theirs()
    {
        using var host = new HeadlessHost();
        var helper = new GameObject("Tuning").AddComponent<GameHelper>();
        var plain = new Material("plain");
        var gold = new Material("gold");
        helper.KeyObjectPrefab = KeyTemplate("Key", plain);
        helper.KeyObjectMasterPrefab = KeyTemplate("Master key", gold);
        helper.KeyMaterials = [new Material("red"), new Material("blue"), new Material("green")];

        // The id is the index into KeyMaterials: 1 gives blue and 2 gives green.
        var blue = helper.GetKey(1);
        var green = helper.GetKey(2);
        var master = helper.GetKey(-1);

        // The blue key is checked after the others were made, which shows that a later key does
        // not recolour an earlier one.
        Assert.Same(helper.KeyMaterials[1], blue.keyRenderer.Materials[0]);
        Assert.Same(helper.KeyMaterials[2], green.keyRenderer.Materials[0]);
        Assert.Same(gold, master.keyRenderer.Materials[0]);
        // Colouring a copy must not write through to the template, or later keys would start from
        // the wrong material.
        Assert.Same(plain, helper.KeyObjectPrefab.keyRenderer.Materials[0]);
        Assert.Null(blue.Transform.Parent);
        Assert.False(blue.GameObject.IsTemplate);
    }

    private static KeyObject KeyTemplate(string name, Material material)
    {
        var template = GameObject.CreateTemplate(name);
        var key = template.AddComponent<KeyObject>();
        key.keyRenderer = template.AddComponent<MeshRenderer>();
        // The list holds a single material, the entry that GetKey replaces on a coloured key.
        key.keyRenderer.Materials = [material];
        return key;
    }
}
