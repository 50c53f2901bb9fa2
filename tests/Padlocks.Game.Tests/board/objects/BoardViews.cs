/*
 * Builds the views and keys in code by adding components to game objects and filling the fields
 * that the board code reads, so tests need no packaged assets. The private Root and Child helpers
 * create the objects, and the template flag decides whether a root is a template to copy from or
 * an object in the scene. Call these methods while a HeadlessHost exists, as the tests do.
 */
namespace Padlocks.Game.Tests;

/// <summary>Small scene views and keys with the parts the board models drive.</summary>
public static class BoardViews
{
    public static BaseCellItem Cell(bool template = false)
    {
        var root = Root("cell", template);
        var cell = root.AddComponent<BaseCellItem>();
        cell.DirectionObject = Child(root, "padlock");
        cell.CloseObject = Child(root, "cover");
        cell._connectObject = Child(root, "connector");
        cell._renderer = cell.DirectionObject.AddComponent<MeshRenderer>();
        // The renderer gets one material up front, so there is already a first entry before any
        // colour is set.
        cell._renderer.Materials = [new Material { Name = "unset" }];
        // The padlock and the cover have separate animators, one on the padlock child and one on
        // the root, so each can be triggered without the other.
        cell._animator = cell.DirectionObject.AddComponent<Animator>();
        cell._closeAnimator = root.AddComponent<Animator>();
        return cell;
    }

    /// <summary>A normal cell model bound to a fresh view at the grid position.</summary>
    public static NormalCellItemModel NormalCell(Vector3 gridPosition)
    {
        var model = new NormalCellItemModel { GridPosition = gridPosition };
        var view = Cell();
        // The model is bound before the view is moved. One grid unit is one world unit here, so
        // the grid position serves directly as the world position.
        view.ReInitialize(model);
        view.Transform.Position = gridPosition;
        return model;
    }

    public static KeyObject Key()
    {
        var root = new GameObject("key");
        var key = root.AddComponent<KeyObject>();
        key.rotateObject = Child(root, "turn");
        // The body hangs below the turning object, so a turn carries the body along while the
        // body's own position can slide separately.
        key.keyBody = Child(key.rotateObject, "body");
        key.keyRenderer = key.keyBody.AddComponent<MeshRenderer>();
        return key;
    }

    public static MasterKeyObject MasterKey()
    {
        var root = new GameObject("master key");
        var masterKey = root.AddComponent<MasterKeyObject>();
        // With the visual as a child, its scale can be animated without changing the scale of the
        // master key's root.
        masterKey.obj = Child(root, "visual");
        return masterKey;
    }

    public static GoalItem Goal(bool template = false)
    {
        var root = Root("goal", template);
        var goal = root.AddComponent<GoalItem>();
        goal._horizontalLG = Child(root, "row");
        // The image is a template because the goal uses it as a prefab to copy.
        var imageTemplate = GameObject.CreateTemplate("key image");
        var image = imageTemplate.AddComponent<KeyImageObject>();
        image.KeyImage = Child(imageTemplate, "picture").AddComponent<Image>();
        goal._keyImageObjectPrefab = image;
        return goal;
    }

    public static SlotItem Slot(bool template = false)
    {
        var root = Root("slot", template);
        var slot = root.AddComponent<SlotItem>();
        slot._rawImage = root.AddComponent<RawImage>();
        return slot;
    }

    public static ParticleBurst Blast()
    {
        var template = GameObject.CreateTemplate("blast");
        return template.AddComponent<ParticleBurst>();
    }

    private static GameObject Root(string name, bool template) =>
        template ? GameObject.CreateTemplate(name) : new GameObject(name);

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        // Without keeping the world position, the new child takes its place relative to the parent
        // and sits at the parent's origin.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
