/*
 * Covers two object pools, a resizable grid and two kinds of singleton. The two pools share a
 * class name but not their rules: the one for scene components works as a queue, the one in
 * Ferrow.Pool as a stack with a size limit. The nested Manager and Plain exist only to give the
 * singleton bases a concrete type.
 */
using Ferrow.Containers;
using Ventra.Assets;

namespace Norvik.Tests.Core;

public class ContainerTests
{
    private static readonly Template ManagerTemplate = new("Manager", root => root.Add<Manager>());

    [Fact]
    public void The_scene_pool_hands_out_the_copy_that_has_waited_longest_and_grows_when_empty()
    {
        using var host = HeadlessHost.Start();
        var parent = new SceneObject("Strip").Transform;
        var template = new Template("Tile", root => root.Add<ConnectableBehaviour>());
        var pool = new ObjectPool<ConnectableBehaviour>(template.As<ConnectableBehaviour>(), 2, parent);

        var first = pool.Get();
        pool.Return(first);
        Assert.DoesNotContain(parent.Children, child => child.Object.IsActive);

        // The pool starts with copies 0 and 1. Copy 0 was taken and returned, so it now queues
        // behind 1; the third Get finds the pool empty and makes copy 2.
        Assert.Equal([1, 0, 2], new[] { pool.Get(), pool.Get(), pool.Get() }.Select(item => item.Transform.SiblingIndex));
        Assert.All(parent.Children, child => Assert.True(child.Object.IsActive));
    }

    [Fact]
    public void The_general_pool_is_a_stack_with_a_limit_that_refuses_a_second_release()
    {
        var destroyed = new List<object>();
        var pool = new Ferrow.Pool.ObjectPool<object>(() => new object(), actionOnDestroy: destroyed.Add, maxSize: 2);
        object[] items = [pool.Get(), pool.Get(), pool.Get()];

        items.ForEach(pool.Release);
        Assert.Throws<InvalidOperationException>(() => pool.Release(items[0]));
        // Items 0 and 1 fill the pool and item 2, over the limit, is destroyed. It still counts as
        // active: three made less two held is 1.
        Assert.Equal(1, pool.CountActive);
        Assert.Same(items[1], pool.Get());

        pool.Clear();
        // Item 1 was taken out again just before, so Clear finds only item 0 to destroy.
        Assert.Equal([items[2], items[0]], destroyed);
    }

    [Fact]
    public void A_grid_keeps_its_cells_in_place_when_resized_and_refuses_one_outside()
    {
        using var host = HeadlessHost.Start();
        var grid = new Serializable2DArray<int>(3, 2);
        grid.SetValue(1, 1, 5);
        grid.SetValue(2, 0, 6);
        // Column 3 is outside, though its flat index 0 * 3 + 3 = 3 would fit the array of 6 and
        // overwrite cell (0, 1).
        grid.SetValue(3, 0, 7);

        grid.Resize(2, 3);

        // Cell (1, 1) moves from flat index 1 * 3 + 1 = 4 to 1 * 2 + 1 = 3, while (2, 0) falls
        // away with its column.
        Assert.Equal([0, 0, 0, 5, 0, 0], grid.Data);
        Assert.Equal(0, grid.GetValue(3, 0));
        Assert.Equal(["❌ SetValue(3, 0) is wrong! Index: 3, Columns: 3, Rows: 2, ArraySize: 6"], host.TakeErrors());
    }

    [Fact]
    public void Singletons_are_made_once_in_a_run_and_a_second_component_removes_itself()
    {
        using var host = HeadlessHost.Start(() => AssetRegistry.AddTemplates("", ManagerTemplate));
        var (manager, plain) = (Manager.Instance, Plain.Instance);

        var second = ManagerTemplate.Instantiate();
        host.Step();
        Assert.Null(second.Get<Manager>());
        Assert.Equal((manager, plain), (Manager.Instance, Plain.Instance));

        host.Restart();
        Assert.True(Manager.Instance.Exists());
        Assert.NotSame(plain, Plain.Instance);
    }

    private sealed class Manager : SingletonBehavior<Manager>;

    private sealed class Plain : Singleton<Plain>;
}
