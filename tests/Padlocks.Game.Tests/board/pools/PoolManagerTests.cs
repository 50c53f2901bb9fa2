/*
 * Checks that the pool manager makes its cell, slot and goal pools on demand, reuses inactive
 * views and starts afresh after being emptied. Board builds a small dependency container with the
 * game's own registration methods, one parent object per pool and template views. The tests take
 * the manager from Pools, ask its pools for views by passing models, and judge disposal by the
 * views' state and by the number of console lines the pools write.
 */
namespace Padlocks.Game.Tests;

public sealed class PoolManagerTests
{
    private sealed class Board : IDisposable
    {
        private readonly IObjectResolver _resolver;

        public Board()
        {
            // The host comes before the game objects below, as in the other tests, so that there
            // is a world for them to live in.
            Host = new HeadlessHost();
            Containers = new GameObject("containers").AddComponent<Containers>();
            Containers.CellItemPoolContainer = new GameObject("cells");
            Containers.SlotItemPoolContainer = new GameObject("slots");
            Containers.GoalItemPoolContainer = new GameObject("goals");
            var builder = new ContainerBuilder();
            builder.RegisterComponent(Containers);
            GameLifetime.RegisterViewSpawners(builder, BoardViews.Cell(template: true), BoardViews.Goal(template: true), BoardViews.Slot(template: true));
            GameLifetime.RegisterService<PoolManager>(builder);
            _resolver = builder.Build();
        }

        public HeadlessHost Host { get; }

        public Containers Containers { get; }

        public PoolManager Pools => _resolver.Resolve<PoolManager>();

        /// <summary>
        /// Counts console lines with exactly this text. Emptying untouched pools must leave the
        /// count at 0, and emptying three pools in use must bring it to 3, one for each.
        /// </summary>
        public int DisposeLines => Host.World.Console.History.Count(line => line.Message == "Not in the destructor");

        public void Dispose()
        {
            // The container goes first, while the host its components live in still exists.
            _resolver.Dispose();
            Host.Dispose();
        }
    }

    [Fact]
    public void Emptying_the_pools_before_any_was_asked_for_does_nothing()
    {
        using var board = new Board();

        board.Pools.DisposeAllPool();

        Assert.Equal(0, board.DisposeLines);
    }

    [Fact]
    public void Each_pool_is_made_on_first_use_and_hands_out_bound_views_under_its_parent()
    {
        using var board = new Board();
        var pools = board.Pools;

        var cellModel = new NormalCellItemModel();
        var cell = pools.CellItemPooling.GetItem(cellModel)!;
        var slot = pools.SlotItemPooling.GetItem(new SlotItemModel())!;
        var goal = pools.GoalItemPooling.GetItem(new GoalItemModel())!;
        // Switching the view off is what frees it for reuse: the next GetItem, although given
        // another type of model, must return this same view bound to the new model.
        cell.SetActive(false);
        var reused = pools.CellItemPooling.GetItem(new CloseCellModelItemModel());

        Assert.Same(pools.CellItemPooling, pools.CellItemPooling);
        Assert.Same(cell, cellModel.BaseCellItem);
        Assert.Same(board.Containers.CellItemPoolContainer.Transform, cell.Transform.Parent);
        Assert.Same(board.Containers.SlotItemPoolContainer.Transform, slot.Transform.Parent);
        Assert.Same(board.Containers.GoalItemPoolContainer.Transform, goal.Transform.Parent);
        Assert.Same(cell, reused);
        Assert.IsType<CloseCellModelItemModel>(reused!.ItemModel);
    }

    [Fact]
    public void Emptying_the_pools_destroys_their_views_and_the_next_level_gets_new_empty_pools()
    {
        using var board = new Board();
        var pools = board.Pools;
        var oldCellPool = pools.CellItemPooling;
        var cell = oldCellPool.GetItem(new NormalCellItemModel())!;
        var key = BoardViews.Key();
        // The key hangs under the cell without belonging to a pool, so its end shows that
        // destroying a pooled view takes its children along.
        key.SetParent(cell.Transform);
        var slot = pools.SlotItemPooling.GetItem(new SlotItemModel())!;
        var goal = pools.GoalItemPooling.GetItem(new GoalItemModel())!;

        pools.DisposeAllPool();
        // Captured before the step, because the views must be hidden at once but are destroyed by
        // the time the frame has ended.
        var hiddenAtOnce = !cell.GameObject.ActiveSelf && !slot.GameObject.ActiveSelf && !goal.GameObject.ActiveSelf;
        board.Host.Step();
        // A second call with nothing in the pools must be harmless and silent; the count of 3
        // below covers both calls.
        pools.DisposeAllPool();
        var newCell = pools.CellItemPooling.GetItem(new NormalCellItemModel());

        Assert.True(hiddenAtOnce);
        Assert.All(new Component[] { cell, slot, goal, key }, view => Assert.False(view.IsAlive()));
        Assert.Equal(3, board.DisposeLines);
        Assert.NotSame(oldCellPool, pools.CellItemPooling);
        Assert.NotSame(cell, newCell);
        // One child means that the destroyed cell has left the container and the new one stands
        // there alone.
        Assert.Equal(1, board.Containers.CellItemPoolContainer.Transform.ChildCount);
    }
}
