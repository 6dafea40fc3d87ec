/*
 * Checks which objects the outline controller hands to the renderer as a held pointer touches and
 * leaves a crate. FaceCrate sets a crate with a lid in front of a camera that carries the
 * controller. Tests queue pointer input, step the host so that it is handled, and then ask
 * PrepareImage for its targets.
 */
using Norvik.Shell;
using Ventra.Hosting;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Tests.Game.Shell;

public sealed class SelectionOutlineTests
{
    /// <summary>
    /// Both names must be in the set passed to PrepareImage, otherwise it returns null and there
    /// are no targets to read.
    /// </summary>
    private static readonly HashSet<string> Shaders = [MaskOutline.OutlineShader, MaskOutline.TargetShader];

    [Theory]
    [InlineData(SelectionOutlineController.SelMode.AndChildren, "Crate Lid")]
    [InlineData(SelectionOutlineController.SelMode.OnlyParent, "Crate")]
    public void What_the_held_pointer_touches_is_outlined_until_it_leaves_or_lets_go(SelectionOutlineController.SelMode mode, string names)
    {
        using var host = HeadlessHost.Start();
        var controller = FaceCrate();
        controller.SelectionMode = mode;
        Assert.Equal("", Outlined());

        // The middle of the display looks straight at the crate, while the corner at zero misses
        // it. Returning with the button still held outlines it again, but a release clears it even
        // over the crate.
        Assert.Equal(names, After(PointerPhase.Pressed, Display.Size / 2));
        Assert.Equal("", After(PointerPhase.Moved, Vector2.Zero));
        Assert.Equal(names, After(PointerPhase.Moved, Display.Size / 2));
        Assert.Equal("", After(PointerPhase.Released, Display.Size / 2));

        string Outlined() => string.Join(' ', controller.PrepareImage(Shaders)!.Targets.Select(view => view.Object.Name));

        string After(PointerPhase phase, Vector2 position)
        {
            InputQueue.Pointer(phase, position);
            host.Step();
            return Outlined();
        }
    }

    [Fact]
    public void Without_its_shaders_it_complains_for_each_picture_and_never_draws()
    {
        using var host = HeadlessHost.Start();
        var controller = FaceCrate();
        HashSet<string> onlyOne = [MaskOutline.TargetShader];

        Assert.Null(controller.PrepareImage(onlyOne));
        Assert.Null(controller.PrepareImage(onlyOne));
        // One error for each call shows that the complaint is repeated for every picture, not made
        // just once.
        Assert.Equal(2, host.TakeErrors().Length);

        InputQueue.Pointer(PointerPhase.Pressed, Display.Size / 2);
        host.Step();
        Assert.False(controller.Selected);
    }

    private static SelectionOutlineController FaceCrate()
    {
        // The crate stands five units ahead of the camera at the origin. Only the crate has a
        // collider, so the lid can be outlined only as its child, which is what tells the two
        // modes apart.
        var crate = new SceneObject("Root").AddChild("Crate", new(0, 0, 5));
        crate.Add<BlockCollider>();
        crate.Add<MeshView>();
        crate.AddChild("Lid").Add<MeshView>();
        return new SceneObject("Camera").Add<Camera>().Object.Add<SelectionOutlineController>();
    }
}
